using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>
/// Everything of a location that merely lies there: ground, roads, water, fences, props and plants. It remembers what is
/// taken, so that what is sown last keeps off it and never stands between it and the viewer.
/// </summary>
public sealed partial class Landscape(Style style, Bounds area)
{
    /// <summary>The name of the node that holds the props and plants lying about, outside the buildings.</summary>
    public const string SceneryName = "Props and plants";

    // How far the detailed ground reaches beyond the area that the camera can be centred on.
    private const float Margin = 42;
    private const float LampReach = 5.5f;

    // How far a body reaches from the middle of a way.
    private const float BodyReach = 0.45f;

    private readonly MeshBuilder _ground = new();
    private readonly MeshBuilder _props = new();
    private readonly Dice _dice = new(1);
    private readonly List<(Segment Middle, float Reach)> _takenStrips = [];
    private readonly List<Bounds> _takenPlots = [];
    private readonly List<Vector3> _lamps = [];
    private readonly List<Vector3> _leaps = [];
    private readonly List<(Mesh Mesh, Spot Spot)> _plants = [];

    /// <summary>The ways laid so far, which plants keep off.</summary>
    internal Func<IEnumerable<Segment>> Ways { get; set; } = () => [];

    /// <summary>What nobody may walk through.</summary>
    internal List<Segment> Walls { get; } = [];

    public void Prop(Action<MeshBuilder, Style> draw, Spot spot, double clearance = 1.5, double height = 0)
    {
        using (_props.At(spot.Position + Up(height), spot.Yaw))
            draw(_props, style);
        Take(new Segment(spot.Position, spot.Position), (float)clearance);
    }

    /// <summary>
    /// Plants at each spot, save where someone walks or lingers: a gardener leaves a gap in a hedge for the way through it
    /// and the spot beside it. The plants come up with the rest of the props, once every way is laid.
    /// </summary>
    public void Plant(Action<MeshBuilder, Dice> draw, params IReadOnlyList<Spot> spots)
    {
        foreach (var spot in spots)
        {
            _plants.Add((MeshBuilder.Build(m => draw(m, _dice)), spot));
            Take(new Segment(spot.Position, spot.Position), 0.8f);
        }
    }

    /// <summary>Plants in a straight row, such as a hedge or a border.</summary>
    public void Row(Action<MeshBuilder, Dice> draw, Spot from, Spot to, int count) =>
        Plant(draw,
            [.. Evenly(0, 1, count).Select(share => At(float.Lerp(from.X, to.X, share), float.Lerp(from.Z, to.Z, share)))]);

    /// <summary>A tilled bed between two corners, planted in rows.</summary>
    public void Field(Action<MeshBuilder, Dice> crop, Spot from, Spot to, float spacing = 0.9f, Color? bed = null)
    {
        var size = to.Position - from.Position;
        var plants = Variants(crop);
        _ground.Rectangle(from.Position + size / 2 + Up(0.02), P(size.X + 1, size.Z + 1), bed ?? Soil.Shaded(1.2));
        foreach (var z in Evenly(from.Z, to.Z, (int)(size.Z / spacing) + 1))
        {
            _ground.Rectangle(V(from.X + size.X / 2, 0.03, z), P(size.X + 0.7, spacing * 0.5), bed?.Shaded(0.85) ?? Soil);
            foreach (var x in Evenly(from.X, to.X, (int)(size.X / spacing) + 1))
            {
                _plants.Add((_dice.Pick(plants), At(x + _dice.Between(-0.1, 0.1), z)));
            }
        }

        Take(new Bounds(from.Position, to.Position));
    }

    public void Fence(params IReadOnlyList<Spot> corners)
    {
        foreach (var stretch in Segment.Chain([.. corners.Select(corner => corner.Position)]))
        {
            using (_props.At(stretch.From, stretch.Heading))
                Masonry.Fence(_props, stretch.Length, 1, style);
            Walls.Add(stretch);
            Take(stretch, 0.3f);
        }
    }

