namespace Marrowick.Collections;

/// <summary>Maps between guest looks and the cards that unlock them.</summary>
public static class EnumUtils
{
    // A rare visitor's card and look bear the same name.
    private static readonly Dictionary<GuestCharacterSkinType, CardType> VisitorCards = Enum.GetValues<GuestCharacterSkinType>()
        .Where(skin => !IsRegularSkin(skin))
        .ToDictionary(skin => skin, skin => Enum.Parse<CardType>(skin.ToString()));

    private static readonly Dictionary<CardType, GuestCharacterSkinType> VisitorSkins =
        VisitorCards.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static bool IsMaleSkin(GuestCharacterSkinType skin) => (int)skin is (>= 1 and <= 99) or (>= 501 and <= 599);

    /// <summary>Whether guests may wear the look without a card.</summary>
    public static bool IsRegularSkin(GuestCharacterSkinType skin) =>
        (int)skin < 200 || skin == GuestCharacterSkinType.RareVisitor6;

    public static SkinToneType GetSkinTone(GuestCharacterSkinType skin) =>
        skin == GuestCharacterSkinType.RareVisitor6 ? SkinToneType.Afro : SkinToneType.White;

    /// <summary>The look that a card unlocks; <see cref="GuestCharacterSkinType.Random"/> when it unlocks none.</summary>
    public static GuestCharacterSkinType GetSkinTypeFromCardType(CardType cardType) =>
        VisitorSkins.GetValueOrDefault(cardType, GuestCharacterSkinType.Random);

    public static CardType GetCardTypeFromSkinType(GuestCharacterSkinType skin) =>
        VisitorCards.GetValueOrDefault(skin, CardType.None);
}
