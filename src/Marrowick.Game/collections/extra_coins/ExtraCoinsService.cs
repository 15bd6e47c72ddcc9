/*
 * Keeps buried chests in a regular inn in step with a saved record per location, which holds the
 * number lying there, the day's count and the next spawn time. Loading an inn puts its recorded
 * chests back through SetUp, and HourlyUpdate then adds those that have come due, on each game
 * hour but measured in real time. A dug-out chest reports over the view bus to OnClaimed, which
 * lowers the record and pays the reward. _chests mirrors what stands in the loaded inn, while the
 * record outlives it.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>
/// Buries small chests about a regular inn on a real-time timer, within a cap of chests at once and a cap per UTC day.
/// Each pays a share of a day's income once the player has dug it out.
/// </summary>
public sealed class ExtraCoinsService : Service
{
    /// <summary>
    /// Keyed by the index of the chest's point in the location's container, so a key in use marks a
    /// taken point.
    /// </summary>
    private readonly Dictionary<int, ExtraCoinsChestView> _chests = [];
    private ExtraCoinsData _data = null!;
    private FeatureService _features = null!;
    private ProgressStorageService _storage = null!;
    private string? _locationId;
    private LocationView? _location;
    /// <summary>
    /// Kept so that unloading removes the very delegate that loading added.
    /// </summary>
    private Action<TimeSpan>? _hourly;

    /// <summary>The chests lying about the loaded inn, by their spot.</summary>
    public IReadOnlyDictionary<int, ExtraCoinsChestView> Chests => _chests;

    private bool IsFeatureEnable =>
        _storage.ProgressData is not null && _location is not null
        && Get.ViewVars.CurrentLocationType.Value == LocationType.Regular && _features.IsFeatureEnable(FeatureType.ExtraCoins);

    public override void Init()
    {
        _data = Get.GlobalEconomy.ExtraCoinsData;
        _features = Get.Service<FeatureService>();
        _storage = Get.Service<ProgressStorageService>();
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventLocationUnloaded>(_ => OnLocationUnloaded());
        SubscribeOnView<EventExtraCoinsClaimed>(OnClaimed);
        _features.SubscribeOnFeature(FeatureType.ExtraCoins, _ => SetUp());
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        (_locationId, _location) = (loaded.Id, loaded.View);
        SetUp();
        _hourly = _ => HourlyUpdate();
        Get.Service<GameTimeService>().OnGameTimeHour += _hourly;
    }

    // A chest still being dug out is paid to the inn it lies in, before that inn goes.
    private void OnLocationUnloaded()
    {
        // Finish publishes the claim, and OnClaimed removes the chest from _chests, so the loop
        // runs over a copy. It must come before the location id is cleared, which Record needs.
        foreach (var chest in _chests.Values.Where(chest => chest.IsDigging).ToList())
            chest.Finish();

        // The untouched chests go without a claim, so the record still counts them and the next
        // SetUp buries as many again, at newly drawn points.
        foreach (var chest in _chests.Values)
            chest.Node.Destroy();

        _chests.Clear();
        (_locationId, _location) = (null, null);
        Get.Service<GameTimeService>().OnGameTimeHour -= _hourly;
    }

    private void SetUp()
    {
        // Both a load and a feature change end up here; the check for chests already standing
        // keeps the second call from burying them twice.
        if (!IsFeatureEnable || !_storage.ProgressData.ExtraCoins.TryGetValue(_locationId!, out var record) || _chests.Count > 0)
            return;

        for (var i = 0; i < record.Count; i++)
            SpawnAtRandomPoint();
    }

    /// <summary>
    /// Finds the location's record or starts one that is due at once. Needs a loaded location for
    /// its id.
    /// </summary>
    private ExtraCoinsLocationData Record()
    {
        var records = _storage.ProgressData.ExtraCoins;
        if (!records.TryGetValue(_locationId!, out var record))
        {
            var now = DateTimeUtils.GetCurrentDateTime();
            records[_locationId!] = record = new ExtraCoinsLocationData { NextSpawnTime = now, ActiveDateTime = now };
        }

        return record;
    }

    private void HourlyUpdate()
    {
        if (!IsFeatureEnable)
            return;

        var record = Record();
        var now = DateTimeUtils.GetCurrentDateTime();
        // A new date opens a new daily allowance; the chests still lying there keep counting
        // towards the cap at once.
        if (now.Date > record.ActiveDateTime.Date)
            (record.ActiveDateTime, record.SpawnCountPerDay) = (now, 0);

        // A new record spawns in the same update, so a chest due right now counts as due.
        while (record.NextSpawnTime <= now)
        {
            // Each pass settles one due time, so missed ones are caught up: due at 10:00 with an
            // hourly rate, an update at 12:30 handles 10:00, 11:00 and 12:00 and leaves 13:00. The
            // spawn stands last because it places a chest, which may happen only when both caps
            // allow it. A pass without a chest still moves the time on.
            if (record.Count < _data.MaximumAppearances && record.SpawnCountPerDay < _data.MaxPerDay && SpawnAtRandomPoint())
            {
                record.Count++;
                record.SpawnCountPerDay++;
            }

            // In a full inn the wait starts from now, so no backlog of chests builds up while the
            // player leaves them lying.
            record.NextSpawnTime = record.Count < _data.MaximumAppearances
                ? record.NextSpawnTime.AddSeconds(_data.SpawnRate)
                : now.AddSeconds(_data.SpawnRate);
        }
    }

    private bool SpawnAtRandomPoint()
    {
        var points = _location?.ExtraCoinsContainer?.PointData ?? [];
        var free = Enumerable.Range(0, points.Count).Where(index => !_chests.ContainsKey(index)).ToList();
        // A location without a container, or with a chest at each point, gets none, and the caller
        // leaves its counts as they are.
        if (free.Count == 0)
            return false;

        var index = Rng.Pick(free);
        Log.Info($"Spawn extra coin in index {index.ToString(CultureInfo.InvariantCulture).AddColorTag(Color.Hex(0xff0000))}"
            .AddColorTag(Color.Hex(0xff00ff)));
        var templates = Get.Settings.Templates.Gameplay;
        var template = points[index].IsExterior ? templates.ExtraCoinsChestView : templates.ExtraCoinsChestViewInterior;
        var chest = template.Instantiate(_location!.Node);
        chest.Node.Position = points[index].Position;
        chest.SpawnPositionIndex = index;
        chest.Reset();
        _chests[index] = chest;
        return true;
    }

    private void OnClaimed(EventExtraCoinsClaimed claimed)
    {
        var record = Record();
        // Frees a place under the cap at once, but leaves the day's count, so digging quickly does
        // not raise the daily limit.
        record.Count = Math.Max(record.Count - 1, 0);
        _chests.Remove(claimed.SpawnPositionIndex);

        // An hourly income of 50 and a Profit of 0.1 give 50 * 0.1 * 24 = 120. Fractions are cut
        // off when paying, and below 1 nothing is paid, though the chest is gone by then.
        var reward = Get.Service<AverageEconomicsService>().CurrentAverageIncomePerGameHour * _data.Profit * 24;
        if (reward < 1)
            return;

        Get.Service<RewardArrayApplierService>().ApplyReward(new SoftCurrencyRewardEntity((int)reward));
        Get.Analytics.ExtraCoinsDigged(record.Count, (int)reward);
    }
}
