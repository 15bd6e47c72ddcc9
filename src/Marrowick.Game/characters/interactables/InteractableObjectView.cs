namespace Marrowick.Characters;

/// <summary>The scene's side of a usable place: where its user stands, and how he or she looks meanwhile.</summary>
public sealed class InteractableObjectView : Component
{
    public event Action? OccupiedStateChanged;

    /// <summary>Something was handed to the user, such as a barrel to a cart.</summary>
    public event Action? CustomInteractionTrigger;

    public string Id { get; init; } = "";

    /// <summary>A view without a building is no place of its own, only a spot that another place points at.</summary>
    public BuildingView? OriginBuildingView { get; init; }

    public InteractableObjectQueueView? Queue { get; set; }

    public InteractableObjectViewGroup? Group { get; set; }

    public bool TeleportToRootOnInteract { get; set; } = true;

    public bool PlayTeleportFx { get; set; }

    public bool UseRootRotation { get; set; } = true;

    /// <summary>Shown only while the place is in use.</summary>
    public List<Node> OccupiedStateObjects { get; } = [];

    public Node? ExitPosition { get; set; }

    public Action? OnInteractionStart { get; set; }

    public Action? OnInteractionEnd { get; set; }

    public string InteractAnimationBoolParam { get; set; } = "";

    public string InteractPropId { get; set; } = "";

    public StringIntDictionary InteractAnimationBlendParams { get; } = [];

    /// <summary>An animation command for whoever uses the place now.</summary>
    public EventVariable<CustomInteractableAnimationData?> CustomAnimationKey { get; } = new();

    public InteractableObjectViewOrigin? ViewOrigin { get; private set; }

    public T? GetParam<T>()
        where T : InteractableObjectViewParam => Node.Get<T>();

    public void SetOrigin(InteractableObjectViewOrigin origin)
    {
        UnsubscribeFromOrigin();
        ViewOrigin = origin;
        origin.IsOccupied.AddListener(OnOccupied, execute: true);
        origin.IsInteracted.AddListener(OnInteracted);
    }

    public void UnsubscribeFromOrigin()
    {
        ViewOrigin?.IsOccupied.RemoveListener(OnOccupied);
        ViewOrigin?.IsInteracted.RemoveListener(OnInteracted);
    }

    public void TriggerCustomInteractionDelayed(float delay) =>
        RoutineRunner.After(delay, () => CustomInteractionTrigger?.Invoke());

    private void OnOccupied(bool isOccupied) => OccupiedStateChanged?.Invoke();

    private void OnInteracted(bool isInteracted)
    {
        OccupiedStateObjects.SetActive(isInteracted);
        (isInteracted ? OnInteractionStart : OnInteractionEnd)?.Invoke();
    }
}

/// <summary>The waiting spots in front of one or more places, front first.</summary>
public sealed class InteractableObjectQueueView(IReadOnlyList<Node> queuePlaces) : Component
{
    public IReadOnlyList<Node> QueuePlaces => queuePlaces;
}

/// <summary>Places that a guest uses one after another, moving from cluster to cluster.</summary>
public sealed class InteractableObjectViewGroup : Component
{
    public float DelayBetweenInteracton { get; init; } = 6;

    public List<Cluster> Clusters { get; } = [];

    /// <summary>Places that lie together.</summary>
    public sealed record Cluster(IReadOnlyList<InteractableObjectView> Views);
}

/// <summary>Fires a trigger on a place's user, or swaps the flag that the last command raised for another.</summary>
public sealed record CustomInteractableAnimationData(
    bool IsTrigger, string AnimationTriggerKey = "", string AnimationBoolKey = "");
