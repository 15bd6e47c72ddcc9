namespace Marrowick.Core;

/// <summary>Shows one of several objects, picked anew each time it is enabled.</summary>
public sealed class ActiveSceneObjectRandomizer(IReadOnlyList<Node> objectsToRandomize) : Component
{
    protected override void OnEnable()
    {
        var chosen = objectsToRandomize.GetRandom();
        foreach (var candidate in objectsToRandomize)
            candidate.SetActiveSafe(candidate == chosen);
    }
}

/// <summary>Shows an object for a moment, again and again, on scaled time.</summary>
public sealed class PeriodicSceneObjectEnabler(Node target) : Component
{
    /// <summary>The seconds for which the target is hidden between showings.</summary>
    public float Interval { get; init; } = 10;

    public float EnableDuration { get; init; } = 2;

    public bool EnableImmediately { get; init; }

    protected override void OnEnable() => StartRoutine(ShowInTurns());

    protected override void OnDisable()
    {
        StopAllRoutines();
        target.SetActiveSafe(false);
    }

    private IEnumerator<Wait> ShowInTurns()
    {
        if (!EnableImmediately)
            yield return Wait.Seconds(Interval);

        while (true)
        {
            target.SetActiveSafe(true);
            yield return Wait.Seconds(EnableDuration);
            target.SetActiveSafe(false);
            yield return Wait.Seconds(Interval);
        }
    }
}
