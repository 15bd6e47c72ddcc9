namespace Marrowick.Core;

/// <summary>
/// Switches something on while it is enabled, or, as a group, while any of its <see cref="SceneActivityAssociatorChild"/>
/// markers is.
/// </summary>
public abstract class SceneActivityAssociator : Component
{
    private readonly HashSet<SceneActivityAssociatorChild> _activeChildren = [];

    public bool WorksAsGroup { get; init; }

    public void HandleEnabledChild(SceneActivityAssociatorChild child)
    {
        _activeChildren.Add(child);
        Activate();
    }

    public void HandleDisabledChild(SceneActivityAssociatorChild child)
    {
        _activeChildren.Remove(child);
        if (_activeChildren.Count == 0)
            Deactivate();
    }

    protected abstract void Activate();

    protected abstract void Deactivate();

    protected override void OnEnable()
    {
        if (!WorksAsGroup)
            Activate();
    }

    protected override void OnDisable()
    {
        if (!WorksAsGroup)
            Deactivate();
    }

    /// <summary>The value of the first key that is showing.</summary>
    protected static T? OfFirstActiveKey<T>(SerializableDictionary<Node, T> pairs) =>
        pairs.FirstOrDefault(pair => pair.Key.ActiveInHierarchy).Value;
}

/// <summary>Keeps its group associator active for as long as it is enabled.</summary>
public sealed class SceneActivityAssociatorChild(SceneActivityAssociator parent) : Component
{
    protected override void OnEnable() => parent.HandleEnabledChild(this);

    protected override void OnDisable() => parent.HandleDisabledChild(this);
}

/// <summary>Plays the one particle effect that belongs to the first active key; else the fallback.</summary>
public sealed class ActiveSceneObjectPSAssociator : SceneActivityAssociator
{
    /// <summary>What is stopped on deactivation; it should hold every effect of <see cref="Pairs"/>.</summary>
    public List<ParticleEmitter> AllPS { get; } = [];

    public SceneObjectPSDictionary Pairs { get; } = [];

    public ParticleEmitter? FallbackPS { get; init; }

    protected override void Activate()
    {
        Deactivate();
        (OfFirstActiveKey(Pairs) ?? FallbackPS)?.Play();
    }

    protected override void Deactivate()
    {
        foreach (var particles in AllPS)
            particles.Stop();

        FallbackPS?.Stop();
    }
}
