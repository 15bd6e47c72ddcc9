/*
 * Signs the player in and out of the cloud save and decides when its copy is fetched. Init hooks
 * up the platform's cloud and the game's events, and Update polls the cloud once the game has
 * started. Initialisation, sign-in, purchases and finished tutorial modules ask for a load,
 * besides the automatic ones, and a successful load leads to SynchronizeData. The player's wish is
 * kept in the general statistics through IsUseCloudSave, whose setter also refreshes what the
 * views show.
 */
using Veltrin.Platform.Cloud;

namespace Marrowick.Progress;

/// <summary>Mirrors the progress into the cloud save. This half signs in and out and knows when to synchronise.</summary>
[ServiceInfo(Priority = -1)]
public sealed partial class CloudStorageService : Service
{
    /// <summary>
    /// Applied whenever the cloud is initialised or signed in to; SwitchOff sets the interval to 0
    /// instead.
    /// </summary>
    private const float AutoLoadSeconds = 60;

    private ICloudStorage _cloud = null!;
    private GameStatisticService _statistics = null!;
    private ProgressStorageService _storage = null!;
    private bool _isInitialized;
    private bool _isGameStarted;

    public bool IsUseCloudSave
    {
        get => _statistics.GeneralStatistic.IsUseCloudSave;
        set
        {
            _statistics.GeneralStatistic.IsUseCloudSave = value;
            _statistics.Save();
            ShowStatus();
        }
    }

    /// <summary>Nothing is synchronised before the start tutorial is over.</summary>
    public bool IsTutorialEnd =>
        ProgressSurfingService.StartTutorialModuleId is { } id && Progress.CompletedTutorModules.Contains(id);

    /// <summary>
    /// Looked up at each use, because taking the cloud's copy replaces the object; a reference kept
    /// across that would be stale.
    /// </summary>
    private PlayerProgressData Progress => _storage.ProgressData;

    public override void Init()
    {
        _cloud = Get.Platform.Cloud;
        _statistics = Get.Service<GameStatisticService>();
        _storage = Get.Service<ProgressStorageService>();

        // The handlers are attached before the cloud is initialised below, so that its first
        // events are not missed.
        _cloud.Initialized += OnInitialized;
        _cloud.SignedInChanged += OnSignedInChanged;
        _cloud.LoadCompleted += OnLoadCompleted;
        _cloud.SaveCompleted += success => Log.Info(success ? "Cloud save written" : "Cloud save not written");
        Subscribe<EventGameStart>(_ => _isGameStarted = true);
        Subscribe<EventIapItemPurchased>(_ => CallSyncProgress());
        Subscribe<EventTutorialModuleCompleted>(_ => CallSyncProgress());
        SubscribeOnView<EventTryChangeSignInStatus>(_ => OnTryChangeSignInStatus());
        SubscribeOnView<EventNewStarBonusClaimed>(_ => InviteAtFirstStar());

        ShowStatus();
        if (IsUseCloudSave)
            InitializeCloudService();
    }

    // The cloud is not heard during start-up, since taking its progress unloads and loads a location.
    public override void Update(float deltaTime, float totalTime)
    {
        if (_isGameStarted)
            _cloud.Poll(Time.RealDelta);
    }

    /// <summary>Asks for the cloud's copy; when it has arrived, the two copies are reconciled.</summary>
    public void CallSyncProgress()
    {
        // A cancelled sign-in counts as switching off. The load is still requested, but
        // SynchronizeData ignores its result while cloud save is off.
        if (_cloud.SignInCancelled)
            IsUseCloudSave = false;

        _cloud.Load();
    }

    /// <summary>Deletes the cloud's copy and switches cloud save off.</summary>
    public void ClearCloudSave()
    {
        _cloud.Progress = "";
        // The emptied copy is handed over before SwitchOff signs out.
        _cloud.Save();
        SwitchOff();
    }

    private static string Text(string key) => Lang.Get(key, ESheet.Interface);

    private static void Confirm(string description, string yes, Action onYes, string? no, Action? onNo) =>
        PopupManager.Instance.ShowPopup(PopupType.ConfirmWindow, new ConfirmWindowArgs
        {
            Title = Text("CloudSaveAccountSyncPopup.Title"),
            Description = Text(description),
            YesButtonText = Text(yes),
            NoButtonText = no is null ? "" : Text(no),
            CanCanceled = no is not null,
            ConfirmAction = onYes,
            CancelAction = onNo,
        });

    /// <summary>
    /// Without onNo a refusal changes nothing; the decision route passes one to resume its
    /// question.
    /// </summary>
    private static void ConfirmSwitchingOff(Action onYes, Action? onNo = null) =>
        Confirm("CloudSaveDeviceSync.DisableDescription", "Bundle.Yes", onYes, "Bundle.No", onNo);

    // The switch is on from the first start, but the views must not claim a cloud where there is none.
    private void ShowStatus()
    {
        var isConnected = IsUseCloudSave && _cloud.IsAvailable;
        Get.ViewVars.IsConnectToCloud.Value = isConnected;
        Log.Info(isConnected ? "Cloud save is on" : "Cloud save is off");
    }

    private void InitializeCloudService()
    {
        _cloud.Initialize();
        _cloud.AutoLoadInterval = AutoLoadSeconds;
    }

    private void OnInitialized()
    {
        // From now on SingInOut signs in directly instead of initialising.
        _isInitialized = true;
        CallSyncProgress();
    }

    private void OnSignedInChanged(bool isSignedIn)
    {
        // The platform's sign-in state overrides the stored wish, and the setter saves it.
        IsUseCloudSave = isSignedIn;
        if (isSignedIn)
            _cloud.Load();
    }

    private void OnLoadCompleted(bool success)
    {
        if (success)
            SynchronizeData();
    }

    private void OnTryChangeSignInStatus()
    {
        // Availability is checked first, so a missing cloud gives only a notice. Switching off
        // needs a confirmation, switching on does not.
        if (!_cloud.IsAvailable)
            InfoWindow.Tell("CloudSaveAccountSyncPopup.Title", "CloudSaveDeviceSync.NoFolder");
        else if (IsUseCloudSave)
            ConfirmSwitchingOff(SingInOut);
        else
            SingInOut();
    }

    private void SingInOut()
    {
        // Lets the versions be compared afresh after the next sign-in.
        _isVersionStopBlock = false;
        if (_cloud.IsSignedIn)
        {
            SwitchOff();
        }
        else if (_isInitialized)
        {
            _cloud.SignIn();
            _cloud.AutoLoadInterval = AutoLoadSeconds;
        }
        else
        {
            // Reached when cloud save was off at start-up, since Init then skipped the
            // initialisation.
            InitializeCloudService();
        }
    }

    private void SwitchOff()
    {
        // Turned off before signing out, so that a load completing meanwhile stops at the guard in
        // SynchronizeData.
        IsUseCloudSave = false;
        _cloud.SignOut();
        _cloud.AutoLoadInterval = 0;
    }

    private void InviteAtFirstStar()
    {
        // Only a total of exactly 1 invites: a claim that leaves the player with 2 or more stars
        // does not.
        if (!IsUseCloudSave && Progress.TotalStars() == 1)
            Get.Service<PopupQueueService>().RequestPopupShow(PopupType.NotUseCloudSaveWindow);
    }
}
