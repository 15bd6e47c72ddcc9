/*
 * Yields a resource per game hour from the ProductionAmount stat, raised by the staff's boost and,
 * for beer, by cards. The boost is kept in the view model and rewritten whenever the head count
 * changes.
 */
namespace Marrowick.World;

/// <summary>Makes an event resource every working hour, more with every employee. It earns nothing from guests.</summary>
public sealed class ProductionBuilding(string id, ProductionBuildingEconomy economy, Vector3 position, Vector3 entrance)
    : ServiceBuilding(id, economy, position, entrance), IResourceIncomeObject
{
    public ResourceType ResourceIncomeType => BuildingEconomy.ResourceGenerationType;

    /// <summary>
    /// Must stay an initializer: it runs before the base constructor, which already calls
    /// OnEmployeesCountChanged. Set any later, it would still be 0 there.
    /// </summary>
    public float ProdBoostPerEmployee { get; } = economy.ProductionBoostPerEmployee;

    public override BuildingType BuildingType => BuildingType.Production;

    private EventVariable<float> BoostFromEmployees => ((ProductionBuildingViewOrigin)ViewOrigin).BoostFromEmployees;

    /// <summary>
    /// An amount of 10 with two employees at 0.25 each gives 15; a beer bonus of 0.1 makes it 16.5.
    /// </summary>
    public float GetResourceIncomePerGameHour(bool ignoreBonuses) =>
        IsOpen ? PrimaryStats[BuildingPrimaryStatType.ProductionAmount] * (1f + BoostFromEmployees.Value) * GetCardBonus() : 0f;

    public float GetCardBonus() => ResourceIncomeType == ResourceType.Beer ? 1f + Bonus(CardBonusType.IncreasesBeerPerHour) : 1f;

    public override float GetActiveIncome(bool ignoreBonuses) => 0f;

    protected override ProductionBuildingViewOrigin CreateViewOrigin() => new();

    protected override void InitBaseStats() => BaseStats[BuildingPrimaryStatType.Consumption] += BuildingEconomy.BaseConsumption;

    protected override void InitEconomy()
    {
        base.InitEconomy();
        ViewOrigin.ResourceType = ResourceIncomeType;
    }

    protected override void OnEmployeesCountChanged(int count) => ViewGuard.Set(BoostFromEmployees, ProdBoostPerEmployee * count);
}
