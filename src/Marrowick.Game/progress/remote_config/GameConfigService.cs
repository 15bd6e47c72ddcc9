using System.Globalization;
using Veltrin.Platform.RemoteConfig;

namespace Marrowick.Progress;

/// <summary>Keeps the values that can change without a new build, stored so that the next start has them at once.</summary>
[ServiceInfo(Priority = 1001)]
public sealed class GameConfigService : Service
{
    private const float FirstFetchDelaySeconds = 0.5f;
    private const float SecondFetchDelaySeconds = 5;

    private static readonly TimeSpan CacheTime = TimeSpan.FromHours(12);

    private GameStatisticService _statistics = null!;

    /// <summary>What serves until a value has been fetched, and in place of one that makes no sense.</summary>
    public static IReadOnlyDictionary<string, string> Defaults { get; } = new OrderedDictionary<string, string>
    {
        [GameConfigKeys.EconomyAB] = "0",
        [GameConfigKeys.MinVersion] = "0",
        [GameConfigKeys.BlockVersion] = "0",
        [GameConfigKeys.VipCampaignTime] = "10",
        [GameConfigKeys.AdsOffStoreId] = "offer_ads_off",
        [GameConfigKeys.TrackingGroup] = "0;Allow Marrowick to use your app activity?;"
            + "To provide a better game experience, please allow Marrowick to use your app activity to be able to "
            + "personalize your ads experience.;Your contribution would help and support developers!",
        [GameConfigKeys.IsTrackingFeatureActive] = "0",
        [GameConfigKeys.PiggyBankEconomyData] = "0",
        [GameConfigKeys.TimeLimitedLocations] = GetDefaultTimeLimitedLocationsConfig(),
    };

    // What a text must be to stand for a key's value. Readers may be far away, so each key is judged here, for them all.
    private static readonly Dictionary<string, Func<string, bool>> Rules = new()
    {
        [GameConfigKeys.EconomyAB] = NamesAGroup,
        [GameConfigKeys.MinVersion] = VersionText.IsValid,
        [GameConfigKeys.BlockVersion] = VersionText.IsValid,
        [GameConfigKeys.VipCampaignTime] = IsWholeNumber,
        [GameConfigKeys.AdsOffStoreId] = text => text.Length > 0,
        [GameConfigKeys.TrackingGroup] = text => text.Split(';') is [var group, _, _, _] && IsWholeNumber(group),
        [GameConfigKeys.IsTrackingFeatureActive] = IsWholeNumber,
        [GameConfigKeys.PiggyBankEconomyData] = NamesAGroup,
        [GameConfigKeys.TimeLimitedLocations] = text => EventSchedule.Read(text) is not null,
    };

    private static IRemoteConfiguration Remote => Get.Platform.RemoteConfiguration;

    private OrderedDictionary<string, string> Stored => _statistics.GeneralStatistic.GameConfigs;

    public static string GetDefaultTimeLimitedLocationsConfig() => EventSchedule.DefaultText;

    /// <summary>
    /// The stored value of one of the <see cref="GameConfigKeys"/>; when it makes no sense, a log line and the default.
    /// </summary>
    public string GetValue(string key)
    {
        var value = Stored.GetValueOrDefault(key, Defaults[key]);
        if (IsUsable(key, value))
            return value;

        LogBadValue(key, value);
        return Defaults[key];
    }

    /// <summary>Whether a text can serve as the value of one of the <see cref="GameConfigKeys"/>.</summary>
    public static bool IsUsable(string key, string text) => Rules[key](text);

    public override void PreInit(EventVariable<int> lockInteger)
    {
        _statistics = Get.Service<GameStatisticService>();
        Get.Service<PlatformAnalyticsService>().OnInnited += StartFetching;
    }

    public override void Init()
    {
        foreach (var (key, value) in Defaults)
            Stored.TryAdd(key, value);

        SetEconomyGroup();
    }

    internal static void LogBadValue(string key, string value, string? reason = null) =>
        Log.Error($"The remote value {key} cannot be used, so its default serves: \"{value}\". {reason}".TrimEnd());

    private static bool NamesAGroup(string text) => Enum.TryParse<ABGroup>(text, out var group) && Enum.IsDefined(group);

    private static bool IsWholeNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private void StartFetching()
    {
        Remote.SetDefaults(Defaults);
        Remote.Activate();
        StartRoutine(FetchData());
    }

    private IEnumerator<Wait> FetchData()
    {
        yield return Wait.RealSeconds(FirstFetchDelaySeconds);
        Log.Info("Fetching data...");
        StartRoutine(Fetch());
        yield return Wait.RealSeconds(SecondFetchDelaySeconds);
        StartRoutine(Fetch());
    }

    private IEnumerator<Wait> Fetch()
    {
        var fetch = Remote.FetchAsync(CacheTime);
        yield return Wait.Until(() => fetch.IsCompleted);
        FetchComplete(fetch);
    }

    private void FetchComplete(Task fetch)
    {
        if (fetch.IsCanceled)
        {
            StartRoutine(FetchData());
            return;
        }

        // After a failure the service still answers, with cached or default values.
        if (fetch.Exception?.InnerException is { } failure)
            Log.Warning($"Could not fetch the remote configuration: {failure.Message}");

        Remote.Activate();
        foreach (var key in Defaults.Keys)
            Stored[key] = Remote.GetString(key);

        SetEconomyGroup();
        _statistics.SessionStatistic.NeedUpdateAB = true;
    }

    private void SetEconomyGroup() =>
        LocationInfoUtil.EconomyAbGroup = Enum.Parse<ABGroup>(GetValue(GameConfigKeys.EconomyAB));
}
