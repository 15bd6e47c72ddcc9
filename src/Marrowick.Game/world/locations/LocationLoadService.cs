namespace Marrowick.World;

/// <summary>Swaps the one loaded location for another. When a load returns, every service has built its state.</summary>
public sealed class LocationLoadService : Service
{
    private BuildingServiceType[] _serviceBuildingTypes = [];

    /// <summary>Empty while no location is loaded.</summary>
    public string CurrentLocationId { get; private set; } = "";

    /// <summary>The scene root. Like the economy and the entry: null before the first load, kept after an unload.</summary>
    public LocationView CurrentLocationView { get; private set; } = null!;

    public LocationEconomy CurrentLocationEconomy { get; private set; } = null!;

    public LocationInfo CurrentLocationInfo { get; private set; } = null!;

    public bool IsLocationLoaded => CurrentLocationId.Length > 0;

    /// <summary>Whether every building that the economy lists exists.</summary>
    public bool IsLocationBuilt =>
        IsLocationLoaded && Get.Service<BuildingsSystem>().GetBuildingsCount() == CurrentLocationEconomy?.OpenBuildingInfo.Count;

    public IReadOnlyList<BuildingServiceType> GetServiceBuildingTypes() => _serviceBuildingTypes;

    /// <summary>Loads a location from its saved model. Without one it starts afresh, on a model that is not saved.</summary>
    public void LoadLocation(string id, LocationModel? model)
    {
        model ??= new LocationModel { Id = id, SoftCurrency = Get.Settings.Economy.StartGold };
        UnloadLocation();

        if (Get.Service<LocationsCacheSystem>().GetData(id) is not { } info)
        {
            Log.Error($"No location info about such id ({id}). Location load denied.");
            return;
        }

        if (AssetCatalog.Load<Template<LocationView>>($"Locations/{info.ViewTemplateName}") is not { } template)
        {
            Log.Error($"No scene template '{info.ViewTemplateName}' for location {id}. Location load denied.");
            return;
        }

        if (LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info) is not { } economy)
        {
            Log.Error($"No economy '{info.Economy}' for location {id}. Location load denied.");
            return;
        }

        Enter(info, economy, template);
        BringUpToDate(model);
        Publish(new EventLocationLoaded { Id = id, Economy = economy, View = CurrentLocationView, Model = model, Info = info });
        ViewGuard.ForceEvent(Get.ViewVars.CurrentLocationType);
        Get.Analytics.LocationOpen();

        // What the last location held, and what building this one left behind, is no longer needed.
        Memory.TidyAfterNextPicture();
    }

    public void UnloadLocation()
    {
        if (!IsLocationLoaded || !CurrentLocationView.Exists())
            return;

        Get.Analytics.LocationClose();
        Publish(new EventLocationUnloaded { Id = CurrentLocationId });
        CurrentLocationView.Node.Destroy();
        CurrentLocationId = "";
        ShowLocation(null, LocationType.Regular);
    }

    private void Enter(LocationInfo info, LocationEconomy economy, Template<LocationView> template)
    {
        CurrentLocationId = info.Id;
        ShowLocation(info.Id, info.LocationType);
        CurrentLocationInfo = info;
        CurrentLocationEconomy = economy;
        _serviceBuildingTypes = economy.GetServiceBuildingTypes();
        CurrentLocationView = template.Instantiate();

        // Usable places are described once, by the builder that also puts the furniture there.
        economy.InteractablePlaces = CurrentLocationView.InteractablePlaces;
    }

    private void BringUpToDate(LocationModel model)
    {
        var validation = Get.Service<ProgressValidationService>();
        validation.ValidateLocationModel_040(model, CurrentLocationEconomy);
        validation.ValidateLocationModel_060(model, CurrentLocationInfo);
        validation.ValidateLocationModel_070(model, CurrentLocationEconomy);
        ProgressValidationService.RenameSharedLines(model, CurrentLocationEconomy);
    }

    private static void ShowLocation(string? id, LocationType type)
    {
        ViewGuard.Set(Get.ViewVars.CurrentLocationId, id);
        ViewGuard.Set(Get.ViewVars.CurrentLocationType, type);
    }
}
