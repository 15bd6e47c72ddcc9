namespace Marrowick.Collections;

/// <summary>The one answer to how large a card bonus is. All values are fractions: 0.25 is 25 %.</summary>
public sealed class CardBonusService : Service
{
    private readonly Dictionary<CardType, CardBonus> _cardBonuses = [];
    private readonly Dictionary<CardBonusType, float> _bonuses = [];
    private readonly Dictionary<string, float> _upgradeIncomeBonuses = [];

    public float GetBonusForBonusType(CardBonusType type) => _bonuses.GetValueOrDefault(type);

    public float GetBonusForCardType(CardType type) => _cardBonuses.GetValueOrDefault(type)?.BonusValue ?? 0f;

    /// <summary>Cards raise only the income of a line.</summary>
    public float GetBuildingUpgradeStatBonus(string upgradeId, BuildingPrimaryStatType statType) =>
        statType == BuildingPrimaryStatType.Income ? _upgradeIncomeBonuses.GetValueOrDefault(upgradeId) : 0f;

    /// <summary>The mean bonus over all guest looks: what rare visitors add while nobody watches them arrive.</summary>
    public float GetVisitorCumulativeOfflineBonus() => Enum.GetValues<GuestCharacterSkinType>()
        .Where(skin => skin != GuestCharacterSkinType.Random)
        .Average(skin => GetBonusForCardType(EnumUtils.GetCardTypeFromSkinType(skin)));

    /// <summary>Replaces what the bonus's card gave so far.</summary>
    public void SetNewBonus(CardBonus bonus)
    {
        _cardBonuses[bonus.CardType] = bonus;
        SumUp();
        Publish(new EventPetBonusUpdated());
    }

    /// <summary>Forgets every card, ahead of loading another collection.</summary>
    public void Clear()
    {
        _cardBonuses.Clear();
        SumUp();
    }

    // Summed afresh, so that rounding errors cannot pile up over many renewals.
    private void SumUp()
    {
        _bonuses.Clear();
        _upgradeIncomeBonuses.Clear();
        foreach (var bonus in _cardBonuses.Values)
        {
            _bonuses[bonus.BonusType] = GetBonusForBonusType(bonus.BonusType) + bonus.BonusValue;
            foreach (var upgradeId in bonus.AffectedUpgradeIds)
                _upgradeIncomeBonuses[upgradeId] = _upgradeIncomeBonuses.GetValueOrDefault(upgradeId) + bonus.BonusValue;
        }
    }
}
