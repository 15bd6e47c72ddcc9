namespace Marrowick.UI;

/// <summary>
/// Keeps the buttons of a column of the HUD in their places while the column is in sight. A button that comes takes
/// the place that it left itself, or an empty place it fits in, or else the free place at the column's end; a button
/// that goes leaves its place empty, so that the buttons below it stay where the player saw them. The column closes up,
/// keeping its order, once it next comes into sight, or at once where its empty places would push a button off the
/// screen. A button that came while the column was out of sight stands below those that were there when it was last
/// seen, which the player may press from memory as soon as it is back.
/// </summary>
public sealed class SteadyColumn : CanvasComponent
{
    // Where each shown button stands, kept after it goes, when it may have left the column already.
    private readonly Dictionary<RectNode, Rect> _placed = [];
    private readonly Dictionary<RectNode, RectNode> _gapOf = [];
    private readonly List<RectNode> _gone = [];

    // The buttons shown when the column went out of sight, and whether it has been in sight at all.
    private readonly HashSet<RectNode> _lastSeen = [];
    private bool _wasSeen;

    // What the column shows when it comes into sight is simply there; only what comes or goes later keeps places.
    private bool _isSettled;

    // Runs every frame, so it looks at the children without a query or a closure.
    protected override void OnLateUpdate()
    {
        if (!_isSettled)
        {
            CloseUp();
            if (_wasSeen)
                PutNewcomersLast();
        }

        LeaveGaps();
        Place();
        TrimGaps();
        if (_gapOf.Count > 0 && Overflows())
            CloseUp();

        foreach (var child in _placed.Keys)
            _gone.Add(child);

        for (var i = 0; i < _gone.Count; i++)
            _placed[_gone[i]] = _gone[i].RectIn(Node);

        _gone.Clear();
        _isSettled = _wasSeen = true;
    }

    protected override void OnDisable()
    {
        _isSettled = false;
        _lastSeen.Clear();
        foreach (var child in Node.Children)
        {
            if (child is RectNode button && IsShown(button) && !IsGap(button))
                _lastSeen.Add(button);
        }
    }

    private void PutNewcomersLast()
    {
        var children = RectNode.Children;
        for (int i = 0, count = children.Count; i < count; i++)
        {
            if (children[i] is RectNode child && IsShown(child) && !_lastSeen.Contains(child))
            {
                child.MoveToLastSibling();
                i--;
                count--;
            }
        }
    }

    private bool IsShown(RectNode child) => child.Parent == Node && child is { IsDestroyed: false, ActiveSelf: true };

    // A gap stands in for a button that went from above another one that is still shown.
    private void LeaveGaps()
    {
        foreach (var (child, rect) in _placed)
        {
            if (!IsShown(child))
                _gone.Add(child);
        }

        for (var i = 0; i < _gone.Count; i++)
        {
            var child = _gone[i];
            var rect = _placed[child];
            _placed.Remove(child);
            if (FirstBelow(rect) is { } below && !child.IsDestroyed)
            {
                var gap = new RectNode("KeptPlace").Sized(rect.Width, rect.Height);
                Node.AddChild(gap);
                gap.SiblingIndex = below.SiblingIndex;
                _gapOf[child] = gap;
            }
        }

        _gone.Clear();
    }

    // A button that comes takes back the place it left, or else the column's end.
    private void Place()
    {
        var children = RectNode.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectNode child || !IsShown(child) || _placed.ContainsKey(child) || IsGap(child))
                continue;

            if (_gapOf.Remove(child, out var gap))
            {
                child.SiblingIndex = gap.SiblingIndex;
                gap.Destroy();
            }
            else if (_isSettled && !TakeGap(child))
            {
                child.MoveToLastSibling();
            }

            _placed[child] = child.RectIn(Node);
            i = -1;
        }
    }

    // A gap with no button below it holds nothing in place.
    private void TrimGaps()
    {
        var children = RectNode.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is RectNode child && IsShown(child) && !IsGap(child))
                return;

            if (children[i] is RectNode gap && IsGap(gap))
                Forget(gap);
        }
    }

    // An empty place as tall as the button, or with room for it and the spacing after it, takes it in.
    private bool TakeGap(RectNode child)
    {
        var height = child.MeasureHeight(child.MeasureWidth());
        var spacing = RectNode.Get<LayoutGroup>()?.Spacing ?? 0;
        foreach (var (owner, gap) in _gapOf)
        {
            var left = gap.Height - height;
            if (Math.Abs(left) > 0.5f && left < spacing)
                continue;

            child.SiblingIndex = gap.SiblingIndex;
            if (Math.Abs(left) <= 0.5f)
                Forget(gap);
            else
                gap.Height = left - spacing;

            return true;
        }

        return false;
    }

    // The column stands taller than the room between the HUD's top and its corners.
    private bool Overflows() =>
        Node.Parent is RectNode room && RectNode.MeasureHeight(RectNode.Rect.Width) > room.Rect.Height + 0.5f;

    private void CloseUp()
    {
        var children = RectNode.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is RectNode gap && IsGap(gap))
                Forget(gap);
        }

        _placed.Clear();
    }

    // A button is judged by where it stood when last placed, since the column may have closed up under it already.
    private RectNode? FirstBelow(Rect rect)
    {
        var children = RectNode.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectNode child || !IsShown(child))
                continue;

            var place = _placed.TryGetValue(child, out var placed) ? placed : child.RectIn(Node);
            if ((_placed.ContainsKey(child) || IsGap(child)) && Follows(place, rect))
                return child;
        }

        return null;
    }

    // Lower in the same column, or in one that the column has wrapped into, further from its side of the screen.
    private bool Follows(Rect place, Rect rect)
    {
        if (place.X < rect.Right && place.Right > rect.X)
            return place.Top < rect.Top;

        return RectNode.Get<LayoutGroup>()?.Align == Align.End ? place.Right <= rect.X : place.X >= rect.Right;
    }

    private bool IsGap(RectNode child) => _gapOf.ContainsValue(child);

    private void Forget(RectNode gap)
    {
        foreach (var (owner, kept) in _gapOf)
        {
            if (kept == gap)
            {
                _gapOf.Remove(owner);
                break;
            }
        }

        gap.Destroy();
    }
}
