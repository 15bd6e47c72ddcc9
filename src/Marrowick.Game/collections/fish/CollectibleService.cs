namespace Marrowick.Collections;

/// <summary>Counts the collectible fish, and knows which of them bite on which day of the local calendar.</summary>
public sealed class CollectibleService : Service
{
    private const int Any = -1;
    private const int RotationWeeks = 4;

    private static readonly DateTime RotationStart = new(2021, 3, 1, 0, 0, 1);

    private readonly OrderedDictionary<string, CollectibleItemViewOrigin> _items = [];
    private ProgressStorageService _storage = null!;
    private DateTime _availabilityDate;

    private CollectiblesModel Saved => _storage.ProgressData.CollectiblesModel;

    public override void Init()
    {
        _storage = Get.Service<ProgressStorageService>();

        // TODO(#8): the challenges, the countdowns and the collection window.
        Subscribe<EventProgressLoaded>(_ => LoadItems());
        SubscribeOnView<EventCollectibleObtain>(OnCollectibleObtain);
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (Clock.LocalNow.Date != _availabilityDate)
            UpdateAvailability();
    }

    /// <summary>The week of the rotation, 1 to 4, in which a local date lies.</summary>
    public static int GetRotationWeekIndex(DateTime date) =>
        DateTimeUtils.GetWeekRotationNumber(date, RotationStart, RotationWeeks);

    /// <summary>Whether a fish bites on a local date, by default today. None does from Friday to Sunday.</summary>
    public static bool IsCollectibleAvailable(CollectibleItemViewOrigin item, DateTime? date = null)
    {
        var day = date ?? Clock.LocalNow;
        return day.DayOfWeek is >= DayOfWeek.Monday and <= DayOfWeek.Thursday
            && (item.AvailableDay == Any || item.AvailableDay == (int)day.DayOfWeek)
            && (item.AvailableWeek == Any || item.AvailableWeek == GetRotationWeekIndex(day));
    }

    public CollectibleItemViewOrigin? GetCollectibleItemViewOriginById(string id) => _items.GetValueOrDefault(id);

    /// <summary>Those of the given fish that bite today, in the collection's order.</summary>
    public List<CollectibleItemViewOrigin> GetAvailableItemsFromPool(List<string> ids) =>
        [.. _items.Values.Where(item => item.IsAvailable.Value && ids.Contains(item.CollectibleId))];

    public float GetCollectibleChanceForCustomDay(string id, DateTime date) =>
        GetCollectibleItemViewOriginById(id) is { } item && IsCollectibleAvailable(item, date) ? item.DropChance : 0f;

    private void LoadItems()
    {
        _items.Clear();
        foreach (var economy in Get.GlobalEconomy.Collectibles)
        {
            var icon = Get.Settings.IconSettings.CollectiblesIcons.Find(economy.CollectibleId);
            var item = new CollectibleItemViewOrigin(economy, icon);
            item.ItemsCount.Value = Saved.CollectibleItems.GetValueOrDefault(item.CollectibleId);
            _items.Add(item.CollectibleId, item);
        }

        UpdateAvailability();
    }

    private void UpdateAvailability()
    {
        _availabilityDate = Clock.LocalNow.Date;
        foreach (var item in _items.Values)
            item.IsAvailable.Value = IsCollectibleAvailable(item);
    }

    private void OnCollectibleObtain(EventCollectibleObtain obtained)
    {
        var count = Saved.CollectibleItems.GetValueOrDefault(obtained.CollectibleId) + obtained.Count;
        Saved.CollectibleItems[obtained.CollectibleId] = count;
        _storage.SaveProgress(highPriority: false);
        GetCollectibleItemViewOriginById(obtained.CollectibleId)?.ItemsCount.Value = count;
    }
}
