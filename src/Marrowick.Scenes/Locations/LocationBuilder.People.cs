using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;

namespace Marrowick.Scenes.Locations;

// Where characters come from, linger and go to.
public sealed partial class LocationBuilder
{
    private readonly List<Vector3> _petSpots = [];

    public void Route(InteractableObjectActorType actor, bool isMounted, Spot spawn, Spot exit) =>
        View.SpawnPointData.Add(
            new SpawPointData(actor, isMounted, Waypoint($"{actor}Spawn", spawn), Waypoint($"{actor}Exit", exit)));

    public void StaffComeFrom(Spot spot) => View.EmployeeCharacterSpawnPoint = Waypoint("StaffSpawn", spot);

    /// <summary>Where the rich guest's coach sets him down, and where he then waits.</summary>
    public void RichGuest(Spot coach, Spot waitsAt) =>
        (View.RichGuyCharacterSpawnPoint, View.RichGuyCharacterTargetPoint) =
            (Waypoint("Coach", coach), Waypoint("RichGuest", waitsAt));

    /// <summary>The spots between which the manager and the hired advisers stroll.</summary>
    public void Strolls(params IReadOnlyList<Spot> spots)
    {
        var points = spots.Select(spot => Waypoint("Stroll", spot)).ToList();
        View.ManagerCharacterPoints.AddRange(points);
        foreach (var (index, offer) in Enum.GetValues<ManagerOfferType>().Index())
        {
            View.SpecialCharacterPoints.Add(
                new CharacterSpecialPointsContainer($"PaidOffer_{offer}", [points[index % points.Count]], points));
        }
    }

    /// <summary>Pets come and go at one spot, use the roads and paths, and rest at the others.</summary>
    public void Pets(Spot comeFrom, params IReadOnlyList<Spot> restAt)
    {
        var exit = _points.AddPoint("PetExit", comeFrom);
        View.SpawnPointData.Add(new SpawPointData(InteractableObjectActorType.Pet, IsMountWay: false, exit, exit));
        _petSpots.AddRange(restAt.Select(spot => spot.Position));
        foreach (var spot in restAt.Append(comeFrom))
            Land.KeepClear(spot.Position, _petWays.Attach(spot.Position));
    }

    /// <summary>A named point for the camera to look at, for the tutorial to show something.</summary>
    public void Sight(string id, Spot spot, float orthoSize = 10) => Name(id, spot.Position, orthoSize);

    /// <summary>A named point that can be walked to and from, for the tutorial's guests.</summary>
    public void Stop(string id, Spot spot) => Name(id, Waypoint(id, spot).LocalPosition);

    /// <summary>A point with a waypoint on it.</summary>
    private Node Waypoint(string name, Spot spot)
    {
        Land.KeepClear(spot.Position, _ways.Attach(spot.Position));
        return _points.AddPoint(name, spot);
    }
}
