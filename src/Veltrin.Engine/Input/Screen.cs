namespace Veltrin.Engine.Input;

/// <summary>The window's drawing surface, in pixels, with the origin at its bottom left.</summary>
public static class Screen
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;

    /// <summary>Raised after the size, the density or the safe area changed.</summary>
    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per desktop point: 2 on a high-density display.</summary>
    public static float Density { get; private set; } = 1;

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    public static Rect SafeArea { get; private set; } = new(0, 0, DefaultWidth, DefaultHeight);

    public static void Resize(int width, int height, float density = 1, Rect? safeArea = null)
    {
        var before = (Width, Height, Density, SafeArea);
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Density = density;
        SafeArea = safeArea ?? new Rect(0, 0, Width, Height);
        if (before != (Width, Height, Density, SafeArea))
            Resized?.Invoke();
    }

    internal static void Reset()
    {
        Resized = null;
        Resize(DefaultWidth, DefaultHeight);
    }
}
