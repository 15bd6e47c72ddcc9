namespace Veltrin.Engine.Animation;

/// <summary>One thing an animated model can be doing, and when it does it.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorGraph _graph;
    private readonly MotionClip[] _clips;
    private readonly int _chosenBy;

    internal AnimatorState(AnimatorGraph graph, string name, MotionClip[] clips, int chosenBy)
    {
        (_graph, Name, _clips, _chosenBy) = (graph, name, clips, chosenBy);
        Index = graph.States.Count;
        FadeSeconds = graph.FadeSeconds;
    }

    public string Name { get; }

    internal int Index { get; }

    internal float FadeSeconds { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool IsInterlude { get; private set; }

    internal List<Transition> Exits { get; } = [];

    internal List<Func<StateHook>> Hooks { get; } = [];

    /// <summary>
    /// Plays for as long as all these conditions hold. Where several such states apply, the one declared first wins;
    /// where none does, the graph's first state plays. Call it again for an alternative set.
    /// </summary>
    public AnimatorState While(params Condition[] conditions)
    {
        IsHeld = true;
        _graph.Holds.Add(_graph.Connect(this, conditions));
        return this;
    }

    /// <summary>Plays once when a trigger is fired and then returns to whatever applies, unless it is to stay.</summary>
    public AnimatorState On(string trigger, bool stay = false)
    {
        IsInterlude = !stay;
        return FromAny(Condition.Fired(trigger));
    }

    /// <summary>Is entered from any other state when all these conditions hold; a trigger also restarts it.</summary>
    public AnimatorState FromAny(params Condition[] conditions)
    {
        _graph.FromAnyState.Add(_graph.Connect(this, conditions));
        return this;
    }

    /// <summary>Leaves for another state when all these conditions hold. Returns this state, for its next way out.</summary>
    public AnimatorState To(AnimatorState target, params Condition[] conditions)
    {
        Exits.Add(_graph.Connect(target, conditions));
        return this;
    }

    public AnimatorState FadingIn(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Attaches a hook. Every animator makes its own on first entering the state, so a hook may keep fields.</summary>
    public AnimatorState With(Func<StateHook> hook)
    {
        Hooks.Add(hook);
        return this;
    }

    internal MotionClip ClipFor(float[] values) =>
        _chosenBy < 0 ? _clips[0] : _clips[(uint)values[_chosenBy] % _clips.Length];
}

/// <summary>Something that happens as an animator enters and leaves a state: a prop, a sound, a random variant.</summary>
public abstract class StateHook
{
    public abstract void OnEnter(Animator animator);

    /// <summary>Runs before the next state's <see cref="OnEnter"/>, and also when the animator is reset.</summary>
    public abstract void OnExit(Animator animator);

    /// <summary>The animator was switched off or destroyed, in whatever state.</summary>
    public virtual void OnDisable(Animator animator)
    {
    }
}
