using System.Runtime.InteropServices;

namespace Veltrin.Engine.Geometry;

/// <summary>One corner of a face, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, VertexEffects Effects);

/// <summary>A colour at one byte a channel.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color, float brightness = 1) =>
        new(ToByte(color.R * brightness), ToByte(color.G * brightness), ToByte(color.B * brightness), ToByte(color.A));

    public static PackedColor operator *(PackedColor a, PackedColor b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    internal static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}

/// <summary>How strongly a vertex sways, ripples, glows and is reached by lamplight, each from 0 to 255.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct VertexEffects(byte Sway, byte Ripple, byte Glow, byte Lamplight);
