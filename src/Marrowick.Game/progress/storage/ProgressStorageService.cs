namespace Marrowick.Progress;

/// <summary>Owns the player's progress: loads it before any service initialises, and writes it when asked.</summary>
public sealed class ProgressStorageService : Service
{
    public const int SaveVersion = 1;

    private const float SaveIntervalSeconds = 5;

    private ProgressValidationService _validation = null!;
    private bool _isHighPrioritySavePending;
    private bool _isIntervalSavePending;
    private DamagedSaveNotice? _damagedSaveNotice;

    /// <summary>The progress file's name in the data folder, without the extension.</summary>
    public const string ProgressFileName = "progress";

    public static string ProgressDataPath => Path.Combine(Application.DataFolder, ProgressFileName);

    /// <summary>A reset and a cloud load replace the record, so read it anew rather than keeping it.</summary>
    public PlayerProgressData ProgressData { get; internal set; } = null!;

    /// <summary>While false, requests to save are dropped.</summary>
    public bool SavingEnabled { get; private set; } = true;

    public override void PreInit(EventVariable<int> lockInteger)
    {
        _validation = Get.Service<ProgressValidationService>();
        LoadProgress();
    }

    public override void Init()
    {
        Subscribe<EventOfflineIncome>(_ =>
        {
            ForceSaveProgress();
            Utils.SaveBackUp(ProgressDataPath, ProgressData);
        });
        Subscribe<EventGameStart>(_ => _damagedSaveNotice?.Show());
    }

    public override void OnStart() => StartRoutine(SavePeriodically());

    public override void Update(float deltaTime, float totalTime)
    {
        if (!_isHighPrioritySavePending)
            return;

        _isHighPrioritySavePending = false;
        ForceSaveProgress();
    }

    public override void OnAppPause(bool isPaused)
    {
        if (isPaused && SavingEnabled)
            ForceSaveProgress();
    }

    public override void OnAppQuit() => OnAppPause(isPaused: true);

    /// <summary>Asks for a write: in this service's next update, or else within five real seconds.</summary>
    public void SaveProgress(bool highPriority = false)
    {
        if (!SavingEnabled)
            return;

        if (highPriority)
            _isHighPrioritySavePending = true;
        else
            _isIntervalSavePending = true;
    }

    /// <summary>Writes now, even while saving is switched off.</summary>
    public void ForceSaveProgress() => Utils.Save(ProgressDataPath, ProgressData);

    /// <summary>Switched off, saving also drops what was asked for before: the tutorial's script must not reach the file.</summary>
    public void ToggleSaving(bool active)
    {
        SavingEnabled = active;
        if (!active)
            (_isHighPrioritySavePending, _isIntervalSavePending) = (false, false);
    }

    /// <summary>Starts a new game. Announcing the record and loading its location are up to the caller.</summary>
    public void ResetProgress()
    {
        ProgressData = CreateNewProgress();
        SaveProgress(highPriority: true);
    }

    private void LoadProgress()
    {
        if (Utils.TryLoadData<PlayerProgressData>(ProgressDataPath, out var loaded, out var damage))
        {
            ProgressData = loaded;
            _validation.Validate(loaded);
        }
        else
        {
            Log.Info("New progress created");
            ProgressData = CreateNewProgress();
        }

        if (damage is not null)
        {
            var backupAge = TimeSpan.FromSeconds(Math.Max(0, DateTimeUtils.GetCurrentTime() - ProgressData.UnixTime));
            _damagedSaveNotice = new DamagedSaveNotice(damage, backupAge);
        }

        Get.Platform.Analytics.SetCrashKey("UserId", ProgressData.UserID);
    }

    private PlayerProgressData CreateNewProgress()
    {
        // The repair gives a blank record its user id, version, registration day and start location.
        var progress = new PlayerProgressData { SaveVersion = SaveVersion };
        _validation.Validate(progress);
        Publish(new EventNewProgressCreated { Progress = progress });
        return progress;
    }

    private IEnumerator<Wait> SavePeriodically()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SaveIntervalSeconds);
            if (_isIntervalSavePending)
                ForceSaveProgress();

            _isIntervalSavePending = false;
        }
    }
}
