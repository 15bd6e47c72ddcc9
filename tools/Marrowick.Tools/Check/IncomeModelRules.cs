/*
 * Tests the numbers of one location's economy against what the income estimate reads from them.
 * EveryLocation loads the GroupA economy of each cached location and makes one IncomeModelRules
 * for it, which holds the report and the file name that its faults carry. Check first applies the
 * rules common to all kinds, then takes one branch by the economy's type: brewery, fishing bay or
 * inn. The two event branches share the helpers for supply, starting constants and guest arrivals.
 * A failed rule is reported and the next one still runs, so one pass can list several faults of a
 * file.
 */
using System.Globalization;

namespace Marrowick.Tools.Check;

/// <summary>Every location has the buildings, tables and constants from which its average income is estimated.</summary>
public sealed class IncomeModelRules(ContentReport report, string file)
{
    /// <summary>
    /// Serves as both axes of the inn's tables: the passive table needs a row for each of these 5
    /// cleaner values, the active table one for each of the 5 x 5 = 25 pairs of cleaners and
    /// employees.
    /// </summary>
    private static readonly int[] StaffSteps = [0, 25, 50, 75, 100];

    public void Check(LocationEconomy economy)
    {
        foreach (var fault in economy.EconomySanityCheck())
            report.Fault(file, "Quests", fault);

        // The list pattern fails on an empty list, so a group without rates is reported by the
        // first rule, while the rule on times passes it. Progress 0, 0.5, 0.5 is accepted; 0.1,
        // 0.5 is not, as nothing would cover the start.
        foreach (var group in economy.GuestSpawnData)
        {
            var key = $"GuestSpawnData.{group.ActorType}";
            var progress = group.SpawnRates.ConvertAll(rate => rate.LocationProgress);
            Require(progress is [0, ..] && Ascends(progress), key, "its rates must ascend from a progress of 0");
            Require(group.SpawnRates.TrueForAll(rate => rate.SpawnTime > 0), key, "needs times above 0");
        }

        // The type of the economy picks the branch, not the location's own type. Whatever is
        // neither of the two event economies is held to the rules of an inn, so a new kind of
        // economy needs its own branch here.
        if (economy is BreweryLocationEventEconomy brewery)
            CheckBrewery(brewery);
        else if (economy is FishingLocationEventEconomy bay)
            CheckBay(bay);
        else
            CheckInn(economy);
    }

    /// <summary>
    /// Compares the values with a sorted copy, so equal neighbours pass, and so does an empty
    /// sequence; callers that need a first row must ask for it themselves. 0, 0.5, 0.3 sorts to 0,
    /// 0.3, 0.5 and fails.
    /// </summary>
    private static bool Ascends(IEnumerable<float> values) => values.SequenceEqual(values.Order());

    private void CheckInn(LocationEconomy inn)
    {
        Require(inn.Services.Exists(service => service.Type == BuildingServiceType.Cleaning), "Services",
            "needs a Cleaning building");
        foreach (var cleaners in StaffSteps)
        {
            Require(inn.PassiveCoefData.Exists(row => row.MarketingType == 0 && row.Cleaners == cleaners),
                "PassiveCoefData", $"has no row for {cleaners} cleaners");

            // Rows of other marketing types do not count. Except leaves the steps that have no
            // row: with rows for 0, 50 and 100 employees, 25 and 75 are reported, and with no rows
            // at all, all five are.
            var rows = inn.ActiveCoefData.Where(row => row.MarketingType == 0 && row.Cleaners == cleaners);
            foreach (var employees in StaffSteps.Except(rows.Select(row => row.Employees)))
                report.Fault(file, "ActiveCoefData", $"has no row for {cleaners} cleaners and {employees} employees");
        }
    }

    private void CheckBrewery(BreweryLocationEventEconomy brewery)
    {
        CheckSupply(brewery, brewery.Productions, brewery.Storages, ResourceType.Beer);
        foreach (var type in (BuildingServiceType[])[BuildingServiceType.Bar, BuildingServiceType.Export])
        {
            // Find gives the first building of the type or null, and the pattern rejects null, so
            // a missing seller and one that uses another resource or none end in the same fault.
            var seller = brewery.Services.Find(service => service.Type == type);
            Require(seller is { ResourceConsumptionType: ResourceType.Beer, ResourceConsumption: > 0 },
                "Services", $"needs a {type} that uses beer");
        }

        Require(Ascends(brewery.BeerCoefData.Select(row => (float)row.LocationProgress)), "BeerCoefData", "must ascend");
        RequireArrivals(brewery, InteractableObjectActorType.BreweryGuest, isMount: false);
        RequireArrivals(brewery, InteractableObjectActorType.BreweryCart, isMount: false);
        RequireStart(brewery, "LE1_BeerStartValue", "LE1_SoftCurrencyStartValue");
    }

