namespace Veltrin.Engine.Tweens;

/// <summary>Takes a property from wherever it is to a value.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : Tween(seconds)
    where T : struct
{
    private T? _from;

    private protected override void Show(float fraction, long carried)
    {
        _from ??= get();
        var progress = Progress(fraction, carried);
        set(progress == 1 ? to : blend(_from.Value, to, progress));
    }
}
