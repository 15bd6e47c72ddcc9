/*
 * Builds walls, wall fittings and roofs as simple shapes in the caller's MeshBuilder. The wall
 * methods share one signature and one frame: a wall runs along x from 0 to length, stands on y =
 * 0, and has its front at z = 0 with its thickness behind. Window and Eaves rely on that frame to
 * sit on a wall, while Chimney and TiledRoof take a position of their own. Repeated parts are
 * counted by rounding up and then spread over the real length or height, so they fit without a cut
 * piece at the end.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The kinds of wall, and what is set into or on top of them.</summary>
public static class Masonry
{
    public const float Thickness = 0.26f;

    /// <summary>
    /// Boxes are placed by their centre in z, so this puts a wall's front at 0 and its back at
    /// -0.26.
    /// </summary>
    private const float Middle = -Thickness / 2;
    private const float TallFrom = 1.5f;

    public static void TimberFrame(MeshBuilder m, float length, float height, Style style)
    {
        // The plaster is 0.08 thinner than the wall, which leaves the timbers standing out on both
        // sides, and its top ends inside the head beam.
        m.Box(V(length / 2, 0, Middle), V(length, height - 0.1, Thickness - 0.08), style.Plaster);
        m.Box(V(length / 2, height - 0.14, Middle), V(length, 0.14, Thickness), style.Timber, style.Timber.Shaded(1.25));
        // Bays are at most 2.1 wide: a length of 5 gives three bays and four posts, about 1.67
        // apart.
        var bays = (int)MathF.Ceiling(length / 2.1f);
        foreach (var x in Evenly(0, length, bays + 1))
            m.Box(V(x, 0, Middle), V(0.16, height + 0.02, Thickness + 0.02), style.Timber);
        if (height < TallFrom)
            return;

        m.Box(V(length / 2, 0, Middle), V(length, 0.75, Thickness - 0.05), style.Timber.Shaded(1.55));
        m.Box(V(length / 2, 0.75, Middle), V(length, 0.1, Thickness), style.Timber);
        // Each brace reaches 0.55 in from its end, so the pair needs 1.1 and a shorter wall would
        // have them cross.
        if (length < 1.3f)
            return;

        m.Beam(V(0, height - 0.65, -0.05), V(0.55, height - 0.1, -0.05), 0.08f, style.Timber, 0.11f);
        m.Beam(V(length, height - 0.65, -0.05), V(length - 0.55, height - 0.1, -0.05), 0.08f, style.Timber, 0.11f);
    }

    public static void Logs(MeshBuilder m, float length, float height, Style style)
    {
        var courses = (int)MathF.Ceiling(height / 0.3f);
        // The first and last logs are held 0.14 from the bottom and top, and the rest share what
        // lies between. A height of 2.5 gives nine logs, about 0.28 apart.
        foreach (var (course, y) in Evenly(0.14, height - 0.14, courses).Index())
            m.Rod(V(0, y, Middle), V(length, y, Middle), 0.18f, style.Timber.Shaded(course % 2 == 0 ? 1.55 : 1.75));
        foreach (var x in Evenly(0, length, 2))
            m.Cylinder(V(x, 0, Middle), 0.21f, height + 0.1f, style.Timber, 6, Pine);
    }

    public static void Ashlar(MeshBuilder m, float length, float height, Style style)
    {
        // Seeding from the length gives a wall the same stone shades each time it is built. One
        // number is drawn per stone, so changing the order of the loops changes the pattern.
        var dice = new Dice((int)(length * 100));
        var courses = (int)MathF.Ceiling(height / 0.44f);
        // Courses are stretched to fill the height exactly: 2.4 gives six of 0.4.
        var rise = height / courses;
        // The darker, thinner core shows through the gaps left between the stones and reads as
        // mortar.
        m.Box(V(length / 2, 0, Middle), V(length, height - 0.02, Thickness - 0.06), style.Stone.Shaded(0.8));
        for (var course = 0; course < courses; course++)
        {
            foreach (var (from, to) in Floors.Bond(length, 0.85f, course))
            {
                var size = V(to - from - 0.04, rise - 0.035, Thickness);
                m.Box(V((from + to) / 2, course * rise + 0.035, Middle), size, style.Stone.Shaded(dice.Between(1.04, 1.2)));
            }
        }
    }

    /// <summary>A post-and-rail fence, whatever height is asked for.</summary>
    public static void Fence(MeshBuilder m, float length, float height, Style style)
    {
        // The height is not used; it keeps the signature the same as the other walls. A length of
        // 4 gets four posts.
        foreach (var x in Evenly(0, length, (int)MathF.Ceiling(length / 1.6f) + 1))
            m.Box(V(x, 0, Middle), V(0.16, 0.85, 0.16), Oak).TaperedBox(V(x, 0.85, Middle), V(0.16, 0.1, 0.16), P(0, 0), Pine);
        foreach (var y in Evenly(0.28, 0.6, 2))
            m.Box(V(length / 2, y, Middle), V(length, 0.11, 0.07), Oak.Shaded(1.15));
    }

    /// <summary>A curtained window, centred on the origin's x.</summary>
    public static void Window(MeshBuilder m, Style style)
    {
        ReadOnlySpan<Vector2> arch = [P(-0.4, 0), P(0.4, 0), P(0.4, 0.75), P(0.22, 0.98), P(-0.22, 0.98), P(-0.4, 0.75)];
        // The frame is the pane's own outline enlarged, started 0.08 lower so that a border shows
        // below as well as above. Its top is near 2.2, so the wall has to be taller than that.
        using (m.At(V(0, 1.04, 0.01), scale: 1.18f))
            m.Slab(Up(0), arch, 0.1f, style.Timber);
        m.Slab(V(0, 1.12, 0.05), arch, 0.06f, Glass)
            .Box(V(0, 1.12, 0.08), V(0.05, 0.98, 0.03), style.Timber)
            .Box(V(0, 1.6, 0.08), V(0.8, 0.05, 0.03), style.Timber)
            .Box(V(0, 1, 0.08), V(1.08, 0.08, 0.2), style.Timber.Shaded(1.4));
        // Multiplying x by the side mirrors one curtain outline to the other. Curtains sit
        // furthest forward, in front of glass and bars.
        foreach (var side in Sides)
        {
            m.Slab(V(0, 1.15, 0.12), [P(side * 0.54, 0), P(side * 0.54, 1.1), P(side * 0.14, 1.1), P(side * 0.42, 0.45)], 0.04f,
                style.Cloth);
        }
    }

    /// <summary>What the cut-away leaves of the roof: a row of tiles along the top of a tall wall.</summary>
    public static void Eaves(MeshBuilder m, float length, float height, Style style)
    {
        // The row is longer by two thicknesses and shifted back by one, so it overhangs each end
        // by 0.26.
        foreach (var (index, (from, to)) in Floors.Bond(length + Thickness * 2, 0.5f, 0).Index())
        {
            var at = V((from + to) / 2 - Thickness, height, Middle - 0.08);
            m.Gable(at, V(to - from, index % 2 == 0 ? 0.34 : 0.31, 0.74), style.Roof.Shaded(index % 2 == 0 ? 1 : 0.9));
        }
    }

    public static void Chimney(MeshBuilder m, Vector3 at, float height, Color stone)
    {
        m.Box(at, V(0.62, height, 0.5), stone).Box(at + Up(height), V(0.78, 0.14, 0.66), stone.Shaded(0.85));
        m.Cylinder(at + Up(height + 0.14), 0.17f, 0.25f, Clay, 6, Soot);
    }

    /// <summary>A tiled roof with its ridge along x, over a gable of the wall's colour.</summary>
    public static void TiledRoof(MeshBuilder m, Vector3 at, Vector3 size, Color tiles, Color gable)
    {
        // The gable is shrunk inside the given size so that the tiles overhang it.
        m.Gable(at, size * V(0.86, 0.92, 0.92), gable);
        var rows = (int)MathF.Ceiling(size.Z / 0.9f);
        foreach (var side in Sides)
        {
            for (var row = 0; row < rows; row++)
            {
                // Each row runs a tenth of a row past the next one's start, and its lower edge is
                // lifted by 0.09, so it laps over the row below. The ridge rod covers where the
                // top rows meet.
                var (low, high) = (Slope(row, side) + Up(0.09), Slope(row + 1.1f, side));
                m.Beam(low, high, size.X, tiles.Shaded(row % 2 == 0 ? 1 : 0.9), 0.1f);
            }
        }

        m.Rod(at + V(-size.X / 2, size.Y + 0.06, 0), at + V(size.X / 2, size.Y + 0.06, 0), 0.13f, tiles.Shaded(0.75));

        // Maps row 0 to the eave and the last row's end to the ridge, where z is 0. The row is a
        // float, so the division keeps fractions such as 1.1.
        Vector3 Slope(float row, float side) => at + V(0, size.Y * row / rows, side * size.Z / 2 * (1 - row / rows));
    }
}
