namespace Marrowick.WorldView;

/// <summary>The root of a location's scene, and the directory of everything in it that the rules need.</summary>
public sealed class LocationView : Component
{
    public const string EnterPointId = "Enter_Point";

    /// <summary>Where the camera itself, not the point it looks at, may go; relative to this node.</summary>
    public Bounds Bounds { get; set; }

    public float ZoomMin { get; set; } = 9;

    public float ZoomMax { get; set; } = 17;

    public List<BuildingView> BuildingViews { get; } = [];

    public List<InteractableObjectView> InteractableObjects { get; } = [];

    /// <summary>The kind of each usable place and the upgrade that unlocks it.</summary>
    public List<InteractablePlaceEconomy> InteractablePlaces { get; } = [];

    public WaypointsContainer WaypointsContainer { get; set; } = null!;

    public OrderedDictionary<string, GameCameraTarget> CameraTargets { get; } = [];

    /// <summary>Named points for the tutorial's signs and guests and for the bonus features.</summary>
    public StringTransformDictionary SpecialPositions { get; } = [];

    public List<SpawPointData> SpawnPointData { get; } = [];

    public Node? EmployeeCharacterSpawnPoint { get; set; }

    public Node? RichGuyCharacterSpawnPoint { get; set; }

    public Node? RichGuyCharacterTargetPoint { get; set; }

    public List<CharacterSpecialPointsContainer> SpecialCharacterPoints { get; } = [];

    public List<Node> ManagerCharacterPoints { get; } = [];

    /// <summary>Whether day and night start at this location's own times.</summary>
    public bool IsDayNightOverride { get; set; }

    public GameDayTime CustomDay { get; set; }

    public GameDayTime CustomNight { get; set; }

    public List<Material> ExteriorSharedMaterials { get; } = [];

    public Color ExteriorDefaultTint { get; set; } = Color.White;

    public Color ExteriorNightTint { get; set; } = Color.White;

    public LandmarkBuildingView? LandmarkBuildingView { get; set; }

    /// <summary>The node that the egg is put under.</summary>
    public Node? EggSpawnPoint { get; set; }

    /// <summary>The pinata of a regular inn; it hangs only while its feature is on.</summary>
    public PinataView? Pinata { get; set; }

    /// <summary>Where buried coin chests may turn up.</summary>
    public ExtraCoinsContainer? ExtraCoinsContainer { get; set; }

    public void SetPinataFeatureAvailable(bool isFeatureEnable) => Pinata?.Node.SetActive(isFeatureEnable);

    public GameCameraTarget? GetCameraTarget(string id) => CameraTargets.GetValueOrDefault(id);

    public Node? GetSpecialPositionTransform(string id) => SpecialPositions.GetValueOrDefault(id);

    public CharacterSpecialPointsContainer? GetCharacterSpecialPoints(string id) =>
        SpecialCharacterPoints.Find(points => points.Id == id);

    /// <exception cref="InvalidOperationException">The scene has no such route.</exception>
    public SpawPointData GetSpawnPosition(InteractableObjectActorType actorType, bool canMount) =>
        SpawnPointData.Find(route => route.ActorType == actorType && route.IsMountWay == canMount)
        ?? throw new InvalidOperationException(
            $"There is no spawn data for this type of Actor actorType:{actorType} canMount:{canMount}");
}
