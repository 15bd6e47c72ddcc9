/*
 * Adds a landmark's building site to a mesh, centred on the builder's origin: one method lays the
 * ground and materials, the other raises poles, decks and a flag, and neither calls the other.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The building site of a landmark.</summary>
public static class SiteProps
{
    /// <summary>Cleared ground with a ring of markers, and timber and stone lying ready.</summary>
    public static void Site(MeshBuilder m, float radius, Style style)
    {
        m.Disc(Up(0.03), radius + 0.6f, Color.Lerp(style.Road, style.Grass, 0.45f), 14).Disc(Up(0.05), radius, style.Road, 14);
        foreach (var angle in Evenly(0, 330, 12))
            m.Lump(Round(angle, radius - 1.4, 0.08), V(0.35, 0.2, 0.35), style.Stone, 5);

        m.Woodpile(Round(115, radius + 0.2), 3).Crate(Round(-35, radius + 0.2), 0.7f, Pine);
        foreach (var (index, offset) in new[] { V(0, 0, 0), V(0.75, 0, 0), V(0.35, 0.4, 0) }.Index())
            m.BevelBox(Round(-55, radius + 0.3) + offset, V(0.7, 0.4, 0.5), 0.04f, style.Stone.Shaded(1 + index * 0.06));
    }

    public static void Scaffold(MeshBuilder m, float radius, float height)
    {
        var top = height + 1;
        foreach (var angle in Evenly(0, 315, 8))
        {
            m.Rod(Round(angle, radius), Round(angle, radius, top), 0.08f, Pine, 5);
            // Decks rise in steps of 2 and stop below the pole tops, but a height under 2 still
            // gets one: 5 gives decks at 2 and 4, 1.5 gives one at 1.5.
            for (var deck = MathF.Min(height, 2); deck < top; deck += 2)
            {
                m.Beam(Round(angle, radius - 0.2, deck), Round(angle + 45, radius - 0.2, deck), 0.6f, Oak, 0.08f);
                // Alternate bays get a brace, whose foot is clamped so that it doesn't start below
                // ground.
                if (angle % 90 == 0)
                    m.Rod(Round(angle, radius, MathF.Max(deck - 2, 0)), Round(angle + 45, radius, deck), 0.05f, Pine, 4);
            }
        }

        m.Flag(Round(45, radius, top), 0.8f, Orange);
    }
}
