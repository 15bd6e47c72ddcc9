namespace Veltrin.Engine.Canvas;

/// <summary>Whether a canvas is fixed to the screen or shows its children at points of the world.</summary>
public enum CanvasSpace
{
    Screen,
    World,
}

/// <summary>
/// The top of a tree of <see cref="RectNode"/>s. A screen canvas covers the screen, scaled so that the reference layout
/// always fits. A world canvas draws each of its children, facing the player, where the child's world position is seen.
/// </summary>
public sealed class CanvasRoot(CanvasSpace space = CanvasSpace.Screen, int order = 0) : CanvasComponent
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    // Widgets in the world follow the zoom, but only as far as they stay readable and unobtrusive.
    private const float UnitsPerWorldUnit = 70;
    private const float MinWorldScale = 0.7f;
    private const float MaxWorldScale = 1.2f;

    private static readonly List<CanvasRoot> Roots = [];

    /// <summary>The active canvases from back to front: those of the world, then those of the screen, each by order.</summary>
    public static IReadOnlyList<CanvasRoot> All => Roots;

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>How many times a canvas has been laid out so far. A frame in which nothing changed adds none.</summary>
    public static long LayoutPasses { get; private set; }

    public CanvasSpace Space => space;

    private int Order => order;

    public static RectNode OnScreen(string name, int order = 0) =>
        new RectNode(name).With(new CanvasRoot(CanvasSpace.Screen, order));

    /// <summary>A canvas for widgets at world positions. It may stand anywhere in a scene, also under another one.</summary>
    public static RectNode InWorld(string name, int order = 0) =>
        new RectNode(name).With(new CanvasRoot(CanvasSpace.World, order));

    /// <summary>Lays out whatever changed on any canvas, and tells whether anything had.</summary>
    internal static bool LayOutAll()
    {
        var changed = false;
        for (var i = 0; i < Roots.Count; i++)
        {
            Roots[i].FollowScreen();
            if (!Roots[i].RectNode.NeedsLayout)
                continue;

            changed = true;
            LayoutPasses++;
            Roots[i].RectNode.RebuildLayout();
        }

        return changed;
    }

    /// <summary>The map from a node's own space to screen pixels.</summary>
    internal static Matrix3x2 ToScreen(RectNode node) => node.Parent switch
    {
        RectNode parent when node.OwnCanvas is null => ToScreen(node, parent, ToScreen(parent)),
        _ => ToParent(node, node.LocalPosition),
    };

    /// <summary>The same, for one who walks down the tree and knows the parent's map already.</summary>
    internal static Matrix3x2 ToScreen(RectNode node, RectNode parent, in Matrix3x2 parentToScreen)
    {
        if (parent.OwnCanvas is not { Space: CanvasSpace.World })
            return ToParent(node, node.LocalPosition) * parentToScreen;

        if (Camera.Showing is not { } camera || (camera.Subject is { } subject && !node.IsWithin(subject)))
            return default;

        var zoom = camera.PixelsPerUnit / UnitsPerWorldUnit;
        var scale = Math.Clamp(zoom, MinWorldScale * ScaleFactor, MaxWorldScale * ScaleFactor);
        var placement = Matrix3x2.CreateScale(node.LocalScale.X * scale, node.LocalScale.Y * scale);
        placement.Translation = camera.WorldToScreen(node.Position);
        return placement;
    }

    internal void FollowScreen()
    {
        var scale = ScaleFactor;
        if (space == CanvasSpace.World || (RectNode.Size == Screen.Size / scale && Node.LocalScale.X == scale))
            return;

        RectNode.Size = Screen.Size / scale;
        Node.LocalScale = new Vector3(scale);
        Node.LocalPosition = new Vector3(Screen.Size / 2, 0);
    }

    protected override void OnEnable()
    {
        RectNode.OwnCanvas = this;
        FollowScreen();
        Roots.Insert(Roots.FindLastIndex(IsNotBehind) + 1, this);
    }

    protected override void OnDisable() => Roots.Remove(this);

    private static Matrix3x2 ToParent(Node node, Vector3 position)
    {
        var (scale, rotation) = (node.LocalScale, node.LocalRotation);
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

        // Seen flat on, a turn about x or y squashes the node, which is what a flipping card needs.
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return new Matrix3x2(
            turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }

    private bool IsNotBehind(CanvasRoot other) => other.Space == space ? order >= other.Order : space == CanvasSpace.Screen;
}
