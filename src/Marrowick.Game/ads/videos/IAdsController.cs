namespace Marrowick.Ads;

/// <summary>What shows rewarded videos for the ads service. One exists at a time.</summary>
public interface IAdsController : IDisposable
{
    event Action<bool>? OnRewardedVideoAvailability;

    event Action<RewardedVideoResult>? OnRewardedVideoResult;

    void Init();

    void OnPause(bool isPaused);

    void StartRewardedVideo(string placement, Action rewardCallback, Action? closeVideoCallback, Action? failVideoCallback);

    void RefreshRewardedVideoAvailability();
}
