namespace Marrowick.Scenes.Props;

/// <summary>Short spellings for the measurements that models are made of.</summary>
public static class Shorthand
{
    /// <summary>A point or a size in space.</summary>
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>A point of an outline or a profile.</summary>
    public static Vector2 P(double x, double y) => new((float)x, (float)y);

    public static Vector3 Up(double height) => V(0, height, 0);

    /// <summary>A place on the ground plan and the way it faces: 0 is towards +Z, 90 towards +X, 45 the viewer.</summary>
    public static Spot At(double x, double z, double yaw = 0) => new((float)x, (float)z, (float)yaw);

    /// <summary>The point at <paramref name="degrees"/> on a level circle about the upright axis.</summary>
    public static Vector3 Round(double degrees, double radius, double height = 0) =>
        V(Math.Sin(double.DegreesToRadians(degrees)) * radius, height, Math.Cos(double.DegreesToRadians(degrees)) * radius);

    /// <summary>Evenly spaced values, both ends included; a single one lies in the middle.</summary>
    public static IEnumerable<float> Evenly(double from, double to, int count) =>
        Enumerable.Range(0, count).Select(i => (float)double.Lerp(from, to, count == 1 ? 0.5 : (double)i / (count - 1)));

    /// <summary>The left and the right of something symmetrical, as factors.</summary>
    public static ReadOnlySpan<float> Sides => [-1, 1];
}
