namespace Marrowick.World;

/// <summary>What every kind of building has in the economy file. Identical rooms share one record.</summary>
public abstract class BaseBuildingEconomy
{
    public string Id { get; init; } = "";

    /// <summary>Replaced on load by the icon that the location gives the building.</summary>
    public string IconId { get; set; } = "";

    /// <summary>Energy consumed with no level bought.</summary>
    public int BaseConsumption { get; init; }

    public float BaseIncome { get; init; } = 10;

    public List<BuildingUpgradeEconomy> Upgrades { get; init; } = [];
}

/// <summary>A kind of guest room.</summary>
public sealed class RoomBuildingEconomy : BaseBuildingEconomy
{
    public int RoomCapacity { get; init; } = 1;

    /// <summary>The price of the first room of this kind, the second, and so on; the last serves all further ones.</summary>
    public int[] PurchasePrices { get; init; } = [];
}

/// <summary>A building with staff and working hours.</summary>
public class ServiceBuildingEconomy : BaseBuildingEconomy
{
    public BuildingServiceType Type { get; init; }

    /// <summary>Per employee and in-game day.</summary>
    public float EmployeeSalary { get; init; } = 200;

    public float EmployeeHirePrice { get; init; } = 100;

    public int MinEmployees { get; init; }

    public int MaxEmployees { get; init; } = 3;

    public int ServedGuestsPerEmployee { get; init; } = 2;

    public GameDayTimeInterval WorkingHours { get; init; } = new(new GameDayTime(0), new GameDayTime(23, 59));

    public float BaseServiceDuration { get; init; } = 15;

    public int PurchasePrice { get; init; }

    public ResourceType ResourceConsumptionType { get; init; }

    /// <summary>Used up by one service.</summary>
    public float ResourceConsumption { get; init; }

    public ResourceType ResourceGenerationType { get; init; }

    public float ResourceGeneration { get; init; }
}

/// <summary>A building whose staff make a resource.</summary>
public sealed class ProductionBuildingEconomy : ServiceBuildingEconomy
{
    public float ProductionBoostPerEmployee { get; init; }
}

/// <summary>A fishing spot and what can be caught there.</summary>
public sealed class FishingBuildingEconomy : ServiceBuildingEconomy
{
    public List<string> CollectibleItems { get; init; } = [];
}

/// <summary>The stables.</summary>
public sealed class ParkingBuildingEconomy : BaseBuildingEconomy;

/// <summary>A store for one resource.</summary>
public sealed class StorageBuildingEconomy : BaseBuildingEconomy
{
    public ResourceType ResourceType { get; init; }
}

/// <summary>The magic tower. All its energy comes from its upgrade lines.</summary>
public sealed class EnergyBuildingEconomy : BaseBuildingEconomy;
