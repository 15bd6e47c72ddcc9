namespace Veltrin.Engine.Input;

/// <summary>The keys as of this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    /// <summary>Whether a text field is being edited, so that the host should deliver typed text.</summary>
    public static bool WantsText => Focus is not null;

    /// <summary>Who receives typed text and editing keys.</summary>
    internal static ITypingTarget? Focus { get; set; }

    public static bool IsDown(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static bool WentUp(Key key) => Released.Contains(key);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    internal static void Press(Key key)
    {
        // A held key repeats; only a text field cares for the repeats.
        if (Held.Add(key))
            Pressed.Add(key);

        Focus?.OnKey(key);
    }

    internal static void Release(Key key)
    {
        if (Held.Remove(key))
            Released.Add(key);
    }

    internal static void Reset()
    {
        BeginFrame();
        Held.Clear();
        Focus = null;
    }
}

/// <summary>Something that can hold the keyboard's focus.</summary>
internal interface ITypingTarget
{
    void OnText(string text);

    void OnKey(Key key);
}
