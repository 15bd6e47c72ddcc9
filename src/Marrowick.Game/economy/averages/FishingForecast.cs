namespace Marrowick.Economy;

/// <summary>What a stretch of in-game hours at the fishing event brings, from its state when the forecast was made.</summary>
public sealed class FishingForecast(
    float gameHours,
    IncomeEstimate income,
    int fishWeight,
    BreadSupply bread,
    float breadPerCast,
    IReadOnlyList<(ServiceBuilding Building, float ShareOfCasts)> spots)
{
    public IncomeEstimate Income => income;

    public int GetOfflineFishWeight() => fishWeight;

    public int GetBreadAfterOfflineIncome() => bread.LeftAfter(gameHours);

    /// <summary>
    /// The collectibles caught in an absence that began at a local time. What bites changes at midnight, so the hours are
    /// split between that day and the next.
    /// </summary>
    public List<EventCollectibleObtain> CalculateCollection(DateTime start)
    {
        var untilMidnight = (float)(start.Date.AddDays(1) - start).TotalHours * Get.Settings.Gameplay.GameTimeFactor;
        var firstDay = Math.Min(untilMidnight, gameHours);
        var overCap = bread.OverCapHoursWithin(gameHours);
        var firstDayOverCap = Math.Min(overCap, firstDay);

        Log.Info(FormattableString.Invariant($"Collectible day1 {firstDay}h"));
        List<EventCollectibleObtain> catches = [.. Drop(firstDay, firstDayOverCap, start)];

        var secondDay = gameHours - firstDay;
        if (secondDay > 0)
        {
            Log.Info(FormattableString.Invariant($"Collectible day2 {secondDay}h"));
            catches.AddRange(Drop(secondDay, overCap - firstDayOverCap, start.AddDays(1)));
        }

        return catches;
    }

    private IEnumerable<EventCollectibleObtain> Drop(float hours, float overCapHours, DateTime day)
    {
        var collection = Get.Service<CollectibleService>();
        var casts = bread.Used(overCapHours, hours - overCapHours).Per(breadPerCast);
        foreach (var (building, share) in spots)
        {
            foreach (var id in (building.BuildingEconomy as FishingBuildingEconomy)?.CollectibleItems ?? [])
            {
                var expected = casts * share * collection.GetCollectibleChanceForCustomDay(id, day);
                var count = (int)MathF.Round(expected, MidpointRounding.ToEven);
                if (count <= 0)
                    continue;

                Log.Info($"{building.BuildingId} dropped {id} count {count}".SetColorTag("cyan"));
                yield return new EventCollectibleObtain { CollectibleId = id, Count = count, IsOfflineObtain = true };
            }
        }
    }
}
