namespace Marrowick.UI;

/// <summary>Plays a <see cref="UI.TweenSet"/> on its node.</summary>
public sealed class TweenSetAnimation(TweenSet tweenSet) : Component
{
    private Tween? _sequence;

    public float Delay { get; init; }

    public bool KillSeqOnDisable { get; init; } = true;

    public bool CompleteSeqOnKill { get; init; } = true;

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether the node's scale and turn are reset before each play.</summary>
    public bool UnifyBeforePlay { get; init; }

    public IReadOnlyList<Graphic> TargetGraphics { get; init; } = [];

    /// <summary>How far the next plays move the node, on each axis, as a share of the set's own moves.</summary>
    public Vector3 DirectMoveScale { get; set; } = Vector3.One;

    public void Play()
    {
        _sequence?.Kill(CompleteSeqOnKill);
        if (UnifyBeforePlay)
            (Node.LocalScale, Node.LocalRotation) = (Vector3.One, Quaternion.Identity);

        StopAllRoutines();
        if (Delay > 0)
            this.After(Delay, Apply);
        else
            Apply();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (KillSeqOnDisable)
            _sequence?.Kill(CompleteSeqOnKill);
    }

    private void Apply() => _sequence = tweenSet.Apply(Node, new TweenSet.Args { Graphics = TargetGraphics, DirectMoveScale = DirectMoveScale });
}
