/*
 * Stands between the game and the platform's social network. PreInit and each return from a pause
 * go through ActivateOrInitialize, which activates a network that is ready and starts one that is
 * not. Login and logout raise LoginStatusChanged for those who show the state, which is not stored
 * here but read from the network's User. SendEvent passes analytics events on only once the
 * network is initialised.
 */
using Veltrin.Platform.Social;

namespace Marrowick.Services;

/// <summary>The social network: its start, the player's login, the game's page, and its copy of every analytics event.</summary>
[ServiceInfo(Priority = 900)]
public sealed class SocialService : Service
{
    private static readonly string[] Permissions = ["public_profile", "email"];

    /// <summary>Raised after a login that succeeded, and after every logout.</summary>
    public event Action? LoginStatusChanged;

    public bool IsLoggedIn => Network.User is not null;

    private static ISocialNetwork Network => Get.Platform.Social;

    /// <summary>
    /// The question is handed over before the network starts. Only a LocalSocialNetwork takes it;
    /// for any other, the conditional assignment does nothing.
    /// </summary>
    public override void PreInit(EventVariable<int> lockInteger)
    {
        (Network as LocalSocialNetwork)?.AskPlayer = answered => SystemSheet.Ask(
            Text("System.Login.Title"), "icons/services/profile", Text("System.Login.Text"), Text("System.Login.Confirm"), answered);
        ActivateOrInitialize(InitCallback);
    }

    public override void Init()
    {
        if (Network.IsInitialized)
            Network.IsAdvertiserTrackingEnabled = Get.Service<GameStatisticService>().GeneralStatistic.IsAdvertiseTrackingEnabled;
    }

    public override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
            ActivateOrInitialize(Network.ActivateApp);
    }

    public void LoginToSocialNetwork() => Network.LogIn(Permissions, AuthCallback);

    public void LogoutFromSocialNetwork()
    {
        // Comes before the event because listeners read IsLoggedIn, which asks the network for its
        // user.
        Network.LogOut();
        LoginStatusChanged?.Invoke();
    }

    /// <summary>Shows the game's page on the social network, and tells the attribution service that it was opened.</summary>
    public void LikePage()
    {
        Network.LikePage();
        Get.Service<AttributionEventService>().TrackSocialLike();
    }

    public void SendEvent(AnalyticsEventData eventData)
    {
        if (!Network.IsInitialized)
        {
            Log.Info("The social network is not initialised.".SetColorTag("red"));
            return;
        }

        try
        {
            Log.Info("Analytics event: " + eventData.Title.SetColorTag("blue"));
            Network.LogAppEvent(eventData.Title, eventData.Data);
        }
        catch (Exception exception)
        {
            // A failure to log an event ends here, so it does not break the caller that sent it.
            eventData.LogFailure(exception);
        }
    }

    private static void InitCallback()
    {
        if (!Network.IsInitialized)
            return;

        // The player's analytics choice is applied before activation, so that the app is not
        // activated under another setting.
        Network.LogsAppEventsAutomatically = Get.Service<GDPRService>().IsAnalyticsEnabled;
        Network.ActivateApp();
    }

    /// <summary>
    /// The second callback given to Initialize stops the game's time while the game is hidden:
    /// isGameShown false becomes TogglePause(true, this).
    /// </summary>
    private void ActivateOrInitialize(Action initialized)
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Initialize(initialized, isGameShown => Get.Service<TimePauseService>().TogglePause(!isGameShown, this));
    }

    private void AuthCallback(LoginResult result)
    {
        Log.Info($"User login result: {result}");
        Log.Info($"User login Error: {result.Error}");
        // The network's user decides, not the result: a login that leaves no user, for whatever
        // reason, raises no event and is not tracked.
        if (Network.User is not { } user)
        {
            Log.Info("User cancelled login");
            return;
        }

        Log.Info("User logged in");
        Log.Info(user.Id);
        foreach (var permission in user.Permissions)
            Log.Info(permission);

        LoginStatusChanged?.Invoke();
        Get.Service<AttributionEventService>().TrackSocialLogin();
    }
}
