namespace Marrowick.Scenes.Props;

/// <summary>
/// Draws one level, counted from 1, of an upgradable thing: standing on the origin, its front towards +Z. What hangs on a
/// wall has the wall at z = 0. Seats are 0.45 high, tables 0.8, counters 0.9 and mattresses 0.5 at every level.
/// </summary>
public delegate void Prop(MeshBuilder m, int level, Style style);

/// <summary>Draws one panel of wall from the origin along +X, with its inner face at z = 0.</summary>
public delegate void WallPanel(MeshBuilder m, float length, float height, Style style);

/// <summary>Covers the floor from the origin to <paramref name="size"/> (x, z).</summary>
public delegate void Flooring(MeshBuilder m, Vector2 size, Style style);
