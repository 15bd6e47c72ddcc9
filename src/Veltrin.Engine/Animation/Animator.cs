namespace Veltrin.Engine.Animation;

/// <summary>Plays an <see cref="AnimatorGraph"/> on the named parts under its node. Unknown parameters are ignored.</summary>
/// <remarks>
/// States, hooks and events advance every frame, after the updates; parts move only when something draws them.
/// Disabling the animator freezes it, and deactivating its node resets it, so that a pooled view comes back fresh.
/// </remarks>
public sealed class Animator : Component
{
    private static readonly List<Animator> Active = [];

    private readonly AnimatorGraph _graph;
    private readonly float[] _values;
    private readonly StateHook[]?[] _hooks;
    private readonly Pose _pose;
    private AnimatorState? _state;
    private AnimatorState? _held;
    private bool _valuesChanged;
    private bool _poseIsStale;
    private double _laps;
    private float _fade;

    static Animator() => Runtime.ResetOnShutdown(Active.Clear);

    public Animator(AnimatorGraph graph)
    {
        if (graph.States.Count == 0)
            throw new ArgumentException("An animator's graph needs a state.", nameof(graph));

        _graph = graph;
        _values = new float[graph.ParameterCount];
        _hooks = new StateHook[graph.States.Count][];
        _pose = new Pose(this);
    }

    /// <summary>A clip passed a point that carries a key.</summary>
    public event Action<string>? Cued;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores the time factor, as a portrait in a window that pauses the game must.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>How far the model reaches from its node. With a reach, it is not posed while it is off screen.</summary>
    public float? Reach { get; set; }

    public string StateName => (_state ?? _graph.States[0]).Name;

    /// <summary>Moves the parts of every model that may be seen. Whoever draws the scene calls this first.</summary>
    public static void PoseVisible(Func<Vector3, float, bool> isSphereOnScreen)
    {
        foreach (var animator in Active)
        {
            if (animator.Reach is not { } reach || isSphereOnScreen(animator.Node.Position, reach))
                animator.ApplyPose();
        }
    }

    public bool Has(Parameter parameter, ParameterKind kind) => _graph.Has(parameter, kind);

    public bool GetBool(Parameter parameter) => GetFloat(parameter) != 0;

    public int GetInt(Parameter parameter) => (int)GetFloat(parameter);

    public float GetFloat(Parameter parameter) => _graph.SlotOf(parameter) is >= 0 and var slot ? _values[slot] : 0;

    public void SetBool(Parameter parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInt(Parameter parameter, int value) => SetFloat(parameter, value);

    public void SetFloat(Parameter parameter, float value)
    {
        var slot = _graph.SlotOf(parameter);
        if (slot < 0 || _values[slot] == value)
            return;

        _values[slot] = value;
        _valuesChanged = true;
    }

    /// <summary>Raises a trigger, which stays up until a change of state uses it.</summary>
    public void Fire(Parameter trigger) => SetFloat(trigger, 1);

    /// <summary>Leaves the present state and returns every parameter and part to how it began.</summary>
    public void Reset()
    {
        var left = _state;
        (_state, _held) = (null, null);
        if (left is not null)
            RunHooks(left, static (hook, animator) => hook.OnExit(animator));

        Array.Clear(_values);
        _pose.Release();
    }

    /// <summary>Moves the parts now, seen or not.</summary>
    public void ApplyPose()
    {
        if (!_poseIsStale || _state is null)
            return;

        _poseIsStale = false;
        var clip = _state.ClipFor(_values);
        _pose.Show(clip, (float)(clip.Loops ? _laps % 1 : Math.Min(_laps, 1)), Ease.InOutSine.Evaluate(_fade));
    }

    internal void Cue(string key) => Cued?.Invoke(key);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        if (!Node.ActiveInHierarchy)
            Reset();

        foreach (var state in _graph.States)
            RunHooks(state, static (hook, animator) => hook.OnDisable(animator));
    }

    protected override void OnLateUpdate()
    {
        if (_valuesChanged || _held is null)
            FollowHeldState();

        if (_state is { } state && (Take(_graph.FromAnyState) ?? Take(state.Exits) ?? AfterInterlude(state)) is { } next)
            Enter(next);

        Play((UsesRealTime ? Time.RealDelta : Time.Delta) * Speed);
    }

    private void FollowHeldState()
    {
        _valuesChanged = false;
        var held = _graph.States[0];
        foreach (var hold in _graph.Holds)
        {
            if (!Allows(hold))
                continue;

            held = hold.Target;
            break;
        }

        if (held == _held)
            return;

        // A trigger fired together with the change starts its interlude right after this.
        _held = held;
        if (_state is null or { IsHeld: true } or { IsInterlude: true } or { Index: 0 })
            Enter(held);
    }

    private AnimatorState? AfterInterlude(AnimatorState state) => state.IsInterlude && _laps > 1 ? _held : null;

    private AnimatorState? Take(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (!Allows(transition))
                continue;

            var triggered = UseTriggers(transition);
            if (triggered || transition.Target != _state || transitions != _graph.FromAnyState)
                return transition.Target;
        }

        return null;
    }

    private bool Allows(Transition transition)
    {
        foreach (var (slot, condition) in transition.Tests)
        {
            if (!condition.HoldsFor(slot < 0 ? (float)_laps : _values[slot]))
                return false;
        }

        return true;
    }

    private bool UseTriggers(Transition transition)
    {
        var used = false;
        foreach (var (slot, condition) in transition.Tests)
        {
            if (condition.Kind == ParameterKind.Trigger)
                (_values[slot], used) = (0, true);
        }

        return used;
    }

    private void Enter(AnimatorState next)
    {
        var left = _state;
        if (left is not null)
            RunHooks(left, static (hook, animator) => hook.OnExit(animator));

        _pose.BeginFade();
        (_state, _laps, _fade) = (next, 0, left is null || next.FadeSeconds <= 0 ? 1 : 0);
        _poseIsStale = true;
        if (_hooks[next.Index] is null)
            _hooks[next.Index] = next.Hooks.Count == 0 ? [] : [.. next.Hooks.Select(static make => make())];

        RunHooks(next, static (hook, animator) => hook.OnEnter(animator));
    }

    private void Play(float seconds)
    {
        if (_state is not { } state || seconds <= 0)
            return;

        var clip = state.ClipFor(_values);
        var before = _laps;
        _laps += seconds / clip.Seconds;
        _fade = _fade < 1 ? _fade + seconds / state.FadeSeconds : 1;
        _poseIsStale = true;

        // An event's call may reset the animator, which ends the clip.
        for (var i = 0; i < clip.Events.Count && _state == state; i++)
        {
            var (at, call) = clip.Events[i];
            if ((clip.Loops ? Math.Ceiling(before - at) + at : at) is var due && due >= before && due < _laps)
                call(this);
        }
    }

    private void RunHooks(AnimatorState state, Action<StateHook, Animator> call)
    {
        foreach (var hook in _hooks[state.Index] ?? [])
        {
            try
            {
                call(hook, this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
