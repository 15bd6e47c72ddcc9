namespace Veltrin.Engine.Timing;

/// <summary>A function that runs across frames, naming after each step what it waits for. What it throws ends it and is logged.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly List<Routine>? _group;
    private Wait _wait;
    private long _waitingSince;

    /// <param name="steps">The function.</param>
    /// <param name="group">The owner's list, in which the routine stands while it runs.</param>
    internal Routine(IEnumerator<Wait> steps, List<Routine>? group)
    {
        _steps = steps;
        _group = group;
        group?.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs a routine that belongs to no component up to its first wait. It lasts until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, null);
        RoutineScheduler.Begin(routine);
        return routine;
    }

    /// <summary>The steps of a delayed call.</summary>
    public static IEnumerator<Wait> Delayed(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    /// <summary>Ends the routine where it stands; harmless when it has ended.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _group?.Remove(this);
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || _wait.IsEndOfFrame != atEndOfFrame)
            return;

        if (atEndOfFrame)
            Advance(afterWait: false);
        else if (_waitingSince < Time.Frame)
            Advance(afterWait: true);
    }

    internal void Advance(bool afterWait)
    {
        try
        {
            if (afterWait && !_wait.IsOver())
                return;

            while (IsRunning && _steps.MoveNext())
            {
                (_wait, _waitingSince) = (_steps.Current, Time.Frame);
                if (_wait.Awaited is not { IsRunning: false })
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
