namespace Veltrin.Engine.Tweens;

/// <summary>Adds an offset to a property change by change, leaving room for whatever else moves it.</summary>
internal sealed class OffsetTween(Func<float, Vector3> offsetAt, float seconds, Action<Vector3> add) : Tween(seconds)
{
    private Vector3 _added;

    private protected override void Show(float fraction, long carried) => Reach(offsetAt(Progress(fraction, carried)));

    private protected override void ShowStart(long carried) => Reach(carried == 0 ? default : offsetAt(Progress(0, carried)));

    private void Reach(Vector3 offset)
    {
        var change = offset - _added;
        _added = offset;
        if (change != Vector3.Zero)
            add(change);
    }
}