    private void CheckBay(FishingLocationEventEconomy bay)
    {
        CheckSupply(bay, bay.Productions, bay.Storages, ResourceType.Bread);
        // The bay needs both groups of the same actor, mounted and not, whereas the brewery tells
        // its two groups apart by actor.
        RequireArrivals(bay, InteractableObjectActorType.FishingGuest, isMount: false);
        RequireArrivals(bay, InteractableObjectActorType.FishingGuest, isMount: true);
        foreach (var key in (string[])["ServicesVisitedPerCustomer", "ServiceQueueCoefficient", "NonOverlapCoefficient"])
        {
            // The invariant culture makes the result independent of the machine: "0.5" is read the
            // same everywhere, and "0,5" is refused. These constants must exceed 0, unlike the
            // starting values, which may be 0.
            var isNumber = float.TryParse(
                bay.GetLocationConstantValue(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
            Require(isNumber && value > 0, $"LocationConstants.{key}", "must be a number above 0");
        }

        RequireStart(bay, "LE2_BreadStartValue", "LE2_SoftCurrencyStartValue");
        var progress = bay.PostEventCalculationData.ConvertAll(row => row.PlayerLocationProgress);
        // Bounding the first and the last row is enough because the rows between them must ascend.
        // 0.2, 0.6, 1 passes; 0.2, 1.2, 1 has good ends but fails the order. An empty table fails
        // both list patterns.
        Require(
            progress is [>= 0, ..] and [.., <= 1] && Ascends(progress), "PostEventCalculationData", "must ascend within 0 to 1");

        foreach (var spot in bay.Fishings)
        {
            Require(
                spot is { ResourceConsumption: > 0, ResourceGeneration: > 0 }, spot.Id, "a cast must use bread and land fish");
            // Except also drops repeats, so an unknown id listed twice in one spot is reported
            // once.
            foreach (var id in spot.CollectibleItems.Except(Get.GlobalEconomy.Collectibles.Select(item => item.CollectibleId)))
                report.Fault(file, spot.Id, $"there is no collectible '{id}'");
        }
    }

    private void CheckSupply(
        LocationEconomy economy,
        List<ProductionBuildingEconomy> makers,
        List<StorageBuildingEconomy> stores,
        ResourceType resource)
    {
        // Looks at the first Production building alone, so the order of the list matters when
        // there are several. Without one, the comparison is between null and the resource, which
        // is false and is reported too.
        Require(makers.Find(maker => maker.Type == BuildingServiceType.Production)?.ResourceGenerationType == resource,
            "Productions", $"the first must make {resource}");
        Require(stores.Exists(store => store.ResourceType == resource), "Storages", $"nothing holds {resource}");
        Require(economy.Parking.Count > 0, "Parking", "the estimate of arrivals needs one");
    }

    /// <summary>An event begins with the stock and the coins of its constants, and pays out at its milestones.</summary>
    private void RequireStart(LocationEconomy economy, params string[] constants)
    {
        foreach (var key in constants)
        {
            // A value that is null or no number fails the parse and is reported like a negative
            // one. 0 is allowed: an event may begin with nothing.
            var isNumber = float.TryParse(
                economy.GetLocationConstantValue(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
            Require(isNumber && value >= 0, $"LocationConstants.{key}", "must be a number of at least 0");
        }

        // The pattern asks two things at once: the economy's class must offer milestones, and the
        // list must hold at least one.
        Require(
            economy is IMilestoneRewardEconomy { MilestoneRewards.Count: > 0 }, "MilestoneRewards", "an event needs milestones");
    }

    /// <summary>
    /// Actor and mount must match in the same row; a row for the actor with the other IsMount does
    /// not satisfy the rule.
    /// </summary>
    private void RequireArrivals(LocationEconomy economy, InteractableObjectActorType actor, bool isMount) =>
        Require(economy.GuestSpawnData.Exists(group => group.ActorType == actor && group.IsMount == isMount),
            "GuestSpawnData", $"needs a row for {actor} with IsMount {isMount}");

    private void Require(bool condition, string key, string reason) => report.Require(condition, file, key, reason);

    /// <summary>Applies the rules to every location of the catalogue.</summary>
    public sealed class EveryLocation : IContentRule
    {
        public void Check(ContentReport report)
        {
            foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
            {
                // A location whose economy cannot be loaded is passed over here, because
                // LocationCatalogueRules reports the missing file.
                if (LocationInfoUtil.LoadEconomy(info, ABGroup.GroupA) is { } economy)
                    new IncomeModelRules(report, $"economies/GroupA/{info.Economy}.yaml").Check(economy);
            }
        }
    }
}
