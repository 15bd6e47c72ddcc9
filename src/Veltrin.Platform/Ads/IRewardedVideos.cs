namespace Veltrin.Platform.Ads;

/// <summary>A network that shows rewarded videos, one ad unit at a time. Its callbacks may come on any thread.</summary>
public interface IRewardedVideos
{
    event Action? Initialized;

    event Action<string>? Loaded;

    event Action<string, int>? LoadFailed;

    event Action<string, int>? DisplayFailed;

    event Action<string>? Displayed;

    event Action<string>? Clicked;

    event Action<string>? Hidden;

    /// <summary>The unit, the reward's label and its amount.</summary>
    event Action<string, string, int>? RewardReceived;

    /// <summary>Raised when a video is to be shown on a screen that the game draws; a network with its own player never does.</summary>
    event Action<VideoScreening>? ScreeningOpened;

    /// <summary>The network that serves the current video, as reports name it.</summary>
    string NetworkName { get; }

    void SetSdkKey(string key);

    void SetAgeRestrictedUser(bool isRestricted);

    void SetDoNotSell(bool doNotSell);

    void SetHasUserConsent(bool hasConsent);

    void Initialize();

    void LoadRewardedAd(string unit);

    bool IsRewardedAdReady(string unit);

    void ShowRewardedAd(string unit);
}
