/*
 * Extends the mesh builder with small ornaments for other fittings to place. Each method adds its
 * shapes at a point in the builder's current frame and returns the same builder, so calls can be
 * chained. Frames and effects such as glow, sway and mottling are scopes held by using, and they
 * end before the method returns, so the next call in a chain is not affected. Larger pieces reuse
 * smaller ones: a fire or a candle places flames, and a lectern an open book.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The small things that stand about on furniture.</summary>
public static class Trinkets
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Flame(Vector3 at, float size)
        {
            using var glowing = m.Glowing();
            using var placed = m.At(at, scale: size);
            using var flickering = m.Swaying(0.5f, size);
            // Drawn one unit tall and scaled by the frame. The second, shorter tongue is shifted
            // towards +X and +Z, where it reaches about 0.45 from the axis against the first one's
            // 0.36, so it breaks through that side instead of being hidden inside.
            return m.Lathe(Up(0), [P(0.2, 0), P(0.36, 0.3), P(0, 1)], Ember, 5)
                .Lathe(V(0.14, 0, 0.14), [P(0.15, 0), P(0.25, 0.22), P(0, 0.68)], Candlelight, 5);
        }

        public MeshBuilder Fire(Vector3 at, float size)
        {
            // The negative radius puts a log's far end on the opposite side, so logs at 20, 80 and
            // 140 cross in the middle and show six ends 60 degrees apart.
            foreach (var angle in Evenly(20, 140, 3))
                m.Rod(at + Round(angle, size * 0.5, 0.06), at + Round(angle, -size * 0.5, 0.1), size * 0.1f, Bark, 5);
            return m.Flame(at + Up(0.08), size).Flame(at + V(size * 0.28, 0.08, 0), size * 0.6f)
                .Flame(at + V(-size * 0.26, 0.08, 0.05), size * 0.7f);
        }

        public MeshBuilder Candle(Vector3 at, float height = 0.2f) =>
            m.Cylinder(at, 0.05f, height, Linen, 5).Flame(at + Up(height), 0.17f);

        public MeshBuilder Lantern(Vector3 at, Color metal, float scale = 1)
        {
            using var placed = m.At(at, scale: scale);
            // The glow ends with this block, so the metal drawn after it doesn't shine.
            using (m.Glowing())
                m.TaperedBox(Up(0.04), V(0.18, 0.26, 0.18), P(0.24, 0.24), Candlelight);
            return m.Box(Up(0), V(0.22, 0.05, 0.22), metal).TaperedBox(Up(0.3), V(0.34, 0.16, 0.34), P(0.05, 0.05), metal);
        }

        public MeshBuilder Mug(Vector3 at) =>
            m.Cylinder(at, 0.08f, 0.17f, Gold, 6).Dome(at + Up(0.17), V(0.095, 0.07, 0.095), Linen, 6);

        public MeshBuilder Bottle(Vector3 at, Color color) =>
            m.Lathe(at, [P(0.08, 0), P(0.08, 0.19), P(0.03, 0.26), P(0.03, 0.36)], color, 5, Cream);

        public MeshBuilder Jar(Vector3 at, Color color, float scale = 1)
        {
            using var placed = m.At(at, scale: scale);
            return m.Lathe(Up(0), [P(0.08, 0), P(0.14, 0.13), P(0.08, 0.25), P(0.1, 0.3)], color, 6, color.Shaded(0.6));
        }

        public MeshBuilder Dish(Vector3 at, Color food) =>
            m.Cone(at, 0.13f, 0.04f, Linen, 8, 0.2f).Dome(at + Up(0.04), V(0.12, 0.1, 0.1), food, 6);

        public MeshBuilder Loaf(Vector3 at) => m.Dome(at, V(0.2, 0.15, 0.12), Crust, 6);

        public MeshBuilder Cheese(Vector3 at) => m.Cylinder(at, 0.18f, 0.14f, Orange, 8, Gold);

        public MeshBuilder Sack(Vector3 at, Color color, float scale = 1)
        {
            using var placed = m.At(at, scale: scale);
            return m.Lathe(Up(0), [P(0.22, 0), P(0.33, 0.18), P(0.27, 0.46), P(0.08, 0.6), P(0.15, 0.72)], color, 7);
        }

        /// <summary>A basket heaped with fruit or vegetables.</summary>
        public MeshBuilder Basket(Vector3 at, Color fruit, float radius = 0.3f)
        {
            // The radius is the tub's height too, so fruit at 1.02 of it lies level with the rim
            // and the fifth, at 1.35, tops the heap.
            m.Tub(at, radius, radius, Pine, fruit.Shaded(0.7));
            foreach (var angle in Evenly(0, 270, 4))
                m.Sphere(at + Round(angle, radius * 0.45, radius * 1.02), radius * 0.36f, fruit, 5);
            return m.Sphere(at + Up(radius * 1.35), radius * 0.36f, fruit, 5);
        }

        /// <summary>Books standing side by side, centred on <paramref name="at"/>.</summary>
        public MeshBuilder Books(Vector3 at, int count, int firstDye = 0)
        {
            // Three books stand at -0.12, 0 and 0.12; four start at -0.18, because dividing by 2.0
            // keeps the half. Heights repeat as 0.26, 0.30, 0.34.
            for (var i = 0; i < count; i++)
                m.Box(at + V((i - (count - 1) / 2.0) * 0.12, 0, 0), V(0.1, 0.26 + i * 7 % 3 * 0.04, 0.24), Dye(firstDye + i * 3));
            return m;
        }

        /// <summary>A pile of flat things in turning colours: books, or folded cloth.</summary>
        public MeshBuilder Pile(Vector3 at, int count, Color odd, Color even)
        {
            for (var i = 0; i < count; i++)
            {
                // The yaw looks random but is the same on each build, within -10 to 9 degrees:
                // -10, 7, 4, 1 for the first four. The frame closes in each round, so turns don't
                // add up.
                using (m.At(at + Up(i * 0.1), yaw: i * 37 % 20 - 10))
                    m.Box(Up(0), V(0.42, 0.09, 0.32), i % 2 == 0 ? odd : even);
            }

            return m;
        }

        public MeshBuilder OpenBook(Vector3 at) =>
            m.Box(at, V(0.5, 0.03, 0.36), Wine)
                .Box(at + V(-0.115, 0.03, 0), V(0.21, 0.04, 0.3), Linen)
                .Box(at + V(0.115, 0.03, 0), V(0.21, 0.04, 0.3), Linen);

        /// <summary>A turned stand with a book open on its sloping top.</summary>
        public MeshBuilder Lectern(Vector3 at, Color wood)
        {
            m.Lathe(at, [P(0.28, 0), P(0.07, 0.15), P(0.07, 0.85)], wood, 6);
            using (m.At(at + Up(0.9), pitch: 25, scale: 1.4f))
                m.OpenBook(Up(0));

            return m;
        }

        public MeshBuilder Quill(Vector3 at) =>
            m.Cylinder(at, 0.06f, 0.09f, Soot, 5).Rod(at + Up(0.1), at + V(0.12, 0.45, 0), 0.015f, Linen, 4, 0.06f);

        /// <summary>A few blooms on stalks.</summary>
        public MeshBuilder Posy(Vector3 at, Color bloom, float height = 0.3f)
        {
            foreach (var angle in Evenly(15, 255, 3))
            {
                // The angle also sets the height: 15, 135 and 255 give about 0.87, 1 and 1.13 of
                // it, so the blooms don't sit level.
                var head = at + Round(angle, height * 0.35, height * (0.85 + angle / 900));
                m.Rod(at, head, 0.018f, DarkLeaf, 3).Sphere(head, 0.05f + height * 0.1f, bloom, 4);
            }

            return m;
        }

        /// <summary>A cloth with a pointed end that hangs down from <paramref name="top"/>, facing +Z.</summary>
        public MeshBuilder Banner(Vector3 top, float width, float length, Color cloth)
        {
            var half = width / 2;
            // The sides stop half a width above the tip: a cloth of 0.42 by 1.1 has sides down to
            // -0.89 and its tip at -1.1. The length must exceed half the width, or the sides would
            // run upwards.
            return m.Slab(
                top, [P(-half, 0), P(half, 0), P(half, half - length), P(0, -length), P(-half, half - length)], 0.03f, cloth)
                .Slab(top + V(0, -length * 0.45, 0.02),
                [P(0, half * 0.7), P(half * 0.5, 0), P(0, -half * 0.7), P(-half * 0.5, 0)], 0.02f, Gold)
                .Rod(top - V(half + 0.08, 0, 0), top + V(half + 0.08, 0, 0), 0.04f, Gold, 4);
        }

        public MeshBuilder Flag(Vector3 foot, float height, Color cloth)
        {
            m.Rod(foot, foot + Up(height), 0.04f, Walnut, 4).Sphere(foot + Up(height), 0.08f, Gold, 4);
            // The pole is already drawn, so only the cloth turns and sways. Its edge runs from 0.1
            // to 0.6 below the top, so the pole must be taller than that.
            using var placed = m.At(foot + Up(height - 0.1), yaw: 45);
            using var stirring = m.Swaying(1, 0.9f);
            return m.Sheet([Up(0), V(0.95, -0.25, 0), Up(-0.5)], cloth);
        }

        /// <summary>A sagging string of little flags.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to)
        {
            // Rounds down, so a distance of 2 makes 4 pieces of 0.5. Under 0.45 the count is 0,
            // the loop is skipped and Along never divides by it.
            var count = (int)(Vector3.Distance(from, to) / 0.45f);
            for (var i = 0; i < count; i++)
            {
                var (start, end) = (Along(i), Along(i + 1));
                m.Beam(start, end, 0.025f, Cream);
                using (m.At(start))
                using (m.Swaying(0.6f, 0.8f))
                    m.Sheet([Up(0), (end - start) * 0.85f, (end - start) * 0.42f - Up(0.38)], Dye(i));
            }

            return m;

            // The sag is nothing at both ends and count * 0.03 in the middle, 0.12 for four flags,
            // so longer strings hang deeper.
            Vector3 Along(int i) => Vector3.Lerp(from, to, (float)i / count) - Up(float.SinPi((float)i / count) * count * 0.03);
        }

        public MeshBuilder Crystal(Vector3 at, float height, Color color)
        {
            using var glowing = m.Glowing(0.55f);
            using var faceted = m.Mottled(0.16f);
            return m.Lathe(
                at, [P(0, 0), P(height * 0.25, height * 0.35), P(height * 0.21, height * 0.7), P(0, height)], color, 5);
        }

        public MeshBuilder Bale(Vector3 at)
        {
            using (m.Mottled())
                m.BevelBox(at, V(1, 0.5, 0.6), 0.07f, Straw);
            // The straps are 0.01 larger than the bale in height and depth, so that they show on
            // its faces.
            foreach (var side in Sides)
                m.Box(at + V(side * 0.24, 0, 0), V(0.05, 0.51, 0.61), Oak);
            return m;
        }

        /// <summary>A lumpy ball: foliage, a boulder, a heap.</summary>
        public MeshBuilder Lump(Vector3 center, Vector3 radii, Color color, int sides = 7)
        {
            using var mottled = m.Mottled(0.07f);
            // Roughness follows the smaller of width and height, which keeps flat lumps from being
            // dented too deeply: radii of 0.35 and 0.2 give 0.026.
            using var rough = m.Rough(MathF.Min(radii.X, radii.Y) * 0.13f);
            return m.Sphere(center, radii, color, sides);
        }
    }
}
