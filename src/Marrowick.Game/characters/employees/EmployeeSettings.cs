namespace Marrowick.Characters;

/// <summary>A location's own look for the staff of one service.</summary>
public sealed class EmployeeSettings
{
    public BuildingServiceType ServiceType { get; init; }

    public Sprite? EmployeeIcon { get; init; }
}
