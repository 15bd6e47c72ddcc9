/*
 * Draws the magical props into the caller's MeshBuilder, one public method for each prop, with
 * level choosing size, materials and which parts appear. The methods keep no state: At, Mottled
 * and Glowing open scopes on the builder that cover what is drawn until they are disposed, so the
 * order of drawing against those scopes matters. The tower is the one prop built from helpers, and
 * WallHeight and Radius are the shared measures that keep its wall, roof, windows and trimmings
 * together.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The wizard's tower and what stands in its yard.</summary>
public static class MagicProps
{
    public static void Spire(MeshBuilder m, int level, Style style)
    {
        var (height, roof) = (WallHeight(level), level == 1 ? Straw : level < 5 ? Indigo : Magic);
        m.Cone(Up(0), 2.05f, 0.35f, style.Stone.Shaded(0.85), 10, 1.9f);
        using (m.Mottled(0.06f))
        {
            // Each ring's top radius is the next ring's bottom radius, so the wall tapers without
            // steps. WallHeight gives multiples of 0.5, so the last ring ends right at the roof:
            // level 1 is 2.5 high and takes five rings. Another fraction there would push a ring
            // up into the roof.
            for (var y = 0f; y < height; y += 0.5f)
                m.Cone(Up(y), Radius(y), 0.5f, Color.Lerp(style.Stone, Marble, level * 0.12f), 10, Radius(y + 0.5f));
            m.Lathe(Up(height), [P(Radius(height) + 0.55, 0), P(1, 1), P(0.42, 2), P(0, 2.9)], roof, 10);
        }

        // A turn of 36 degrees is one side of the ten-sided wall.
        using (m.At(Up(0), yaw: 36))
            Openings(m, level, style);
        if (level >= 2)
            m.Torus(Up(height), Radius(height) + 0.5f, 0.09f, level >= 4 ? Gold : Walnut);
        // The roof's tip is 2.9 above the wall, so the pole starts 0.2 inside it.
        if (level >= 3)
            m.Flag(Up(height + 2.7), 1, Gold);
        if (level >= 4)
            Gallery(m, 3.4f);
        if (level >= 5)
            Turret(m, Round(125, 1.6, height - 2.4), roof);
        if (level >= 6)
            Turret(m, Round(-40, 1.6, height - 1.8), roof);
    }

    public static void Crystal(MeshBuilder m, int level, Style style)
    {
        var color = level % 2 == 0 ? Water : Magic;
        m.Lathe(Up(0), [P(0.42, 0), P(0.26, 0.2), P(0.24, 0.45), P(0.36, 0.58)], Marble, 6)
            .Crystal(Up(0.65), 0.8f + level * 0.08f, color);
        m.Crystal(V(0.22, 0.55, 0.1), 0.35f, color).Crystal(V(-0.1, 0.55, 0.22), 0.28f, color);
    }

    public static void Cauldron(MeshBuilder m, int level, Style style)
    {
        // The scale holds to the end of the method, so the measures below are those of an unscaled
        // pot: level 1 draws at 0.73, level 5 at 1.25.
        using var sized = m.At(Up(0), scale: 0.6f + level * 0.13f);
        var brew = level switch { 1 => Leaf, 2 => Teal, 3 => Water, 4 => Rose, _ => Magic };
        m.FireRing(0.62f)
            .Lathe(Up(0.25), [P(0.3, 0), P(0.62, 0.25), P(0.62, 0.55), P(0.5, 0.72)], level < 4 ? Soot : Metal(level - 1), 10);
        m.Torus(Up(0.98), 0.52f, 0.07f, Metal(level));
        using (m.Glowing(0.8f))
        {
            // The brew lies at 0.99, just over the pot's lip at 0.25 + 0.72 = 0.97, and the rim's
            // torus hides its edge.
            m.Disc(Up(0.99), 0.5f, brew);
            foreach (var angle in Evenly(0, 280, level))
                m.Sphere(Round(angle, 0.26, 1.02), 0.1f, Color.Lerp(brew, Linen, 0.4f), 5);
        }

        foreach (var (index, angle) in Evenly(20, 100, level - 1).Index())
            m.Bottle(Round(angle, 0.98), Dye(index + 3));
    }

    public static void Library(MeshBuilder m, int level, Style style)
    {
        m.Pile(V(0.9, 0, 0.9), 3, Indigo, Cream).Pile(V(0.45, 0, 1.1), 2, Wine, Gold);
        if (level == 1)
            return;

        m.Lectern(V(-0.4, 0, 1.2), Wood(level));
        // The lambda is handed to Shelves to fill a board with books; their number grows with
        // level along with the width.
        if (level >= 3)
            m.Shelves(level * 0.6f, level, Wood(level), (middle, board) => m.Books(middle, level * 4, board));
        if (level == 4)
            m.Crystal(V(0, 2.2, 0.15), 0.5f, Magic).Candle(V(0.9, 0.3, 0.9));
    }

    public static void Runes(MeshBuilder m, int level, Style style)
    {
        var radius = 0.9f + level * 0.25f;
        m.Cylinder(Up(0), radius + 0.2f, 0.04f, Indigo.Shaded(0.75), 16);
        using (m.Glowing(0.8f))
        {
            // One ring more than needed is asked for and the innermost, at 0.35, is dropped, which
            // leaves room for the centre disc. Level 2 gets 1.4, 0.875 and 0.35, and draws the
            // first two.
            foreach (var ring in Evenly(radius, 0.35, level + 1).Take(level))
                m.Torus(Up(0.04), ring, 0.04f, Water, 16);

            // The count is a multiple of three, so the three crossbar positions below (-0.09, 0,
            // 0.09) repeat evenly round the whole circle.
            var signs = 3 + level * 3;
            for (var i = 0; i < signs; i++)
            {
                using var sign = m.At(Round(i * 360.0 / signs, radius - 0.21, 0.05), i * 360f / signs);
                m.Rectangle(Up(0), P(0.05, 0.24), Glass).Rectangle(V(0.06, 0, i % 3 * 0.09 - 0.09), P(0.16, 0.05), Glass);
            }

            m.Disc(Up(0.05), 0.22f, Magic, 6);
        }

        // The level test sits in the loop condition, so lower levels light no candles; level 3
        // sets five, 72 degrees apart.
        for (var i = 0; level >= 3 && i < level + 2; i++)
            m.Candle(Round(i * 360.0 / (level + 2), radius, 0.05), 0.3f);
    }

    /// <summary>The stand and the sun; <see cref="Planets"/> go round them.</summary>
    public static void Orrery(MeshBuilder m, int level, Style style)
    {
        m.Lathe(Up(0), [P(0.5, 0), P(0.3, 0.2), P(0.08, 0.4), P(0.06, 1.4)], Metal(level + 1), 8);
        using (m.Glowing(0.8f))
            m.Sphere(Up(1.55), 0.18f + level * 0.05f, Candlelight);
    }

    public static void Planets(MeshBuilder m, int level, Style style)
    {
        // Draws level + 1 planets, each orbit 0.18 wider and 0.14 lower than the one before. Steps
        // of 137 degrees keep neighbouring arms well apart: 0, 137, 274, then 411, which is 51.
        for (var i = 0; i <= level; i++)
        {
            var (orbit, height) = (0.45f + i * 0.18f, 1.25 - i * 0.14);
            var arm = Round(i * 137, orbit, height);
            m.Torus(Up(height), orbit, 0.02f, Gold, 14).Rod(Up(height), arm, 0.02f, Gold, 4)
                .Sphere(arm + Up(0.12), 0.13f, Dye(i * 3), 6);
        }
    }

    private static float WallHeight(int level) => 1.5f + level;

    private static float Radius(float height) => 1.75f - height * 0.06f;

    /// <summary>
    /// Expects the caller to have turned the builder so that z points out through the door's side.
    /// </summary>
    private static void Openings(MeshBuilder m, int level, Style style)
    {
        ReadOnlySpan<Vector2> arch = [P(-0.5, 0), P(0.5, 0), P(0.5, 1.2), P(0, 1.65), P(-0.5, 1.2)];
        m.Slab(V(0, 0.3, 1.6), arch, 0.25f, style.Timber).Sphere(V(0.28, 1, 1.75), 0.06f, Gold, 4)
            .Box(V(0, 0, 2), V(1.3, 0.25, 0.6), style.Stone);
        for (var storey = 1; storey < level; storey++)
        {
            // The highest window starts at level + 0.4 and its scaled arch is about 0.79 tall, so
            // it ends some 0.3 below the roof. Change this with WallHeight.
            var y = 1.4f + storey;
            // Storeys 1, 2 and 3 turn by 0, 36 and -36 degrees. The turn must be opened before the
            // move outwards, so that it swings the window round the tower's axis and not round
            // itself.
            using var turned = m.At(Up(0), yaw: storey % 3 * 36 - 36);
            using var placed = m.At(V(0, y, Radius(y) * 0.94), scale: 0.48f);
            using var lit = m.Glowing();
            m.Slab(Up(0), arch, 0.2f, Candlelight);
        }
    }

    private static void Gallery(MeshBuilder m, float height)
    {
        m.Cone(Up(height - 0.3), 1.6f, 0.3f, Walnut, 10, 2.1f).Torus(Up(height + 0.5), 2.02f, 0.05f, Oak);
        // Ten posts from 18 to 342 stand 36 degrees apart, with no post doubled where the circle
        // closes.
        foreach (var angle in Evenly(18, 342, 10))
            m.Box(Round(angle, 2.02, height), V(0.08, 0.5, 0.08), Oak);
    }

    /// <summary>
    /// The point given is the foot of the straight wall; the tapering bracket hangs 0.7 below it.
    /// </summary>
    private static void Turret(MeshBuilder m, Vector3 at, Color roof) =>
        m.Lathe(at, [P(0.1, -0.7), P(0.6, 0), P(0.6, 1.5)], Marble).Cone(at + Up(1.5), 0.85f, 1.5f, roof)
            .Crystal(at + Up(3), 0.6f, Water);
}
