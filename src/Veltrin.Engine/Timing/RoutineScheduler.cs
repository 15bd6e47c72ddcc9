/*
 * Keeps routines that outlive their first step in one list that both passes walk; ended ones stay
 * until the end-of-frame pass is over, so indexes hold meanwhile.
 */
namespace Veltrin.Engine.Timing;

/// <summary>Resumes waiting routines, in the order they first began to wait.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Waiting = [];

    public static void Begin(Routine routine)
    {
        routine.Advance(afterWait: false);
        if (routine.IsRunning)
            Waiting.Add(routine);
    }

    public static void Resume() => ResumeAll(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeAll(atEndOfFrame: true);
        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear()
    {
        Waiting.ForEach(static routine => routine.Stop());
        Waiting.Clear();
    }

    private static void ResumeAll(bool atEndOfFrame)
    {
        // The count is taken first, so a routine begun during the pass waits for a later one.
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].ResumeIfDue(atEndOfFrame);
    }
}
