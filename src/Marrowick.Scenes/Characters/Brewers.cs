using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using H = Marrowick.Scenes.Characters.Headwears;

namespace Marrowick.Scenes.Characters;

/// <summary>The brewery's brewmaster, who minds his vat during the brewhouse's hours and is no employee.</summary>
public static class Brewers
{
    private static readonly Look Look =
        new(GuestCharacterSkinType.Random, H.Cap, Wine, Garb.Apron, Crust, Bark, Looks.Fair) { Face = H.Beard, Build = 1.3f };

    /// <summary>The brewmaster, with the long paddle that he stirs with held low in both hands.</summary>
    public static Node Master()
    {
        var root = Notables.Figure("Brewmaster", Look);
        root.Find(Figure.ArmR)!.Add(new Node("Paddle")).Draw(m =>
            m.Rod(V(0, -Figure.ArmLength + 0.25, -0.15), V(0, -Figure.ArmLength - 0.25, 0.45), 0.022f, Walnut, 4)
                .Box(V(0, -Figure.ArmLength - 0.3, 0.5), V(0.04, 0.22, 0.12), Walnut));
        return root;
    }
}