    /// <summary>Lamp posts, each with its pool of light at night.</summary>
    public void Lamps(params IReadOnlyList<Spot> spots)
    {
        foreach (var spot in spots)
        {
            Prop(YardProps.LampPost, spot, clearance: 0.5);
            _lamps.Add(spot.Position);
        }
    }

    internal void Take(Bounds plot) => _takenPlots.Add(new Bounds(plot.Min - V(0.8, 1, 0.8), plot.Max + V(0.8, 1, 0.8)));

    internal void KeepClear(Vector3 from, Vector3 to) => Take(new Segment(from, to), 0.8f);

    internal void Finish(Node parent)
    {
        // One mesh for what casts shadows and one for what does not: the batch then draws each as it is, where it would
        // otherwise keep a merged copy of the location's largest meshes.
        var node = parent.Add(new Node("Landscape"));
        node.Add(new StaticBatch());
        node.Add(new Node("Ground")).Draw(DrawGround).CastsShadows = false;
        node.Add(new Node(SceneryName)).Add(new MeshRenderer(new Lazy<Mesh>(DrawPropsAndPlants)));
        foreach (var (index, leap) in _leaps.Index())
            AddLeapingFish(node, leap, interval: 8 + (index * 3));
    }

    // Now and then a fish jumps in open water: drops fly up and rings spread where it fell back. Each pond keeps its own
    // beat, so that two in sight never splash together.
    private static void AddLeapingFish(Node parent, Vector3 at, float interval)
    {
        var pond = parent.AddPoint("LeapingFish", at);
        var plop = pond.Add(new Node("Plop"));
        plop.Add(WorldEffects.Splash(plays: true).Node);
        plop.Add(WorldEffects.Ripples(plays: true).Node);
        plop.SetActive(false);
        pond.Add(new PeriodicSceneObjectEnabler(plop) { Interval = interval });
    }

    // The plants are sown straight into the heap that holds the props, and that heap becomes the mesh. It is the
    // largest of the location, and pouring it into a builder of its own would make passing copies of it.
    private Mesh DrawPropsAndPlants()
    {
        var ways = Ways().ToList();
        foreach (var (mesh, spot) in _plants.Where(plant => !ways.Exists(way => way.DistanceTo(plant.Spot.Position) < ReachOf(plant.Mesh))))
        {
            using (_props.At(spot.Position, spot.Yaw))
                _props.Add(mesh);
        }

        Light(_props);
        _sowings.ForEach(sowing => Sow(_props, sowing));
        return _props.Finish();
    }

    private void DrawGround(MeshBuilder m)
    {
        using (m.Mottled(0.012f))
            m.Terrain(area.Center, P(area.Size.X + Margin * 2, area.Size.Z + Margin * 2), 2.6f, GrassAt);
        Light(m.Rectangle(area.Center - Up(0.05), P(800, 800), style.LushGrass).Add(_ground.Finish()));
    }

    // How far from the middle of a way a plant must stand to keep out of the way: a body and its own spread.
    private static float ReachOf(Mesh plant) => BodyReach + MathF.Max(plant.Bounds.Size.X, plant.Bounds.Size.Z) / 2;

    private void Light(MeshBuilder m) => _lamps.ForEach(lamp => m.Lamplight(lamp + Up(0.5), LampReach));

    private void Take(Segment middle, float reach) => _takenStrips.Add((middle, reach));

    private Color GrassAt(Vector3 point)
    {
        var patches =
            MathF.Sin(point.X * 0.21f + MathF.Sin(point.Z * 0.17f) * 2) * MathF.Sin(
                point.Z * 0.19f + MathF.Sin(point.X * 0.11f) * 2);
        return Color.Lerp(style.Grass, style.LushGrass, 0.2f + patches * 0.4f + DistanceOutside(point) / 30);
    }

    private float DistanceOutside(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, area.Min, area.Max));
}
