using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Characters;

/// <summary>
/// The jointed body that every person of the game is built on: rigid parts on named bones, about three heads tall,
/// standing on the origin and facing +Z. Looks and clothes hang their pieces on the same bones.
/// </summary>
public static class Figure
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string ShinL = "ShinL";
    public const string ShinR = "ShinR";

    public const float HipHeight = 0.52f;
    public const float ThighLength = 0.22f;
    public const float ShinLength = 0.26f;
    public const float TorsoHeight = 0.38f;
    public const float ArmLength = 0.32f;
    public const float HeadRadius = 0.17f;
    public const float ShoulderHeight = 0.34f;
    public const float ShoulderSpread = 0.2f;
    public const float LegSpread = 0.08f;

    /// <summary>The bones, each placed where its part swings from.</summary>
    public static Node Skeleton(Node root, float build = 1)
    {
        var hips = root.AddPoint(Hips, Up(HipHeight));
        var spine = hips.AddPoint(Spine, Up(0.02));
        spine.AddPoint(Head, Up(TorsoHeight));
        spine.AddPoint(ArmL, V(ShoulderSpread * build, ShoulderHeight, 0));
        spine.AddPoint(ArmR, V(-ShoulderSpread * build, ShoulderHeight, 0));
        var legL = hips.AddPoint(LegL, V(LegSpread * build, -0.04, 0));
        var legR = hips.AddPoint(LegR, V(-LegSpread * build, -0.04, 0));
        legL.AddPoint(ShinL, Up(-ThighLength));
        legR.AddPoint(ShinR, Up(-ThighLength));
        return hips;
    }

    /// <summary>A piece of a look or a body that hangs on one bone.</summary>
    public static (string Bone, Node Piece) Piece(Node holder, string bone, Action<MeshBuilder> draw)
    {
        var piece = holder.Add(new Node($"{bone}Piece"));
        piece.Draw(draw);
        return (bone, piece);
    }

    /// <summary>Bare skin, with plain drawers: what a guest wears in the bath.</summary>
    public static List<(string Bone, Node Piece)> Bare(Node holder, Color skin, Color drawers, float build = 1)
    {
        var width = 0.32f * build;
        return
        [
            Piece(holder, Hips, m => m.BevelBox(Up(-0.1), V(width, 0.14, 0.21), 0.03f, drawers)),
            Piece(holder, Spine, m => m.TaperedBox(Up(0), V(width + 0.02f, TorsoHeight, 0.21f), P(width - 0.02, 0.19), skin)),
            .. Limbs(holder, skin, skin, skin, skin),
        ];
    }

    /// <summary>Arms with hands, and legs with feet, in the colours of sleeves, hands, trousers and shoes.</summary>
    public static IEnumerable<(string Bone, Node Piece)> Limbs(Node holder, Color sleeves, Color hands, Color trousers, Color shoes)
    {
        foreach (var arm in new[] { ArmL, ArmR })
        {
            yield return Piece(holder, arm, m => m.BevelBox(Up(-ArmLength), V(0.09, ArmLength, 0.1), 0.02f, sleeves)
                .Sphere(Up(-ArmLength - 0.02), 0.055f, hands, 6));
        }

        foreach (var leg in new[] { LegL, LegR })
            yield return Piece(holder, leg, m => m.BevelBox(Up(-ThighLength - 0.01), V(0.12, ThighLength + 0.01, 0.13), 0.02f, trousers));

        foreach (var shin in new[] { ShinL, ShinR })
        {
            yield return Piece(holder, shin, m => m.BevelBox(Up(-ShinLength + 0.05), V(0.1, ShinLength - 0.05, 0.11), 0.02f, trousers)
                .BevelBox(V(0, -ShinLength, 0.03), V(0.12, 0.07, 0.19), 0.02f, shoes));
        }
    }
}
