namespace Marrowick.Characters;

/// <summary>Unpaid staff have walked out.</summary>
public sealed class EventEmployeesResigned : EventBase
{
    public BuildingServiceType ServiceType { get; set; }

    public int Count { get; set; }
}

/// <summary>A building's head count changed through a hire, a dismissal or a resignation.</summary>
public sealed class EventBuildingEmployeesChanged : EventBase
{
    public ServiceBuilding Building { get; set; } = null!;

    public int CurrentEmployeesCount { get; set; }
}
