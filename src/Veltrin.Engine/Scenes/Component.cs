namespace Veltrin.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It wakes once, when its node first becomes live; is enabled and disabled with its node and its
/// own switch; and starts at the beginning of the next frame, before its first update. What a callback throws is logged
/// and harms no other component.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _isAwake;
    private bool _isEnding;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is between its enable and disable callbacks.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False until the component is added to a node, as inside its object initialiser.</summary>
    protected bool IsAttached => _node is not null;

    internal bool HasStarted { get; private set; }

    /// <summary>The frame phases in whose lists the component stands.</summary>
    internal ComponentPhases Listed { get; set; }

    /// <summary>Removes the component from its node, which lives on.</summary>
    public void Destroy()
    {
        End();
        _node?.Remove(this);
    }

    /// <summary>
    /// Runs a routine up to its first wait and keeps it going until this component is destroyed or its node deactivated.
    /// On a node that is not live it never runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, _routines ??= []);
        if (_isEnding || _node is not { ActiveInHierarchy: true })
            routine.Stop();
        else
            RoutineScheduler.Begin(routine);

        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{GetType().Name} on '{_node?.Path}'";

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");

        _node = node;
    }

    // Any callback may switch the node again, so each step looks at the state afresh.
    internal void Refresh()
    {
        if (!_isAwake && !_isEnding && _node is { ActiveInHierarchy: true })
        {
            _isAwake = true;
            Guarded(static component => component.OnAwake());
        }

        var shouldRun = Enabled && !_isEnding && _node is { ActiveInHierarchy: true };
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            ComponentScheduler.Enlist(this);
            Guarded(static component => component.OnEnable());
        }
        else
        {
            Guarded(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted)
            return;

        HasStarted = true;
        Guarded(static component => component.OnStart());
    }

    internal void Update() => Guarded(static component => component.OnUpdate());

    internal void LateUpdate() => Guarded(static component => component.OnLateUpdate());

    internal void End()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        StopAllRoutines();
        Refresh();
        if (_isAwake)
            Guarded(static component => component.OnDestroy());

        IsDestroyed = true;
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Once a frame. Only components that override it are visited.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Once a frame, after updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }
}
