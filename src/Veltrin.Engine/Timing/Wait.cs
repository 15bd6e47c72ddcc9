namespace Veltrin.Engine.Timing;

/// <summary>What a routine waits for. Every wait costs at least a frame, except the last two.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _due;
    private readonly object? _subject;

    private Wait(Kind kind, double due = 0, object? subject = null) => (_kind, _due, _subject) = (kind, due, subject);

    private enum Kind
    {
        NextFrame,
        Scaled,
        Real,
        Condition,
        EndOfFrame,
        Routine,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal Routine? Awaited => _subject as Routine;

    /// <summary>Scaled time, counted from now; it stands still while the time factor is 0.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, Time.PreciseTotal + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.PreciseRealTotal + seconds);

    /// <summary>The condition is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>The end of another routine, however it ends. One that has already ended is not waited for.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    internal bool IsOver() => _kind switch
    {
        Kind.NextFrame => true,
        Kind.Scaled => Time.PreciseTotal >= _due,
        Kind.Real => Time.PreciseRealTotal >= _due,
        Kind.Condition => ((Func<bool>)_subject!)(),
        Kind.Routine => !Awaited!.IsRunning,
        _ => false,
    };
}
