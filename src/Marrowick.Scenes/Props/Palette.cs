/*
 * Holds the shared colours that prop builders pass to the mesh builder, along with ways to choose
 * or vary them. Fixed colours are read directly, while Wood, Metal and Dye look one up in private
 * arrays made from those same fields, so editing a colour also changes what the lookups return.
 * Shaded derives a new colour by scaling red, green and blue and keeping alpha, which leaves the
 * shared entry untouched.
 */
namespace Marrowick.Scenes.Props;

/// <summary>The colours of things that look the same in every location.</summary>
public static class Palette
{
    public static readonly Color Driftwood = Color.Hex(0xb39b76);
    public static readonly Color Pine = Color.Hex(0xdca560);
    public static readonly Color Oak = Color.Hex(0xb06e35);
    public static readonly Color Walnut = Color.Hex(0x7d4a2a);
    public static readonly Color Mahogany = Color.Hex(0x8e3a28);
    public static readonly Color Bark = Color.Hex(0x6b4226);
    public static readonly Color Straw = Color.Hex(0xefcd62);
    public static readonly Color Burlap = Color.Hex(0xc8ab7c);
    public static readonly Color Linen = Color.Hex(0xfffaf0);
    public static readonly Color Cream = Color.Hex(0xf8e8c0);
    public static readonly Color Iron = Color.Hex(0x555a68);
    public static readonly Color Soot = Color.Hex(0x33292a);
    public static readonly Color Silver = Color.Hex(0xcfd8e2);
    public static readonly Color Copper = Color.Hex(0xdb7f45);
    /// <summary>
    /// Also the top entry of Metals and one of the Dyes, so a change here reaches Metal and Dye
    /// too.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xf8c63c);
    public static readonly Color Rock = Color.Hex(0xa5a3ab);
    public static readonly Color Marble = Color.Hex(0xf0eef4);
    public static readonly Color Brick = Color.Hex(0xbf5f42);
    public static readonly Color Clay = Color.Hex(0xd67d4e);
    public static readonly Color Soil = Color.Hex(0x7f5738);
    public static readonly Color Water = Color.Hex(0x5cc4e8);
    public static readonly Color Glass = Color.Hex(0xa6dcf5);
    public static readonly Color Leaf = Color.Hex(0x58ab45);
    public static readonly Color DarkLeaf = Color.Hex(0x2f8752);
    public static readonly Color Ember = Color.Hex(0xff7a26);
    public static readonly Color Candlelight = Color.Hex(0xffdf7a);
    public static readonly Color Red = Color.Hex(0xdc4638);
    public static readonly Color Wine = Color.Hex(0x9c2c48);
    public static readonly Color Rose = Color.Hex(0xf58cb0);
    public static readonly Color Orange = Color.Hex(0xf29332);
    public static readonly Color Teal = Color.Hex(0x35aa9c);
    public static readonly Color Blue = Color.Hex(0x4484d8);
    public static readonly Color Indigo = Color.Hex(0x5a52c4);
    public static readonly Color Magic = Color.Hex(0xb47cf0);
    public static readonly Color Crust = Color.Hex(0xc2732e);

    /// <summary>
    /// Static fields initialise in textual order, so these three arrays must stay below the colours
    /// they copy, or they would be filled with unset values. Order here is level order, starting at
    /// level 1.
    /// </summary>
    private static readonly Color[] Woods = [Driftwood, Pine, Oak, Walnut, Mahogany];
    /// <summary>
    /// Iron fills two slots so that copper starts at level 3 and gold at level 4.
    /// </summary>
    private static readonly Color[] Metals = [Iron, Iron, Copper, Gold];
    /// <summary>
    /// Order and length both matter to Dye, which wraps round: index 9 gives 9 % 8 = 1, Teal, and
    /// -1 gives Teal as well. Inserting an entry recolours existing props.
    /// </summary>
    private static readonly Color[] Dyes = [Red, Teal, Gold, Blue, Rose, Leaf, Magic, Orange];

    /// <summary>Furniture gets darker and finer with every level.</summary>
    public static Color Wood(int level) => Woods[Math.Clamp(level, 1, Woods.Length) - 1];

    /// <summary>
    /// Levels outside the array are clamped, not rejected: 0 gives Iron and 6 gives Gold.
    /// </summary>
    public static Color Metal(int level) => Metals[Math.Clamp(level, 1, Metals.Length) - 1];

    /// <summary>One of a round of bright colours, for books, bottles and bunting.</summary>
    public static Color Dye(int index) => Dyes[Math.Abs(index) % Dyes.Length];

    /// <summary>Lighter above 1, darker below.</summary>
    public static Color Shaded(this Color color, double factor) =>
        new(color.R * (float)factor, color.G * (float)factor, color.B * (float)factor, color.A);
}
