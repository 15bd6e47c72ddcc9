using static Marrowick.Scenes.Props.OasisProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The caravanserai's stalls and arch, the sun tower and the star-gazers' observatory.</summary>
public static class OasisYardProps
{
    public static readonly float[] ObservatoryHeights = [1.6f, 3.6f, 5.6f, 7.2f, 8.4f];

    /// <summary>A stall shaded by palm thatch on poles, with a manger of dates; a mount stands in front of it.</summary>
    public static void Stall(MeshBuilder m, int level, Style style)
    {
        foreach (var x in Sides)
        {
            foreach (var z in new[] { -0.9f, 0.9f })
                m.Cylinder(V(x * 1.2, 0, z), 0.08f, 2.3f, Bark, 5);
        }

        m.Box(Up(2.3), V(2.7, 0.12, 2.1), Straw.Shaded(0.85)).Box(Up(2.42), V(2.3, 0.06, 1.7), Palm.Shaded(0.8));
        m.Box(V(0, 0, -0.75), V(1.4, 0.55, 0.4), style.Plaster).Box(V(0, 0.5, -0.75), V(1.3, 0.06, 0.3), Crust);
    }

    /// <summary>The way in: two posts, then a mud-brick arch, then one with a tiled face and a lamp.</summary>
    public static void Arch(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            foreach (var x in Sides)
                m.Cylinder(V(x * 1.9, 0, 0), 0.12f, 2.2f, Driftwood, 5);
            m.Rod(V(-1.9, 2.1, 0), V(1.9, 2.1, 0), 0.07f, Driftwood, 5);
            return;
        }

