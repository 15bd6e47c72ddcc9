/*
 * Estimates event income by turning visitor arrivals into visits, visits into casts limited by
 * bread, and the rest into uses of the other services. EstimateHour and GetOfflineIncome both run
 * CalculateIncomeFishing, which measures each service once as a Station and shares the work out by
 * capacity. Rates are per in-game hour, while durations are in scaled seconds. Per turns a zero
 * divisor into 0, so closed or missing buildings simply add nothing.
 */
using System.Globalization;

namespace Marrowick.Economy;

/// <summary>The bay earns by the casts that its visitors, staff and bread allow, and by what those visitors do besides.</summary>
public sealed class FishingIncomeModel(LocationEconomy economy, LocationModel saved, GameDayTimeInterval arrivalHours)
    : EventIncomeModel(economy, saved)
{
    public const string ProgressKey = "LastLocationProgress";

    private const float MinutesPerHour = 60;

    // Not 24: the event was balanced with this spread of a day's arrivals.
    private const float ArrivalSpreadHours = 25;

    /// <summary>Seconds of scaled time in one in-game hour.</summary>
    private static float HourLength => SecondsPerHour.Per(GameTimeFactor);

    public override IncomeEstimate EstimateHour(bool forBase) => CalculateIncomeFishing(1, forBase).Income;

    /// <summary>
    /// Zero or negative hours return before the calculation, so the saved progress stays untouched.
    /// </summary>
    public override float GetOfflineIncome(float gameHours) =>
        gameHours > 0 ? CalculateIncomeFishing(gameHours, forBase: true).Income.Total : 0;

    /// <summary>What so many in-game hours bring. Passive income counts once, however many they are.</summary>
    public FishingForecast CalculateIncomeFishing(float gameHours, bool forBase)
    {
        var stations = Services.Select(StationOf).ToList();
        var spots = stations.FindAll(station => station.IsFishing);
        var fishingCapacity = spots.Sum(spot => spot.Capacity);
        var otherCapacity = stations.Where(station => !station.IsFishing).Sum(station => station.Capacity);
        // Visits are capped by what all stations can serve: demand for 50 against capacities of 30
        // and 10 gives 40.
        var visits = Math.Min(VisitsPerHour(stations), fishingCapacity + otherCapacity);

        var breadPerCast = spots.Sum(spot => spot.BreadPerHour).Per(fishingCapacity);
        // Bread demand covers only the fishing share of the visits: 40 visits at capacities of 30
        // and 10 ask for bread for 30 casts.
        var bread = SupplyOfBread((visits * fishingCapacity).Per(fishingCapacity + otherCapacity) * breadPerCast, forBase);
        var overCapHours = bread.OverCapHoursWithin(gameHours);
        // Bread used over the whole stretch is averaged back to an hourly rate. If the spots use
        // no bread, breadPerCast is 0 and so are the casts.
        var castsPerHour = bread.Used(overCapHours, gameHours - overCapHours).Per(gameHours).Per(breadPerCast);

        var incomes = PassiveIncomes(forBase);
        var fishWeight = 0;
        foreach (var station in stations)
        {
            var service = station.Building;
            if (station.IsFishing)
            {
                var casts = (castsPerHour * station.Capacity).Per(fishingCapacity);
                // The cast to int drops the fraction per building, so two spots with 2.6 each add
                // 4, not 5.
                fishWeight += (int)(casts * service.BuildingEconomy.ResourceGeneration * gameHours);
                incomes[service] = service.GetActiveIncome(forBase) * casts * gameHours;
            }
            else
            {
                // Visits that did not become casts, including those that lacked bread, are split
                // among the other services by capacity.
                var uses = station.Capacity.Per(otherCapacity) * (visits - castsPerHour);
                incomes[service] = service.GetActiveIncome(forBase) / HoursPerDay * WorkingHoursOf(service) * gameHours * uses;
            }
        }

        // Written on every call, hourly estimates included; the invariant culture keeps the saved
        // text independent of the player's locale.
        SavedKeys[ProgressKey] = StarsProgress.ToString(CultureInfo.InvariantCulture);
        var shares = spots.ConvertAll(spot => (spot.Building, spot.Capacity.Per(fishingCapacity)));
        return new FishingForecast(gameHours, new IncomeEstimate(incomes), fishWeight, bread, breadPerCast, shares);
    }

    /// <summary>
    /// Slots are limited by both unlocked places and current serving capacity; a closed building
    /// has none.
    /// </summary>
    private Station StationOf(ServiceBuilding service) => new(
        service,
        Math.Min(CountPlaces(service, InteractableObjectActorType.FishingGuest), service.CurrentServingCapacity),
        ServiceDurationOf(service) ?? 0);

    /// <summary>How many services the arriving visitors would use per in-game hour if none were ever full.</summary>
    private float VisitsPerHour(List<Station> stations)
    {
        var servicesPerVisitor = Constant("ServicesVisitedPerCustomer");
        var slotTime = stations.Sum(station => station.Slots * station.Duration);
        // The mean service time is weighted by slots: two slots of 30 s and one of 60 s average 40
        // s.
        var stayTime = (Constant("ServiceQueueCoefficient") * servicesPerVisitor * slotTime)
            .Per(stations.Sum(station => station.Slots));

        var throughGate = HourLength.Per(ServiceDurationOf(Parking) ?? 0);
        var throughStalls = HourLength.Per(stayTime) * CountPlaces(Parking);
        // Riders are held to the tightest of gate, arrivals and stalls, so without open parking
        // only visitors on foot count.
        var riders = Math.Min(Math.Min(throughGate, ArrivalsPerHour(isMount: true)), throughStalls);
        var visitors = (ArrivalsPerHour(isMount: false) + riders) / ArrivalSpreadHours * arrivalHours.HoursInterval;
        return servicesPerVisitor * visitors;
    }

    /// <summary>
    /// An interval of 15 minutes gives 4 arrivals; 0 means that none come and stays 0.
    /// </summary>
    private float ArrivalsPerHour(bool isMount) =>
        MinutesPerHour.Per(ArrivalInterval(InteractableObjectActorType.FishingGuest, isMount));

    private BreadSupply SupplyOfBread(float demand, bool forBase)
    {
        var capacity = Resources.GetResourceCapacity(ResourceType.Bread);
        // An hour's baking counts only up to the storage capacity, before the coefficient is
        // applied.
        var baked = Constant("NonOverlapCoefficient") * Math.Min(capacity, Output(forBase));
        return new BreadSupply(demand, baked, Resources.GetResource(ResourceType.Bread), capacity);
    }

    private float Constant(string key) =>
        float.Parse(Economy.GetLocationConstantValue(key) ?? throw new KeyNotFoundException($"No location constant {key}."),
            CultureInfo.InvariantCulture);

    /// <summary>A service building as visitors meet it: how many it serves at once, and for how long.</summary>
    private readonly record struct Station(ServiceBuilding Building, int Slots, float Duration)
    {
        public bool IsFishing => Building.ServiceType
            is BuildingServiceType.Fishing or BuildingServiceType.FishingDiving or BuildingServiceType.FishingBig;

        /// <summary>Uses per in-game hour when it is always full.</summary>
        public float Capacity => HourLength.Per(Duration) * Slots;

        /// <summary>
        /// Averaged over the whole day: 10 uses of 2 bread in a 12-hour working day make 10 per
        /// hour.
        /// </summary>
        public float BreadPerHour =>
            WorkingHoursOf(Building) * (Capacity * Building.BuildingEconomy.ResourceConsumption / HoursPerDay);
    }
}
