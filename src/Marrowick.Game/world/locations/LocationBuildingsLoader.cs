/*
 * Walks the economy's list of open buildings, and for each one creates the building, pairs it with
 * the scene view of the same id and applies the saved state. The landmark follows through
 * LandmarkService. Mismatches between economy and scene are logged and do not stop the load.
 */
namespace Marrowick.World;

/// <summary>Creates a location's buildings from its economy, binds each to its scene view and restores its saved state.</summary>
public sealed class LocationBuildingsLoader(BuildingsSystem buildingsSystem)
{
    private readonly LandmarkService _landmarkService = Get.Service<LandmarkService>();

    public void Load(LocationEconomy economy, LocationView view, LocationModel? model)
    {
        // A copy from which matched views are struck off, so whatever remains at the end has no
        // building entry in the economy.
        var unboundViews = view.BuildingViews.ToList();
        var order = Get.ViewVars.BuildingsOrderListFromEconomy;
        order.Clear();

        foreach (var entry in economy.OpenBuildingInfo)
        {
            if (economy.GetLocationBuilding(entry.Name) is not { Economy: { } buildingEconomy } record)
            {
                Log.Error($"Could not load building from id {entry.Name}");
                continue;
            }

            buildingEconomy.IconId = record.IconId;
            MapBuildingEconomyWithView(record, unboundViews, model);
            order.Add(entry.Name);
        }

        if (economy.GetLandmark() is { } landmark)
            MapLandmarkView(landmark, view.LandmarkBuildingView, model);

        if (unboundViews.Count > 0)
            Log.Error("Not loaded views: " + string.Concat(unboundViews.Select(left => $"{left.BuildingId} | ")));
    }

    private void MapBuildingEconomyWithView(LocationBuilding record, List<BuildingView> unboundViews, LocationModel? model)
    {
        var view = unboundViews.Find(candidate => candidate.BuildingId == record.Id);
        if (buildingsSystem.CreateBuilding(record.Id, record.Economy, view) is { } building)
        {
            view?.SetOrigin(building.GetViewOrigin());
            // A missing model or building entry passes null. Opening comes after this, so it acts
            // on the restored state.
            building.LoadFromModel(model?.Buildings.GetValueOrDefault(record.Id));
            if (record.IsOpenOnStart)
                building.Open();
        }

        // The view is struck off even when no building was created, so it is not reported again as
        // left over.
        if (view is null)
            Log.Error($"No matching view for building {record.Id}");
        else
            unboundViews.Remove(view);
    }

    private void MapLandmarkView(LandmarkEconomyData economy, LandmarkBuildingView? view, LocationModel? model)
    {
        var landmark = _landmarkService.CreateBuilding(economy);
        view?.SetOrigin(landmark.ViewOrigin);
        // Marks the saved record as having a landmark. The tick and UpdateLocationStatus pass over
        // records without this mark, so their tiers would not finish.
        LandmarkBuilding.LoadFromModel(model?.LandmarkModel);
    }
}
