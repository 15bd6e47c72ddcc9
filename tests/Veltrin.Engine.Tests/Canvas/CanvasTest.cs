namespace Veltrin.Engine.Tests;

/// <summary>An empty screen canvas on which one unit is one pixel.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        Screen.Resize(1080, 1920);
        Root = Stage.Root.AddChild(CanvasRoot.OnScreen("Canvas"));
    }

    protected RectNode Root { get; }

    protected Driver Driver { get; } = new();

    protected static RectNode Box(float width, float height, string name = "Box") => new RectNode(name).Sized(width, height);

    protected static RectNode Group(LayoutGroup layout, params ReadOnlySpan<Node> children) =>
        new RectNode().With(layout).Containing(children);

    /// <summary>A vertical list of buttons, each 100 tall, named "Row0" and so on.</summary>
    protected static RectNode List(int rows, out ScrollView view)
    {
        var buttons = Enumerable.Range(0, rows).Select(i => new RectNode($"Row{i}").Tall(100).With(new Button()));
        return ScrollView.Around(Group(new ColumnLayout(), [.. buttons]), ScrollAxes.Vertical, out view);
    }

    /// <summary>Puts a node on the canvas and plays a frame.</summary>
    protected RectNode Show(RectNode node)
    {
        Root.Add(node);
        Step();
        return node;
    }
}
