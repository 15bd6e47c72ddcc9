/*
 * Draws the floor and the four walls of a building and records where people can pass. Windows,
 * Door and SideDoor only note openings and lay the ways through them; DrawShell reads those notes,
 * so they have to be called before it. The enclosure decides which walls are tall. Solid stretches
 * go into Walls, door gaps are left out, and the wall meshes gather in the shared fixtures builder
 * until DrawShell finishes it.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

// Floor, walls, windows and doorways.
public sealed partial class BuildingBuilder
{
    private const float TallWall = 2.6f;
    private const float LowWall = 0.5f;
    /// <summary>
    /// Half the width of a window's panel, so a window takes up 1.3 of the wall.
    /// </summary>
    private const float WindowBay = 0.65f;
    private const float Doorstep = 0.9f;

    /// <summary>
    /// At is the door's middle, measured along the wall from the start that DrawShell gives it, not
    /// a plain x or z.
    /// </summary>
    private readonly List<(Wall Wall, float At, float Width)> _doors = [];
    private float[] _backWindows = [];
    private float[] _sideWindows = [];

    private enum Wall
    {
        Back,
        FarSide,
        Front,
        NearSide,
    }

    /// <summary>What nobody may walk through, measured from the far corner.</summary>
    internal List<Segment> Walls { get; } = [];

    // Rooms are lit into their corners; in a yard the light fades towards the edge.
    private float LampReach => Size.Length() * (_enclosure is Enclosure.Hall or Enclosure.Terraced ? 0.95f : 0.5f);

    /// <summary>Windows by their x in the back wall and their z in the far side wall.</summary>
    public void Windows(float[] back, float[]? side = null) => (_backWindows, _sideWindows) = (back, side ?? []);

    /// <summary>The front door, which is where guests head for.</summary>
    public void Door(double x, double width = 1.5)
    {
        _doors.Add((Wall.Front, (float)x, (float)width));
        // A later call replaces the entrance point, though the earlier door keeps its gap and its
        // way.
        View.GuestEntrancePoint = _plot.AddPoint("Entrance", V(x, 0, Size.Z + Doorstep));
        Doorway(V(x, 0, Size.Z), Vector3.UnitZ);
    }

    /// <summary>A second way in, through a far side wall that is low.</summary>
    public void SideDoor(double z)
    {
        // The far side wall is drawn from the front towards the back, so z is turned round: with a
        // depth of 10, a door at z 3 lies 7 along the wall.
        _doors.Add((Wall.FarSide, Size.Z - (float)z, 1.6f));
        Doorway(V(0, 0, z), -Vector3.UnitX);
    }

    private static void FlowerBox(MeshBuilder m, Vector3 at)
    {
        m.Box(at, V(1.2, 0.24, 0.3), Oak).Lump(at + Up(0.28), V(0.6, 0.15, 0.17), Leaf, 5);
        foreach (var (index, x) in Evenly(-0.45, 0.45, 4).Index())
            m.Sphere(at + V(x, 0.42, index % 2 * 0.1), 0.09f, index % 2 == 0 ? Rose : Linen, 4);
    }

    /// <summary>
    /// The way crosses the wall line from the floor to a point 0.9 outside. The inner end is joined
    /// to the aisles later, as they may not be laid yet; the outer end is for the location to join.
    /// </summary>
    private void Doorway(Vector3 middle, Vector3 outward)
    {
        var (threshold, outside) = (middle + Up(FloorHeight), middle + outward * Doorstep);
        Ways.Spur(threshold, outside);
        _attachments.Add(() => threshold);
        Doorsteps.Add(outside);
    }

    private void DrawShell()
    {
        var floor = _open.Add(new Node("Floor")).Draw(m =>
        {
            _style.Floor(m, P(Size.X, Size.Z), _style);
            m.Lamplight(Size / 2, LampReach);
        });
        // The floor has a node of its own, so that shadows can be turned off for it alone.
        floor.CastsShadows = false;

        var m = _fixtures;
        // The stone base reaches 0.35 beyond the floor on every side.
        using (m.Mottled())
            m.Box(Size / 2 - Up(FloorHeight), Size + V(0.7, FloorHeight - 0.02, 0.7), _style.Stone);

        DrawWall(Wall.Back, Vector3.Zero, 0, Size.X);
        DrawWall(Wall.FarSide, V(0, 0, Size.Z), 90, Size.Z);
        DrawWall(Wall.Front, V(0, 0, Size.Z + Masonry.Thickness), 0, Size.X);
        DrawWall(Wall.NearSide, Size + V(Masonry.Thickness, 0, 0), 90, Size.Z);
        m.Lamplight(Size / 2 + Up(1), LampReach);
        // Finishing the mesh comes last, after the walls have been drawn into it.
        _open.Add(new Node("Shell")).Add(new MeshRenderer(m.Finish()));
    }

    /// <summary>Draws a wall from <paramref name="start"/>, running to the right of one who faces the way of the yaw.</summary>
    private void DrawWall(Wall wall, Vector3 start, float yaw, float length)
    {
        var run = Round(yaw + 90, 1);
        // Drawing below is in the wall's own measure, with x along it, while Walls and the hitbox
        // take points measured from the far corner, hence start and run.
        using var placed = _fixtures.At(start, yaw);
        // The back wall is tall except in a court and the far side wall only in a hall. The front
        // and near side walls are low, which leaves the view inside open.
        var isTall = wall == Wall.Back ? _enclosure != Enclosure.Court : wall == Wall.FarSide && _enclosure == Enclosure.Hall;
        if (isTall)
        {
            DrawTallWall(length, wall == Wall.Back ? _backWindows : [.. _sideWindows.Select(z => length - z)]);
            Walls.Add(new Segment(start, start + run * length));
            _open.AddHitbox(Bounds.Empty.Including(start).Including(start + run * length + V(0.1, TallWall, 0.1)),
                new BuildingViewHitbox(View));
            return;
        }

        var doors = _doors.Where(door => door.Wall == wall).OrderBy(door => door.At).ToList();
        // Pairs of edges are the solid stretches. A wall of 10 with a door of 1.5 at 4 gives 0,
        // 3.25, 4.75 and 10: wall up to 3.25, a gap, then wall again. The doors must be in order
        // and must not overlap.
        float[] edges = [0, .. doors.SelectMany(door => new[] { door.At - door.Width / 2, door.At + door.Width / 2 }), length];
        foreach (var stretch in edges.Chunk(2))
        {
            DrawLowWall(stretch[0], stretch[1], hasFlowers: wall == Wall.Front);
            Walls.Add(new Segment(start + run * stretch[0], start + run * stretch[1]));
        }

        foreach (var door in doors.Where(_ => _enclosure != Enclosure.Paddock))
        {
            _fixtures.BevelBox(
                V(door.At, -FloorHeight, 0.3), V(door.Width + 0.2, FloorHeight * 0.6, 0.6), 0.03f, _style.Stone.Shaded(1.1));
        }
    }

    private void DrawTallWall(float length, float[] windows)
    {
        // Each window gets a panel of its own. Windows at 2 and 5 put joints at 1.35, 2.65, 4.35
        // and 5.65, so their middles need to be at least 1.3 apart. The outer ends reach half a
        // wall's thickness further to close the corners.
        var besideWindows = windows.Order().SelectMany(x => new[] { x - WindowBay, x + WindowBay });
        float[] posts = [-Masonry.Thickness / 2, .. besideWindows, length + Masonry.Thickness / 2];
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            using (_fixtures.At(V(from, 0, 0)))
                _style.Walls(_fixtures, to - from, TallWall, _style);
        }

        foreach (var x in windows)
        {
            using (_fixtures.At(V(x, 0, 0)))
                Masonry.Window(_fixtures, _style);
        }

        Masonry.Eaves(_fixtures, length, TallWall, _style);
    }

    private void DrawLowWall(float from, float to, bool hasFlowers)
    {
        var panel = _enclosure == Enclosure.Paddock ? Masonry.Fence : _style.Walls;
        // Each stretch runs half a thickness over at both ends, so a door gap is drawn narrower by
        // one thickness than the gap in Walls.
        var overlap = Masonry.Thickness / 2;
        using (_fixtures.At(V(from - overlap, 0, 0)))
            panel(_fixtures, to - from + overlap * 2, LowWall, _style);

        // One box for each full 2.2 of wall, each in the middle of an equal share. A stretch of
        // 5.25 gets two, at a quarter and three quarters; one under 2.2 gets none, and the
        // division is not reached.
        var boxes = hasFlowers && _enclosure != Enclosure.Paddock ? (int)((to - from) / 2.2f) : 0;
        for (var box = 0; box < boxes; box++)
            FlowerBox(_fixtures, V(from + (to - from) * (box + 0.5) / boxes, 0, 0.16));
    }
}
