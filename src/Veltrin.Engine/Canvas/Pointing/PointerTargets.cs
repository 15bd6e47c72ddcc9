namespace Veltrin.Engine.Canvas;

/// <summary>The pointer at the moment of an event, in screen pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that answers the pointer anywhere in its node's rectangle. An event goes to the front-most node under the
/// pointer or, when that has no target for it, to the nearest ancestor that has.
/// </summary>
public interface IPointerTarget;

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnHover(bool isOver);
}

/// <summary>Hears a press on it and the end of that press, wherever the pointer then is.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and a release that were both on it, with no drag between.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Is dragged. It keeps the drag until the release, even when it is moved to another parent.</summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>Whether it wants a drag that starts out this way; if not, an ancestor is asked.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel.</summary>
public interface IWheelTarget : IPointerTarget
{
    /// <summary>Whether it can use the wheel just now; if not, an ancestor is asked.</summary>
    bool AcceptsWheel { get; }

    void OnWheel(float notches);
}
