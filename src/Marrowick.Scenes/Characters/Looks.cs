/*
 * Lists the guest looks and turns a look into a skin to wear. BuildSkin makes one node per look,
 * has DrawHead draw the head and Clothes the rest, and wraps the results as parts in which each
 * piece is paired with a bone name. Those names come from Figure, so the pieces suit a skeleton
 * with the same bones. DrawHead calls the look's headwear as a delegate, while Clothes branches on
 * Garb for the torso, hips and limb colours.
 */
using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using F = Marrowick.Scenes.Characters.Figure;
using G = Marrowick.Characters.GuestCharacterSkinType;
using H = Marrowick.Scenes.Characters.Headwears;

namespace Marrowick.Scenes.Characters;

/// <summary>How the body below the head is dressed.</summary>
public enum Garb
{
    /// <summary>
    /// Tunic, Armour and Apron share the plain hip block in Clothes and differ on the torso and,
    /// for Armour, in the sleeves and belt. A new value would get that block too, unless it is
    /// given a case of its own.
    /// </summary>
    Tunic,
    Robe,
    Dress,
    Armour,
    Apron,

    /// <summary>The arena's: bare chest and arms, a strap across the chest, a guarded sword arm and a skirt of strips.</summary>
    Harness,
}

/// <summary>One look of a guest: its hair or hat and its clothes. Silhouettes differ, not only colours.</summary>
public sealed record Look(
    GuestCharacterSkinType Type, Headwear Headwear, Color HeadColor, Garb Garb, Color Top, Color Bottom, Color Skin)
{
    public Color Shoes { get; init; } = Walnut;

    /// <summary>Something over the back or the belly: a cape, a shell.</summary>
    public Color? Cape { get; init; }

    /// <summary>
    /// A second Headwear drawn along with the main one, in the same HeadColor. Null leaves the face
    /// plain.
    /// </summary>
    public Headwear? Face { get; init; }

    /// <summary>
    /// Scales widths of the torso and hips, not heights or limb thickness: at 1.3 the clothes' base
    /// width is 0.33 × 1.3 = 0.429. Figure.Skeleton takes the same factor to spread shoulders and
    /// legs, so the two need to agree.
    /// </summary>
    public float Build { get; init; } = 1;
}

