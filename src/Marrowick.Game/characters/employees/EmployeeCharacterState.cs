namespace Marrowick.Characters;

/// <summary>What an employee is doing.</summary>
public enum EmployeeCharacterState
{
    Idle = 0,
    Traveling = 1,
    Working = 2,
}

/// <summary>Extras of an employee's pose. <see cref="None"/> is an ordinary bit, not the empty set.</summary>
[Flags]
public enum EmployeeCharacterFlags
{
    None = 1 << 0,
    DrivingCleaningTruck = 1 << 1,
}
