using Veltrin.Platform.Analytics;
using Veltrin.Platform.Links;

namespace Veltrin.Platform.Social;

/// <summary>No network at all: a profile that exists on this computer only, a journal, and the game's page if it has one.</summary>
/// <param name="page">The web page that stands for the game's page on the network; none shows nothing.</param>
public sealed class LocalSocialNetwork(Journals journals, ILinkOpener links, string? page) : ISocialNetwork
{
    private const string Journal = "social";
    private const string ProfileId = "local-profile";
    private const string PermissionsKey = "LocalProfilePermissions";

    private Action<bool>? _gameShownChanged;

    /// <summary>Shows the sheet that says what the profile is, and passes on whether the player wants it. The game supplies this.</summary>
    public Action<Action<bool>>? AskPlayer { get; set; }

    public bool IsInitialized { get; private set; }

    public SocialUser? User =>
        Preferences.GetString(PermissionsKey) is { Length: > 0 } granted ? new SocialUser(ProfileId, granted.Split(',')) : null;

    public bool LogsAppEventsAutomatically { get; set; }

    public bool IsAdvertiserTrackingEnabled { get; set; }

    public void Initialize(Action done, Action<bool> gameShownChanged)
    {
        _gameShownChanged = gameShownChanged;
        MainThread.Post(() =>
        {
            IsInitialized = true;
            done();
        });
    }

    public void ActivateApp()
    {
        if (LogsAppEventsAutomatically)
            journals.Record(Journal, "activate", new { IsAdvertiserTrackingEnabled });
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<LoginResult> done)
    {
        if (AskPlayer is null)
        {
            MainThread.Post(() => done(new LoginResult(IsCancelled: false, "There is no way to ask the player.")));
            return;
        }

        _gameShownChanged?.Invoke(false);
        AskPlayer(agreed =>
        {
            if (agreed)
                Preferences.SetString(PermissionsKey, string.Join(',', permissions));

            _gameShownChanged?.Invoke(true);
            done(new LoginResult(IsCancelled: !agreed));
        });
    }

    public void LogOut() => Preferences.SetString(PermissionsKey, "");

    public void LikePage()
    {
        var isShown = page is not null && links.Open(page);
        journals.Record(Journal, "like_page", new { page, isShown });
    }

    public void LogAppEvent(string title, IReadOnlyDictionary<string, object?> parameters) => journals.Record(Journal, title, parameters);

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        journals.Record(Journal, "purchase", new { amount, currency, parameters });
}
