/*
 * Builds a LocationView straight from a LocationEconomy, without a LocationBuilder: one root node
 * carries the view, and below it hang a node for each building and for each of its upgrade lines.
 */
namespace Marrowick.Scenes.Locations;

/// <summary>A scene with nothing to look at: just the views that an economy's buildings and lines bind to.</summary>
public static class BareLocation
{
    public static LocationView Build(LocationEconomy economy)
    {
        var root = new Node();
        var view = root.Add<LocationView>();
        view.WaypointsContainer = root.Add<WaypointsContainer>();
        view.EmployeeCharacterSpawnPoint = root;
        view.CameraTargets[LocationView.EnterPointId] = root.Add(new Node(LocationView.EnterPointId)).Add<GameCameraTarget>();

        foreach (var id in economy.BuildingIds)
        {
            var building = root.Add(new Node(id)).Add(new BuildingView { BuildingId = id });
            view.BuildingViews.Add(building);
            // A null anywhere along this chain gives no upgrades, yet the building's view is
            // already registered.
            foreach (var line in economy.GetLocationBuilding(id)?.Economy?.Upgrades ?? [])
            {
                var upgrade = building.Node.Add(new Node(line.Id)).Add(new BuildingUpgradeView { Id = line.Id });
                // Adds one empty node per level, so three levels give three states.
                upgrade.States.AddRange(line.Levels.Select(_ => upgrade.Node.Add(new Node())));
                building.Upgrades.Add(upgrade);
            }
        }

        return view;
    }
}
