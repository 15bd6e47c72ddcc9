namespace Marrowick.Progress;

/// <summary>
/// Owns what belongs to this installation rather than to a game. Whoever changes any of it calls <see cref="Save"/>.
/// </summary>
[ServiceInfo(Priority = 1100)]
public sealed class GameStatisticService : Service
{
    private List<TimeLimitedLocationEconomyData> _schedule = [];
    private string? _scheduleText;

    public static string GeneralStatisticPath => Path.Combine(Application.DataFolder, "generalStatistic");

    public GeneralStatistic GeneralStatistic { get; private set; } = null!;

    public SessionStatistic SessionStatistic { get; private set; } = null!;

    /// <summary>The weekly events. Once it has entries it stays as it is for the run, whatever is fetched later.</summary>
    public List<TimeLimitedLocationEconomyData> TimeLimitedLocations
    {
        get
        {
            if (_schedule.Count == 0 && _scheduleText != StoredScheduleText)
                (_schedule, _scheduleText) = (GetTimeLimitedLocations(), StoredScheduleText);

            return _schedule;
        }
    }

    private string? StoredScheduleText => GeneralStatistic.GameConfigs.GetValueOrDefault(GameConfigKeys.TimeLimitedLocations);

    public override void PreInit(EventVariable<int> lockInteger)
    {
        SessionStatistic = new SessionStatistic();
        GeneralStatistic = Utils.TryLoadData<GeneralStatistic>(GeneralStatisticPath, out var loaded)
            ? loaded
            : new GeneralStatistic { IsUseCloudSave = true };

        // Before the progress is loaded, whose repair marks a record without a device as this one's; written at once, so
        // that this device keeps the id that the record was given.
        if (string.IsNullOrEmpty(GeneralStatistic.DeviceID))
        {
            GeneralStatistic.DeviceID = Guid.NewGuid().ToString();
            Save();
        }
    }

    public override void Init()
    {
        Validate();
        Subscribe<EventOfflineIncome>(_ => Utils.SaveBackUp(GeneralStatisticPath, GeneralStatistic));
        Subscribe<EventTutorialModuleChanged>(OnTutorialModuleChanged);
    }

    public void Save() => Utils.Save(GeneralStatisticPath, GeneralStatistic);

    public void IncreaseRewardedVideoCounter()
    {
        var count = ++GeneralStatistic.RewardedVideoCounter;
        Get.Analytics.SendRVCounter(count);
        Get.Service<SecondaryAnalyticsService>().SendRVCounter(count);
        Save();
    }

    /// <summary>The stored schedule, read anew.</summary>
    public List<TimeLimitedLocationEconomyData> GetTimeLimitedLocations() => EventSchedule.Parse(StoredScheduleText);

    private void OnTutorialModuleChanged(EventTutorialModuleChanged change) =>
        SessionStatistic.IsNewUser |= change.CurrentModuleId == ProgressSurfingService.StartTutorialModuleId;

    private void Validate()
    {
        var statistic = GeneralStatistic;

        // The version service initialises later, so this is still the version of the previous run.
        var previousVersion = Get.Service<ProgressStorageService>().ProgressData.LastAppVersion;
        if (VersionText.IsBelow(previousVersion, "0.50"))
            statistic.IsUseCloudSave = true;

        if (!VersionText.IsBelow(previousVersion, "0.70"))
            return;

        var oldCounters = statistic.CollectVIPPatronDonationsCount.Concat(statistic.StartX2VIPMarketingCampaignUsingCount);
        foreach (var (quest, count) in oldCounters)
            statistic.QuestAdditionalCountData[quest] = count;
    }
}
