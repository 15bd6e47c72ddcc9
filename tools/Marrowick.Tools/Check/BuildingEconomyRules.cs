/*
 * Checks the economy of every cached location, in groups A and B, for prices, upgrade lines,
 * energy, night hours, stars and the landmark. Each economy that loads gets an EconomyCheck of its
 * own, whose Run does the work and reports faults under that economy's file. CheckBuildingList
 * must come first, since it fills the list of buildings that the energy and star checks add up.
 * The sums rest on a few small helpers that read a stat at a line's start or top level.
 */
using Stat = Marrowick.World.BuildingPrimaryStatType;

namespace Marrowick.Tools.Check;

/// <summary>The buildings of every location economy are sound, and coins alone lead to the last star.</summary>
public sealed class BuildingEconomyRules : IContentRule
{
    public void Check(ContentReport report)
    {
        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
        {
            foreach (var group in (ABGroup[])[ABGroup.GroupA, ABGroup.GroupB])
            {
                report.Try(() =>
                {
                    if (LocationInfoUtil.LoadEconomy(info, group) is { } economy)
                        new EconomyCheck(report, $"economies/{group}/{info.Economy}.yaml", info, economy).Run();
                });
            }
        }
    }

    private sealed class EconomyCheck(ContentReport report, string file, LocationInfo info, LocationEconomy economy)
    {
        /// <summary>Money is a 32-bit float; far above this, small earnings would no longer add up.</summary>
        private const int HighestPrice = 50_000_000;

        /// <summary>
        /// Holds the rows whose record was found, so a row without one is reported once and then
        /// left out of the sums. A record that two rows share counts twice.
        /// </summary>
        private readonly List<(LocationBuilding Row, BaseBuildingEconomy Record)> _buildings = [];

        public void Run()
        {
            CheckBuildingList();
            foreach (var record in economy.BuildingRecords)
                CheckRecord(record);

            CheckEnergy();
            CheckNight();
            CheckStars();
            if (economy.GetLandmark() is { } landmark)
                CheckLandmark(landmark);
        }

        /// <summary>
        /// One gem level makes the whole line a gem line. A line without levels passes as a coin
        /// line, but adds nothing to the sums.
        /// </summary>
        private static bool IsCoinLine(BuildingUpgradeEconomy line) => !line.Levels.Exists(level => level.HardCurrency);

        /// <summary>
        /// Levels count from 1, so level 0, nothing bought yet, looks up index -1 and gives 0, as
        /// does a stat that the level lacks. Only the one level is read: its figures are totals,
        /// not additions to the level below.
        /// </summary>
        private static float StatAt(BuildingUpgradeEconomy line, int level, Stat stat) =>
            line.Levels.ElementAtOrDefault(level - 1)?.Stats.GetValueOrDefault(stat) ?? 0f;

        private static float AtStart(BaseBuildingEconomy record, Stat stat) =>
            record.Upgrades.Sum(line => StatAt(line, line.StartLevel, stat));

        /// <summary>
        /// The number of levels is also the number of the last one, so this adds up the lines when
        /// fully upgraded.
        /// </summary>
        private static float AtTop(IEnumerable<BuildingUpgradeEconomy> lines, Stat stat) =>
            lines.Sum(line => StatAt(line, line.Levels.Count, stat));

        private bool Require(bool condition, string key, string reason) => report.Require(condition, file, key, reason);

        /// <summary>
        /// Both ends are excluded: 0 and HighestPrice itself are faults.
        /// </summary>
        private void RequirePrice(float price, string key) =>
            Require(price is > 0 and < HighestPrice, key, $"a price must be above 0 and below {HighestPrice}");

        private void CheckBuildingList()
        {
            report.RequireUnique(economy.BuildingIds, file, "OpenBuildingInfo");
            report.RequireUnique(economy.BuildingRecords.Select(record => record.Id), file, "Id");
            foreach (var row in economy.BuildingIds.Select(id => economy.GetLocationBuilding(id)!))
            {
                report.RequireText($"{info.Id}.{row.Id}", ESheet.Buildings);
                // The steps below and the later sums use the record without a null check, so a row
                // that has none must stop here.
                if (!Require(row.Economy is not null, row.Id, "its EconomyId names no record"))
                    continue;

                _buildings.Add((row, row.Economy!));
                // Services need a price only if they start closed. Rooms pass both branches, as
                // CheckRoom looks at their prices, and any other kind must be open on start.
                if (row is { IsOpenOnStart: false, Economy: ServiceBuildingEconomy service })
                    RequirePrice(service.PurchasePrice, $"{service.Id}.PurchasePrice");
                else if (row.Economy is not (RoomBuildingEconomy or ServiceBuildingEconomy))
                    Require(row.IsOpenOnStart, row.Id, "this kind has no price, so it must be open on start");
            }

            // Among the listed buildings a location may have only one service of each type.
            var services = _buildings.Select(building => building.Record).OfType<ServiceBuildingEconomy>();
            report.RequireUnique(services.Select(service => service.Type), file, "Type");
        }

