/*
 * Boots the game in two stages. Init asks for the core scene and listens for scene loads; the core
 * scene's arrival starts the StartGame routine, which checks the version, validates and announces
 * the saved progress, then loads a location. LoadLocation and PublishProgressLoaded are public, so
 * both steps can also be run outside the boot sequence.
 */
namespace Marrowick.Core;

/// <summary>Takes the game from the first scene to the first playable frame.</summary>
[ServiceInfo(Priority = 10000)]
public sealed class GameBootService : Service
{
    public const string CoreSceneName = "Core";

    private const int CoreSceneIndex = 1;

    /// <summary>
    /// Looked up on every access, so a record replaced in storage is seen by the next read.
    /// </summary>
    private static PlayerProgressData Progress => Get.Service<ProgressStorageService>().ProgressData;

    /// <summary>Makes a location the record's active one and loads it from its saved model.</summary>
    public static void LoadLocation(PlayerProgressData record, string id)
    {
        record.ActiveLocation = id;
        Get.Service<AnalyticsService>().SwitchSession(isPauseState: false, isLaunch: true);
        // A location with no entry in the record is passed on with a null model.
        Get.Service<LocationLoadService>().LoadLocation(id, record.Locations.GetValueOrDefault(id));
    }

    public override void Init()
    {
        Stage.RequestLoad(CoreSceneName);
        Stage.SceneLoaded += scene =>
        {
            // Matches by index, not by CoreSceneName, so the two constants must keep pointing to
            // one scene.
            if (scene.BuildIndex == CoreSceneIndex)
                StartRoutine(StartGame());
        };
    }

    public override void OnAppFocus(bool hasFocus) => NetworkTimeHelper.InitNetworkTime();

    /// <summary>Tells everyone to take their saved state from the current record.</summary>
    public void PublishProgressLoaded()
    {
        Get.Platform.Publisher.SetUserId(Progress.UserID);
        Publish(new EventProgressLoaded { Progress = Progress });
    }

    private IEnumerator<Wait> StartGame()
    {
        yield return Wait.EndOfFrame;

        PopupManager.Instance.ShowPopup(PopupType.LoadingScreenWindow);
        yield return Wait.For(StartRoutine(Get.Service<AppVersionService>().CheckVersion()));
        yield return Wait.NextFrame;

        NetworkTimeHelper.InitNetworkTime();
        yield return Wait.NextFrame;

        Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB = false;
        // Validation precedes the announcement, so listeners read a record that has already been
        // through it.
        Get.Service<ProgressValidationService>().ValidateAllLocations_070(Progress);
        PublishProgressLoaded();

        var lastPlayed = Progress.ActiveLocation;
        // With no active location stored, play begins at the economy's StartLocationId, which
        // LoadLocation then records as active.
        LoadLocation(Progress, string.IsNullOrEmpty(lastPlayed) ? Get.Settings.Economy.StartLocationId : lastPlayed);
        Publish(new EventGameStart());
        SplashScreen.Instance.Node.Destroy();

        PopupManager.Instance.ShowPopup(PopupType.IngameHud);
        PopupManager.Instance.ShowPopup(PopupType.RewardClaimEffectsOverlay);
        PopupManager.Instance.HidePopupByType(PopupType.LoadingScreenWindow);
    }
}
