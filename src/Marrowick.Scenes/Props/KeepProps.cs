/*
 * Builds the keep's ramparts, furniture and trophies by appending simple solids to the caller's
 * MeshBuilder. In the furniture, level works by thresholds: tests such as level >= 3 add parts to
 * what lower levels already drew or swap a material, so moving a threshold changes the higher
 * levels too. Antlers and DragonHead are shared pieces which beds, trophy and hearth place at a
 * point of their own. Mottled, Glowing and At open scopes on the builder, and each must close
 * before parts that should not have that finish or placement are drawn. Nothing is kept between
 * calls.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The mountain keep of Dragon's Rest: walls of rough dark stone capped with snow, and chambers kept warm with furs,
/// braziers and hearths.
/// </summary>
public static class KeepProps
{
    public static readonly Color Snow = Color.Hex(0xf4f8fb);
    public static readonly Color Ice = Color.Hex(0xbfe6f5);
    public static readonly Color Fur = Color.Hex(0x9a7650);
    public static readonly Color PaleFur = Color.Hex(0xe8e0d2);
    public static readonly Color GreyFur = Color.Hex(0x8d8a88);

    /// <summary>Big rough blocks; a tall wall ends in snow-capped merlons, a low one in a drift of snow.</summary>
    public static void Rampart(MeshBuilder m, float length, float height, Style style)
    {
        // The seed comes from length alone, so walls of equal length start from the same seed
        // whatever their height: length 4 gives 308.
        var dice = new Dice((int)(length * 77));
        // The wall runs from x 0 to length and from z 0 to the full thickness, so its origin is a
        // corner and not its centre.
        const float Middle = Masonry.Thickness / 2;
        // A darker core fills the joints between the blocks. It is 0.06 thinner than the wall
        // while the blocks are 0.04 thicker, so they stand 0.05 proud of it on each face.
        m.Box(V(length / 2, 0, Middle), V(length, height - 0.02, Masonry.Thickness - 0.06), style.Stone.Shaded(0.75));
        // Rounds to whole courses of about 0.65, with at least one so that the division below
        // cannot be by zero. Height 3 gives 4.6, hence 5 courses of 0.6; height 0.3 would round to
        // none.
        var courses = Math.Max(1, (int)MathF.Round(height / 0.65f));
        var rise = height / courses;
        using (m.Mottled(0.06f))
        {
            for (var course = 0; course < courses; course++)
            {
                foreach (var (from, to) in Floors.Bond(length, 1.3f, course))
                {
                    // Taking 0.05 off length and height leaves the joints. With a rise of 0.6 the
                    // first course fills 0.03 to 0.58 and the next starts at 0.63.
                    var size = V(to - from - 0.05, rise - 0.05, Masonry.Thickness + 0.04);
                    m.BevelBox(V((from + to) / 2, course * rise + 0.03, Middle), size, 0.05f, style.Stone.Shaded(dice.Between(0.9, 1.12)));
                }
            }
        }

        m.Box(V(length / 2, height, Middle), V(length, 0.07, Masonry.Thickness + 0.1), Snow);
        // A wall lower than 1 stops here, with the snow strip as its top.
        if (height < 1)
            return;

        // Merlons 0.45 wide every 0.9 leave gaps of the same width. Stopping 0.3 short of the end
        // keeps the last cap, 0.25 to each side, on the wall: length 4 puts them at 0.35, 1.25,
        // 2.15 and 3.05.
        for (var x = 0.35f; x < length - 0.3f; x += 0.9f)
            m.Box(V(x, height, Middle), V(0.45, 0.35, Masonry.Thickness + 0.04), style.Stone).Box(V(x, height + 0.35, Middle), V(0.5, 0.06, Masonry.Thickness + 0.1), Snow);
    }

    /// <summary>Straw under a fur, then cots and carved beds heaped with pelts, and at last a canopy with antlers.</summary>
    public static void ChamberBed(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Box(V(0, 0.12, 1), V(1.1, 0.24, 2), Straw).BevelBox(V(0, 0.26, 0.95), V(0.95, 0.08, 1.3), 0.04f, GreyFur);
            return;
        }

        var wood = Wood(level);
        // Heights are stacked by hand: legs reach 0.35, the frame 0.45, and the mattress starts
        // there. Pillow and pelt start at 0.5, sunk 0.03 into the mattress, so a change to one
        // height must be carried through the rest.
        m.Legs(V(0, 0, 1.05), V(1.1, 0.35, 1.95), 0.07f, wood).Box(V(0, 0.35, 1.05), V(1.2, 0.1, 2.1), wood);
        m.BevelBox(V(0, 0.45, 1.05), V(1.1, 0.08, 2), 0.04f, Linen).BevelBox(V(0, 0.5, 0.3), V(0.8, 0.1, 0.35), 0.05f, Cream);
        m.BevelBox(V(0, 0.5, 1.35), V(1.16, 0.1, 1.3), 0.05f, level >= 4 ? PaleFur : Fur);
        m.Box(V(0, 0.3, 0.04), V(1.3, level >= 3 ? 1.3 : 0.9, 0.1), wood);
        if (level >= 3)
            m.Box(V(0, 0.2, 2.08), V(1.3, 0.55, 0.08), wood);
        if (level >= 4)
            m.BevelBox(V(0, 0.55, 1.9), V(1.2, 0.05, 0.35), 0.02f, style.Cloth);
        if (level >= 5)
        {
            // Each pass sets a head post and a foot post on one side, and both end at 2.3, where
            // the canopy is laid.
            foreach (var x in Sides)
                m.Rod(V(x * 0.6, 0.35, 0.05), V(x * 0.6, 2.3, 0.05), 0.05f, wood).Rod(V(x * 0.6, 0.35, 2.05), V(x * 0.6, 2.3, 2.05), 0.05f, wood);
            m.Box(V(0, 2.3, 1.05), V(1.3, 0.1, 2.1), style.Cloth);
            // With a span of 0.55 and the default tines, the highest branch ends near 2.17, just
            // under the canopy at 2.3.
            Antlers(m, V(0, 1.75, 0.12), 0.55f);
        }
    }

    /// <summary>A chest bound in iron, later a pair, at last gilt.</summary>
    public static void Coffer(MeshBuilder m, int level, Style style)
    {
        m.Chest(Up(0), Wood(level), level >= 4 ? Gold : Iron);
        if (level >= 2)
            m.BevelBox(V(0, 0.62, 0), V(0.75, 0.05, 0.45), 0.02f, level >= 3 ? style.Cloth : Fur);
        if (level >= 3)
        {
            // The second chest is drawn at the origin of a shifted, smaller frame, so the scope
            // has to wrap this call only. Its wood is one level behind that of the main chest.
            using (m.At(V(-0.85, 0, 0.05), scale: 0.8f))
                m.Chest(Up(0), Wood(level - 1), level >= 4 ? Gold : Iron);
        }
    }

    /// <summary>An iron bowl of embers on legs; it grows from a pan to a tall brazier on a dragon's-claw foot.</summary>
    public static void Brazier(MeshBuilder m, int level, Style style)
    {
        // Legs, bowl, embers and claws are all measured from this height, which goes from 0.55 at
        // level 1 to 1.35 at level 5.
        var height = 0.35f + level * 0.2f;
        var metal = level >= 4 ? Copper : Iron;
        m.Legs(Up(0), V(0.45, height, 0.45), 0.035f, metal);
        m.Lathe(Up(height), [P(0.12, 0), P(0.3 + level * 0.03, 0.12), P(0.34 + level * 0.03, 0.22)], metal, 8);
        // The ember disc lies just below the rim and widens by the same 0.03 a level as the bowl,
        // so it stays inside the metal. The bowl is drawn before the scope opens and so does not
        // glow.
        using (m.Glowing(0.9f))
            m.Disc(Up(height + 0.2), 0.28f + level * 0.03f, Ember).Fire(Up(height + 0.22), 0.25f + level * 0.05f);
        if (level >= 3)
            m.Sphere(Up(0.04), V(0.34, 0.05, 0.34), Soot, 8);
        if (level >= 5)
        {
            foreach (var angle in Evenly(0, 240, 3))
                m.Rod(Round(angle, 0.3, height + 0.2), Round(angle, 0.36, height + 0.42), 0.03f, Gold, 4, 0.005f);
        }
    }

    /// <summary>A hide on the floor: goat, wolf, white bear, and a bear with its head.</summary>
    public static Prop Pelt(double width, double depth) => (m, level, style) =>
    {
        // Width and depth are captured when the prop is made, while level arrives when it is
        // drawn. The factor reaches 1 at level 4: a width of 2 gives 1.4 at level 1, 2 at level 4
        // and 2.2 at level 5.
        var (w, d) = ((float)width * (0.6f + level * 0.1f), (float)depth * (0.6f + level * 0.1f));
        var fur = level switch { 1 => Burlap, 2 => GreyFur, 3 => Fur, _ => PaleFur };
        // An oblong with its four corners cut off; the points follow the edge in turn, and
        // swapping two would make the outline cross itself.
        m.Prism(Up(0.01), [P(-w / 2, -d * 0.3), P(-w * 0.35, -d / 2), P(w * 0.35, -d / 2), P(w / 2, -d * 0.3), P(w / 2, d * 0.3), P(w * 0.35, d / 2), P(-w * 0.35, d / 2), P(-w / 2, d * 0.3)], 0.04f, fur);
        // The sign pairs put a paw at each corner, centred at 0.52 of the width and so just past
        // the side edge at 0.5. Paws move out with the hide but keep their own size.
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            m.Box(V(x * w * 0.52, 0.02, z * d * 0.4), V(0.3, 0.03, 0.22), fur.Shaded(0.9));
        if (level >= 3)
            m.BevelBox(Up(0.045), V(w * 0.6, 0.02, d * 0.55), 0.01f, style.Cloth.Shaded(0.9));
        // The head sits at 0.56 of the depth on the -Z side, beyond the hide's edge at 0.5, so the
        // rug needs room there from level 4.
        if (level >= 4)
            m.Sphere(V(0, 0.12, -d * 0.56), V(0.25, 0.14, 0.22), fur, 6).Sphere(V(0, 0.12, -d * 0.75), 0.08f, Soot, 4);
    };

    /// <summary>Trophies of antlers on a shield, with more tines at each level.</summary>
    public static void AntlerTrophy(MeshBuilder m, int level, Style style)
    {
        m.Slab(V(0, 1.55, 0.03), [P(-0.3, 0.25), P(0.3, 0.25), P(0.3, -0.1), P(0, -0.35), P(-0.3, -0.1)], 0.05f, Wood(level));
        // Antlers draws one branch fewer than tines on each side, so level + 1 yields exactly
        // level branches a side.
        Antlers(m, V(0, 1.6, 0.1), 0.3f + level * 0.08f, tines: level + 1);
        if (level >= 3)
            m.Banner(V(-0.65, 2.1, 0.04), 0.35f, 0.8f, style.Cloth).Banner(V(0.65, 2.1, 0.04), 0.35f, 0.8f, style.Cloth);
    }

    /// <summary>A hanging that shows a dragon over the mountains, with more of the story woven at each level.</summary>
    public static void Tapestry(MeshBuilder m, int level, Style style)
    {
        var width = 0.9f + level * 0.25f;
        m.Rod(V(-width / 2 - 0.1, 2.2, 0.06), V(width / 2 + 0.1, 2.2, 0.06), 0.03f, Walnut);
        m.Box(V(0, 1.45, 0.04), V(width, 1.5, 0.03), style.Cloth);
        // The mountain scales with the cloth and stays centred, from -0.3 to 0.3 of the width,
        // whereas the dragon below keeps a fixed width of 0.6.
        m.Slab(V(-width * 0.3, 0.95, 0.06), [P(0, 0), P(width * 0.3, 0.7), P(width * 0.6, 0)], 0.01f, Snow);
        m.Slab(V(0, 1.6, 0.06), [P(-0.3, 0), P(0, 0.12), P(0.3, 0), P(0.1, -0.05), P(-0.1, -0.05)], 0.01f, level >= 3 ? Gold : Red);
        if (level >= 2)
            m.Box(V(0, 0.68, 0.06), V(width, 0.06, 0.03), Gold).Box(V(0, 2.18, 0.06), V(width, 0.06, 0.03), Gold);
    }

    /// <summary>A bed for two under a heap of furs, the headboard carved higher at each level.</summary>
    public static void LordlyBed(MeshBuilder m, int level, Style style)
    {
        var wood = Wood(level);
        m.Legs(V(0, 0, 1.1), V(2, 0.35, 2.05), 0.08f, wood).Box(V(0, 0.35, 1.1), V(2.1, 0.1, 2.2), wood);
        m.BevelBox(V(0, 0.45, 1.1), V(2, 0.08, 2.1), 0.04f, Linen);
        foreach (var x in Sides)
            m.BevelBox(V(x * 0.5, 0.5, 0.3), V(0.7, 0.1, 0.35), 0.05f, Cream);
        // Grey fur at level 1, the common fur at 2 and 3, pale fur from 4.
        m.BevelBox(V(0, 0.5, 1.4), V(2.06, 0.1, 1.35), 0.05f, level == 1 ? GreyFur : level < 4 ? Fur : PaleFur);
        m.Box(V(0, 0.3, 0.04), V(2.2, 0.6 + level * 0.25, 0.12), wood);
        if (level >= 2)
            m.BevelBox(V(0, 0.56, 2), V(2.06, 0.05, 0.35), 0.02f, style.Cloth);
        // The root rises 0.2 a level and the headboard's top 0.25, so the clearance shrinks: 1.8
        // over 1.65 at level 3, 2.2 over 2.15 at level 5.
        if (level >= 3)
            Antlers(m, V(0, 1.2 + level * 0.2, 0.12), 0.7f, tines: level);
        if (level >= 4)
        {
            foreach (var x in Sides)
                m.Rod(V(x * 1.05, 0.35, 2.15), V(x * 1.05, 1.4, 2.15), 0.06f, wood).Sphere(V(x * 1.05, 1.45, 2.15), 0.1f, Gold, 5);
        }

        // The canopy starts at 2.15, exactly the top of the level 5 headboard (0.3 + 0.6 + 1.25).
        if (level >= 5)
            m.BevelBox(V(0, 2.15, 0.2), V(2.3, 0.14, 0.4), 0.04f, style.Cloth).Banner(V(0, 2.1, 0.1), 0.6f, 1, Gold);
    }

    /// <summary>A hearth of rough stone; it widens, gets a hood, a spit and at last a dragon's head over the fire.</summary>
    public static void GreatHearth(MeshBuilder m, int level, Style style)
    {
        var width = 1.2f + level * 0.2f;
        using (m.Mottled(0.07f))
        {
            // No hole is cut for the fire. The soot box comes forward to z 0.75, past the stone's
            // face at 0.7, and so reads as an opening with 0.25 of stone on either side.
            m.Box(V(0, 0, 0.35), V(width, 1.1, 0.7), style.Stone.Shaded(0.9)).Box(V(0, 0.15, 0.55), V(width - 0.5, 0.75, 0.4), Soot);
            if (level >= 2)
                m.TaperedBox(V(0, 1.1, 0.3), V(width + 0.2, 0.9, 0.7), P(width * 0.5, 0.4), style.Stone);
        }

        using (m.Glowing(0.9f))
            m.Fire(V(0, 0.2, 0.6), 0.3f + level * 0.04f);
        // The log is 0.2 shorter than the opening, which leaves 0.1 free at each end at any level.
        m.Log(V(0, 0.18, 0.65), width - 0.7f, 0.08f);
        if (level >= 3)
            m.Box(V(0, 1.12, 0.75), V(width + 0.1, 0.08, 0.2), Walnut).Candle(V(-width / 2 + 0.2, 1.16, 0.75)).Candle(V(width / 2 - 0.2, 1.16, 0.75));
        if (level >= 4)
            m.Rod(V(-width / 2 + 0.2, 0.6, 0.8), V(width / 2 - 0.2, 0.6, 0.8), 0.025f, Iron);
        if (level >= 5)
            DragonHead(m, V(0, 1.55, 0.68), 0.5f, Gold);
    }

    /// <summary>A bench by the fire, padded with furs and then backed and carved.</summary>
    public static void FurBench(MeshBuilder m, int level, Style style)
    {
        var wood = Wood(level);
        m.Legs(Up(0), V(1.6, 0.4, 0.55), 0.06f, wood).Box(Up(0.4), V(1.7, 0.08, 0.6), wood);
        m.BevelBox(Up(0.47), V(1.6, 0.07, 0.55), 0.03f, level == 1 ? Burlap : level < 3 ? GreyFur : Fur);
        if (level >= 2)
            m.Box(V(0, 0.45, -0.27), V(1.7, 0.55 + level * 0.1, 0.07), wood);
        if (level >= 4)
            m.BevelBox(V(0, 0.8, -0.22), V(1.6, 0.45, 0.06), 0.02f, PaleFur).Sphere(V(-0.85, 0.95, -0.27), 0.08f, Gold, 5).Sphere(V(0.85, 0.95, -0.27), 0.08f, Gold, 5);
    }

    /// <summary>A stand of arms: a hauberk, then plate, a helm with wings and a gilt shield.</summary>
    public static void ArmourStand(MeshBuilder m, int level, Style style)
    {
        // The higher level has to be tested first, since level 4 also passes the test for silver.
        var metal = level >= 4 ? Gold : level >= 2 ? Silver : Iron;
        m.Cylinder(Up(0), 0.3f, 0.06f, Walnut, 8).Rod(Up(0), Up(1.2), 0.04f, Walnut);
        m.TaperedBox(Up(0.7), V(0.5, 0.65, 0.3), P(0.38, 0.22), metal).Box(Up(1.32), V(0.7, 0.1, 0.25), metal);
        m.Dome(Up(1.4), V(0.18, 0.24, 0.2), metal, 8);
        if (level >= 3)
        {
            // The side factor mirrors both the place of the wing and its outline, so each points
            // outwards.
            foreach (var x in Sides)
                m.Slab(V(x * 0.16, 1.55, 0), [P(0, 0), P(x * 0.25, 0.25), P(x * 0.1, 0)], 0.02f, Linen);
        }

        if (level >= 2)
            m.Slab(V(0.45, 0.55, 0.1), [P(-0.2, 0.3), P(0.2, 0.3), P(0.2, 0), P(0, -0.25), P(-0.2, 0)], 0.05f, style.Cloth);
        if (level >= 4)
            m.Rod(V(-0.4, 0, 0), V(-0.4, 1.9, 0), 0.025f, Walnut).Cone(V(-0.4, 1.9, 0), 0.06f, 0.2f, Silver, 4);
    }

    /// <summary>A forked pair of antlers, centred on the point.</summary>
    public static void Antlers(MeshBuilder m, Vector3 at, float span, int tines = 3)
    {
        foreach (var side in Sides)
        {
            var tip = at + V(side * span, span * 0.55, 0);
            m.Rod(at, tip, 0.03f, Cream, 5, 0.015f);
            // The end of the beam counts as one tine, so 3 tines make branches at 0.35 and 0.85 of
            // its length. The minimum of 1 keeps a branch even when tines is 1 or less.
            foreach (var share in Evenly(0.35, 0.85, Math.Max(1, tines - 1)))
            {
                var from = Vector3.Lerp(at, tip, share);
                m.Rod(from, from + V(side * 0.05, span * 0.3, 0.02), 0.02f, Cream, 4, 0.008f);
            }
        }
    }

    /// <summary>A dragon's head with horns and a jaw, looking along +Z.</summary>
    public static void DragonHead(MeshBuilder m, Vector3 at, float size, Color scales)
    {
        // This frame lasts to the end of the method, so the numbers below are in the head's own
        // units and size scales all of them, thicknesses included.
        using var placed = m.At(at, scale: size);
        m.Sphere(Up(0), V(0.45, 0.38, 0.5), scales, 7).TaperedBox(V(0, -0.12, 0.45), V(0.5, 0.3, 0.6), P(0.32, 0.16), scales);
        m.Box(V(0, -0.32, 0.45), V(0.42, 0.08, 0.55), scales.Shaded(0.8));
        foreach (var side in Sides)
        {
            m.Rod(V(side * 0.22, 0.25, -0.15), V(side * 0.4, 0.65, -0.5), 0.07f, Cream, 5, 0.01f);
            // Only the eyes glow; the scope closes before the tooth is drawn.
            using (m.Glowing(0.9f))
                m.Sphere(V(side * 0.2, 0.12, 0.35), 0.07f, Ember, 4);
            m.Cone(V(side * 0.14, -0.3, 0.68), 0.03f, 0.1f, Linen, 4);
        }
    }
}