        private void CheckRecord(BaseBuildingEconomy record)
        {
            report.RequireText(record.Id, ESheet.Buildings);
            report.RequireText($"{record.Id}.Description", ESheet.Buildings);
            report.RequireUnique(record.Upgrades.Select(line => line.Id), file, $"{record.Id}.Upgrades");
            Require(record.Upgrades.Exists(IsCoinLine), record.Id, "needs a line that is bought with coins");
            foreach (var line in record.Upgrades)
                CheckLine(line, $"{record.Id}.{line.Id}");

            // These stats have no base value.
            Stat? essential = record switch
            {
                EnergyBuildingEconomy => Stat.EnergyGeneration,
                ParkingBuildingEconomy => Stat.ParkingDuration,
                ProductionBuildingEconomy => Stat.ProductionAmount,
                StorageBuildingEconomy => Stat.Capacity,
                _ => null,
            };
            // A line with StartLevel 0 adds nothing to AtStart, so having the stat at a higher
            // level is not enough.
            if (essential is { } stat)
                Require(AtStart(record, stat) > 0, record.Id, $"needs a line with {stat} and a StartLevel");

            if (record is RoomBuildingEconomy room)
                CheckRoom(room);
            else if (record is ServiceBuildingEconomy service)
                CheckService(service);
        }

        private void CheckLine(BuildingUpgradeEconomy line, string key)
        {
            report.RequireText(line.Id, ESheet.BuildingUpgrades);
            // A line may start at its top level, with nothing left to buy.
            Require(line.Levels.Count > 0 && line.StartLevel <= line.Levels.Count, key, "has fewer levels than it starts with");
            // IsCoinLine judges a line as a whole, so a single gem level among coin levels would
            // drop all of the line from the star and generation sums.
            Require(line.Levels.DistinctBy(level => level.HardCurrency).Count() <= 1, key, "must be all coins or all gems");
            foreach (var level in line.Levels)
            {
                RequirePrice(level.PurchasePrice, key);
                Require(float.IsInteger(level.Stats.GetValueOrDefault(Stat.Consumption)), key, "Consumption must be whole");
            }

            // Pairs each level with the next: three levels give 1-2 and 2-3, a single level gives
            // no pair.
            foreach (var (lower, higher) in line.Levels.Zip(line.Levels.Skip(1)))
            {
                // Since StatAt reads one level alone, a stat left out of a higher level would fall
                // to 0 there.
                Require(lower.Stats.Keys.All(higher.Stats.ContainsKey), key, "a level must repeat the stats of the one before");
                // A missing stat falls back on the lower value, so it is reported by the check
                // above and not a second time here. ParkingDuration is the one stat that may fall.
                foreach (var (stat, value) in lower.Stats.Where(pair => pair.Key != Stat.ParkingDuration))
                    Require(higher.Stats.GetValueOrDefault(stat, value) >= value, key, $"{stat} falls at a higher level");
            }
        }

        private void CheckRoom(RoomBuildingEconomy room)
        {
            Require(room.RoomCapacity is 1 or 2, room.Id, "RoomCapacity must be 1 or 2");
            Require(room.PurchasePrices.Length > 0, room.Id, "needs PurchasePrices");
            foreach (var price in room.PurchasePrices)
                RequirePrice(price, $"{room.Id}.PurchasePrices");
        }

        private void CheckService(ServiceBuildingEconomy service)
        {
            Require(service.Type != BuildingServiceType.Storage, service.Id, "Storage is not a service");
            Require(service.MinEmployees <= service.MaxEmployees, service.Id, "MinEmployees is above MaxEmployees");

            var key = $"{service.Id}.WorkingHours";
            var (hours, night) = (service.WorkingHours, info.NightSkipInterval);
            // Work may end at the very moment the night begins, but not within it. For a night
            // from 00:00 to 06:00, an end at 00:00 passes and one at 03:00 does not.
            var isSkipped = night.IsInInterval(hours.Time2) && hours.Time2 != night.Time1;
            Require(hours.HoursInterval > 1, key, "must end more than an hour after they begin");
            Require(hours.Time2.Minute % 15 == 0 && !isSkipped, key,
                "salaries are only paid if they end on a quarter hour, outside the night that can be skipped");
        }

