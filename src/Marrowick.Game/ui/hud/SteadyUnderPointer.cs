namespace Marrowick.UI;

/// <summary>
/// Keeps the buttons of a column of the HUD where they are while the pointer rests on one of them: a button that comes
/// meanwhile, such as an event's, waits unseen and takes its place once the pointer has left, so that it never pushes
/// the button that the player is about to press out from under the pointer.
/// </summary>
public sealed class SteadyUnderPointer : CanvasComponent
{
    private readonly HashSet<RectNode> _placed = [];
    private readonly Dictionary<RectNode, (float Alpha, bool BlocksPointer)> _waiting = [];

    // What the column shows when it comes into sight is simply there; only what comes later can push.
    private bool _isSettled;

    /// <summary>Whether a button that has come waits for the pointer to leave.</summary>
    public bool IsHolding => _waiting.Count > 0;

    // Runs every frame, so it looks at the children without a query or a closure.
    protected override void OnLateUpdate()
    {
        var children = RectNode.Children;
        var isPointerOver = IsPointerOverPlaced(children);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectNode child)
                continue;

            if (!child.ActiveSelf)
            {
                _placed.Remove(child);
                Let(child);
            }
            else if (!_placed.Contains(child) && !_waiting.ContainsKey(child))
            {
                if (isPointerOver && _isSettled)
                    Hold(child);
                else
                    _placed.Add(child);
            }
        }

        _isSettled = true;
        if (isPointerOver || _waiting.Count == 0)
            return;

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectNode child && _waiting.ContainsKey(child))
            {
                Let(child);
                _placed.Add(child);
            }
        }
    }

    // The column may be wider than its buttons, by a notice beside them; only a button can be aimed at.
    private bool IsPointerOverPlaced(IReadOnlyList<Node> children)
    {
        var pointer = Pointer.Position;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectNode { ActiveInHierarchy: true } child && _placed.Contains(child) && HitTest.ScreenRect(child).Contains(pointer))
                return true;
        }

        return false;
    }

    protected override void OnDisable()
    {
        foreach (var child in _waiting.Keys.ToList())
            Let(child);

        _placed.Clear();
        _isSettled = false;
    }

    private void Hold(RectNode child)
    {
        var look = child.Get<CanvasGroup>() ?? child.Add(new CanvasGroup());
        _waiting[child] = (look.Alpha, look.BlocksPointer);
        (look.Alpha, look.BlocksPointer) = (0, false);
        child.IgnoresLayout = true;
    }

    private void Let(RectNode child)
    {
        if (!_waiting.Remove(child, out var was))
            return;

        child.IgnoresLayout = false;
        if (child.Get<CanvasGroup>() is { } look)
            (look.Alpha, look.BlocksPointer) = was;
    }
}
