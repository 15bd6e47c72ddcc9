namespace Veltrin.Engine.Animation;

/// <summary>A test that a change of state waits for. A bare name converts to "this bool is true".</summary>
public sealed class Condition
{
    private readonly Func<float, bool> _test;

    private Condition(Parameter parameter, ParameterKind kind, Func<float, bool> test) =>
        (Parameter, Kind, _test) = (parameter, kind, test);

    /// <summary>The clip of the present state has played through at least once.</summary>
    public static Condition Finished { get; } = new(default, ParameterKind.Float, laps => laps > 1);

    internal Parameter Parameter { get; }

    internal ParameterKind Kind { get; }

    public static implicit operator Condition(string name) => new(name, ParameterKind.Bool, value => value != 0);

    public static Condition Not(string name) => new(name, ParameterKind.Bool, value => value == 0);

    /// <summary>The trigger has been fired; the change of state uses it up.</summary>
    public static Condition Fired(string name) => new(name, ParameterKind.Trigger, value => value != 0);

    public static Condition Equal(string name, int number) => new(name, ParameterKind.Int, value => value == number);

    public static Condition Above(string name, float limit) => new(name, ParameterKind.Float, value => value > limit);

    public static Condition Below(string name, float limit) => new(name, ParameterKind.Float, value => value < limit);

    internal bool HoldsFor(float value) => _test(value);
}
