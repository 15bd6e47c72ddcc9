namespace Marrowick.World;

/// <summary>The figures that upgrade lines add to.</summary>
public enum BuildingPrimaryStatType
{
    Income = 0,
    Consumption = 1,
    BonusServiceSpeed = 2,
    ParkingPlaces = 3,
    EnergyGeneration = 4,
    ParkingDuration = 5,
    ProductionAmount = 6,
    Capacity = 7,
}

/// <summary>The figures derived from the primary stats.</summary>
public enum BuildingSecondaryStatType
{
    ServiceDuration = 0,
    CleaningsPerDay = 1,
}
