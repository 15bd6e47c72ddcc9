/*
 * Presents one level record of a card as a bonus, reading its values straight from the record and
 * wording them for the player.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>What one level of a card gives.</summary>
public sealed class CardBonus(CardEconomyData level)
{
    /// <summary>A fraction: 0.15 is 15 %.</summary>
    public float BonusValue => level.BonusValue;

    public CardBonusType BonusType => level.BonusType;

    public CardType CardType => level.CardType;

    /// <summary>The upgrade lines whose income it raises.</summary>
    public IReadOnlyList<string> AffectedUpgradeIds => level.AffectedUpgradeIds;

    /// <summary>
    /// Decides only the sign in the text; BonusValue itself is handed out unchanged.
    /// </summary>
    private bool IsReduction => BonusType is CardBonusType.CustomerArrivalSpeed or CardBonusType.SalaryCost
        or CardBonusType.BuildingPriceCost or CardBonusType.HireEmployeeCost or CardBonusType.VipPatronSpawnRate
        or CardBonusType.RoomUpgradesCost or CardBonusType.CooksSalaryReduction;

    /// <summary>
    /// Looks the text up on each call. A value of 0.15 ends in "-15%" for SalaryCost and in "+15%"
    /// for a type not listed above.
    /// </summary>
    public string GetBonusDescription()
    {
        var text = Lang.Get($"Card_Bonus_{(int)BonusType}", ESheet.Cards);
        return string.Create(CultureInfo.InvariantCulture, $"{text} {(IsReduction ? '-' : '+')}{BonusValue:0%}");
    }
}
