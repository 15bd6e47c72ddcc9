namespace Marrowick.Characters;

/// <summary>Unpaid staff have walked out.</summary>
public sealed class EventEmployeesResigned : EventBase
{
    public BuildingServiceType ServiceType { get; set; }

    public int Count { get; set; }
}
