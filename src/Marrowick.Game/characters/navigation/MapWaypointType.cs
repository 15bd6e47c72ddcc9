namespace Marrowick.Characters;

/// <summary>What a waypoint is for. Only <see cref="Pets"/> changes navigation: those nodes form their own graph.</summary>
public enum MapWaypointType
{
    Undefined = 0,
    GuestSpawn = 1,
    MountGuestSpawn = 2,
    TransportExit = 3,
    RichGuySpawn = 4,
    RichGuyTarget = 5,
    Manager = 6,
    RoomEntrance = 7,
    Queue = 8,
    Pets = 9,
}
