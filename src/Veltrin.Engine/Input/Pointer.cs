namespace Veltrin.Engine.Input;

/// <summary>The mouse, or the first finger, as of this frame. Positions are screen pixels with y growing upward.</summary>
public static class Pointer
{
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>False until the pointer first enters the window, and after it has left.</summary>
    public static bool IsInWindow { get; internal set; }

    public static bool IsDown { get; private set; }

    /// <summary>Whether it was pressed in this frame. A press and its release never share a frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>
    /// Whether the interface lay under the pointer before this frame's clicks were delivered, so that a click which
    /// closes a window does not also reach the world.
    /// </summary>
    public static bool IsOverInterface { get; internal set; }

    internal static void BeginFrame()
    {
        Delta = Vector2.Zero;
        Wheel = 0;
        WentDown = false;
        WentUp = false;
    }

    internal static void MoveTo(Vector2 position)
    {
        if (IsInWindow)
            Delta += position - Position;

        Position = position;
        IsInWindow = true;
    }

    internal static void SetDown(bool isDown)
    {
        WentDown = isDown && !IsDown;
        WentUp = !isDown && IsDown;
        IsDown = isDown;
    }

    internal static void Reset()
    {
        BeginFrame();
        Position = Vector2.Zero;
        IsInWindow = false;
        IsDown = false;
        IsOverInterface = false;
    }
}
