/*
 * Compares the pointer's state with what the previous call left, finds the front-most node under
 * it and calls the matching targets on that node or its nearest ancestor that has one. Route is
 * the way in; through Deliver it runs hover, wheel, press or drag, then release, in that order.
 * The static fields carry a gesture from one call to the next: a press records its node and
 * position, which later drags and the release work from.
 */
namespace Veltrin.Engine.Canvas;

/// <summary>Turns the pointer's state into hover, press, click, drag and wheel events, before the frame's updates.</summary>
internal static class PointerRouter
{
    // In desktop points: a hand that shakes less than this still clicks.
    private const float DragThreshold = 10;

    private static RectNode? _under;
    private static bool _wasInWindow;
    private static IHoverTarget? _hovered;
    private static RectNode? _pressedNode;
    private static Node? _pressReceiver;
    private static IDragTarget? _dragged;
    private static Vector2 _pressPosition;

    private static PointerEvent Event => new(Pointer.Position, Pointer.Delta, _pressPosition);

    public static void Route(bool layoutChanged)
    {
        var pointerChanged = Pointer.Delta != Vector2.Zero || Pointer.WentDown || Pointer.WentUp || Pointer.Wheel != 0
            || Pointer.IsInWindow != _wasInWindow;
        // A layout change alone is enough to go on, since a node may have moved under a still
        // pointer.
        if (!pointerChanged && !layoutChanged)
            return;

        _wasInWindow = Pointer.IsInWindow;
        _under = Pointer.IsInWindow ? HitTest.Front(Pointer.Position) : null;
        Pointer.IsOverInterface = _under is not null;
        try
        {
            Deliver();
        }
        catch (Exception exception)
        {
            // A throwing handler costs the remaining steps of this call only; later calls go on
            // from the state already stored.
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Drops the references silently: no target hears an end of hover, press or drag.
    /// </summary>
    public static void Reset() => (_under, _hovered, _pressedNode, _pressReceiver, _dragged) = (null, null, null, null, null);

    /// <summary>The nearest target of a kind on a node or above it.</summary>
    public static T? Find<T>(Node? node)
        where T : class, IPointerTarget => Find<T, int>(node, 0, static (_, _) => true);

    private static void Deliver()
    {
        Hover(Find<IHoverTarget>(_under));
        if (Pointer.Wheel != 0)
            Find<IWheelTarget, int>(_under, 0, static (target, _) => target.AcceptsWheel)?.OnWheel(Pointer.Wheel);

        // Press comes before release, so a press and release seen in one call still make a click.
        if (Pointer.WentDown)
            Press();
        else if (Pointer.Delta != Vector2.Zero)
            Drag();

        if (Pointer.WentUp)
            Release();
    }

    private static void Hover(IHoverTarget? target)
    {
        if (target == _hovered)
            return;

        // The field changes before the handlers run, so one that throws is not told the same again
        // next time.
        var former = _hovered;
        _hovered = target;
        Live(former)?.OnHover(false);
        target?.OnHover(true);
    }

    private static void Press()
    {
        _pressPosition = Pointer.Position;
        _pressedNode = _under;
        _pressReceiver = NodeOf(Find<IPressTarget>(_under));
        _under?.GetInParent<ScrollView>()?.StopMoving();
        if (Keyboard.Focus is TextInput input && input.Node != _pressReceiver)
            input.EndEditing();

        Tell<IPressTarget>(_pressReceiver, static target => target.OnPress(Event));
    }

    private static void Drag()
    {
        var travel = Pointer.Position - _pressPosition;
        // Travel is measured from the press, not the last move: at a density of 2 it must exceed
        // 20 pixels. Until a target accepts, each further move asks again.
        if (_dragged is null && _pressedNode.Exists() && travel.Length() > DragThreshold * Screen.Density)
        {
            _dragged = Find<IDragTarget, Vector2>(_pressedNode, travel, static (target, way) => target.AcceptsDrag(way));

            // A button lets go when the list around it starts to scroll.
            if (_dragged is not null && NodeOf(_dragged) != _pressReceiver)
                EndPress();

            _dragged?.OnBeginDrag(Event);
        }

        Live(_dragged)?.OnDrag(Event);
    }

    private static void Release()
    {
        var (dragged, pressed) = (_dragged, _pressedNode);
        (_dragged, _pressedNode) = (null, null);
        // Looked up before the release handlers run, as they may change the tree.
        var clicked = pressed.Exists() ? Find<IClickTarget>(pressed) : null;
        EndPress();
        // Once a drag has begun there is no click, even if its target was destroyed meanwhile.
        if (dragged is not null)
            Live(dragged)?.OnEndDrag(Event);
        else if (clicked == Find<IClickTarget>(_under))
            Tell<IClickTarget>(NodeOf(clicked), static target => target.OnClick(Event));
    }

    private static void EndPress()
    {
        var receiver = _pressReceiver;
        // Cleared first, so a press ended by a drag is not released again when the pointer goes
        // up.
        _pressReceiver = null;
        Tell<IPressTarget>(receiver, static target => target.OnRelease(Event));
    }

    // A node may carry several targets of a kind, such as a button and its sound.
    private static void Tell<T>(Node? node, Action<T> deliver)
    {
        // Existence and count are checked on every pass because a handler may destroy the node or
        // remove components.
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T target and Component { Enabled: true })
                deliver(target);
        }
    }

    private static T? Find<T, TArgument>(Node? node, TArgument argument, Func<T, TArgument, bool> accepts)
        where T : class, IPointerTarget
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T target and Component { Enabled: true } && accepts(target, argument))
                    return target;
            }
        }

        return null;
    }

    private static Node? NodeOf(IPointerTarget? target) => (target as Component)?.Node;

    private static T? Live<T>(T? target)
        where T : class, IPointerTarget => target is Component { IsDestroyed: false } ? target : null;
}
