namespace Veltrin.Engine.Input;

/// <summary>What a finger just did.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Ended,
}

/// <summary>A finger on the screen and how far it moved since the last frame, in pixels.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta);

/// <summary>The fingers on the screen, oldest first. The first one down also acts as the <see cref="Pointer"/>.</summary>
public static class Touchscreen
{
    private static readonly List<Touch> Fingers = [];

    public static IReadOnlyList<Touch> Touches => Fingers;

    internal static void BeginFrame()
    {
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero };
    }

    internal static void Apply(long id, TouchPhase phase, Vector2 position)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != id)
            index--;

        if (index < 0)
        {
            if (phase == TouchPhase.Began)
                Fingers.Add(new Touch(id, position, Vector2.Zero));
        }
        else if (phase == TouchPhase.Ended)
        {
            Fingers.RemoveAt(index);
        }
        else
        {
            Fingers[index] = new Touch(id, position, Fingers[index].Delta + position - Fingers[index].Position);
        }
    }

    internal static void Reset() => Fingers.Clear();
}
