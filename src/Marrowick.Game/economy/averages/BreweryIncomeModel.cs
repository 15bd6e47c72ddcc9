namespace Marrowick.Economy;

/// <summary>The brewery earns by the beer that its bar and its carts can sell.</summary>
public sealed class BreweryIncomeModel(BreweryLocationEventEconomy economy, LocationModel saved)
    : EventIncomeModel(economy, saved)
{
    private const float BarWeight = 0.7f;
    private const float ExportWeight = 0.3f;

    // Tuning of the arrival estimate: guests about at a time, the walk of each, and the share of stalls in use.
    private const float GuestsAtOnce = 10;
    private const float WalkingTime = 20;
    private const float StallUse = 0.5f;

    private static ServiceBuilding? Bar => FindService(BuildingServiceType.Bar);

    private static ServiceBuilding? Export => FindService(BuildingServiceType.Export);

    private static float Capacity => Resources.GetResourceCapacity(ResourceType.Beer);

    public override IncomeEstimate EstimateHour(bool forBase)
    {
        var hourly = GetOfflineIncomePerGameHourBrewery(HoursPerDay, forBase, withOverCap: !forBase) / HoursPerDay;
        var barWeight = ProgressOf(Bar) * BarWeight;
        var exportWeight = ProgressOf(Export) * ExportWeight;
        if (barWeight + exportWeight == 0)
            (barWeight, exportWeight) = (BarWeight, ExportWeight);

        var incomes = PassiveIncomes(forBase);
        if (Bar is { } bar)
            incomes[bar] = hourly * barWeight / (barWeight + exportWeight);

        if (Export is { } export)
            incomes[export] = hourly * exportWeight / (barWeight + exportWeight);

        return new IncomeEstimate(hourly, incomes);
    }

    public override float GetOfflineIncome(float gameHours) =>
        GetOfflineIncomePerGameHourBrewery(gameHours, forBase: true, withOverCap: true);

    /// <summary>The income of so many in-game hours. Passive income counts once, however many they are.</summary>
    public float GetOfflineIncomePerGameHourBrewery(float gameHours, bool forBase, bool withOverCap)
    {
        var rates = EstimateTurnover(forBase);
        var overCapHours = withOverCap ? Math.Min(rates.OverCapMelt, gameHours) : 0;
        var regularSale = Math.Max(MathF.Truncate(rates.Turnover * (gameHours - overCapHours)), 0);
        var barShare = GetBeerCoefficient();
        var price = barShare * PricePerBeer(Bar, forBase) + (1 - barShare) * PricePerBeer(Export, forBase);
        return PassiveIncomes(forBase).Values.Sum() + price * (rates.TurnoverMax * overCapHours) + price * regularSale;
    }

    /// <summary>The beer sold in an absence, and the stock that is left after it.</summary>
    public (int Sold, int Stock) GetOfflineSellBear(float gameHours)
    {
        var rates = EstimateTurnover(forBase: true);
        var sold = rates.SoldIn(gameHours);
        var stock = MathF.Truncate(Resources.GetResource(ResourceType.Beer) - sold);
        if (stock < Capacity)
        {
            var brewed = Math.Max(0, (EstimateResources()?.PerGameHour ?? 0) * (gameHours - rates.OverCapMelt));
            stock = Math.Min(stock + brewed, Capacity);
        }

        // The bar may work longer hours than the brewers do.
        return ((int)sold, (int)Math.Max(stock, 0));
    }

    /// <summary>The share of the beer that is sold at the bar's price, which falls as the brewery grows.</summary>
    public float GetBeerCoefficient() =>
        economy.BeerCoefData.FindLast(row => StarsProgress >= row.LocationProgress / 100f)?.BeerCoef ?? 1;

    /// <summary>The beer that guests and carts would take per in-game hour, averaged over the day.</summary>
    public float GetBeerSellRate() => Services.Where(service => service.State == BuildingState.Open).Sum(SellRateOf);

    private static float ProgressOf(ServiceBuilding? service) => service?.ViewOrigin.GetFullUpgradesProgress(false) ?? 0;

    private static float PricePerBeer(ServiceBuilding? seller, bool forBase) =>
        seller?.GetActiveIncome(forBase).Per(seller.GetOneTimeResourceSpendAmount()) ?? 0;

    private BeerTurnover EstimateTurnover(bool forBase)
    {
        var sellRate = GetBeerSellRate();
        var barHours = Bar is { } bar ? WorkingHoursOf(bar) : 0;
        var turnover = Math.Min(Capacity, Math.Min(Output(forBase), sellRate)) / HoursPerDay * barHours;
        var turnoverMax = sellRate / HoursPerDay * barHours;
        var overCap = Math.Max(0, Resources.GetResource(ResourceType.Beer) - Capacity);

        var rates = new BeerTurnover(turnover, turnoverMax, overCap.Per(turnoverMax));
        rates.Save(SavedKeys);
        return rates;
    }

    private float SellRateOf(ServiceBuilding seller)
    {
        if (ServiceDurationOf(seller) is not { } duration)
            return 0;

        var arrivalRate = Economy.GuestSpawnData
            .Where(group => Admits(seller, group.ActorType))
            .Sum(group => ArrivalRateOf(group, duration) * (seller.ServiceType == BuildingServiceType.Bar ? 2 : 1));
        var servingRate = 1f.Per(GameTimeFactor * duration / SecondsPerHour) * seller.CurrentServingCapacity;
        var beerPerWorkingHour = Math.Min(arrivalRate, servingRate) * seller.GetOneTimeResourceSpendAmount();
        return MathF.Truncate(beerPerWorkingHour * WorkingHoursOf(seller) / HoursPerDay);
    }

    private float ArrivalRateOf(GuestSpawnData group, float serviceDuration)
    {
        var parkingTime = group.IsMount ? Parking?.GetPrimaryStatValue(BuildingPrimaryStatType.ParkingDuration) ?? 0 : 0;
        var visitTime = parkingTime + (ArrivalInterval(group.ActorType, isMount: false) + WalkingTime) + serviceDuration;
        var rate = GuestsAtOnce.Per(visitTime * GameTimeFactor / SecondsPerHour);
        return group.IsMount ? Math.Min(rate, CountPlaces(Parking) * StallUse * GameTimeFactor / SecondsPerHour) : rate;
    }
}
