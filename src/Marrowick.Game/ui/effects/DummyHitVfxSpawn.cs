namespace Marrowick.UI;

/// <summary>Sets an effect off twice in every round of a sparring animation. The delays count from the round's start.</summary>
public sealed class DummyHitVfxSpawn(Node objectToActivate, float firstHitDelay, float secondHitDelay, float afterHitDelay)
    : Component
{
    private Routine? _routine;

    public void StartActivation(bool start)
    {
        _routine?.Stop();
        _routine = start ? StartRoutine(Cycle()) : null;
    }

    public void Reactivate() => objectToActivate.ReactivateSafe();

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(firstHitDelay);
            Reactivate();
            yield return Wait.Seconds(secondHitDelay - firstHitDelay);
            Reactivate();
            yield return Wait.Seconds(afterHitDelay - secondHitDelay);
        }
    }
}
