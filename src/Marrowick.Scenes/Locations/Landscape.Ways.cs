/*
 * Lays streams, ponds, roads, paths and squares as flat shapes in the shared _ground builder,
 * which DrawGround later empties into the ground mesh. Waterside growth goes to _plants instead,
 * and is sown with the props once the ways are known. Each surface also records its strip or
 * circle through Take. Shapes, plants and ripples draw on the one _dice, so an added or removed
 * roll shifts those after it.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

// Roads, paths and water. Each lies on its own level, a hair above the last, so that they may overlap.
public sealed partial class Landscape
{
    /// <summary>
    /// The gaps matter as much as the order. Cobbles rise to 0.045 + 0.008 = 0.053, so a road at
    /// 0.056 covers those of a path it crosses, while a square's paving at 0.057 covers the road.
    /// </summary>
    private const float BankLevel = 0.02f;
    private const float VergeLevel = 0.03f;
    private const float PathLevel = 0.04f;
    private const float StoneLevel = 0.045f;
    private const float RoadLevel = 0.056f;
    private const float RutLevel = 0.062f;
    private const float WaterLevel = 0.075f;

    /// <summary>A stream that winds through the given points.</summary>
    public void Stream(float width, params IReadOnlyList<Spot> course)
    {
        var path = Smoothed([.. course.Select(spot => spot.Position)]);
        _ground.Strip(Raised(path, BankLevel), width + 1.3f, style.Road.Shaded(1.05));
        using (_ground.Rippling(0.5f))
        {
            _ground.Strip(Raised(path, WaterLevel), width, style.Water)
                .Strip(Raised(path, WaterLevel + 0.02f), width * 0.5f, style.Water.Shaded(0.92));
        }

        foreach (var stretch in Segment.Chain(path))
        {
            // Round at a stretch's heading points sideways from it, so the sign picks the bank.
            // The plant stands 0.3 beyond the water, on a bank that reaches 0.65.
            if (_dice.Chance(0.5) && IsFree(stretch.From))
                Waterside(stretch.From + Round(stretch.Heading, (_dice.Chance(0.5) ? 1 : -1) * (width / 2 + 0.3)));
        }

        // Taken only after planting, because the loop above asks IsFree about points on this very
        // midline.
        foreach (var stretch in Segment.Chain([.. course.Select(spot => spot.Position)]))
            Take(stretch, width / 2 + 1.2f);
    }

    /// <param name="middle">Its middle.</param>
    /// <param name="radius">About how far its shore lies from the middle.</param>
    /// <param name="isFrozen">Ice that lies still, with drifts of snow on it, in place of rippling water and lilies.</param>
    public void Pond(Spot middle, float radius, bool isFrozen = false)
    {
        // Steps of 20 degrees end at 340, since 360 would repeat the first point. Bank, water and
        // inner tint all scale this one shore, so their edges stay parallel.
        var shore = Evenly(0, 340, 18).Select(angle => Round(angle, radius * _dice.Between(0.9, 1.08))).ToList();
        _ground.Polygon(middle.Position + Up(BankLevel), Outline(1.14f), style.Road.Shaded(1.05));
        using (_ground.Rippling(isFrozen ? 0 : 0.5f))
        {
            _ground.Polygon(middle.Position + Up(WaterLevel + 0.02), Outline(1), style.Water);
            _ground.Polygon(middle.Position + Up(WaterLevel + 0.04), Outline(0.66f), style.Water.Shaded(isFrozen ? 1.06 : 0.92));
        }

        foreach (var point in shore.Where(_ => _dice.Chance(0.55)))
        {
            var spot = middle.Position + point * _dice.Between(0.6, 0.85) + Up(0.17);
            if (isFrozen)
            {
                _ground.Dome(spot, V(_dice.Between(0.8, 1.8), 0.08, _dice.Between(0.5, 1.2)), style.Grass, 6);
                continue;
            }

            Waterside(middle.Position + point * 1.03f);
            _ground.Disc(spot, 0.32f, Leaf, 7).Sphere(spot + Up(0.04), 0.09f, Rose, 4);
        }

        // A segment without length takes a circle about the middle.
        Take(new Segment(middle.Position, middle.Position), radius * 1.15f);
        if (!isFrozen)
            _leaps.Add(middle.Position + V(radius * 0.3, WaterLevel + 0.05, radius * -0.2));

        Vector2[] Outline(float scale) => [.. shore.Select(point => P(point.X, point.Z) * scale)];
    }

    /// <summary>A rutted country road.</summary>
    internal void Road(IReadOnlyList<Vector3> points, float width)
    {
        foreach (var stretch in Segment.Chain(points))
        {
            Lay(stretch, width + 0.7f, VergeLevel, Color.Lerp(style.Road, style.Grass, 0.45f));
            Lay(stretch, width, RoadLevel, style.Road);
            // Opened after Lay, which works in the landscape's own coordinates; ruts and pebbles
            // are placed with x along the stretch.
            using var along = _ground.At(stretch.From, stretch.Heading);
            // A rut centred at x + 1.5 and up to 2.6 long ends by x + 2.8, so stopping 3 short
            // keeps it within the stretch. Stretches of 3 or less stay bare.
            for (var x = 0f; x < stretch.Length - 3; x += _dice.Between(1, 2.2))
            {
                _ground.Rectangle(V(x + 1.5, RutLevel, (_dice.Chance(0.5) ? 0.2 : -0.2) * width),
                    P(_dice.Between(1, 2.6), 0.17), style.Road.Shaded(0.93));
                _ground.Disc(V(x, RutLevel + 0.004, _dice.Between(-0.45, 0.45) * width), _dice.Between(0.07, 0.17),
                    style.Road.Shaded(0.84), 5);
            }
        }
    }

    /// <summary>A cobbled path.</summary>
    internal void Path(IReadOnlyList<Vector3> points, float width)
    {
        foreach (var stretch in Segment.Chain(points))
        {
            Lay(stretch, width + 0.3f, VergeLevel, style.Paving.Shaded(0.84));
            Lay(stretch, width, PathLevel, style.Paving);
            using var along = _ground.At(stretch.From, stretch.Heading);
            // Scales with area: 10 long and 2.4 wide gives 19.2, hence 20 cobbles. Centres keep
            // 0.3 from the edge, the largest radius Cobble rolls.
            for (var i = 0; i < stretch.Length * width * 0.8f; i++)
                Cobble(V(_dice.Between(0, stretch.Length), 0, _dice.Between(-0.5, 0.5) * (width - 0.6)));
        }
    }

    /// <summary>A round paved place with rings of setts.</summary>
    internal void Square(Vector3 middle, float radius)
    {
        _ground.Disc(middle + Up(VergeLevel), radius + 0.2f, style.Paving.Shaded(0.84), 24);
        _ground.Disc(middle + Up(StoneLevel + 0.012), radius, style.Paving.Shaded(0.9), 24);
        for (var ring = 1.6f; ring < radius; ring += 0.62f)
        {
            // One sett per 0.75 of circumference, rounded down: the ring at 1.6 holds 13.
            var setts = (int)(ring * MathF.Tau / 0.75f);
            for (var i = 0; i < setts; i++)
            {
                // Adding the ring's radius to the index turns each ring by a different amount,
                // which staggers the joints.
                var angle = (i + ring) * 360 / setts;
                // True only for the outermost ring, which is tinted towards the roof colour as a
                // border.
                var stone = ring + 0.62f >= radius ? Color.Lerp(style.Paving, style.Roof, 0.35f) : style.Paving;
                using (_ground.At(middle + Round(angle, ring - 0.05, StoneLevel + 0.02), angle))
                    _ground.Rectangle(Up(0), P(0.66, 0.54), stone.Shaded(_dice.Between(0.97, 1.08)));
            }
        }

        Take(new Segment(middle, middle), radius);
    }

    private static Vector3[] Raised(List<Vector3> path, float level) => [.. path.Select(point => point + Up(level))];

    /// <summary>Cuts the corners of a course, three times over.</summary>
    private static List<Vector3> Smoothed(List<Vector3> path)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var cut = Segment.Chain(path)
                .SelectMany(part => Evenly(0.25, 0.75, 2).Select(t => Vector3.Lerp(part.From, part.To, t)));
            // Each part yields points at a quarter and three quarters, and the ends are put back
            // so that the course keeps its length. The count doubles per pass: 3 points become 6,
            // 12, then 24. An empty path fails here.
            path = [path[0], .. cut, path[^1]];
        }

        return path;
    }

    // In short lengths, because lamplight is worked out only at corners.
    private void Lay(Segment stretch, float width, float level, Color color)
    {
        // Gives at least both ends and keeps corners less than 2 apart: a length of 5 gets 4
        // points, 1.67 apart.
        var path = Evenly(0, 1, (int)(stretch.Length / 2) + 2)
            .Select(share => Vector3.Lerp(stretch.From, stretch.To, share) + Up(level));
        // The discs round off the ends, filling the wedge where two stretches meet at an angle.
        _ground.Strip([.. path], width, color).Disc(stretch.From + Up(level), width / 2, color)
            .Disc(stretch.To + Up(level), width / 2, color);
        Take(stretch, width / 2);
    }

    private void Cobble(Vector3 at)
    {
        using (_ground.At(at + Up(StoneLevel + _dice.Between(0, 0.008)), _dice.Between(0, 90)))
            _ground.Disc(Up(0), _dice.Between(0.14, 0.3), style.Paving.Shaded(_dice.Chance(0.6) ? 0.91 : 1.06), 5);
    }

    private void Waterside(Vector3 at)
    {
        var (yaw, scale) = (_dice.Between(0, 360), _dice.Between(0.7, 1.1));
        Action<MeshBuilder, Dice> grow = _dice.Chance(0.55) ? Flora.Reeds : Flora.Boulder;
        // The scale is built into the mesh because a Spot carries only place and yaw. The height
        // of the given point is dropped too.
        var growth = MeshBuilder.Build(m =>
        {
            using (m.At(Vector3.Zero, scale: scale))
                grow(m, _dice);
        });
        _plants.Add((growth, new Spot(at.X, at.Z, yaw)));
    }
}
