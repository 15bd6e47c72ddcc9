namespace Veltrin.Engine.Canvas;

/// <summary>Finds what the interface has at a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The front-most node that stops the pointer there.</summary>
    public static RectNode? Front(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>Every node that would stop the pointer there, front first.</summary>
    public static List<RectNode> All(Vector2 screenPoint)
    {
        List<RectNode> hits = [];
        Search(screenPoint, hits);
        return hits;
    }

    /// <summary>Where a node is seen, in screen pixels, on a canvas of either space.</summary>
    public static Rect ScreenRect(RectNode node) => CanvasPainter.Bounds(node.Rect, CanvasRoot.ToScreen(node));

    /// <summary>
    /// The part of a rectangle on the screen, of something drawn by a node, that the masks above the node leave in
    /// sight; of no size where they hide all of it, as a list that scrolls does with its rows beyond its ends.
    /// </summary>
    public static Rect InSight(Node node, Rect screenRect)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above is not RectNode { Masks: true } mask)
                continue;

            var seen = ScreenRect(mask);
            var (min, max) = (Vector2.Max(screenRect.Min, seen.Min), Vector2.Min(screenRect.Max, seen.Max));
            screenRect = new Rect(min, Vector2.Max(max - min, Vector2.Zero));
        }

        return screenRect;
    }

    private static RectNode? Search(Vector2 point, List<RectNode>? all)
    {
        for (var i = CanvasRoot.All.Count - 1; i >= 0; i--)
        {
            // Labels that float over the world must not keep a tap from it, so only their controls count.
            var root = CanvasRoot.All[i];
            var query = new Query(point, root.Space == CanvasSpace.World, all);
            if (Search(root.RectNode, CanvasRoot.ToScreen(root.RectNode), query) is { } hit)
                return hit;
        }

        return null;
    }

    private static RectNode? Search(RectNode node, in Matrix3x2 toScreen, in Query query)
    {
        if (!Matrix3x2.Invert(toScreen, out var toLocal) || node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;

        var isInside = node.Rect.Contains(Vector2.Transform(query.Point, toLocal));
        if (node.Masks && !isInside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is RectNode { ActiveSelf: true, OwnCanvas: null } child
                && Search(child, CanvasRoot.ToScreen(child, node, toScreen), query) is { } hit)
            {
                return hit;
            }
        }

        if (!isInside || !Blocks(node, query.ControlsOnly))
            return null;

        query.All?.Add(node);
        return query.All is null ? node : null;
    }

    private static bool Blocks(RectNode node, bool controlsOnly)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            var isObstacle = !controlsOnly && component is Graphic { BlocksPointer: true };
            if (component.Enabled && (isObstacle || component is IPointerTarget))
                return true;
        }

        return false;
    }

    private readonly record struct Query(Vector2 Point, bool ControlsOnly, List<RectNode>? All);
}
