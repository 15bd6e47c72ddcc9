namespace Veltrin.Engine.Geometry;

/// <summary>The one light of the world: warm where it falls, cool in its shade.</summary>
public static class Sun
{
    static Sun()
    {
        Reset();
        Runtime.ResetOnShutdown(Reset);
    }

    /// <summary>Points towards the light.</summary>
    public static Vector3 Direction { get; set => field = Vector3.Normalize(value); }

    /// <summary>Multiplies the colour of a face in full light.</summary>
    public static Color Light { get; set; }

    /// <summary>Multiplies the colour of a face that the light does not reach.</summary>
    public static Color Shade { get; set; }

    public static void Reset()
    {
        Direction = new Vector3(-0.1f, 0.8f, 0.59f);
        Light = Color.Hex(0xfffcf0);
        Shade = Color.Hex(0xa8aacb);
    }
}
