/*
 * Adds the beer sold or the fish caught to the saved data of an event location that has closed,
 * and announces the result through the service passed as sender. Both methods add to what the
 * record already holds, so settling the same absence twice would count it twice.
 * OfflineIncomeSystem chooses the method by location type, and passes game hours for beer but real
 * hours for fish.
 */
using System.Globalization;

namespace Marrowick.Economy;

/// <summary>The last hours of an event that ended while the player was elsewhere, from what its saved record remembers.</summary>
internal static class ClosedEventSettlement
{
    public static void SellBeer(Service sender, LocationModel brewery, float gameHours)
    {
        var sales = brewery.TimeLimitedData.ResourcesSold;
        var previous = sales.GetValueOrDefault(ResourceType.Beer);
        sales[ResourceType.Beer] = previous + BeerTurnover.Load(brewery.TimeLimitedData.CustomEventKey).SoldIn(gameHours);
        sender.Publish(new EventResourceSalesChanged
        {
            Type = ResourceType.Beer,
            Value = sales[ResourceType.Beer],
            PreviousValue = previous,
            LocationId = brewery.Id,
        });
    }

    /// <summary>A bay that was never visited has no saved progress, and catches nothing.</summary>
    public static void CatchFish(Service sender, LocationModel bay, float realHours)
    {
        if (YieldOf(bay) is not { } perHour)
            return;

        var stock = bay.TimeLimitedData.ResourcesCurrent;
        var previous = stock.GetValueOrDefault(ResourceType.Fish);
        // With no fish on record the sum starts from 0: 2.5 hours at 4 an hour store 10.
        stock[ResourceType.Fish] = previous + realHours * perHour.EventProgressIncrementPerHour;
        sender.Publish(new EventResourceChanged
        {
            Type = ResourceType.Fish,
            Value = stock[ResourceType.Fish],
            PreviousValue = previous,
            LocationId = bay.Id,
        });

        var fishIds = bay.TimeLimitedData.CustomEventKey.GetValueOrDefault(FishingLocationSpecialLogic.FishIdsKey, "");
        foreach (var id in fishIds.Split(','))
        {
            // An id without a collectible is skipped, and the rest are still handed out.
            if (Get.Service<CollectibleService>().GetCollectibleItemViewOriginById(id) is not { } collectible)
                continue;

            // Only whole items count: 2.5 hours at 0.5 an hour come to 1.25, which gives 1.
            var count = (int)(realHours * perHour.GetCatchPerHour(collectible.RarityType));
            sender.PublishOnView(new EventCollectibleObtain { CollectibleId = id, Count = count, IsOfflineObtain = true });
        }
    }

    /// <summary>
    /// Gives null when the progress is absent or unreadable, or when the location has no data or no
    /// fishing economy.
    /// </summary>
    private static FishingPostEventCalculationData? YieldOf(LocationModel bay)
    {
        var savedProgress = bay.TimeLimitedData.CustomEventKey.GetValueOrDefault(FishingIncomeModel.ProgressKey);
        if (!float.TryParse(savedProgress, CultureInfo.InvariantCulture, out var progress)
            || Get.Service<LocationsCacheSystem>().GetData(bay.Id) is not { } info
            || LocationInfoUtil.GetLocationEconomy<FishingLocationEventEconomy>(info) is not { } economy)
        {
            return null;
        }

        var rows = economy.PostEventCalculationData;
        // Picks the last row before the first one still out of reach, so the rows must stand in
        // rising order of progress. With rows at 10, 20 and 30, a progress of 25 takes the row of
        // 20, and a progress of 5 falls back to the first. An empty table gives null.
        return rows.TakeWhile(row => row.PlayerLocationProgress <= progress).LastOrDefault() ?? rows.FirstOrDefault();
    }
}
