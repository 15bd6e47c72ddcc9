namespace Veltrin.Engine.Input;

/// <summary>The driver could not do what a player could not have done either.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Plays the running engine without a window, for tests and tools: every action goes through the input queue and the
/// real hit test. A node is asked for by its name, or by "Ancestor/Name" when the name alone is not enough.
/// </summary>
/// <param name="step">Plays one frame of so many seconds; by default <see cref="Runtime.Step"/>.</param>
public class Driver(Action<float>? step = null)
{
    private const int DragFrames = 8;

    // The middle first; the others find a node whose middle is hidden, such as the backdrop behind a dialog.
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    private readonly Action<float> _step = step ?? Runtime.Step;

    public float FrameSeconds { get; set; } = 1 / 60f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _step(FrameSeconds);
    }

    /// <summary>Plays frames for so many real seconds.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Every active node of that name, in the order of the tree.</summary>
    public List<RectNode> FindAll(string name) => [.. Named(name).Where(node => node.ActiveInHierarchy)];

    /// <summary>The first active node of that name.</summary>
    public RectNode Find(string name) => FindAll(name).FirstOrDefault() ?? throw Missing(name);

    public bool IsShown(string name) => FindAll(name).Count > 0;

    /// <summary>What the player reads on a node: the plain text of all its active labels, a space between each.</summary>
    public string TextOf(string name) => string.Join(' ', Find(name).GetAllInChildren<Label>().Select(label => label.PlainText));

    /// <summary>The active labels whose text does not fit them.</summary>
    public List<Label> OverflowingLabels()
    {
        CanvasRoot.LayOutAll();
        return Stage.FindAll<Label>().FindAll(label => label.Enabled && label.Overflows);
    }

    /// <summary>Whether a click on a node of that name would reach it now, and find it interactable.</summary>
    public bool CanClick(string name) => FindAll(name).Exists(CanClick);

    public bool CanClick(RectNode node) => Reach(node) is not null && node.GetInParent<Control>() is null or { IsUsable: true };

    /// <summary>Clicks the first node of that name that nothing covers, after scrolling it into view.</summary>
    public void Click(string name) => Click(FindAll(name).Find(node => Reach(node) is not null) ?? Find(name));

    public void Click(Component component) => Click((RectNode)component.Node);

    public void Click(RectNode node) => ClickAt(PointOn(node));

    /// <summary>Presses and releases at a point of the screen, whatever is there.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        Release();
    }

    /// <summary>Taps where a point of the world is seen.</summary>
    public void TapWorld(Vector3 position)
    {
        var point = (Camera.Showing ?? throw new DriverException("There is no camera.")).WorldToScreen(position);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            throw new DriverException($"The world point {position} is off the screen.");
        if (HitTest.Front(point) is { } cover)
            throw new DriverException($"The world point {position} is covered by '{cover.Path}'.");

        ClickAt(point);
    }

    /// <summary>Presses a node and holds it until <see cref="Release"/>.</summary>
    public void Press(string name) => PressAt(PointOn(Find(name)));

    public void PressAt(Vector2 screenPoint)
    {
        MoveTo(screenPoint);
        InputQueue.PressPointer(screenPoint);
        Step();
    }

    public void Release()
    {
        InputQueue.ReleasePointer(Pointer.Position);
        Step();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        InputQueue.MovePointer(screenPoint);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));

        Release();
    }

    public void Drag(string from, string to) => Drag(PointOn(Find(from)), HitTest.ScreenRect(Find(to)).Center);

    public void Scroll(Vector2 screenPoint, float notches)
    {
        InputQueue.Scroll(notches);
        MoveTo(screenPoint);
    }

    public void PressKey(Key key)
    {
        InputQueue.PressKey(key);
        Step();
        InputQueue.ReleaseKey(key);
        Step();
    }

    /// <summary>Clicks a text field, replaces what it holds and confirms with Enter.</summary>
    public void Type(string name, string text)
    {
        Click(name);
        if (Keyboard.Focus is not TextInput input)
            throw new DriverException($"'{name}' takes no text.");

        input.Text = "";
        InputQueue.TypeText(text);
        PressKey(Key.Enter);
    }

    /// <summary>A point of the screen at which a click reaches the node, after scrolling it into view.</summary>
    public Vector2 PointOn(RectNode node)
    {
        if (!node.ActiveInHierarchy)
            throw new DriverException($"'{node.Path}' is not active.");

        return Reach(node) ?? throw new DriverException(HitTest.Front(HitTest.ScreenRect(node).Center) is { } cover
            ? $"'{node.Path}' is covered by '{cover.Path}'."
            : $"'{node.Path}' is off the screen or takes no pointer.");
    }

    private static IEnumerable<RectNode> Named(string name)
    {
        var parts = name.Split('/');
        return Stage.Root.SelfAndDescendants().OfType<RectNode>()
            .Where(node => node.Name == parts[^1] && LiesUnder(node, parts.AsSpan(..^1)));
    }

    private static bool LiesUnder(Node node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || (node.Parent is { } parent && LiesUnder(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private static DriverException Missing(string name) =>
        new(Named(name).FirstOrDefault() is { } node ? $"'{node.Path}' is not active." : $"There is no node named '{name}'.");

    private static Vector2? Reach(RectNode node)
    {
        node.RebuildLayout();
        for (var above = node.Parent; above is not null; above = above.Parent)
            above.Get<ScrollView>()?.Reveal(node);

        var box = HitTest.ScreenRect(node);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return Probes.SelectMany(y => Probes.Select(x => (Vector2?)box.At(new Vector2(x, y))))
            .FirstOrDefault(point => screen.Contains(point!.Value)
                && HitTest.Front(point.Value) is { } hit && Reaches(hit, node));
    }

    // A hit counts when it is a part of the node (but not of another control in it), or the control that the node is a part of.
    private static bool Reaches(RectNode hit, RectNode node)
    {
        var receiver = (PointerRouter.Find<IClickTarget>(hit) as Component)?.Node;
        if (node.Get<IClickTarget>() is not null)
            return receiver == node;

        return hit.IsWithin(node) || (receiver is not null && node.IsWithin(receiver));
    }
}
