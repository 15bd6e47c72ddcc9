/*
 * Holds the oasis's colours, its wall, floors, plants and counting house, and the small wares that
 * its furniture is put together from. Walls and floors are laid from a corner at the origin along
 * +X and +Z, while plants stand about the origin and take their variety from the caller's Dice.
 * Amphora, Cushion, BrassLamp, Kilim and Lattice are extensions that place themselves at a given
 * point and return the builder, so they chain with its own shapes. Colours come partly from the
 * Style passed in and partly from the fixed fields here, which do not follow the style.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>How the oasis builds and what grows there: mud-brick walls, glazed tiles, palms and dunes.</summary>
public static class OasisProps
{
    public static readonly Color Saffron = Color.Hex(0xf0a830);
    public static readonly Color Turquoise = Color.Hex(0x2fb5b0);
    public static readonly Color Lapis = Color.Hex(0x2f5fb0);
    public static readonly Color Sand = Color.Hex(0xecd29a);
    public static readonly Color Adobe = Color.Hex(0xdca77a);
    public static readonly Color Terracotta = Color.Hex(0xc8643c);
    public static readonly Color Palm = Color.Hex(0x4f9a3a);
    public static readonly Color Brass = Color.Hex(0xe0b048);

    /// <summary>
    /// The centre plane of a wall, whose front lies near Z = 0 and whose thickness runs back
    /// towards -Z.
    /// </summary>
    private const float Middle = -Masonry.Thickness / 2;

    /// <summary>Smooth mud brick with a band of blue tiles and rounded merlons along the top.</summary>
    public static void AdobeWall(MeshBuilder m, float length, float height, Style style)
    {
        // The body stops 0.06 below the nominal height, where the merlons begin. The darker foot
        // is 0.03 deeper on each face and a little longer, so its faces never coincide with the
        // body's.
        m.Box(V(length / 2, 0, Middle), V(length, height - 0.06, Masonry.Thickness + 0.04), style.Plaster);
        m.Box(V(length / 2, 0, Middle), V(length + 0.02, 0.22, Masonry.Thickness + 0.1), style.Plaster.Shaded(0.85));
        // A low wall gets only a coping, from 0.08 below its height to 0.04 above, and returns, as
        // the tile band and merlons need a taller face.
        if (height < 1.5f)
        {
            m.BevelBox(V(length / 2, height - 0.08, Middle), V(length + 0.04, 0.12, Masonry.Thickness + 0.12), 0.04f, style.Stone);
            return;
        }

        // The band is as deep as the bare wall but moved 0.05 forward, so the tiles stand 0.03
        // proud in front and stay buried behind. Each is cut 0.02 short to leave a joint.
        foreach (var (index, (from, to)) in Floors.Bond(length, 0.32f, 0).Index())
            m.Box(V((from + to) / 2, height - 0.62, Middle + 0.05), V(to - from - 0.02, 0.2, Masonry.Thickness), index % 2 == 0 ? style.Cloth : Linen);

        // About one merlon to 0.9 of length: a wall of 4 gets four. Max keeps one on a wall
        // shorter than 0.9, where the division gives zero.
        var merlons = Math.Max(1, (int)(length / 0.9f));
        foreach (var x in Evenly(0.45, length - 0.45, merlons))
        {
            // A block and its dome reach 0.32 above the nominal height, which matters to anything
            // set on or over the wall.
            m.Box(V(x, height - 0.06, Middle), V(0.5, 0.22, Masonry.Thickness + 0.04), style.Plaster)
                .Dome(V(x, height + 0.16, Middle), V(0.25, 0.16, 0.17), style.Plaster, 6);
        }
    }

    /// <summary>Glazed tiles in a star pattern of the cloth colour on cream.</summary>
    public static void Zellige(MeshBuilder m, Vector2 size, Style style)
    {
        // The darker bed lies 0.006 below the tiles and shows through the 0.03 gaps as grout. The
        // motifs lie 0.004 above the tiles; these small steps keep the layers from sharing a
        // plane.
        m.Terrain(V(size.X / 2, -0.006, size.Y / 2), size, 2, _ => style.FloorColor.Shaded(0.8));
        foreach (var (row, (near, far)) in Floors.Bond(size.Y, 0.7f, 0).Index())
        {
            foreach (var (column, (from, to)) in Floors.Bond(size.X, 0.7f, 0).Index())
            {
                var middle = V((from + to) / 2, 0, (near + far) / 2);
                m.Rectangle(middle, P(to - from - 0.03, far - near - 0.03), style.FloorColor);
                // Row plus column alternates like a chessboard: tile 0,0 has the large
                // cloth-coloured disc, and 0,1 and 1,0 the small four-sided one.
                if ((row + column) % 2 == 0)
                    m.Disc(middle + Up(0.004), 0.2f, style.Cloth, 8);
                else
                    m.Disc(middle + Up(0.004), 0.09f, Saffron, 4);
            }
        }
    }

    /// <summary>Raked sand, for yards and the arena.</summary>
    public static void RakedSand(MeshBuilder m, Vector2 size, Style style)
    {
        using (m.Mottled(0.02f))
            m.Terrain(V(size.X / 2, 0, size.Y / 2), size, 1.2f, _ => style.FloorColor);
        // Furrows start at 0.5 and stop 0.3 short of the far edge. A depth of 4 gives six, from
        // 0.5 to 3.5; a depth of 0.8 or less gives none.
        for (var z = 0.5f; z < size.Y - 0.3f; z += 0.6f)
            m.Rectangle(V(size.X / 2, 0.006, z), P(size.X - 0.6, 0.05), style.FloorColor.Shaded(0.9));
    }

    /// <summary>A date palm, leaning a little, its crown of fronds and a cluster of dates.</summary>
    public static void DatePalm(MeshBuilder m, Dice dice)
    {
        var height = (float)dice.Between(3.6, 5.6);
        var lean = V(dice.Between(-0.6, 0.6), 0, dice.Between(-0.6, 0.6));
        var top = Up(height) + lean;
        // Squaring the share bends the trunk instead of tilting it: ring 3 is 3/7 of the way up
        // but has only about 0.18 of the lean. Each ring is 0.04 taller than its step, so the
        // overlap hides gaps as they shift sideways.
        for (var ring = 0; ring < 7; ring++)
        {
            var share = ring / 7f;
            m.Cylinder(lean * share * share + Up(height * share), 0.2f - share * 0.06f, height / 7 + 0.04f, Bark.Shaded(ring % 2 == 0 ? 1.05 : 1.25), 6);
        }

        // Eight fronds stop at 320 degrees, since one at 360 would fall on the first. Each rises
        // to a bend 0.35 above the crown, then droops to a tip 0.6 to 1.1 below it; both beams use
        // the same bend point and so stay joined.
        foreach (var angle in Evenly(0, 320, 8))
        {
            var tip = top + Round(angle + dice.Between(-10, 10), dice.Between(1.6, 2.2), -dice.Between(0.6, 1.1));
            var bend = top + Round(angle, 0.9, 0.35);
            m.Beam(top, bend, 0.5f, Palm.Shaded(dice.Between(0.9, 1.1)), 0.05f).Beam(bend, tip, 0.42f, Palm.Shaded(0.85), 0.04f);
        }

        m.Sphere(top - Up(0.25) + Round(dice.Between(0, 360), 0.22), V(0.22, 0.3, 0.22), Crust, 6);
    }

    /// <summary>A squat fan palm for beds and borders.</summary>
    public static void FanPalm(MeshBuilder m, Dice dice)
    {
        m.Cylinder(Up(0), 0.14f, 0.5f, Bark, 5);
        // Leaves stand 60 degrees apart and stray by up to 15, so neighbours keep at least 30
        // between them.
        foreach (var angle in Evenly(0, 300, 6))
            m.Beam(Up(0.45), Round(angle + dice.Between(-15, 15), 0.9, 0.95), 0.42f, Palm.Shaded(dice.Between(0.85, 1.1)), 0.04f);
    }

    /// <summary>A ribbed cactus with an arm or two.</summary>
    public static void Cactus(MeshBuilder m, Dice dice)
    {
        var height = (float)dice.Between(1, 2.1);
        var green = Color.Hex(0x5f9a4a).Shaded(dice.Between(0.9, 1.1));
        m.Cylinder(Up(0), 0.24f, height, green, 7).Dome(Up(height), V(0.24, 0.2, 0.24), green, 7);
        // Each side rolls for itself, so a cactus can also come out with no arms at all.
        foreach (var side in Sides)
        {
            if (!dice.Chance(0.7))
                continue;
            // The arm leaves the trunk at 0.35 to 0.55 of its height, so it scales with the plant,
            // while its own reach and length are fixed. The upright starts 0.05 below the foot to
            // cover the elbow.
            var foot = V(side * 0.22, height * dice.Between(0.35, 0.55), 0);
            m.Beam(foot, foot + V(side * 0.4, 0, 0), 0.2f, green, 0.2f).Cylinder(foot + V(side * 0.45, -0.05, 0), 0.13f, 0.6f, green, 6)
                .Dome(foot + V(side * 0.45, 0.55, 0), V(0.13, 0.12, 0.13), green, 6);
        }

        if (dice.Chance(0.4))
            m.Sphere(Up(height + 0.18), 0.1f, Rose, 5);
    }

    /// <summary>A tuft of dry desert grass.</summary>
    public static void DryGrass(MeshBuilder m, Dice dice)
    {
        foreach (var angle in Evenly(0, 300, 5))
            m.Beam(Up(0), Round(angle + dice.Between(-20, 20), 0.25, dice.Between(0.35, 0.55)), 0.05f, Straw.Shaded(dice.Between(0.8, 1)), 0.03f);
    }

    /// <summary>A dune: long, low and wind-shaped.</summary>
    public static void Dune(MeshBuilder m, Dice dice)
    {
        var (length, height) = ((float)dice.Between(5, 9), (float)dice.Between(0.8, 1.8));
        using (m.Mottled(0.03f))
        {
            // The second lump is smaller, off to one side and slightly paler, which breaks the
            // outline of the first. Its measures are shares of the same length and height, so
            // dunes of any size keep their shape.
            m.Lump(Up(0), V(length, height, length * 0.45), Sand, 9)
                .Lump(V(length * 0.3, 0, length * 0.2), V(length * 0.5, height * 0.7, length * 0.35), Sand.Shaded(1.04), 8);
        }
    }

    /// <summary>A weathered rock of red sandstone.</summary>
    public static void Outcrop(MeshBuilder m, Dice dice)
    {
        var height = (float)dice.Between(0.4, 1.2);
        using (m.Mottled(0.06f))
        {
            m.Lump(Up(height * 0.3), V(dice.Between(0.6, 1.2), height, dice.Between(0.5, 1)), Color.Hex(0xc88a5e), 6)
                .Lump(V(0.3, height * 0.7, 0.1), V(0.5, height * 0.5, 0.4), Color.Hex(0xd99c6c), 5);
        }
    }

    /// <summary>A tall clay jar, painted.</summary>
    public static MeshBuilder Amphora(this MeshBuilder m, Vector3 at, Color band, float scale = 1)
    {
        // The scale covers jar and band together, so a jar stands 0.84 times the scale high. The
        // frame closes before the return, and chained calls are back in the caller's coordinates.
        using (m.At(at, scale: scale))
        {
            // The band's radius of 0.275 just clears the belly's widest 0.27; a narrower band
            // would sink into the clay.
            m.Lathe(Up(0), [P(0.12, 0), P(0.24, 0.2), P(0.27, 0.42), P(0.18, 0.66), P(0.1, 0.76), P(0.13, 0.84)], Terracotta, 8)
                .Cylinder(Up(0.38), 0.275f, 0.08f, band, 8);
        }

        return m;
    }

    /// <summary>A floor cushion, square and plump, with a tassel at each corner.</summary>
    public static MeshBuilder Cushion(this MeshBuilder m, Vector3 at, Color cloth, float size = 0.7f)
    {
        m.BevelBox(at, V(size, 0.2, size), 0.07f, cloth).Box(at + Up(0.2), V(size * 0.55, 0.012, size * 0.55), Saffron);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
                m.Sphere(at + V(x * size / 2, 0.1, z * size / 2), 0.05f, Gold, 4);
        }

        return m;
    }

    /// <summary>A brass lamp with pierced sides, hanging from a chain or standing on a foot.</summary>
    public static MeshBuilder BrassLamp(this MeshBuilder m, Vector3 at, float scale = 1, bool hanging = false)
    {
        using (m.At(at, scale: scale))
        {
            // The point given is the bottom of the lamp even when it hangs. The chain ends 1.2
            // times the scale above it, so the caller places the lamp that far below its hook.
            if (hanging)
                m.Rod(Up(0.45), Up(1.2), 0.015f, Iron, 4);
            m.Lathe(Up(0), [P(0.05, 0), P(0.16, 0.12), P(0.17, 0.3), P(0.08, 0.42), P(0.02, 0.5)], Brass, 8)
                .Sphere(Up(0.2), 0.1f, Candlelight, 6);
        }

        return m;
    }

    /// <summary>A rug with a border and a diamond in the middle, lying on the floor about the origin.</summary>
    public static MeshBuilder Kilim(this MeshBuilder m, Vector3 at, Vector2 size, Color field, Color border)
    {
        // Border, field and diamond are stacked 0.004 apart so that they do not flicker. The field
        // is 0.3 smaller each way, leaving a border of 0.15, so both sides of the size must exceed
        // 0.3.
        m.Rectangle(at + Up(0.01), size, border).Rectangle(at + Up(0.014), size - P(0.3, 0.3), field);
        m.Polygon(at + Up(0.018), [P(0, -size.Y * 0.3), P(size.X * 0.25, 0), P(0, size.Y * 0.3), P(-size.X * 0.25, 0)], border);
        return m;
    }

    /// <summary>A lattice screen of turned wood.</summary>
    public static MeshBuilder Lattice(this MeshBuilder m, Vector3 at, float width, float height, Color wood)
    {
        m.Box(at, V(width, 0.08, 0.08), wood).Box(at + Up(height - 0.08), V(width, 0.08, 0.08), wood);
        // The bar counts follow the size, so the mesh of the lattice stays about as fine: 0.85 by
        // 1.7 gives five uprights and eight crossbars.
        foreach (var x in Evenly(-width / 2, width / 2, (int)(width / 0.18f) + 1))
            m.Box(at + V(x, 0, 0), V(0.04, height, 0.04), wood);
        foreach (var y in Evenly(0.2, height - 0.2, (int)(height / 0.2f)))
            m.Box(at + Up(y), V(width, 0.03, 0.05), wood.Shaded(1.15));
        return m;
    }

    /// <summary>The manager's counting house: a domed cube of mud brick with a striped awning over its door.</summary>
    public static void Office(MeshBuilder m, Style style)
    {
        // Positions are fixed in the caller's frame. The walls cover X from -0.2 to 3.2 and Z from
        // -0.1 to 3.1, and the awning reaches on to about 4.1.
        m.Box(V(1.5, 0, 1.5), V(3.4, 2.6, 3.2), style.Plaster).Box(V(1.5, 2.6, 1.5), V(3.6, 0.18, 3.4), style.Stone);
        // The dome tops out at 4.08 and the rod starts at 4, inside it, so no gap shows.
        m.Dome(V(1.5, 2.78, 1.5), V(1.45, 1.3, 1.45), Turquoise, 10).Rod(V(1.5, 4, 1.5), V(1.5, 4.6, 1.5), 0.04f, Gold, 4)
            .Sphere(V(1.5, 4.65, 1.5), 0.1f, Gold, 6);
        m.Box(V(1.5, 0, 3.12), V(1, 1.8, 0.06), Walnut).Dome(V(1.5, 1.8, 3.12), V(0.5, 0.4, 0.04), Walnut, 8);
        // Six strips, 0.42 wide and set 0.48 apart, fall to 1.9 at Z = 4.1, which is where the two
        // poles below end.
        foreach (var (index, x) in Evenly(0.3, 2.7, 6).Index())
            m.Beam(V(x, 2.3, 3.15), V(x, 1.9, 4.1), 0.42f, index % 2 == 0 ? style.Cloth : Linen, 0.04f);
        m.Rod(V(0.1, 0, 4.1), V(0.1, 1.9, 4.1), 0.04f, Walnut, 4).Rod(V(2.9, 0, 4.1), V(2.9, 1.9, 4.1), 0.04f, Walnut, 4);
        m.Amphora(V(0.1, 0, 3.5), Lapis).Amphora(V(3, 0, 3.6), Saffron, 0.8f).Box(V(2.4, 0.9, 3.14), V(0.5, 0.55, 0.04), Glass);
    }
}
