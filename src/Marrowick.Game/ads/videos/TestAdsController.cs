/*
 * Two implementations of IAdsController that play no video. Init and each refresh report
 * availability as true straight away, and StartRewardedVideo runs its callbacks and raises the
 * result event before it returns, so a caller meets the whole outcome inside its own call. Neither
 * class keeps state beyond its event subscribers.
 */
namespace Marrowick.Ads;

/// <summary>Pays every video at once, for trying the offers out.</summary>
public sealed class TestAdsController : IAdsController
{
    public event Action<bool>? OnRewardedVideoAvailability;

    public event Action<RewardedVideoResult>? OnRewardedVideoResult;

    public void Init()
    {
        // Only handlers attached before Init hear this; a later one has to ask through
        // RefreshRewardedVideoAvailability.
        OnRewardedVideoAvailability?.Invoke(true);
        Log.Info("TestAdsController initialized");
    }

    public void OnPause(bool isPaused)
    {
    }

    public void StartRewardedVideo(string placement, Action rewardCallback, Action? closeVideoCallback, Action? failVideoCallback)
    {
        Log.Info("Test ads for placement '" + placement + "'");
        rewardCallback();
        closeVideoCallback?.Invoke();
        // The result comes last and is a success on this only path, so failVideoCallback is left
        // uncalled.
        OnRewardedVideoResult?.Invoke(new RewardedVideoResult(placement, true));
    }

    public void RefreshRewardedVideoAvailability() => OnRewardedVideoAvailability?.Invoke(true);

    public void Dispose() => OnRewardedVideoAvailability = null;
}

/// <summary>For a player who has bought the quiet patron: every offer pays at once, with no video at all.</summary>
public sealed class DonatorAdsController : IAdsController
{
    public event Action<bool>? OnRewardedVideoAvailability;

    public event Action<RewardedVideoResult>? OnRewardedVideoResult;

    public void Init()
    {
        OnRewardedVideoAvailability?.Invoke(true);
        Log.Info("DonatorAdsController initialized");
    }

    public void OnPause(bool isPaused)
    {
    }

    public void StartRewardedVideo(string placement, Action rewardCallback, Action? closeVideoCallback, Action? failVideoCallback)
    {
        Log.Info("Ads imitated from DonatorAdsController");
        // Closing comes before the reward here, the reverse of TestAdsController, so callbacks
        // must not depend on either order.
        closeVideoCallback?.Invoke();
        rewardCallback();
        OnRewardedVideoResult?.Invoke(new RewardedVideoResult(placement, true));
    }

    public void RefreshRewardedVideoAvailability() => OnRewardedVideoAvailability?.Invoke(true);

    public void Dispose() => OnRewardedVideoAvailability = null;
}
