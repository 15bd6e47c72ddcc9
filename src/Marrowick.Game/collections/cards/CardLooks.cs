namespace Marrowick.Collections;

/// <summary>The colours by which cards, fish and chests tell their rarity.</summary>
public static class CardLooks
{
    /// <summary>The frame and the filled bar of an owned card.</summary>
    public static Color Of(RarityType rarity) => rarity switch
    {
        RarityType.Common => Theme.Colors.Green,
        RarityType.Rare => Theme.Colors.Gem,
        RarityType.Epic => Theme.Colors.Energy,
        RarityType.Legendary => Theme.Colors.Orange,
        _ => Theme.Colors.Gold,
    };

    /// <summary>The ground behind the picture of an owned card.</summary>
    public static Color BackOf(RarityType rarity) => Color.Lerp(Of(rarity), Theme.Colors.Paper, 0.7f);

    /// <summary>The title strip and bar of a card not yet owned.</summary>
    public static Color Inactive => Theme.Colors.Grey;

    public static Color InactiveBack => Theme.Colors.Sand;
}
