namespace Marrowick.World;

/// <summary>What is fixed about one location: an entry of the catalogue.</summary>
public sealed class LocationInfo
{
    public string Id { get; init; } = "";

    /// <summary>The name of the location's economy file inside a group folder.</summary>
    public string Economy { get; init; } = "";

    /// <summary>The name of its scene template under "Locations/".</summary>
    public string ViewTemplateName { get; init; } = "";

    public string StartTutorialModuleId { get; init; } = "";

    public int RequiredStars { get; init; }

    public GuestSettings GuestSettings { get; init; } = new();

    public List<EmployeeSettings> EmployeeSettings { get; init; } = [];

    /// <summary>The catalogue path of the location's own manager, if it has one.</summary>
    public string ManagerTemplate { get; init; } = "";

    public Template<ManagerCharacterView>? Manager => AssetCatalog.Load<Template<ManagerCharacterView>>(ManagerTemplate);

    public IdIconsList CustomLocationIcons { get; init; } = [];

    /// <summary>The next and previous buttons of the building menus walk the buildings backwards.</summary>
    public bool InverseSwitchBuilding { get; init; }

    public LocationType LocationType { get; init; }

    public GameDayTimeInterval GuestsSpawnTimeBounds { get; init; } = new(new(8, 30), new(22, 0));

    public GameDayTimeInterval NightSkipInterval { get; init; } = new(new(0, 0), new(7, 0));

    public Sprite? GetLocationEmblem() => GetIcon("LocationEmblem");

    public Sprite? GetIcon(string id) => CustomLocationIcons.Find(id);
}

/// <summary>The catalogue: every location, in the order in which they are listed.</summary>
public sealed class GlobalLocationData
{
    public List<LocationInfo> Locations { get; init; } = [];
}
