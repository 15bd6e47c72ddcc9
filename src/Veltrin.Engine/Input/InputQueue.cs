namespace Veltrin.Engine.Input;

/// <summary>Where the host, or a driver, puts input for the coming frames. Positions are pixels with y growing upward.</summary>
public static class InputQueue
{
    private static readonly Queue<Entry> Entries = [];
    private static long? _pointingFinger;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Leave,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Touch,
    }

    public static void MovePointer(Vector2 position) => Entries.Enqueue(new(Kind.Move, position));

    public static void PressPointer(Vector2 position) => Entries.Enqueue(new(Kind.Press, position));

    public static void ReleasePointer(Vector2 position) => Entries.Enqueue(new(Kind.Release, position));

    public static void LeavePointer() => Entries.Enqueue(new(Kind.Leave));

    public static void Scroll(float notches) => Entries.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void PressKey(Key key) => Entries.Enqueue(new(Kind.KeyDown, Key: key));

    public static void ReleaseKey(Key key) => Entries.Enqueue(new(Kind.KeyUp, Key: key));

    public static void TypeText(string text) => Entries.Enqueue(new(Kind.Text, Text: text));

    /// <summary>A finger's event. The first finger also moves the pointer, so the host must not report it as a mouse.</summary>
    public static void Touch(long id, TouchPhase phase, Vector2 position)
    {
        Entries.Enqueue(new(Kind.Touch, position, Finger: id, Phase: phase));
        if (phase == TouchPhase.Began && _pointingFinger is null)
        {
            _pointingFinger = id;
            LeavePointer();
            PressPointer(position);
        }
        else if (id == _pointingFinger && phase == TouchPhase.Moved)
        {
            MovePointer(position);
        }
        else if (id == _pointingFinger && phase == TouchPhase.Ended)
        {
            _pointingFinger = null;
            ReleasePointer(position);
            LeavePointer();
        }
    }

    /// <summary>
    /// Applies the queued events up to and including the first press or release. The rest wait for the next frame,
    /// so the game sees both halves of the shortest click, each at its own position.
    /// </summary>
    internal static void BeginFrame()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Touchscreen.BeginFrame();
        while (!Pointer.WentDown && !Pointer.WentUp && Entries.TryDequeue(out var entry))
            Apply(entry);
    }

    internal static void Reset()
    {
        Entries.Clear();
        _pointingFinger = null;
        Pointer.Reset();
        Keyboard.Reset();
        Touchscreen.Reset();
    }

    private static void Apply(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Pointer.MoveTo(entry.Position);
                break;
            case Kind.Press or Kind.Release:
                Pointer.MoveTo(entry.Position);
                Pointer.SetDown(entry.Kind == Kind.Press);
                break;
            case Kind.Leave:
                Pointer.IsInWindow = false;
                break;
            case Kind.Wheel:
                Pointer.Wheel += entry.Position.Y;
                break;
            case Kind.KeyDown:
                Keyboard.Press(entry.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
            case Kind.Text:
                Keyboard.Focus?.OnText(entry.Text);
                break;
            case Kind.Touch:
                Touchscreen.Apply(entry.Finger, entry.Phase, entry.Position);
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind, Vector2 Position = default, Key Key = Key.None, string Text = "", long Finger = 0, TouchPhase Phase = default);
}
