/*
 * Assembles wooden furniture and fittings from a few primitive shapes added to a mesh builder,
 * each method handing a builder back so that props can chain them. Larger pieces rest on smaller
 * ones: a seat starts as a table, and tables and crates both stand on the same four-leg helper.
 * Positions mark the middle of the footprint at floor height for most pieces. Pieces that must be
 * turned or scaled open a placement scope first and draw around the origin inside it until they
 * return.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>Wooden things that many props are put together from.</summary>
public static class Joinery
{
    extension(MeshBuilder m)
    {
        // The span runs between leg centres, so the outer faces reach half a thickness further on
        // each side.
        public MeshBuilder Legs(Vector3 at, Vector3 span, float thickness, Color color)
        {
            foreach (var x in Sides)
            {
                foreach (var z in Sides)
                    m.Box(at + V(x * span.X / 2, 0, z * span.Z / 2), V(thickness, span.Y, thickness), color);
            }

            return m;
        }

        // Legs stop 0.01 inside the 0.1 board, which ends exactly at size.Y, and stand 0.05 in
        // from its edges.
        public MeshBuilder Table(Vector3 at, Vector3 size, Color wood) =>
            m.Legs(at, size - V(0.2, 0.09, 0.2), 0.1f, wood.Shaded(0.8))
                .BevelBox(at + Up(size.Y - 0.1), size with { Y = 0.1f }, 0.025f, wood, wood.Shaded(1.1));

        /// <summary>A seat that goes from a stump by way of a stool to a padded chair.</summary>
        public MeshBuilder Seat(Spot spot, int level, Color cloth)
        {
            using var placed = m.At(spot.Position, spot.Yaw);
            if (level == 1)
                return m.Cylinder(Up(0), 0.26f, 0.45f, Bark, 7, Pine);

            var wood = Wood(level);
            // The pad spans heights 0.40 to 0.47, sinking into the 0.42 table top; it stays wooden
            // at level 2 and turns to cloth from 3.
            m.Table(Up(0), V(0.52, 0.42, 0.52), wood).BevelBox(Up(0.4), V(0.44, 0.07, 0.44), 0.03f, level > 2 ? cloth : wood);
            if (level < 4)
                return m;

            // The back stands at negative z, so an unturned seat faces positive z.
            return m.BevelBox(V(0, 0.42, -0.3), V(0.52, 0.62, 0.08), 0.03f, wood)
                .Box(V(0, 0.56, -0.26), V(0.36, 0.38, 0.04), cloth);
        }

        public MeshBuilder Crate(Vector3 at, float size, Color wood)
        {
            var frame = wood.Shaded(0.78);
            // The body is 0.05 narrower than size so the frame stands proud: posts reach size -
            // 0.09 + 0.1, just past the band.
            return m.Box(at, V(size - 0.05, size, size - 0.05), wood)
                .Legs(at, V(size - 0.09, size + 0.01, size - 0.09), 0.1f, frame)
                .Box(at + Up(size * 0.44), V(size, size * 0.12, size), frame);
        }

        public MeshBuilder Barrel(Vector3 at, float scale, Color wood, Color? hoops = null)
        {
            using var placed = m.At(at, scale: scale);
            m.Lathe(Up(0), [P(0.33, 0), P(0.42, 0.3), P(0.42, 0.6), P(0.33, 0.9)], wood, 10, wood.Shaded(1.2));
            // Hoop radii follow the bulge with a small margin: at height 0.16 the wall is 0.378
            // wide and the hoop 0.395. The upper hoop swaps its radii because the wall narrows
            // there.
            return m.Cone(Up(0.16), 0.395f, 0.08f, hoops ?? Iron, 10, 0.42f)
                .Cone(Up(0.66), 0.42f, 0.08f, hoops ?? Iron, 10, 0.395f);
        }

        /// <summary>An open vessel filled to four fifths: a bucket, a basin, a tub.</summary>
        public MeshBuilder Tub(Vector3 at, float radius, float height, Color color, Color filling, Color? hoop = null)
        {
            // The wall is 18% of the radius, capped at 0.1: radius 0.35 gives an inner radius of
            // 0.287.
            var inner = radius - MathF.Min(radius * 0.18f, 0.1f);
            // Profile order matters: up the outside, across the rim, then down the inside to the
            // filling's level.
            m.Lathe(at, [P(radius * 0.84, 0), P(radius, height), P(inner, height), P(inner, height * 0.8)], color, 12, filling);
            return hoop is { } metal
                ? m.Cone(at + Up(height * 0.45), radius * 0.93f, height * 0.14f, metal, 12, radius * 0.96f) : m;
        }

        public MeshBuilder Chest(Vector3 at, Color wood, Color metal)
        {
            m.BevelBox(at, V(1, 0.42, 0.6), 0.03f, wood).TaperedBox(at + Up(0.43), V(1.02, 0.2, 0.62), P(1.02, 0.3), wood);
            foreach (var side in Sides)
            {
                m.Box(at + V(side * 0.3, 0, 0), V(0.1, 0.44, 0.64), metal)
                    .TaperedBox(at + V(side * 0.3, 0.44, 0), V(0.1, 0.21, 0.65), P(0.1, 0.33), metal);
            }

            // The clasp covers heights 0.30 to 0.48, bridging the seam between body and lid.
            return m.Box(at + V(0, 0.3, 0.31), V(0.14, 0.18, 0.05), metal);
        }

        /// <summary>A cupboard with panelled doors.</summary>
        public MeshBuilder Cabinet(Vector3 at, Vector3 size, int doors, Color wood, Color handles)
        {
            m.Box(at, size, wood)
                .BevelBox(at + Up(size.Y - 0.08), V(size.X + 0.12, 0.1, size.Z + 0.12), 0.03f, wood.Shaded(1.15));
            // Needs at least one door, since the width is divided by the count.
            var width = size.X / doors;
            foreach (var x in Evenly((width - size.X) / 2, (size.X - width) / 2, doors))
            {
                // Handles shift towards the cabinet's middle: with two 0.6 doors centred at ±0.3
                // they sit at ±0.132. A door centred on 0 has sign 0 and keeps its handle in the
                // centre.
                m.Box(at + V(x, 0.12, size.Z / 2), V(width - 0.14, size.Y - 0.3, 0.04), wood.Shaded(1.2))
                    .Box(at + V(x - MathF.Sign(x) * width * 0.28, size.Y * 0.5, size.Z / 2 + 0.03), V(0.07, 0.09, 0.05), handles);
            }

            return m;
        }

        /// <summary>
        /// Open shelves against a wall; <paramref name="stock"/> is given the middle and the number of each board.
        /// </summary>
        public MeshBuilder Shelves(float width, int boards, Color wood, Action<Vector3, int> stock)
        {
            const float pitch = 0.5f;
            var height = 0.15f + boards * pitch;
            m.Box(V(0, 0, 0.03), V(width, height, 0.05), wood.Shaded(0.7));
            foreach (var side in Sides)
                m.Box(V(side * width / 2, 0, 0.2), V(0.08, height, 0.4), wood);

            for (var board = 0; board < boards; board++)
            {
                // This is the board's top surface, as the board is drawn 0.06 below it, so stock
                // can stand goods directly on it. Three boards lie at 0.2, 0.7 and 1.2; numbering
                // starts at 0.
                var middle = V(0, 0.2 + board * pitch, 0.27);
                m.Box(middle - Up(0.06), V(width, 0.06, 0.48), wood.Shaded(1.1));
                stock(middle, board);
            }

            return m.Box(V(0, height, 0.13), V(width + 0.16, 0.08, 0.28), wood);
        }

        /// <summary>A log lying along x.</summary>
        public MeshBuilder Log(Vector3 center, float length, float radius)
        {
            var half = V(length / 2, 0, 0);
            // The thinner pale core is 3% longer than the bark, so it shows as cut wood at both
            // ends.
            return m.Rod(center - half, center + half, radius, Bark)
                .Rod(center - half * 1.03f, center + half * 1.03f, radius * 0.75f, Pine);
        }

        public MeshBuilder Woodpile(Vector3 at, int rows)
        {
            for (var row = 0; row < rows; row++)
            {
                // Each row has one log fewer, shifted half a 0.28 step to rest in the gaps: three
                // rows give z of ±0.28 and 0, then ±0.14, then 0.
                var reach = (rows - row - 1) * 0.14;
                foreach (var z in Evenly(-reach, reach, rows - row))
                    m.Log(at + V(0, 0.14 + row * 0.24, z), 0.9f, 0.15f);
            }

            return m;
        }

        /// <summary>A spoked wheel standing across z.</summary>
        public MeshBuilder Wheel(Vector3 center, float radius, Color wood)
        {
            using var upright = m.At(center, pitch: 90);
            // Each beam crosses the full diameter, so three make six spokes; one at 180 would
            // repeat the first.
            foreach (var angle in Evenly(0, 120, 3))
                m.Beam(Round(angle, radius), Round(angle, -radius), 0.06f, wood);
            return m.Torus(Up(0), radius, 0.07f, wood.Shaded(0.8));
        }

        public MeshBuilder Broom(Vector3 foot, Vector3 top, Color bristles)
        {
            var neck = Vector3.Lerp(foot, top, 0.3f);
            // The bristles run from foot to neck because the rod tapers from 0.17 to 0.06 in that
            // direction.
            return m.Rod(neck, top, 0.03f, Oak, 4).Rod(foot, neck, 0.17f, bristles, 6, 0.06f).Sphere(neck, 0.07f, Red, 4);
        }
    }
}
