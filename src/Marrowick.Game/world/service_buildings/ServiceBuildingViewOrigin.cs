namespace Marrowick.World;

/// <summary>The view model of a staffed building.</summary>
public class ServiceBuildingViewOrigin : BuildingViewOrigin
{
    public override BuildingViewType BuildingViewType => BuildingViewType.Service;

    public BuildingServiceType ServiceType { get; set; }

    /// <summary>What one service uses up; for a production building, what it makes.</summary>
    public ResourceType ResourceType { get; set; }

    public ResourceType ResourceGenerationType { get; set; }

    /// <summary>Per employee and day, before card bonuses.</summary>
    public float EmployeeSalary { get; set; }

    /// <summary>Before card bonuses.</summary>
    public float EmployeeHirePrice { get; set; }

    public GameDayTimeInterval WorkingHours { get; set; }

    public EventVariable<int> CurrentEmployees { get; } = new(0);

    public EventVariable<int> MinEmployees { get; } = new(0);

    public EventVariable<int> MaxEmployees { get; } = new(0);

    /// <summary>The day's bill for the whole staff, after card bonuses.</summary>
    public EventVariable<float> EmployeeTotalSalary { get; } = new(0f);

    /// <summary>How many guests can be served at once.</summary>
    public EventVariable<int> ServiceCapacity { get; } = new(0);

    public EventVariable<bool> IsWorking { get; } = new(false);

    public EventVariable<float> ResourceConsumption { get; } = new(0f);

    public EventVariable<float> ResourceGeneration { get; } = new(0f);

    /// <summary>The hire price after card bonuses.</summary>
    public float GetEmployeeHirePrice() =>
        EmployeeHirePrice * (1f - Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.HireEmployeeCost));
}

/// <summary>The view model of a building that makes an event resource.</summary>
public sealed class ProductionBuildingViewOrigin : ServiceBuildingViewOrigin
{
    public override BuildingViewType BuildingViewType => BuildingViewType.Production;

    public EventVariable<float> BoostFromEmployees { get; } = new(0f);

    /// <summary>Output per game hour.</summary>
    public EventVariable<float> ProductionAmount { get; } = new(0f);
}
