/*
 * Splits the stables' earnings into a fixed fee and an hourly income, and keeps the service
 * duration in step with the parking duration stat. InitBaseStats puts the fee into the Income
 * stat, and GetPassiveIncomePerGameHour takes it out again, so the two must change together.
 */
namespace Marrowick.World;

/// <summary>The stables: a fixed fee for every mount parked, and an hourly income from the upgrades.</summary>
public sealed class ParkingBuilding : GenericBuilding<ParkingBuildingEconomy, ParkingBuildingViewOrigin>,
    IActiveIncomeObject, IPassiveIncomeObject
{
    public ParkingBuilding(string id, ParkingBuildingEconomy economy, Vector3 position, Vector3 entrance)
        : base(id, economy, position, entrance)
    {
        PrimaryStats.KeyModified += UpdateServiceDuration;
    }

    public override BuildingType BuildingType => BuildingType.Parking;

    public float GetActiveIncome(bool ignoreBonuses) => BuildingEconomy.BaseIncome;

    public float GetPassiveIncomePerGameHour(bool ignoreBonuses)
    {
        if (!IsOpen)
            return 0f;

        var perDay = PrimaryStats[BuildingPrimaryStatType.Income] - BuildingEconomy.BaseIncome;
        // The bonuses are added before they multiply: 240 per day with a divider of 24 and bonuses
        // of 0.1 and 0.05 gives 10 * 1.15 = 11.5, before the earnings multiplier.
        var bonus = Bonus(CardBonusType.ParkingIncome) + Bonus(CardBonusType.TotalIncome);
        return perDay / Get.Settings.Economy.PassiveIncomeDivider * (1f + bonus) * EarningsMultiplier(ignoreBonuses);
    }

    protected override void InitBaseStats()
    {
        base.InitBaseStats();
        BaseStats[BuildingPrimaryStatType.Income] += BuildingEconomy.BaseIncome;
    }

    private void UpdateServiceDuration(BuildingPrimaryStatType stat, float duration)
    {
        // A duration of 40 with a bonus of 0.25 becomes 30.
        if (stat == BuildingPrimaryStatType.ParkingDuration)
            SecondaryStats[BuildingSecondaryStatType.ServiceDuration] = (1f - Bonus(CardBonusType.ParkingSpeed)) * duration;
    }
}
