using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The lifting bridge: stone piers on either bank and a plank leaf hinged on each.</summary>
public static class BridgeProps
{
    /// <summary>From the middle of the stream to each hinge.</summary>
    public const float HalfSpan = 3;

    public static void Piers(MeshBuilder m, Style style)
    {
        foreach (var side in Sides)
        {
            using (m.Mottled(0.06f))
                m.BevelBox(V(side * (HalfSpan + 0.8), 0, 0), V(1.6, 0.3, 5.4), 0.06f, style.Stone);
            foreach (var edge in Sides)
            {
                m.Box(V(side * (HalfSpan + 0.4), 0, edge * 2.5), V(0.5, 3.3, 0.5), style.Stone)
                    .Lantern(V(side * (HalfSpan + 0.4), 3.3, edge * 2.5), Iron);
            }


            m.Beam(V(side * (HalfSpan + 0.4), 3.15, -2.5), V(side * (HalfSpan + 0.4), 3.15, 2.5), 0.3f, style.Timber);
        }
    }

    /// <summary>A leaf reaching from its hinge towards <paramref name="towards"/> x.</summary>
    public static void Leaf(MeshBuilder m, float towards, Style style)
    {
        foreach (var (plank, x) in Evenly(0.22, HalfSpan - 0.22, 7).Index())
            m.Box(V(towards * x, 0.22, 0), V(0.42, 0.1, 4.8), plank % 2 == 0 ? Oak : Oak.Shaded(1.15));
        foreach (var edge in Sides)
            m.Box(V(towards * HalfSpan / 2, 0.3, edge * 2.3), V(HalfSpan, 0.14, 0.14), style.Timber);
    }
}