/// <summary>Every guest look, and the skins and base bodies built from them.</summary>
public static class Looks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the lists that
    /// read them. Below the lists, they would still hold default values when the looks are made.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xf6c9a0);
    public static readonly Color Tan = Color.Hex(0xd9a074);
    public static readonly Color Dark = Color.Hex(0x8d5a3c);

    private static readonly Color Auburn = Color.Hex(0xa4482c);
    private static readonly Color Blond = Color.Hex(0xf0cf70);
    private static readonly Color Grey = Color.Hex(0xc9c4c0);

    public static IReadOnlyList<Look> Regular { get; } =
    [
        new(G.Man1, H.ShortHair, Walnut, Garb.Tunic, Blue, Bark, Fair),
        new(G.Man2, H.Cap, Red, Garb.Tunic, Leaf, Walnut, Tan) { Face = H.Beard },
        new(G.Man3, H.Curls, Soot, Garb.Apron, Orange, Iron, Fair) { Build = 1.15f },
        new(G.Man4, H.Bald, Grey, Garb.Tunic, Wine, Soot, Tan) { Face = H.Beard, Build = 1.1f },
        new(G.Nocturo, H.Hood, Indigo, Garb.Robe, Indigo, Soot, Fair) { Cape = Soot },
        new(G.Orlomage, H.WizardHat, Magic, Garb.Robe, Magic, Indigo, Fair) { Face = H.Beard },
        new(G.Hexwarden, H.Hood, DarkLeaf, Garb.Robe, DarkLeaf, Bark, Tan) { Cape = Bark },
        new(G.Haloman, H.Halo, Blond, Garb.Robe, Linen, Gold, Fair),
        new(G.KnightMan, H.Helmet, Red, Garb.Armour, Silver, Iron, Fair) { Cape = Red },
        new(G.Musketeer, H.FeatherHat, Blue, Garb.Tunic, Blue, Soot, Fair) { Cape = Gold, Shoes = Soot },
        new(G.Pope, H.Mitre, Gold, Garb.Robe, Linen, Gold, Fair),
        new(G.Stormkin, H.StormHair, Glass, Garb.Tunic, Teal, Indigo, Tan),
        new(G.Woman1, H.LongHair, Auburn, Garb.Dress, Teal, Teal, Fair),
        new(G.Woman2, H.Bun, Blond, Garb.Dress, Rose, Wine, Fair),
        new(G.Woman3, H.Braids, Walnut, Garb.Dress, Gold, Leaf, Tan),
        new(G.Woman4, H.Flowers, Soot, Garb.Dress, Linen, Red, Tan),
        new(G.Woman5, H.Bandana, Orange, Garb.Apron, Cream, Orange, Fair),
        new(G.AsianWoman, H.Bun, Soot, Garb.Dress, Red, Gold, Fair),
        new(G.KnightWoman, H.Helmet, Blue, Garb.Armour, Silver, Blue, Fair) { Cape = Blue },
        new(G.RareVisitor6, H.Curls, Soot, Garb.Tunic, Gold, Leaf, Dark),
    ];

    public static IReadOnlyList<Look> Unlockable { get; } =
    [
        new(G.RareVisitor_M_Mage, H.WizardHat, Blue, Garb.Robe, Blue, Indigo, Fair) { Face = H.Beard, Cape = Gold },
        new(G.RareVisitor_M_Plaguedoctor, H.Beak, Cream, Garb.Robe, Soot, Soot, Fair) { Cape = Soot },
        new(G.RareVisitor_M_Asian, H.Bun, Soot, Garb.Robe, Red, Gold, Fair),
        new(G.RareVisitor_M_Bookworm, H.Bookworm, Auburn, Garb.Tunic, Leaf, Bark, Fair),
        new(G.RareVisitor_M_Knight, H.Helmet, Gold, Garb.Armour, Silver, Gold, Fair) { Cape = Wine },
        new(G.RareVisitor_M_Adventurer, H.FeatherHat, Bark, Garb.Tunic, Straw, Bark, Tan) { Cape = DarkLeaf },
        new(G.RareVisitor_M_Dwarf, H.Helmet, Red, Garb.Armour, Copper, Walnut, Fair) { Face = H.Beard, Build = 1.3f },
        new(G.RareVisitor_M_Sand, H.Turban, Linen, Garb.Robe, Cream, Orange, Tan),
        new(G.RareVisitor_M_Homeless, H.Bald, Grey, Garb.Tunic, Burlap, Soil, Tan) { Face = H.Beard },
        new(G.RareVisitor_M_Virus, H.Hood, Leaf, Garb.Robe, Leaf, DarkLeaf, Color.Hex(0xb8e08a)),
        new(G.RareVisitor_M_TurtleFighter, H.Shell, Leaf, Garb.Tunic, Leaf, Color.Hex(0xc8a24a), Color.Hex(0x7cc45a)) { Cape = Color.Hex(0xb08a3a), Build = 1.15f },
        new(G.RareVisitor_M_PinkKnight, H.Helmet, Rose, Garb.Armour, Rose, Rose, Fair) { Cape = Rose },
        new(G.RareVisitor_M_DarkKnight, H.Horns, Soot, Garb.Armour, Iron, Soot, Tan) { Cape = Red },
        new(G.RareVisitor_F_Viking, H.Horns, Blond, Garb.Dress, Bark, Iron, Fair) { Cape = Red },
        new(G.RareVisitor_F_ArrowHatGirl, H.ArrowHat, Leaf, Garb.Dress, Leaf, Bark, Fair),
        new(G.RareVisitor_F_ApplergicGirl, H.Flowers, Red, Garb.Dress, Red, Linen, Fair),
        new(G.RareVisitor_F_TowerGirl, H.Tower, Indigo, Garb.Dress, Indigo, Magic, Fair),
    ];

    /// <summary>A look's head and clothes, as a skin that any base body can wear.</summary>
    public static GuestCharacterSkin BuildSkin(Look look)
    {
        var skin = new Node(look.Type.ToString());
        var head = new SkinnedPart("Head", [F.Piece(skin, F.Head, m => DrawHead(m, look))]);
        // Clothes is an iterator, and its pieces join the skin node only as it is enumerated.
        // Spreading it into a list runs it to the end here, before the skin is put together.
        var body = new SkinnedPart("Body", [.. Clothes(skin, look)]);
        // A bare body of its own is made only when the skin is neither Fair nor Dark. Man2, who is
        // Tan, gets one with Teal drawers; Man1, who is Fair, gets null.
        return skin.Add(new GuestCharacterSkin(head, body)
        {
            NakedBodyRenderer = look.Skin != Fair && look.Skin != Dark ? new SkinnedPart("Bare", F.Bare(skin, look.Skin, Teal, look.Build)) : null,
        });
    }

    /// <summary>A face, with eyes, cheeks and the look's hair or hat.</summary>
    public static void DrawHead(MeshBuilder m, Look look)
    {
        // The ball is centred one radius above the head bone, so it rests on the bone. Headwears
        // relies on this placing for its sizes.
        m.Sphere(Up(F.HeadRadius), F.HeadRadius, look.Skin, 8);
        foreach (var side in Sides)
        {
            m.Box(V(side * 0.06, F.HeadRadius * 1.05, F.HeadRadius * 0.92), V(0.035, 0.05, 0.03), Soot)
                .Sphere(V(side * 0.1, F.HeadRadius * 0.75, F.HeadRadius * 0.8), 0.025f, look.Skin.Shaded(0.9), 4);
        }

        // Beard and headwear share one colour: for Man2 both the beard and the cap are Red, while
        // the hair under the cap keeps the Walnut set in Headwears.
        look.Face?.Invoke(m, look.HeadColor);
        look.Headwear(m, look.HeadColor);
    }

    private static IEnumerable<(string Bone, Node Piece)> Clothes(Node skin, Look look)
    {
        var width = 0.33f * look.Build;
        var (top, bottom) = (look.Top, look.Bottom);
        yield return F.Piece(skin, F.Spine, m =>
        {
            m.TaperedBox(Up(0), V(width + 0.02f, F.TorsoHeight, 0.22f), P(width - 0.03, 0.2), top);
            if (look.Garb == Garb.Armour)
                m.BevelBox(V(0, 0.1, 0.09), V(width - 0.04f, 0.22f, 0.06f), 0.02f, top.Shaded(1.1));
            if (look.Garb == Garb.Apron)
                m.Box(V(0, -0.1, 0.11), V(width - 0.06f, 0.34f, 0.02f), Linen);
            if (look.Garb == Garb.Harness)
            {
                // The strap is drawn in a frame turned by 38 degrees about the middle of the
                // torso. The frame closes before the cape and belt, which must stay upright. The
                // strap is 1.25 times the torso's height, to reach across it at a slant.
                using (m.At(V(0, F.TorsoHeight * 0.5, 0), roll: 38))
                    m.Box(Up(0), V(0.07f, F.TorsoHeight * 1.25f, 0.25f), bottom);
            }
            // The cape starts 0.3 below the spine bone and is 0.38 + 0.3 = 0.68 tall, so its upper
            // edge meets the top of the torso. It lies at negative Z, behind the back.
            if (look.Cape is { } cape)
                m.TaperedBox(V(0, -0.3, -0.13), V(width + 0.08f, F.TorsoHeight + 0.3f, 0.03f), P(width - 0.02, 0.03), cape);

            m.Box(V(0, 0.02, 0), V(width + 0.03f, 0.05f, 0.23f), look.Garb == Garb.Armour ? Iron : Bark);
        });
        yield return F.Piece(skin, F.Hips, m =>
        {
            switch (look.Garb)
            {
                // The hips are 0.52 above the ground, so a skirt from -0.5 has its hem 0.02 above
                // it. It takes the top colour, so the robe is one piece with the torso.
                case Garb.Robe:
                    m.TaperedBox(Up(-0.5), V(width + 0.14f, 0.52f, 0.3f), P(width, 0.22), top);
                    break;
                // The hem is at 0.52 - 0.3 = 0.22, which leaves the shins in view. Unlike the
                // robe, the skirt takes the bottom colour.
                case Garb.Dress:
                    m.TaperedBox(Up(-0.3), V(width + 0.2f, 0.34f, 0.34f), P(width, 0.22), bottom);
                    break;
                case Garb.Harness:
                    m.BevelBox(Up(-0.05), V(width + 0.02f, 0.1f, 0.23f), 0.02f, bottom.Shaded(0.8));
                    // Four strips in front and four behind. Each is a quarter of the width less
                    // 0.01, which keeps gaps between them, and the 0.03 inset holds the outer ones
                    // in from the edge.
                    foreach (var x in Evenly(-width / 2 + 0.03, width / 2 - 0.03, 4))
                    {
                        m.BevelBox(V(x, -0.2, 0.1), V(width / 4 - 0.01f, 0.22f, 0.03f), 0.01f, bottom)
                            .BevelBox(V(x, -0.2, -0.1), V(width / 4 - 0.01f, 0.22f, 0.03f), 0.01f, bottom);
                    }

                    break;
                default:
                    m.BevelBox(Up(-0.1), V(width, 0.14, 0.21), 0.03f, bottom);
                    break;
            }
        });

        // This is a second piece on ArmR, beside the arm that Limbs adds below, so a bone can
        // carry more than one. The bands are 0.11 wide against the arm's 0.09 and so stand proud
        // of it.
        if (look.Garb == Garb.Harness)
        {
            // Bands of metal down the sword arm, the other arm bare.
            yield return F.Piece(skin, F.ArmR, m =>
            {
                foreach (var y in Evenly(0.06, F.ArmLength - 0.08, 4))
                    m.BevelBox(Up(-y), V(0.11, 0.06, 0.12), 0.015f, Silver);
            });
        }

        // Under a skirt or strips the legs are bare, so the skin colour is passed as the trousers;
        // Limbs has no separate case for bare legs.
        var legs = look.Garb is Garb.Dress or Garb.Robe or Garb.Harness ? look.Skin : bottom;
        var sleeves = look.Garb switch
        {
            Garb.Armour => Silver,
            Garb.Harness => look.Skin,
            _ => top,
        };
        foreach (var limb in F.Limbs(skin, sleeves, look.Skin, legs, look.Shoes))
            yield return limb;
    }
}
