/*
 * Supplies fixed text for currency changes: the constants are values for the reason argument of
 * CurrencySystem.ModifyCurrency and TryWasteCurrency, which goes out in EventCurrencyChanged.
 */
namespace Marrowick.Economy;

/// <summary>The reason words of tracked currency changes.</summary>
public static class ResourceMechanicsNaming
{
    public const string Type_Default = "Default";
    public const string Type_Building = "Building";
    public const string Type_PetChest = "PetChest";
    public const string Type_Upgrade = "Upgrade";
    public const string Type_Income = "Income";
    public const string Type_ExtraCoins = "Type_ExtraCoins";
    public const string Type_PassiveSpending = "PassiveSpending";
    public const string Type_MechanicPurchase = "MechanicPurchase";
    public const string Type_MechanicUse = "MechanicUse";
    public const string Type_Marketing = "Marketing";
    public const string Type_Quest = "Quest";

    /// <summary>
    /// Returns the enum member's own name, such as "Soft", so renaming a member changes this text.
    /// </summary>
    public static string GetCurrencyName(CurrencyType type) => type.ToString();
}
