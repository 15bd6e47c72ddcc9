/*
 * Keeps the running state of the fish and their challenges, built from the economy tables and the
 * saved progress each time progress loads. Catches and claims arrive on the view bus; each changes
 * the saved counts, mirrors them into the event variables that widgets listen to, and then has
 * CheckRewardsAvailability work out again what can be claimed. Availability depends on the local
 * date alone and is refreshed by UpdateAvailability when the date changes, when progress loads and
 * when the window opens. The static methods hold the calendar rules and need no loaded state.
 */
namespace Marrowick.Collections;

/// <summary>
/// Counts the collectible fish, knows which of them bite on which day of the local calendar, and trades them in
/// challenges for the shards of mastery cards.
/// </summary>
public sealed class CollectibleService : Service
{
    private const int Any = -1;
    private const int RotationWeeks = 4;

    private static readonly DateTime RotationStart = new(2021, 3, 1, 0, 0, 1);

    private readonly OrderedDictionary<string, CollectibleItemViewOrigin> _items = [];
    private readonly OrderedDictionary<string, CollectibleChallengeViewOrigin> _challenges = [];
    private ProgressStorageService _storage = null!;
    private DateTime _availabilityDate;

    /// <summary>
    /// Builds a new list on each read, in the order of the economy table; the items in it are the
    /// shared live ones.
    /// </summary>
    public IReadOnlyList<CollectibleItemViewOrigin> Items => [.. _items.Values];

    public IReadOnlyList<CollectibleChallengeViewOrigin> Challenges => [.. _challenges.Values];

    /// <summary>Whether some challenge has its fish together and waits to be claimed.</summary>
    public EventVariable<bool> HasRewardToClaim { get; } = new(false);

    /// <summary>
    /// Looked up through the storage on each use, so no reference to an earlier model is kept when
    /// progress is loaded again.
    /// </summary>
    private CollectiblesModel Saved => _storage.ProgressData.CollectiblesModel;

    private static bool IsWindowShown => PopupManager.Instance.IsPopupShowed(PopupType.CollectiblesWindow);

    public override void Init()
    {
        _storage = Get.Service<ProgressStorageService>();
        Subscribe<EventProgressLoaded>(_ => OnProgressLoaded());
        SubscribeOnView<EventCollectibleObtain>(OnCollectibleObtain);
        SubscribeOnView<EventCollectibleChallengeRewardClaim>(OnClaim);
        SubscribeOnView<EventRequestShowPopup>(request =>
        {
            if (request.PopupType == PopupType.CollectiblesWindow)
                ShowWindow();
        });
    }

    // The day is looked at every frame, window or not, so that drops change at midnight; the countdowns only run while shown.
    public override void Update(float deltaTime, float totalTime)
    {
        // Fish start and stop biting only at midnight, so comparing dates is enough. The test is
        // for inequality, so a clock set back also triggers it.
        if (Clock.LocalNow.Date != _availabilityDate)
            UpdateAvailability();

        if (!IsWindowShown)
            return;

        // This only subtracts frame time and never reads the clock, so UpdateAvailability has to
        // supply a fresh starting value.
        foreach (var item in _items.Values)
            item.TimerSeconds.Value -= deltaTime;
    }

    /// <summary>The week of the rotation, 1 to 4, in which a local date lies.</summary>
    public static int GetRotationWeekIndex(DateTime date) =>
        DateTimeUtils.GetWeekRotationNumber(date, RotationStart, RotationWeeks);

    /// <summary>Whether a fish bites on a local date, by default today. None does from Friday to Sunday.</summary>
    public static bool IsCollectibleAvailable(CollectibleItemViewOrigin item, DateTime? date = null)
    {
        var day = date ?? Clock.LocalNow;
        // DayOfWeek counts Monday as 1 to Thursday as 4, matching AvailableDay. A fish with both a
        // day and a week needs both to match.
        return day.DayOfWeek is >= DayOfWeek.Monday and <= DayOfWeek.Thursday
            && (item.AvailableDay == Any || item.AvailableDay == (int)day.DayOfWeek)
            && (item.AvailableWeek == Any || item.AvailableWeek == GetRotationWeekIndex(day));
    }

