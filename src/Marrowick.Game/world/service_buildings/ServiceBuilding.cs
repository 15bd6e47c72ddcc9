/*
 * Works out what a staffed building earns per guest, how long a service takes and what the
 * building costs. SuccessfulUseAction is the end of a visit: it takes the income, applies the
 * guest's own bonuses and credits the coins. Bonuses on income are read at each payment, but the
 * purchase price, total salary and service duration are stored, so TryRecalculatePetBonus has to
 * run for a changed card to reach them. Subclasses steer which card bonuses apply by overriding
 * BuildingType.
 */
namespace Marrowick.World;

/// <summary>A building whose staff serve guests: it earns per guest and pays salaries at closing time.</summary>
public partial class ServiceBuilding : GenericBuilding<ServiceBuildingEconomy, ServiceBuildingViewOrigin>,
    IActiveIncomeObject, IPeriodicMoneySpendingObject, IResourceSpendingObject
{
    /// <summary>The share of the base duration that all speed lines at their top level take off together.</summary>
    private const float MaxTimeSaved = 0.8f;

    private readonly float _topServiceSpeed;

    public ServiceBuilding(string id, ServiceBuildingEconomy economy, Vector3 position, Vector3 entrance)
        : base(id, economy, position, entrance)
    {
        // Adds up the speed bonus of the last level of each upgrade line: lines that end at 30 and
        // 20 give 50. Empty lines are left out because levels[^1] would throw on them.
        _topServiceSpeed = ViewOrigin.UpgradeLevels.Values
            .Where(levels => levels.Count > 0)
            .Sum(levels => levels[^1].Info.Stats.GetValueOrDefault(BuildingPrimaryStatType.BonusServiceSpeed));

        // Starts with the minimum staff, without hire events. This calls the virtual
        // OnEmployeesCountChanged while a subclass's constructor body has not yet run.
        SetTargetEmployeesCount(economy.MinEmployees, fireEvents: false);
        // Must follow the sum above, because UpdateServiceDuration divides by it.
        PrimaryStats.KeyModified += UpdateServiceDuration;
    }

    public BuildingServiceType ServiceType => BuildingEconomy.Type;

    /// <summary>
    /// The result selects the card bonuses in GetPetIncomeBonus and GetPetSpeedBonus. A new service
    /// type needs a case here, or reading this property throws.
    /// </summary>
    public override BuildingType BuildingType => ServiceType switch
    {
        BuildingServiceType.Reception => BuildingType.Reception,
        BuildingServiceType.Restaraunt => BuildingType.Food,
        BuildingServiceType.Bar => BuildingType.Drinks,
        BuildingServiceType.Cleaning => BuildingType.Cleaning,
        BuildingServiceType.Bath or BuildingServiceType.InquisitionSpa or BuildingServiceType.Spa => BuildingType.SpaService,
        BuildingServiceType.Coliseum or BuildingServiceType.Fitness => BuildingType.FitnessService,
        BuildingServiceType.Fishing or BuildingServiceType.Diving or BuildingServiceType.AngryGoose
            or BuildingServiceType.Pottery or BuildingServiceType.DragonHunt or BuildingServiceType.FishingDiving
            or BuildingServiceType.FishingBig => BuildingType.Entertainment,
        BuildingServiceType.Production => BuildingType.Production,
        BuildingServiceType.Export => BuildingType.Export,
        _ => throw new InvalidOperationException("You must select the type of building to service"),
    };

    /// <summary>Inside its working hours, bought or not, as of the last quarter hour.</summary>
    public bool IsWorking
    {
        get => ViewOrigin.IsWorking.Value;
        set => ViewGuard.Set(ViewOrigin.IsWorking, value);
    }

    /// <summary>How many game minutes before opening the staff come to work.</summary>
    public int PreworkingTime => Get.ViewVars.BuildingViews.TryGetValue(BuildingId, out var view) ? view.PreworkingTime : 0;

    public ResourceType ResourceSpendingType => BuildingEconomy.ResourceConsumptionType;

    /// <summary>
    /// Default means that no resource is used, so the amount is 0 whatever the economy holds.
    /// </summary>
    public float GetOneTimeResourceSpendAmount() =>
        ResourceSpendingType == ResourceType.Default ? 0f : BuildingEconomy.ResourceConsumption;

    public float GetCurrentHourResourceSpending() => GetOneTimeResourceSpendAmount();

    /// <summary>What one guest pays. Card bonuses count either way.</summary>
    public virtual float GetActiveIncome(bool ignoreBonuses) =>
        PrimaryStats[BuildingPrimaryStatType.Income] * (1f + GetPetIncomeBonus()) * EarningsMultiplier(ignoreBonuses);

    /// <summary>
    /// The shares are added, not multiplied: 0.2 for the type, 0.1 for beer and 0.05 for total
    /// income give 0.35, so an income of 100 becomes 135 before the earnings multiplier. A type
    /// without a case still gets the beer and total shares.
    /// </summary>
    public float GetPetIncomeBonus()
    {
        var typeBonus = BuildingType switch
        {
            BuildingType.Reception => Bonus(CardBonusType.RegistrationChestIncome),
            BuildingType.Food => Bonus(CardBonusType.FoodIncome),
            BuildingType.Drinks => Bonus(CardBonusType.DrinkIncome),
            BuildingType.Entertainment => Bonus(CardBonusType.EntertainmentIncome),
            BuildingType.SpaService => Bonus(CardBonusType.SpaIncome),
            BuildingType.FitnessService => Bonus(CardBonusType.FitnessIncome),
            _ => 0f,
        };
        var beerBonus = ResourceSpendingType == ResourceType.Beer ? Bonus(CardBonusType.BeerPriceIncrease) : 0f;
        return typeBonus + beerBonus + Bonus(CardBonusType.TotalIncome);
    }

    /// <summary>
    /// A share of the duration to take off: 0.25 shortens a service by a quarter.
    /// </summary>
    public float GetPetSpeedBonus() => BuildingType switch
    {
        BuildingType.Reception => Bonus(CardBonusType.RegistrationSpeed),
        BuildingType.Food => Bonus(CardBonusType.KitchenSpeed),
        BuildingType.Drinks => Bonus(CardBonusType.BarmanSpeed),
        BuildingType.Cleaning => Bonus(CardBonusType.CleaningSpeed),
        BuildingType.Export => Bonus(CardBonusType.IncreasesExportLoadingSpeed),
        _ => 0f,
    };

    /// <summary>Takes the payment of a guest who was served here. Pastimes are free.</summary>
    public virtual void SuccessfulUseAction(IServedGuest guest)
    {
        if (guest.LastTargetAction == InteractableObjectActionType.Entertainment)
            return;

        var visitorBonus = CardBonuses.GetBonusForCardType(EnumUtils.GetCardTypeFromSkinType(guest.SkinType));
        // These factors multiply: an active income of 100, an interaction bonus of 1.5 and a
        // visitor bonus of 0.2 give 180.
        var income = GetActiveIncome(ignoreBonuses: false) * guest.InteractionBonus * (1f + visitorBonus);
        Currencies.ModifyCurrency(CurrencyType.Soft, income, ResourceMechanicsNaming.Type_Income, [$"CharacterIncome(Service_{ServiceType})"]);
        // Only the place's multiplier marks the payment as boosted; a card bonus alone does not.
        guest.ProduceIncomeAnimation(income, isBoosted: guest.InteractionBonus > 1f);
    }

    public override void TryRecalculatePetBonus()
    {
        // Recalculating writes every stat, which also renews the service duration.
        base.TryRecalculatePetBonus();
        // The price and the total salary are not stats, so the recalculation above leaves them
        // alone and they are renewed here.
        UpdatePurchasePrice();
        UpdateTotalSalary();
    }

    protected override void InitBaseStats()
    {
        base.InitBaseStats();
        BaseStats[BuildingPrimaryStatType.Income] += BuildingEconomy.BaseIncome;
    }

    protected override void InitEconomy()
    {
        base.InitEconomy();
        var (origin, economy) = (ViewOrigin, BuildingEconomy);
        origin.ServiceType = economy.Type;
        origin.MinEmployees.Value = economy.MinEmployees;
        origin.MaxEmployees.Value = economy.MaxEmployees;
        origin.EmployeeSalary = economy.EmployeeSalary;
        origin.EmployeeHirePrice = economy.EmployeeHirePrice;
        origin.WorkingHours = economy.WorkingHours;
        origin.ResourceType = economy.ResourceConsumptionType;
        origin.ResourceGenerationType = economy.ResourceGenerationType;
        origin.ResourceConsumption.Value = economy.ResourceConsumption;
        origin.ResourceGeneration.Value = economy.ResourceGeneration;
        // The price is worked out here too, so that it is set before any bonus is recalculated.
        UpdatePurchasePrice();
    }

    /// <summary>
    /// Starts from the economy's price each time, so repeated calls do not pile up the discount:
    /// 1000 with a bonus of 0.1 is always 900.
    /// </summary>
    private void UpdatePurchasePrice() =>
        PurchasePrice = BuildingEconomy.PurchasePrice * (1f - Bonus(CardBonusType.BuildingPriceCost));

    private void UpdateServiceDuration(BuildingPrimaryStatType stat, float speed)
    {
        // KeyModified reports other stats as well; only the speed bonus bears on the duration.
        if (stat != BuildingPrimaryStatType.BonusServiceSpeed)
            return;

        // At half the top speed, 25 of 50, the saved share is 0.4. A base duration of 10 then
        // falls to 6, and a card bonus of 0.25 brings it to 4.5. Without any speed upgrades the
        // top is 0, and the check avoids dividing by it.
        var saved = _topServiceSpeed == 0f ? 0f : speed / _topServiceSpeed * MaxTimeSaved;
        SecondaryStats[BuildingSecondaryStatType.ServiceDuration] =
            (1f - saved) * BuildingEconomy.BaseServiceDuration * (1f - GetPetSpeedBonus());
    }
}
