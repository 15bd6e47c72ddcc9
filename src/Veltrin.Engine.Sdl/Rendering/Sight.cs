/*
 * Tests boxes and spheres against a viewpoint's rectangle by moving their centres into view space
 * and comparing X and Y there. Depth is not compared, so something behind the viewpoint can count
 * as seen.
 */
namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>A viewpoint prepared for asking, many times a frame, whether something is in it.</summary>
internal readonly struct Sight(Viewpoint viewpoint)
{
    private readonly Matrix4x4 _view = viewpoint.View;
    private readonly Vector2 _halfSize = viewpoint.HalfSize;

    public Vector3 Forward { get; } = viewpoint.Forward;

    public bool Sees(in Bounds bounds, float margin = 0)
    {
        var seen = bounds.Transformed(_view);
        return Reaches(seen.Center, seen.Size.AsVector2() / 2 + new Vector2(margin));
    }

    public bool Sees(Vector3 center, float radius) => Reaches(Vector3.Transform(center, _view), new Vector2(radius));

    /// <summary>
    /// Touching the edge counts: with a half width of 10 and a reach of 1, a centre at 11 passes.
    /// </summary>
    private bool Reaches(Vector3 center, Vector2 reach) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(center.AsVector2()), _halfSize + reach);
}
