using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>
/// Describes a building once and yields all of it: model, upgrade states, hitboxes, usable places, queues and the way
/// through. Spots are measured from the far corner, x along the back wall and z towards the front, where the door is.
/// </summary>
public sealed partial class BuildingBuilder
{
    private const float SignHeight = 2.6f;
    private const float FloorHitboxHeight = 0.3f;
    private const float SmokePerLevel = 0.4f;

    private static readonly int[] LitterSeeds = [11, 12, 13];

    private readonly Style _style;
    private readonly Enclosure _enclosure;
    private readonly Node _plot;
    private readonly Node _open;
    private readonly List<LineBuilder> _lines = [];
    private readonly MeshBuilder _fixtures = new();

    public BuildingBuilder(string id, Style style, double width, double depth, Enclosure enclosure = Enclosure.Hall)
    {
        (_style, _enclosure, Size) = (style, enclosure, V(width, 0, depth));
        View = new Node(id).Add(new BuildingView { BuildingId = id });
        View.Node.Add(new StaticBatch());
        _plot = View.Node.AddPoint("Plot", -Size / 2);
        _open = _plot.AddPoint("Open", Up(FloorHeight));
        View.OpenStateObjects.Add(_open);
        View.SignPositions.Add(View.Node.AddPoint("Sign", Up(SignHeight)));
    }

    /// <summary>Its node stands in the middle of the floor.</summary>
    public BuildingView View { get; }

    public Vector3 Size { get; }

    private float FloorHeight => _enclosure == Enclosure.Paddock ? 0.04f : 0.2f;

    /// <summary>A line whose furniture is replaced at each level. With several spots, a copy stands on each.</summary>
    public LineBuilder Line(string id, int levels, Prop prop, params IReadOnlyList<Spot> spots)
    {
        var line = AddLine(id, spots[0].Position, isAdditive: false);
        for (var level = 1; level <= levels; level++)
            line.AddLevel(prop, spots);
        return line;
    }

    /// <summary>A line that adds one more piece at each level.</summary>
    public LineBuilder Row(string id, Prop prop, IReadOnlyList<Spot> spots)
    {
        var line = AddLine(id, spots.Aggregate(Vector3.Zero, (sum, spot) => sum + spot.Position) / spots.Count, isAdditive: true);
        foreach (var spot in spots)
            line.AddLevel(prop, spot);
        return line;
    }

    /// <summary>Something that stands there for as long as the building is open.</summary>
    public void Fixture(Spot spot, Action<MeshBuilder, Style> draw)
    {
        using (_fixtures.At(spot.Position, spot.Yaw))
            draw(_fixtures, _style);
    }

    /// <summary>Lanterns on brackets, on the back wall at z = 0 or, turned by 90, on the far side wall at x = 0.</summary>
    public void Sconces(params IReadOnlyList<Spot> spots)
    {
        foreach (var spot in spots)
            Fixture(spot, (m, _) => m.Box(V(0, 1.58, 0.15), V(0.08, 0.07, 0.3), Iron).Lantern(V(0, 1.65, 0.25), Iron));
    }

    /// <summary>Lays a part of the floor, from the far corner on, differently.</summary>
    public void Inlay(Flooring floor, Color color, double width, double depth)
    {
        using (_fixtures.At(Up(0.008)))
            floor(_fixtures, P(width, depth), _style with { FloorColor = color });
    }

    /// <summary>A smoking chimney on the back wall.</summary>
    public void Chimney(double x) => _open.AddEffect(WorldEffects.ChimneySmoke(), BuildStack(x));

    /// <summary>
    /// A chimney over the fire of a line below it, which smokes once the fire is bought, and the thicker the finer it is.
    /// </summary>
    public void Chimney(LineBuilder fire)
    {
        var top = _open.AddPoint("ChimneyTop", BuildStack(fire.View.Node.LocalPosition.X));
        var draught = top.Add(new ActiveSceneObjectPSAssociator { WorksAsGroup = true });
        foreach (var (index, level) in fire.View.States.Index())
        {
            var smoke = WorldEffects.ChimneySmoke(plays: false);
            top.Add(smoke.Node);
            smoke.Rate *= 1 + (SmokePerLevel * index);
            draught.AllPS.Add(smoke);
            draught.Pairs.Add(level, smoke);
            level.Add(new SceneActivityAssociatorChild(draught));
        }
    }

