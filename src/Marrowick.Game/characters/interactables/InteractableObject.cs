namespace Marrowick.Characters;

/// <summary>
/// A usable place of a building: where a guest eats, sleeps, parks or passes the gate, or where staff work and clean.
/// Those who hold it are its occupiers; it is free again when the last of them lets go.
/// </summary>
public sealed class InteractableObject
{
    private readonly HashSet<object> _occupiers = new(ReferenceEqualityComparer.Instance);
    private readonly InteractableObjectParam_RequiredPairInteractable? _pairParam;
    private bool _isActive;

    public InteractableObject(
        string id,
        InteractableObjectEconomy economy,
        string originUpgradeId,
        int requiredOriginUpgradeLevel,
        InteractableObjectView view,
        Dictionary<InteractableObjectQueueView, InteractableObjectQueue> queues)
    {
        Id = id;
        ActorTypes = economy.ActorType;
        ActionType = economy.ActionType;
        Weight = economy.Weight;
        OriginUpgradeId = originUpgradeId;
        RequiredOriginUpgradeLevel = requiredOriginUpgradeLevel;
        View = view;
        CustomInteractionDuration = economy.CustomInteractionDuration >= 0 ? economy.CustomInteractionDuration : null;
        Position = view.Node.Position;
        ExitPosition = view.ExitPosition?.Position;
        if (view.Queue is { QueuePlaces.Count: > 0 } queueView)
        {
            if (!queues.TryGetValue(queueView, out var queue))
                queues[queueView] = queue = new InteractableObjectQueue([.. queueView.QueuePlaces.Select(spot => spot.Position)]);

            Queue = queue;
        }

        _pairParam = view.GetParam<InteractableObjectParam_RequiredPairInteractable>();
    }

    public event Action<InteractableObject>? OnOccupied;

    public event Action<InteractableObject>? OnFreed;

    public Vector3 Position { get; }

    public string Id { get; }

    public IReadOnlyList<InteractableObjectActorType> ActorTypes { get; }

    public InteractableObjectActionType ActionType { get; }

    public string OriginUpgradeId { get; }

    public int RequiredOriginUpgradeLevel { get; }

    public InteractableObjectView View { get; }

    public InteractableObjectQueue? Queue { get; }

    public Vector3? ExitPosition { get; }

    /// <summary>How long a use lasts; without it the building decides.</summary>
    public float? CustomInteractionDuration { get; }

    /// <summary>How likely the place is chosen among a room's pastimes.</summary>
    public float Weight { get; }

    public bool IsOccupied { get; private set; }

    /// <summary>An employee attends to whoever uses the place.</summary>
    public bool IsServed { get; set; }

    /// <summary>Multiplies the income of a use; above 1 while the place is boosted.</summary>
    public float InteractionBonus { get; set; } = 1;

    public InteractableObjectViewOrigin ViewOrigin { get; } = new();

    /// <summary>Unlocked by its upgrade, and for the second place of a pair, only while the first is held.</summary>
    public bool IsActive => _isActive && (_pairParam is null || _pairParam.Pair.ViewOrigin?.IsOccupied.Value is true);

    public bool TeleportToRootOnInteract => View.TeleportToRootOnInteract;

    public bool Admits(InteractableObjectActorType actorType)
    {
        for (var i = 0; i < ActorTypes.Count; i++)
        {
            if (ActorTypes[i] == actorType)
                return true;
        }

        return false;
    }

    public IReadOnlyCollection<object> Occupiers => _occupiers;

    public bool IsHeldBy(object source) => _occupiers.Contains(source);

    public void Occupy(object? source)
    {
        if (source is null || !_occupiers.Add(source))
            return;

        IsOccupied = true;
        OnOccupied?.Invoke(this);
        ViewGuard.Set(ViewOrigin.IsOccupied, true);
    }

    /// <summary>Lets go for one source; <paramref name="silent"/> keeps the others from hearing that it came free.</summary>
    public void Free(object? source, bool silent = false)
    {
        if (source is not null)
            _occupiers.Remove(source);

        if (_occupiers.Count > 0)
            return;

        IsOccupied = false;
        if (!silent)
            OnFreed?.Invoke(this);

        ViewGuard.Set(ViewOrigin.IsOccupied, false);
    }

    public void ForceFree()
    {
        _occupiers.Clear();
        Free(null);
    }

    /// <summary>Whether the use itself runs, which shows the things that belong to it.</summary>
    public void ToggleInteraction(bool active)
    {
        ViewGuard.Set(ViewOrigin.IsInteracted, active);
        _pairParam?.PlayInteractionForPair(active);
    }

    public void SetActive(bool active)
    {
        _isActive = active;
        ViewGuard.Set(ViewOrigin.IsActive, active);
    }
}
