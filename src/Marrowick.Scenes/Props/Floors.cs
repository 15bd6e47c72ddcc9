/*
 * Lays floors into a MeshBuilder over a rectangle from the origin to size, whose Y runs along the
 * mesh's Z. Planks and Flagstones differ only in the piece size they pass to Laid, which, like
 * Tiles, gets its spans from Bond, while Earth scatters straw over one sheet. A method that needs
 * Dice seeds its own, so floors share no random state.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The kinds of floor.</summary>
public static class Floors
{
    public static void Planks(MeshBuilder m, Vector2 size, Style style) => Laid(m, size, P(2.2, 0.42), style.FloorColor);

    public static void Flagstones(MeshBuilder m, Vector2 size, Style style) => Laid(m, size, P(1.1, 0.8), style.FloorColor);

    public static void Tiles(MeshBuilder m, Vector2 size, Style style)
    {
        foreach (var (row, (near, far)) in Bond(size.Y, 0.75f, 0).Index())
        {
            foreach (var (column, (from, to)) in Bond(size.X, 0.75f, 0).Index())
            {
                var color = (row + column) % 2 == 0 ? style.FloorColor : style.Plaster;
                m.Rectangle(V((from + to) / 2, 0, (near + far) / 2), P(to - from, far - near), color);
            }
        }
    }

    /// <summary>Trodden earth with wisps of straw.</summary>
    public static void Earth(MeshBuilder m, Vector2 size, Style style)
    {
        using (m.Mottled(0.025f))
            m.Terrain(V(size.X / 2, 0, size.Y / 2), size, 1.3f, _ => style.FloorColor);

        var dice = new Dice(5);
        // One wisp per unit of area, a fraction counting as a whole: 3 by 2.5 gives 8.
        for (var i = 0; i < size.X * size.Y; i++)
        {
            using (m.At(V(dice.Between(0.3, size.X - 0.3), 0.008, dice.Between(0.3, size.Y - 0.3)), dice.Between(0, 180)))
                m.Rectangle(Up(0), P(0.36, 0.05), Straw);
        }
    }

    /// <summary>Divides a length into pieces of about the given size; every other course starts with half a piece.</summary>
    public static IEnumerable<(float From, float To)> Bond(float length, float piece, int course)
    {
        // The count is rounded, at least 1, and the pieces stretched to fill the length. Odd
        // courses start at -0.5 with both ends clamped: length 5 and piece 2.2 give 0 to 1.25,
        // 1.25 to 3.75 and 3.75 to 5.
        var count = Math.Max(1, (int)MathF.Round(length / piece));
        for (var start = course % 2 * -0.5f; start < count; start++)
            yield return (MathF.Max(start, 0) * length / count, MathF.Min(start + 1, count) * length / count);
    }

    private static void Laid(MeshBuilder m, Vector2 size, Vector2 piece, Color color)
    {
        var dice = new Dice((int)(size.X * 10));
        // This darker sheet, 0.006 lower, shows through the 0.035 gaps as joints.
        m.Terrain(V(size.X / 2, -0.006, size.Y / 2), size, 2, _ => color.Shaded(0.8));
        foreach (var (course, (near, far)) in Bond(size.Y, piece.Y, 0).Index())
        {
            foreach (var (from, to) in Bond(size.X, piece.X, course))
            {
                var shade = color.Shaded(dice.Between(0.94, 1.05));
                m.Rectangle(V((from + to) / 2, 0, (near + far) / 2), P(to - from - 0.035, far - near - 0.035), shade);
            }
        }
    }
}
