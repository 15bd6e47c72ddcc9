namespace Veltrin.Engine.Animation;

/// <summary>States and the ways between them, built once and shared by any number of animators.</summary>
/// <remarks>
/// The first state is where an animator starts and rests. A parameter exists as soon as a condition names it.
/// <code>
/// var graph = new AnimatorGraph();
/// graph.State("Idle", Breathe);
/// graph.State("Walk", Stride).While("IsMoving");
/// graph.State("Sweep", Sweep).While("IsCleaning").With(() => new HoldBroom());
/// graph.State("Cheer", Jump).On("Happy");
/// </code>
/// </remarks>
public sealed class AnimatorGraph
{
    private readonly Dictionary<Parameter, (int Slot, ParameterKind Kind)> _parameters = [];

    /// <summary>The seconds of a cross-fade, unless the state that is entered has its own.</summary>
    public float FadeSeconds { get; init; } = 0.18f;

    internal List<AnimatorState> States { get; } = [];

    internal List<Transition> FromAnyState { get; } = [];

    internal List<Transition> Holds { get; } = [];

    internal int ParameterCount => _parameters.Count;

    /// <summary>A graph that only ever plays one clip.</summary>
    public static AnimatorGraph Playing(MotionClip clip)
    {
        var graph = new AnimatorGraph();
        graph.State("Play", clip);
        return graph;
    }

    public AnimatorState State(string name, MotionClip clip) => Add(name, [clip], chosenBy: -1);

    /// <summary>A state whose clip is picked by a number parameter; numbers beyond the list wrap round.</summary>
    public AnimatorState State(string name, string chosenBy, params MotionClip[] variants) =>
        Add(name, variants, Declare(chosenBy, ParameterKind.Float));

    /// <summary>Adds a parameter that no condition names, for clips to read. Every parameter starts at zero.</summary>
    public AnimatorGraph WithParameter(string name, ParameterKind kind)
    {
        Declare(name, kind);
        return this;
    }

    internal bool Has(Parameter parameter, ParameterKind kind) =>
        _parameters.TryGetValue(parameter, out var found) && found.Kind == kind;

    internal int SlotOf(Parameter parameter) => _parameters.TryGetValue(parameter, out var found) ? found.Slot : -1;

    internal Transition Connect(AnimatorState target, Condition[] conditions) =>
        new(target, [.. conditions.Select(test => (test == Condition.Finished ? -1 : Declare(test.Parameter, test.Kind), test))]);

    private int Declare(Parameter parameter, ParameterKind kind)
    {
        if (parameter == default)
            throw new ArgumentException("An animator's parameter needs a name.", nameof(parameter));

        _parameters.TryAdd(parameter, (_parameters.Count, kind));
        return _parameters[parameter].Slot;
    }

    private AnimatorState Add(string name, MotionClip[] clips, int chosenBy)
    {
        States.Add(new AnimatorState(this, name, clips, chosenBy));
        return States[^1];
    }
}

/// <summary>A way into a state. Each test reads the parameter in its slot or, with slot -1, the laps played.</summary>
internal sealed record Transition(AnimatorState Target, (int Slot, Condition Condition)[] Tests);
