namespace Marrowick.World;

/// <summary>The broad kind of a building; it decides which card bonuses apply.</summary>
public enum BuildingType
{
    Rooms = 0,
    Reception = 1,
    Food = 2,
    Drinks = 3,
    Cleaning = 4,
    Parking = 5,
    Entertainment = 6,
    SpaService = 7,
    FitnessService = 8,
    Energy = 9,
    FishingService = 10,
    Production = 51,
    Storage = 52,
    Export = 53,
}

/// <summary>What a staffed building offers.</summary>
public enum BuildingServiceType
{
    Reception = 0,
    Restaraunt = 1,
    Bar = 2,
    Cleaning = 3,
    Bath = 4,
    Coliseum = 5,
    Fishing = 6,
    Diving = 7,
    Fitness = 8,
    AngryGoose = 9,
    InquisitionSpa = 10,
    Spa = 11,
    Pottery = 12,
    DragonHunt = 13,
    FishingDiving = 14,
    FishingBig = 15,
    Production = 51,
    Storage = 52,
    Export = 53,
}

/// <summary>Which menu a building opens.</summary>
public enum BuildingViewType
{
    Room = 0,
    Service = 1,
    Energy = 2,
    Parking = 3,
    Production = 4,
    Storage = 5,
}
