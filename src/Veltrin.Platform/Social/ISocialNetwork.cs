namespace Veltrin.Platform.Social;

/// <summary>How a login ended. It carries no credential, so it is safe to log.</summary>
public sealed record LoginResult(bool IsCancelled, string? Error = null);

/// <summary>The player who is logged in.</summary>
public sealed record SocialUser(string Id, IReadOnlyList<string> Permissions);

/// <summary>A social network: login, and an event log of its own. Every callback comes on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>None while nobody is logged in.</summary>
    SocialUser? User { get; }

    bool LogsAppEventsAutomatically { get; set; }

    bool IsAdvertiserTrackingEnabled { get; set; }

    /// <summary>Starts up. <paramref name="gameShownChanged"/> hears false while a screen of the network covers the game.</summary>
    void Initialize(Action done, Action<bool> gameShownChanged);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action<LoginResult> done);

    void LogOut();

    /// <summary>Shows the game's own page on the network, where the player can like it.</summary>
    void LikePage();

    void LogAppEvent(string title, IReadOnlyDictionary<string, object?> parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}