    /// <summary>
    /// Someone who minds the building only during its hours, at a spot of his own: he appears in a puff when it opens for
    /// the day and goes in another when it closes. He starts out of sight until the building is known to work.
    /// </summary>
    public void Operator(Spot spot, Node figure, AnimatorGraph motion)
    {
        var post = _open.AddPoint("Operator", spot);
        post.Add(figure).SetActive(false);
        var puff = WorldEffects.Poof();
        post.Add(puff.Node).LocalPosition = Up(0.6);
        post.Add(new WorkTimeDependentCharacterOperatedView(View.BuildingId, figure.Add(new Animator(motion)), puff, []));
    }

    /// <summary>Floats a count of free places over a spot.</summary>
    public void Tally(LocationFreePlacesDisplayer displayer, Spot spot, double height) =>
        _open.AddPoint("Tally", spot.Position + Up(height)).Add(displayer);

    /// <summary>
    /// Cobwebs and patched floors, which go when the line passes its first level. The patches are laid when the wear is
    /// first drawn, by which time every place is known, so that nobody stands on one.
    /// </summary>
    public void ShabbyUntilImproved(LineBuilder line)
    {
        var wear = _open.Add(new Node(Neglect.WearName));
        wear.Draw(m => Neglect.Wear(m, Size, [.. _spots.Select(spot => spot.LocalPosition)]));
        var mended = line.View.States.Skip(1).Select(_ => _open.Add(new Node("Mended")));
        line.View.Node.Add(new BuildingCustomUpgradeDecor(line.View, [wear, .. mended]));
    }

    /// <summary>
    /// Goods piled on the floor as the store of a resource fills, one more pile at each even step: with four spots the
    /// first shows from a fifth full and the last from four fifths. The piles stay hidden until the stock is first counted.
    /// </summary>
    public void Stock(ResourceType resource, Prop pile, params IReadOnlyList<Spot> spots)
    {
        var stock = _open.Add(new Node("Stock"));
        List<StoringObjectsData> tiers = [new(1f / (spots.Count + 1), [])];
        foreach (var (index, spot) in spots.Index())
        {
            var piece = stock.AddPoint("Pile", spot);
            piece.Draw(m =>
            {
                pile(m, index + 1, _style);
                m.Lamplight(Up(1), LampReach);
            });
            piece.SetActive(false);
            tiers.Add(new StoringObjectsData((index + 2f) / (spots.Count + 1), [piece]));
        }

        stock.Add(new StorageBuildingStoredResourcesView(resource, tiers));
    }

    /// <summary>Litter that shows while the room waits for a cleaner; each guest leaves a mess of their own.</summary>
    public void GetsDirty()
    {
        var dirt = _open.Add(new Node("Dirt"));
        var messes = LitterSeeds.Select(seed => dirt.Add(new Node("Mess")).Draw(m => Neglect.Litter(m, Size, seed)).Node).ToList();
        dirt.Add(new ActiveSceneObjectRandomizer(messes));
        dirt.SetActive(false);
        View.DirtyStateObjects.Add(dirt);
    }

    /// <summary>Completes the building with its far corner at a point of the location.</summary>
    internal void Finish(Vector3 corner)
    {
        View.Node.LocalPosition = corner + Size / 2;
        DrawShell();
        AttachPlaces();

        _open.AddHitbox(new Bounds(Vector3.Zero, Size + Up(FloorHitboxHeight)), new BuildingViewHitbox(View));
        foreach (var piece in _lines.SelectMany(line => line.Pieces))
        {
            piece.Add(new MeshBoundsCollider(piece.Get<MeshRenderer>()!));
            piece.Add(new BuildingViewHitbox(View));
        }

        var closed = _plot.Add(new Node("Closed"));
        closed.Draw(m => Neglect.Plot(m, Size, _style, new Dice((int)(corner.X * 31 + corner.Z))));
        closed.SetActive(false);
        View.ClosedStateObjects.Add(closed);
    }

    // Draws the stack and gives the point over it where the smoke rises.
    private Vector3 BuildStack(double x)
    {
        Masonry.Chimney(_fixtures, V(x, TallWall - 0.3, -0.15), 1.2f, Brick);
        return V(x, TallWall + 1.3, -0.15);
    }

    private LineBuilder AddLine(string id, Vector3 position, bool isAdditive)
    {
        var line = new LineBuilder(_open.AddPoint(id, position), isAdditive, _style);
        View.Upgrades.Add(line.View);
        _lines.Add(line);
        return line;
    }
}

/// <summary>What stands round a building's floor. The two walls nearest the viewer are never tall.</summary>
public enum Enclosure
{
    /// <summary>Tall walls at the back and on the far side.</summary>
    Hall,

    /// <summary>A tall back wall only, so that the neighbour on the far side stays in view.</summary>
    Terraced,

    /// <summary>A tall back wall and fences, on bare ground.</summary>
    Paddock,

    /// <summary>Low walls all round.</summary>
    Court,
}
