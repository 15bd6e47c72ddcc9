namespace Marrowick.UI;

/// <summary>
/// A motion drawn as curves: at each moment a curve's value is the offset on its axis, in degrees, in scale or in units.
/// The offsets add to whatever else moves the target.
/// </summary>
public sealed record TweenSet
{
    public float Duration { get; init; } = 1;

    public TweenPhase Type { get; init; }

    public AxisCurveSet DirectMove { get; init; } = new();

    public AxisCurveSet Scale { get; init; } = new();

    public AxisCurveSet Rotation { get; init; } = new();

    public Curve Fade { get; init; } = Curve.Smooth;

    public bool SetStartAlpha { get; init; }

    public float StartAlpha { get; init; }

    public bool TargetFadeEnabled { get; init; }

    public float TargetFadeAlpha { get; init; } = 1;

    /// <summary>The number of laps, or <see cref="Tween.Forever"/>.</summary>
    public int Loops { get; init; } = 1;

    public RepeatMode LoopType { get; init; }

    /// <summary>Starts the motion on a node.</summary>
    public Tween Apply(Node target, Args? args = null)
    {
        args ??= new Args();
        if (args.UnitSizeOnStart)
            target.LocalScale = Vector3.One;

        var seconds = args.CustomDuration ?? Duration;
        var sequence = Tween.Sequence();
        AddAxes(sequence, Rotation, axis => target.RotateBy(axis, seconds));
        AddAxes(sequence, Scale, axis => target.ScaleBy(axis, seconds));
        AddAxes(sequence, DirectMove, axis => target.MoveBy(axis * args.DirectMoveScale, seconds));
        foreach (var graphic in TargetFadeEnabled ? args.Graphics : [])
        {
            if (SetStartAlpha)
                graphic.Alpha = StartAlpha;

            sequence.With(Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, TargetFadeAlpha, seconds).Eased(Fade));
        }

        return sequence.InPhase(Type).Repeat(Loops, LoopType).OwnedBy(target);
    }

    private static void AddAxes(Sequence sequence, AxisCurveSet curves, Func<Vector3, Tween> along) => sequence
        .With(along(Vector3.UnitX).Eased(curves.X))
        .With(along(Vector3.UnitY).Eased(curves.Y))
        .With(along(Vector3.UnitZ).Eased(curves.Z));

    /// <summary>What one use of a set adds to it.</summary>
    public sealed record Args
    {
        /// <summary>The graphics that fade.</summary>
        public IReadOnlyList<Graphic> Graphics { get; init; } = [];

        public Vector3 DirectMoveScale { get; init; } = Vector3.One;

        public bool UnitSizeOnStart { get; init; }

        public float? CustomDuration { get; init; }
    }
}