    /// <summary>Seconds from now, local time, until the fish starts or stops biting.</summary>
    public static float GetCollectibleCountDownSeconds(CollectibleItemViewOrigin item)
    {
        var now = Clock.LocalNow;
        var midnight = now.Date;
        // DayOfWeek gives Sunday as 0; as 7 it ends the week, so the Monday worked out below is
        // six days back and not the next day.
        var weekday = now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)now.DayOfWeek;
        // Picks the next change by whether the fish bites now and whether it is tied to a week. A
        // biting weekly fish stops as Friday begins: on Wednesday 5 - 3 gives two days. A resting
        // day fish waits for its weekday: for Tuesday, seen on Friday, 2 - 5 + 7 gives four days,
        // while for Wednesday, seen on Monday, 3 - 1 gives two.
        var until = (IsCollectibleAvailable(item, now), item.AvailableWeek != Any) switch
        {
            (true, false) => midnight.AddDays(1),
            (true, true) => midnight.AddDays(5 - weekday),
            (false, false) => midnight.AddDays(item.AvailableDay - weekday + (weekday < item.AvailableDay ? 0 : 7)),
            (false, true) => NextWeekStart(item.AvailableWeek, now, midnight.AddDays(1 - weekday)),
        };
        return (float)(until - now).TotalSeconds;
    }

    public static List<CollectibleItemViewOrigin> GetWeeklyUniqueCollectibles(IEnumerable<CollectibleItemViewOrigin> items, DateTime date) =>
        [.. items.Where(item => item.AvailableWeek != Any && IsCollectibleAvailable(item, date))];

    public CollectibleItemViewOrigin? GetCollectibleItemViewOriginById(string id) => _items.GetValueOrDefault(id);

    /// <summary>Those of the given fish that bite today, in the collection's order.</summary>
    public List<CollectibleItemViewOrigin> GetAvailableItemsFromPool(List<string> ids) =>
        [.. _items.Values.Where(item => item.IsAvailable.Value && ids.Contains(item.CollectibleId))];

    /// <summary>
    /// An unknown fish, or one that does not bite on that date, gives 0. The pool manager's
    /// doubling is taken as it stands now, not as of the date.
    /// </summary>
    public float GetCollectibleChanceForCustomDay(string id, DateTime date) =>
        GetCollectibleItemViewOriginById(id) is { } item && IsCollectibleAvailable(item, date) ? item.DropChance : 0f;

    private static DateTime NextWeekStart(int week, DateTime now, DateTime monday)
    {
        var current = GetRotationWeekIndex(now);
        // Counts whole weeks from this week's Monday. From week 3 to week 1 that is 1 - 3 + 4 = 2
        // weeks, and from 3 to 4 it is 1. When the fish's own week is current but its days are
        // over, a full rotation of 4 weeks is added.
        return monday.AddDays(7 * (week - current + (current >= week ? RotationWeeks : 0)));
    }

    private void OnProgressLoaded()
    {
        // Widgets of an open window listen to the old items, which are about to be replaced, so
        // they let go first.
        if (IsWindowShown)
            PopupManager.Instance.GetPopupByType<CollectiblesWindow>(PopupType.CollectiblesWindow)?.DeinitWidgets();

        _items.Clear();
        _challenges.Clear();
        // Items come before challenges, because SetLevel looks up each required fish in _items.
        foreach (var economy in Get.GlobalEconomy.Collectibles)
        {
            var icon = Get.Settings.IconSettings.CollectiblesIcons.Find(economy.CollectibleId);
            var item = new CollectibleItemViewOrigin(economy, icon);
            item.ItemsCount.Value = Saved.CollectibleItems.GetValueOrDefault(item.CollectibleId);
            _items.Add(item.CollectibleId, item);
        }

        UpdateAvailability();
        foreach (var economy in Get.GlobalEconomy.CollectibleChallenges)
        {
            // A challenge without a saved level starts at 1. The level must exist in the table, or
            // First throws.
            var level = Saved.CollectibleChallenges.GetValueOrDefault(economy.ChallengeId, 1);
            var challenge = new CollectibleChallengeViewOrigin { ChallengeId = economy.ChallengeId };
            SetLevel(challenge, economy.Levels.First(record => record.Level == level));
            _challenges.Add(challenge.ChallengeId, challenge);
        }

        CheckRewardsAvailability();
        // CheckRewardsAvailability only ever switches the mark on, and only for rewards not yet
        // flagged. Setting it here brings it back for a reward flagged earlier and clears it when
        // nothing can be claimed.
        UINotificationService.SetNotificationStatus(UINotificationType.CollectibleChallengeRewardAvailable,
            _challenges.Values.Any(challenge => challenge.IsRewardAvailable.Value));
    }

    private void SetLevel(CollectibleChallengeViewOrigin challenge, CollectibleChallengeLevelEconomy record)
    {
        challenge.EconomyData = record;
        challenge.CollectibleItems.Clear();
        challenge.CollectibleItems.AddRange(record.Requirements.Select(requirement => _items[requirement.CollectibleId]));
        // Only the first reward is looked at. If it is not a pet reward, the shard count and card
        // stay as they were.
        if (record.Reward.GetArray().FirstOrDefault() is PetRewardEntity pet)
        {
            challenge.CardShardCount.Value = pet.Amount;
            challenge.CardViewOrigin.Value = Get.Service<CardService>().Cards
                .FirstOrDefault(card => card.CardType == pet.CardType)?.GetPetViewOrigin();
        }

        // Goes last: listeners on the level read EconomyData and CollectibleItems, which must
        // already belong to the new level.
        challenge.ChallengeLevel.Value = record.Level;
    }

    private void CheckRewardsAvailability()
    {
        var flags = Get.Service<GameStatisticService>().GeneralStatistic.AvailableData;
        foreach (var challenge in _challenges.Values)
        {
            var record = challenge.EconomyData;
            challenge.IsRewardAvailable.Value = challenge.CollectibleItems
                .All(item => item.ItemsCount.Value >= record.GetRequirementCount(item.CollectibleId));
            var key = "Challenge_" + challenge.ChallengeId;
            // The saved flag lets the analytics event and the mark through only the first time a
            // challenge is seen ready, while the availability itself is worked out on each call.
            if (!challenge.IsRewardAvailable.Value || flags.GetValueOrDefault(key))
                continue;

            flags[key] = true;
            Get.Analytics.CollectionRewardReadyToClaim(challenge.ChallengeId, record.Level,
                [.. challenge.CollectibleItems.Select(item => item.ItemsCount.Value)]);
            UINotificationService.SetNotificationStatus(UINotificationType.CollectibleChallengeRewardAvailable, true);
        }

        HasRewardToClaim.Value = _challenges.Values.Any(challenge => challenge.IsRewardAvailable.Value);
    }

    private void UpdateAvailability()
    {
        _availabilityDate = Clock.LocalNow.Date;
        foreach (var item in _items.Values)
        {
            item.IsAvailable.Value = IsCollectibleAvailable(item);
            item.TimerSeconds.Value = GetCollectibleCountDownSeconds(item);
        }
    }

    private void ShowWindow()
    {
        // The countdowns stood still while the window was closed.
        UpdateAvailability();
        PopupManager.Instance.ShowPopup(PopupType.CollectiblesWindow,
            new CollectiblesWindowArgs { ItemViewOrigins = [.. _items.Values], CollectibleChallengeViewOrigins = [.. _challenges.Values] });
        // Opening the window counts as having seen the mark. HasRewardToClaim is untouched and
        // stays true while a reward waits.
        UINotificationService.SetNotificationStatus(UINotificationType.CollectibleChallengeRewardAvailable, false);
    }

    private void OnCollectibleObtain(EventCollectibleObtain obtained)
    {
        var count = Saved.CollectibleItems.GetValueOrDefault(obtained.CollectibleId) + obtained.Count;
        Saved.CollectibleItems[obtained.CollectibleId] = count;
        _storage.SaveProgress(highPriority: false);
        // A caught id that the economy does not list is still saved, but has no item to update.
        GetCollectibleItemViewOriginById(obtained.CollectibleId)?.ItemsCount.Value = count;
        CheckRewardsAvailability();
    }

    private void OnClaim(EventCollectibleChallengeRewardClaim claim)
    {
        // Covers a repeated claim too, since the first one lowers the counts and renews the
        // availability before it returns.
        if (!_challenges.TryGetValue(claim.ChallengeId, out var challenge) || !challenge.IsRewardAvailable.Value)
            return;

        var record = challenge.EconomyData;
        Get.Service<RewardArrayApplierService>().ApplyReward(record.Reward.GetArray());
        List<int> left = [];
        foreach (var requirement in record.Requirements)
        {
            // Availability was granted only with every count at or above its requirement, so with
            // each fish listed once the result is at least 0.
            var count = Saved.CollectibleItems.GetValueOrDefault(requirement.CollectibleId) - requirement.Count;
            Saved.CollectibleItems[requirement.CollectibleId] = count;
            _items[requirement.CollectibleId].ItemsCount.Value = count;
            left.Add(count);
        }

        Get.Analytics.CollectionRewardClaim(claim, left);
        var levels = Get.GlobalEconomy.CollectibleChallenges.First(economy => economy.ChallengeId == claim.ChallengeId).Levels;
        // The last level repeats: with levels 1 to 5, a claim at 4 leads to 5, and a claim at 5
        // gives min(6, 5) = 5 again.
        var next = Math.Min(record.Level + 1, levels.Max(level => level.Level));
        Saved.CollectibleChallenges[claim.ChallengeId] = next;
        _storage.SaveProgress(highPriority: false);
        SetLevel(challenge, levels.First(level => level.Level == next));
        // Checks all challenges, because another one may need the fish just spent and no longer be
        // ready.
        CheckRewardsAvailability();
    }
}