        private void CheckEnergy()
        {
            var records = _buildings.ConvertAll(building => building.Record);
            // Only coin lines count as generation, while consumption takes in gem lines too. If
            // coins lead to 120 and gems add 40, a consumption of 130 is a fault, although 160
            // could be had.
            var generation = records.Sum(record => AtTop(record.Upgrades.Where(IsCoinLine), Stat.EnergyGeneration));
            var consumption = records.Sum(record => record.BaseConsumption + AtTop(record.Upgrades, Stat.Consumption));
            Require(generation >= consumption, "Energy", $"coins buy {generation}, but the top levels consume {consumption}");

            // At the start only open buildings count, each line at its StartLevel. Generating 20
            // against a base of 12 and lines using 10 leaves -2, reported as 2 short; exactly 0
            // passes.
            var open = _buildings.Where(building => building.Row.IsOpenOnStart).Select(building => building.Record).ToList();
            var spare = open.Sum(record =>
                AtStart(record, Stat.EnergyGeneration) - record.BaseConsumption - AtStart(record, Stat.Consumption));
            Require(spare >= 0, "Energy", $"the start is {-spare} short");

            // The top level is enough to look at, because CheckLine reports a consumption that
            // falls from one level to the next.
            foreach (var tower in economy.Energy)
                Require(AtTop(tower.Upgrades, Stat.Consumption) == 0, tower.Id, "its own upgrades must consume nothing");

            // The energy widget opens the building of the first record.
            Require(economy.Energy is [var first, ..] && economy.OpenBuildingInfo.Exists(row => row.EconomyId == first.Id),
                "Energy", "the first record must be a building of OpenBuildingInfo");
        }

        private void CheckNight()
        {
            // Skipping the night sets the clock to the morning; a night outside midnight to morning would turn it back.
            var morning = Get.Settings.Gameplay.NightSkipResult;
            var night = info.NightSkipInterval;
            // Goes to the report directly, because the night is set in the locations file and not
            // in this economy's. With a morning at 06:00, a night from 01:00 to 07:00 fails.
            // Brewery events are exempt.
            report.Require(
                info.LocationType == LocationType.BreweryEvent
                    || (night.Time1.TotalMinutes >= 0 && night.Time2.TotalMinutes <= morning.TotalMinutes
                        && night.HoursInterval > 0),
                "locations/GlobalLocationData.yaml", $"{info.Id}.NightSkipInterval",
                $"must lie between 00:00 and the morning that a skip leads to, {morning.Hour:00}:{morning.Minute:00}");
        }

        private void CheckStars()
        {
            var thresholds = Get.GlobalEconomy.GetStarsDistribution(info.Id);
            // For five stars, 0.2, 0.4, 0.6, 0.8, 1 passes; two equal steps or a last one below 1
            // do not. An empty array fails as well, so the return below keeps thresholds[0] from
            // being read on it.
            var isLadder = thresholds.Length == Get.Settings.Gameplay.MaxLocationStars
                && thresholds is [.., 1f]
                && thresholds.Zip(thresholds.Skip(1)).All(step => step.First < step.Second);
            if (!Require(isLadder, "LocationStarsDistribution", "needs one threshold for each star, ascending to 1"))
                return;

            // A building that is still closed counts as 0 of its levels, whatever its StartLevel
            // says.
            var lines = _buildings.SelectMany(building => building.Record.Upgrades.Where(IsCoinLine), (building, line) =>
                (Start: building.Row.IsOpenOnStart ? line.StartLevel : 0, Top: line.Levels.Count)).ToList();
            // The cast avoids integer division. An open and a closed line, both with StartLevel 1
            // of 5, give 1 / 10 = 0.1. Without any coin level it is 0 / 0, NaN, which fails the
            // comparison and so is reported for a regular location.
            var startProgress = (float)lines.Sum(line => line.Start) / lines.Sum(line => line.Top);
            Require(info.LocationType != LocationType.Regular || startProgress < thresholds[0],
                "StartLevel", "the start levels already earn a star");
        }

        private void CheckLandmark(LandmarkEconomyData landmark)
        {
            var tiers = landmark.LandmarkUpgrades;
            // The tolerance allows for float rounding, as shares such as 0.1 do not add up to
            // exactly 1.
            Require(MathF.Abs(tiers.Sum(tier => tier.Percent) - 1f) < 0.001f, landmark.Name, "its tiers' Percent must sum to 1");
            Require(tiers.TrueForAll(tier => tier.Minutes > 0), landmark.Name, "every tier needs Minutes");
            Require(landmark.RewardBonus != FeatureType.Default, landmark.Name, "needs a RewardBonus");
            RequirePrice(landmark.SkipPrice, $"{landmark.Name}.SkipPrice");
            foreach (var tier in tiers)
                RequirePrice(tier.PurchasePrice, $"{landmark.Name}.PurchasePrice");
        }
    }
}
