namespace Marrowick.Core;

/// <summary>Takes the game from the first scene to the first playable frame.</summary>
[ServiceInfo(Priority = 10000)]
public sealed class GameBootService : Service
{
    public const string CoreSceneName = "Core";

    private const int CoreSceneIndex = 1;

    public override void Init()
    {
        Stage.RequestLoad(CoreSceneName);
        Stage.SceneLoaded += scene =>
        {
            if (scene.BuildIndex == CoreSceneIndex)
                StartRoutine(StartGame());
        };
    }

    private IEnumerator<Wait> StartGame()
    {
        yield return Wait.EndOfFrame;

        // TODO(#4): PopupManager.Instance.ShowPopup(PopupType.LoadingScreenWindow)
        // TODO(#3): yield return Wait.For(StartRoutine(Get.Service<AppVersionService>().CheckVersion()))
        yield return Wait.NextFrame;

        // TODO(#3): NetworkTimeHelper.InitNetworkTime(false); var progress = ProgressStorageService.ProgressData
        yield return Wait.NextFrame;

        // TODO(#3): NeedUpdateAB = false; ValidateAllLocations_070(progress); PublishProgressLoaded(); LoadLocation(progress, id)
        Publish(new EventGameStart());
        SplashScreen.Instance.Node.Destroy();

        // TODO(#4): show IngameHud, show RewardClaimEffectsOverlay, hide LoadingScreenWindow
    }
}
