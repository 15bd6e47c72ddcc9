namespace Marrowick.Economy;

/// <summary>What each source of a location is expected to earn, and the total.</summary>
public sealed record IncomeEstimate(float Total, OrderedDictionary<object, float> BySource)
{
    public IncomeEstimate(OrderedDictionary<object, float> bySource)
        : this(bySource.Values.Sum(), bySource)
    {
    }
}

/// <summary>
/// Estimates the income of one kind of location from its buildings' stats, staff and hours. A base estimate leaves the
/// earnings multiplier out.
/// </summary>
public abstract class IncomeModel(LocationEconomy economy)
{
    protected const float HoursPerDay = 24;

    protected static float GameTimeFactor => Get.Settings.Gameplay.GameTimeFactor;

    protected static float StarsProgress => Get.ViewVars.CurrentLocationStarsProgress.Value;

    protected static ResourceSystem Resources => Get.Service<ResourceSystem>();

    protected static IReadOnlyList<ServiceBuilding> Services => Get.Service<ServiceBuildingsSystem>().ServiceBuildings;

    protected LocationEconomy Economy { get; } = economy;

    /// <summary>The income of an average in-game hour.</summary>
    public abstract IncomeEstimate EstimateHour(bool forBase);

    /// <summary>The base income of an absence of so many in-game hours.</summary>
    public abstract float GetOfflineIncome(float gameHours);

    protected static OrderedDictionary<object, float> PassiveIncomes(bool forBase, float coefficient = 1)
    {
        var incomes = new OrderedDictionary<object, float>();
        foreach (var earner in Get.Service<PassiveIncomeSystem>().IncomeObjects)
            incomes[earner] = earner.GetPassiveIncomePerGameHour(forBase) * coefficient;

        return incomes;
    }

    protected static ServiceBuilding? FindService(BuildingServiceType type) =>
        Get.Service<ServiceBuildingsSystem>().GetBuilding(type);

    protected static float WorkingHoursOf(ServiceBuilding service) => service.BuildingEconomy.WorkingHours.HoursInterval;
}
