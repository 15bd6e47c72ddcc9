/*
 * Reports pets, stamp cards, the egg timer, collection rewards and a few bonus features.
 * Availability events go through BecomesAvailable, which keeps a flag per key in
 * Statistics.AvailableData so that repeated calls stay silent until the matching open or collect
 * call lowers it. Durations work in pairs: an opening or start call stores a time, in the session,
 * the statistics or the progress, and the later call measures its gap from it.
 */
namespace Marrowick.Services;

// Pets, the egg, the fish collection, the inventory and the bonus features.
public sealed partial class AnalyticsEvents
{
    private const string FreeChestKey = "PetFreeChestAvailable";
    private const string StampCardKey = "StampCardAvailable";
    private const string EggStartKey = "PrevEggSpawnTime";
    private const int FreeChestSource = 1;

    /// <summary>
    /// An available stamp is one not yet taken, so it reports 0; otherwise 1.
    /// </summary>
    private static (string, object?) StampIsCollected => ("Is_Collected", View.StampCardAvailable.Value ? 0 : 1);

    /// <summary>The day of the stamp that is up, or of the one just taken.</summary>
    private static (string, object?) StampStep => ("Step", View.StampCards.Value switch
    {
        null or [] => 0,
        var cards when cards.Find(card => !card.IsCollected) is { } next => next.Day - (View.StampCardAvailable.Value ? 0 : 1),
        var cards => cards[^1].Day,
    });

    /// <summary>
    /// Only the first reward's type is reported, so the item must hold at least one.
    /// </summary>
    public void UseInventoryItem(EventUseInventoryItem e) =>
        Send("Item_Use", ("Type", e.Item.RewardArray.GetArray()[0].RewardType), ("Amount", (float)e.Amount));

    public void PinataCollected(float profit) => Send("Pinata_Collected", ("Amount", profit));

    /// <summary>
    /// The reward is cut toward zero, so 12.9 is sent as 12.
    /// </summary>
    public void ExtraCoinsDigged(int dataCount, float reward) =>
        Send("ExtraCoins_Digged", ("CurrentCount", dataCount), ("Amount", MathF.Truncate(reward)));

    public void PetOpen()
    {
        Send("Pet_Open");
        Session.PetOpenTime = Clock.UtcNow;
    }

    public void PetClose() => Send("Pet_Close", GapSince(Session.PetOpenTime));

    public void Pet_Card_Open(string petId) => Send("Pet_Card_Open", ("PetId", petId));

    /// <summary>Reported once, until the chest has been opened.</summary>
    public void PetFreeChestAvailable()
    {
        if (!BecomesAvailable(FreeChestKey))
            return;

        // Stored only on the first report, so the gap sent by PetChestOpen covers the whole wait,
        // however often this is called meanwhile.
        Statistics.ActionTimeData[FreeChestKey] = Clock.UtcNow;
        Send("Pet_Free_Chest_Available");
    }

    /// <param name="source">0 for a chest bought or granted, 1 for the free one, 2 for one opened by rarity as a reward.</param>
    /// <param name="rarity">The chest's rarity.</param>
    public void PetChestOpen(int source, RarityType rarity)
    {
        var isFree = source == FreeChestSource;
        // Lowering the flag lets the next free chest be reported. Sources 0 and 2 leave it alone
        // and send no gap, since they don't use up the free chest.
        if (isFree)
            Statistics.AvailableData[FreeChestKey] = false;

        SendWithTail("Pet_Chest_Open", [("Chest_Rarity", rarity), ("Type", Digits(source))], isFree ? [GapSince(ActionTime(FreeChestKey))] : []);
    }

    public void StampCardOpen()
    {
        Send("Stamp_Card_Open", StampStep, StampIsCollected);
        Session.StampCardOpen = Clock.UtcNow;
    }

    public void StampCardClose() => Send("Stamp_Card_Closed", StampStep, StampIsCollected, GapSince(Session.StampCardOpen));

    /// <summary>Reported once, until the stamp has been claimed.</summary>
    public void StampCardAvailable()
    {
        if (BecomesAvailable(StampCardKey))
            Send("Stamp_Card_Available", StampStep);
    }

    public void StampCardCollect()
    {
        // Without this the next stamp would never be reported as available.
        Statistics.AvailableData[StampCardKey] = false;
        Send("Stamp_Card_Collected", StampStep);
    }

    public void EggTimerStart()
    {
        // Sent before the new start is stored, so this gap runs from the previous start, while the
        // one in EggTimerEnd runs from this start.
        SendEggTimer("egg_timer_start");
        Progress.ActionEventUnixTime[EggStartKey] = Clock.UtcNow.Ticks;
    }

    public void EggTimerEnd() => SendEggTimer("egg_timer_end");

    // The back end knows this title with a Cyrillic letter in it.
    public void CollectionRewardClaim(EventCollectibleChallengeRewardClaim e, IReadOnlyList<int> itemsLeft) =>
        SendChallenge("Collection_reward_\u0441laim", "claim", e.ChallengeId, e.Level, itemsLeft);

    public void CollectionRewardReadyToClaim(string challengeId, int level, IReadOnlyList<int> itemsLeft) =>
        SendChallenge("Collection_reward_readyToClaim", "readyToClaim", challengeId, level, itemsLeft);

    /// <summary>
    /// Raises the flag and returns true only if it was down or missing: a first call gives true, a
    /// second false, until the flag is lowered elsewhere.
    /// </summary>
    private bool BecomesAvailable(string key)
    {
        var wasReported = Statistics.AvailableData.GetValueOrDefault(key);
        Statistics.AvailableData[key] = true;
        return !wasReported;
    }

    private void SendEggTimer(string title)
    {
        // A missing start reads as 0 ticks and is passed on as null, not as a date in year 1. The
        // day's count is looked up by UTC date and is 0 if there is none.
        var startTicks = Progress.ActionEventUnixTime.GetValueOrDefault(EggStartKey);
        var openedToday = Statistics.EggTotalOpenPerDay.GetValueOrDefault(Clock.UtcNow.Date);
        Send(title, ("Amount", (float)openedToday), GapSince(startTicks > 0 ? new DateTime(startTicks) : null));
    }

    private void SendChallenge(string title, string moment, string challengeId, int level, IReadOnlyList<int> itemsLeft)
    {
        const int ReportedItems = 4;
        // Fewer than four counts log an error and send nothing; counts past the fourth are
        // dropped. For example, [2, 0, 5, 1, 7] sends Item_1_Amount_left = 2 up to
        // Item_4_Amount_left = 1, without the 7.
        if (itemsLeft.Count < ReportedItems)
        {
            Log.Error($"Error during track {moment} collectibles");
            return;
        }

        var left = itemsLeft.Take(ReportedItems).Select((count, i) => ($"Item_{i + 1}_Amount_left", (object?)count));
        Send(title, [("Collection_Id", challengeId), ("Collection_level", level), .. left, CalendarWeek]);
    }
}
