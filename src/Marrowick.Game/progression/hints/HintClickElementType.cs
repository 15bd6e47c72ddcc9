namespace Marrowick.Progression;

/// <summary>The kinds of button that the hinting hand can point at.</summary>
public enum HintClickElementType
{
    Disabled = -1,
    None = 0,
    BuyUpgrade = 1,
    BuyRoom = 2,
    BuyService = 3,
    HireEmployee = 4,
    NotEnoughMagic = 5,
}