        foreach (var x in Sides)
            m.Box(V(x * 2.1, 0, 0), V(0.6, 3, 0.7), style.Plaster);
        m.Box(Up(3), V(4.8, 0.6, 0.7), style.Plaster).Dome(Up(3.6), V(0.6, 0.5, 0.3), style.Plaster, 8);
        if (level >= 3)
            m.Box(V(0, 3.05, 0.36), V(3.6, 0.4, 0.02), Turquoise);
        if (level == 4)
            m.BrassLamp(V(0, 2.3, 0.1), 0.9f, hanging: true).Flag(Up(3.9), 0.9f, style.Cloth);
    }

    /// <summary>A well: a ring of stones, then a bucket on a frame, then a tiled well with a pulley.</summary>
    public static void Well(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.7f, 0.6f, level >= 3 ? Turquoise : style.Stone, 10).Disc(Up(0.58), 0.55f, Water, 10);
        if (level >= 2)
        {
            foreach (var x in Sides)
                m.Rod(V(x * 0.7, 0.5, 0), V(x * 0.7, 2, 0), 0.05f, Walnut, 4);
            m.Rod(V(-0.75, 1.9, 0), V(0.75, 1.9, 0), 0.05f, Walnut, 4).Rod(Up(1.9), Up(1.1), 0.01f, Burlap, 3)
                .Tub(Up(0.9), 0.15f, 0.2f, Oak, Water);
        }

        if (level == 4)
            m.Dome(Up(2), V(0.9, 0.5, 0.9), style.Cloth, 8);
    }

    /// <summary>A striped awning over the yard, longer and of finer cloth each level.</summary>
    public static void Awning(MeshBuilder m, int level, Style style)
    {
        var length = 2 + level;
        foreach (var x in Evenly(-length / 2, length / 2, 2))
            m.Rod(V(x, 0, 0.8), V(x, 2.3, 0.8), 0.05f, level == 3 ? Gold : Walnut, 4);
        foreach (var (index, x) in Floors.Bond(length, 0.5f, 0).Index())
            m.Sheet([V(x.From - length / 2, 2.7, -0.4), V(x.To - length / 2, 2.7, -0.4), V(x.To - length / 2, 2.3, 0.9), V(x.From - length / 2, 2.3, 0.9)], index % 2 == 0 ? style.Cloth : Linen);
    }

    /// <summary>The sun tower's minaret: it rises a storey each level and gets its dome, its gallery and its gilt crescent.</summary>
    public static void Minaret(MeshBuilder m, int level, Style style)
    {
        var storeys = Math.Min(level, 4);
        for (var storey = 0; storey < storeys; storey++)
        {
            var radius = 1.4f - storey * 0.18f;
            m.Cylinder(Up(storey * 1.6), radius, 1.6f, style.Plaster.Shaded(1 - storey * 0.03), 8)
                .Cylinder(Up(storey * 1.6 + 1.45), radius + 0.08f, 0.15f, storey % 2 == 0 ? Turquoise : Lapis, 8);
        }

        var top = storeys * 1.6f;
        if (level >= 5)
        {
            m.Cylinder(Up(top), 1, 0.12f, style.Stone, 10);
            foreach (var angle in Evenly(0, 315, 8))
                m.Rod(Round(angle, 0.95, top), Round(angle, 0.95, top + 0.6), 0.04f, Brass, 4);
        }

        m.Dome(Up(top), V(0.75, 0.9, 0.75), level >= 5 ? Saffron : Turquoise, 10).Crystal(Up(top + 0.9), 0.6f, Magic);
        if (level == 6)
            m.Rod(Up(top + 1.4), Up(top + 2), 0.04f, Gold, 4).Torus(Up(top + 2.2), 0.2f, 0.05f, Gold, 10);
    }

    /// <summary>A sunstone on a little plinth, gathering the day's heat for the spells.</summary>
    public static void Sunstone(MeshBuilder m, int level, Style style)
    {
        m.BevelBox(Up(0), V(0.8, 0.4, 0.8), 0.05f, style.Plaster).Box(V(0, 0.1, 0.41), V(0.6, 0.2, 0.02), Turquoise)
            .Crystal(Up(0.4), 0.7f + level * 0.05f, level % 2 == 0 ? Saffron : Orange);
    }

    /// <summary>A brazier that burns day and night, on a taller stand and hotter each level.</summary>
    public static void Brazier(MeshBuilder m, int level, Style style)
    {
        var height = 0.4f + level * 0.2f;
        var metal = level <= 2 ? Iron : level <= 4 ? Copper : Brass;
        foreach (var angle in Evenly(0, 240, 3))
            m.Rod(Round(angle, 0.3), Round(angle, 0.2, height), 0.04f, metal, 4);
        m.Lathe(Up(height), [P(0.15, 0), P(0.35 + level * 0.04, 0.25), P(0.38 + level * 0.04, 0.3)], metal, 10).Fire(Up(height + 0.3), 0.2f + level * 0.05f);
    }

    /// <summary>Bronze mirrors on posts that throw the sun onto the tower, more of them each level.</summary>
    public static void SunMirrors(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, x) in Evenly(-0.7 * (level - 1), 0.7 * (level - 1), level).Index())
        {
            m.Rod(V(x, 0, 0), V(x, 1.2, 0), 0.04f, Walnut, 4);
            using (m.At(V(x, 1.45, 0), 180 + index * 15))
                m.Disc(Up(0), 0.3f, Brass, 10).Disc(V(0, 0, 0.01), 0.24f, Gold.Shaded(1.1), 10);
        }
    }

    /// <summary>An astrolabe on a stand: brass, then silver, then gold.</summary>
    public static void Astrolabe(MeshBuilder m, int level, Style style)
    {
        var metal = level switch { 1 => Brass, 2 => Silver, _ => Gold };
        m.Lathe(Up(0), [P(0.3, 0), P(0.08, 0.15), P(0.06, 0.9)], Walnut, 6);
        m.Torus(Up(1.35), 0.45f, 0.04f, metal, 14).Torus(Up(1.35), 0.3f, 0.03f, metal, 12).Rod(V(-0.45, 1.35, 0), V(0.45, 1.35, 0), 0.02f, metal, 3);
    }

    /// <summary>The observatory, tier by tier: plinth, drum, dome, the great telescope and then its gilt crown of stars.</summary>
    public static void Observatory(MeshBuilder m, int tiers, Style style)
    {
        m.Cylinder(Up(0), 3.6f, 1.4f, style.Plaster, 12).Cylinder(Up(1.4), 3.7f, 0.2f, Turquoise, 12);
        foreach (var angle in Evenly(0, 330, 12))
            m.Box(Round(angle, 3.6, 1.6), V(0.3, 0.3, 0.3), style.Plaster);
        m.Box(V(0, 0, 3.5), V(1.6, 0.7, 1.4), style.Stone).Box(V(0, 0.7, 3.3), V(1.6, 0.7, 1), style.Stone);
        if (tiers < 2)
            return;

        m.Cylinder(Up(1.6), 2.6f, 2, style.Plaster.Shaded(0.96), 12).Cylinder(Up(3.4), 2.7f, 0.2f, Lapis, 12);
        foreach (var angle in Evenly(15, 345, 6))
            m.Box(Round(angle, 2.58, 2.2), V(0.5, 0.9, 0.2), Walnut);
        if (tiers < 3)
            return;

        m.Dome(Up(3.6), V(2.4, 2, 2.4), Turquoise, 12).Box(V(0, 3.6, 0), V(0.7, 2.05, 4.9), Soot.Shaded(1.4));
        if (tiers < 4)
            return;

        m.Rod(V(0, 4.8, 0), V(0, 7, 1.9), 0.32f, Brass, 8, 0.22f).Cylinder(V(0, 4.5, 0), 0.5f, 0.4f, Iron, 8);
        if (tiers < 5)
            return;

        m.Torus(Up(5.7), 2.1f, 0.06f, Gold, 20).Rod(Up(5.5), Up(8.2), 0.05f, Gold, 5).Sphere(Up(8.3), 0.22f, Gold, 8);
        foreach (var angle in Evenly(0, 288, 5))
            m.Crystal(Round(angle, 2.1, 5.7), 0.4f, Saffron);
    }
}
