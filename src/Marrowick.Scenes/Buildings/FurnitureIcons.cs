using Marrowick.Scenes.Props;

namespace Marrowick.Scenes.Buildings;

/// <summary>
/// Pictures of furniture, rendered from the props themselves: an upgrade line shows its finest piece, and a kind of
/// building a few of its pieces together.
/// </summary>
public static class FurnitureIcons
{
    private const string LinesFolder = "icons/lines/";
    private const string BuildingsFolder = "icons/buildings/";

    private static readonly Color Outline = Color.Hex(0x4a2c18);

    /// <summary>Shows a line by its piece at this level; the last level defined is the one shown.</summary>
    public static void DefineLine(string lineId, Prop prop, int level, Style style) =>
        Define(LinesFolder + lineId, [(prop, level, Vector3.Zero)], style);

    /// <summary>Shows a kind of building by some of its furniture, each at its level and place.</summary>
    public static void DefineBuilding(string iconId, Style style, params (Prop Prop, int Level, Vector3 At)[] pieces) =>
        Define(BuildingsFolder + iconId, pieces, style);

    private static void Define(string path, (Prop Prop, int Level, Vector3 At)[] pieces, Style style) =>
        Sprite.Define(path, new ModelPicture(() => Build(path, pieces, style), ModelFraming.Corner) { Outline = Outline });

    private static Node Build(string name, (Prop Prop, int Level, Vector3 At)[] pieces, Style style)
    {
        var node = new Node(name);
        foreach (var (prop, level, at) in pieces)
            node.AddPoint("Piece", at).Draw(m => prop(m, level, style));
        return node;
    }
}
