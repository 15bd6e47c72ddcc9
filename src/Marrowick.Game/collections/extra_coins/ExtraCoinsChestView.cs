namespace Marrowick.Collections;

/// <summary>A chest buried at a spot of the inn. A tap digs it out; it pays once the digging is done.</summary>
public sealed class ExtraCoinsChestView(Node claimEffect, Node shovel, IReadOnlyList<Node> digOuts) : Component
{
    private const float EffectDelay = 2;
    private const float ClaimDelay = 3;
    private const float DigDegrees = 35;
    private const int DigStrokes = 5;

    private Routine? _effect;
    private Routine? _claim;

    public int SpawnPositionIndex { get; set; }

    public bool IsClaimed { get; private set; }

    /// <summary>Whether it was tapped and is still being dug out.</summary>
    public bool IsDigging => _claim is { IsRunning: true };

    /// <summary>Puts the chest back in its ground, untouched.</summary>
    public void Reset()
    {
        claimEffect.SetActive(false);
        Tween.KillAll(shovel);
        shovel.LocalRotation = Quaternion.Identity;
        shovel.SetActive(false);
        foreach (var digOut in digOuts)
            digOut.SetActive(false);

        IsClaimed = false;
    }

    public void Claim()
    {
        if (IsClaimed)
            return;

        Rng.Pick(digOuts).SetActive(true);
        shovel.SetActive(true);

        // The shovel digs until the chest comes up.
        shovel.ShakeRotation(new Vector3(DigDegrees, 0, 0), EffectDelay, DigStrokes, 0).OwnedBy(shovel);
        IsClaimed = true;
        AudioHandler.Play(SoundKeys.Dig);
        _effect = RoutineRunner.After(EffectDelay, () => claimEffect.SetActive(true));
        _claim = RoutineRunner.After(ClaimDelay, Finish);
    }

    /// <summary>Ends a digging at once, as when its location is left.</summary>
    public void Finish()
    {
        RoutineRunner.Stop(_effect);
        RoutineRunner.Stop(_claim);
        (_effect, _claim) = (null, null);
        ViewEventBus.Publish(new EventExtraCoinsClaimed { SpawnPositionIndex = SpawnPositionIndex });
        Node.Destroy();
    }
}
