namespace Veltrin.Platform.Ads;

/// <summary>
/// The desktop's rewarded videos. There is no ad network: every video is a short clip of the game's own, shown on a
/// screen that the game draws. It loads in the next frame and answers as a network does: displayed, then hidden, and a
/// reward only for a video watched to its end.
/// </summary>
public sealed class LocalRewardedVideos : IRewardedVideos
{
    public const string Network = "Local";

    private static readonly TimeSpan ClipLength = TimeSpan.FromSeconds(5);

    private readonly HashSet<string> _ready = [];
    private VideoScreening? _showing;

    public event Action? Initialized;

    public event Action<string>? Loaded;

    public event Action<string, int>? LoadFailed;

    public event Action<string, int>? DisplayFailed;

    public event Action<string>? Displayed;

    /// <summary>The clip leads nowhere, so it is never clicked through.</summary>
    public event Action<string>? Clicked
    {
        add { }
        remove { }
    }

    public event Action<string>? Hidden;

    public event Action<string, string, int>? RewardReceived;

    public event Action<VideoScreening>? ScreeningOpened;

    public string NetworkName => Network;

    public bool HasUserConsent { get; private set; }

    public void SetSdkKey(string key)
    {
    }

    public void SetAgeRestrictedUser(bool isRestricted)
    {
    }

    public void SetDoNotSell(bool doNotSell)
    {
    }

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void Initialize() => MainThread.Post(() => Initialized?.Invoke());

    public void LoadRewardedAd(string unit) => MainThread.Post(() =>
    {
        if (ScreeningOpened is null)
        {
            // Nothing can show the clip, so nothing is loaded.
            LoadFailed?.Invoke(unit, -1);
            return;
        }

        _ready.Add(unit);
        Loaded?.Invoke(unit);
    });

    public bool IsRewardedAdReady(string unit) => _ready.Contains(unit);

    public void ShowRewardedAd(string unit)
    {
        if (_showing is { IsOver: false } || !_ready.Remove(unit) || ScreeningOpened is not { } open)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(unit, -1));
            return;
        }

        var screening = new VideoScreening(ClipLength, isWatched =>
        {
            if (isWatched)
                RewardReceived?.Invoke(unit, "Reward", 1);

            Hidden?.Invoke(unit);
        });
        _showing = screening;
        MainThread.Post(() =>
        {
            Displayed?.Invoke(unit);
            open(screening);
        });
    }
}
