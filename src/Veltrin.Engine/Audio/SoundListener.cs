namespace Veltrin.Engine.Audio;

/// <summary>The ears of the scene: the one enabled last hears. Without one, sounds are heard as from the origin.</summary>
public sealed class SoundListener : Component
{
    private const float NearDistance = 8;
    private const float FarDistance = 40;
    private const float WidestPan = 0.7f;

    private static SoundListener? _current;

    /// <summary>How loud a sound at a place is on the left and on the right.</summary>
    internal static Vector2 GainsAt(Vector3 position)
    {
        var offset = position - (_current?.Node.Position ?? default);
        var nearness = 1 - MathEx.Clamp01((offset.Length() - NearDistance) / (FarDistance - NearDistance));
        var sideways = Vector3.Dot(offset, _current?.Node.Right ?? Vector3.UnitX);
        var pan = Math.Clamp(sideways / (2 * NearDistance), -WidestPan, WidestPan);
        return nearness * nearness * new Vector2(1 - Math.Max(pan, 0), 1 + Math.Min(pan, 0));
    }

    protected override void OnEnable() => _current = this;

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }
}
