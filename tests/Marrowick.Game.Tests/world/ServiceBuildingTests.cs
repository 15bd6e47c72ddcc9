/*
 * Checks the staff, hours, prices and output of service and production buildings. Some tests use
 * the inn's own bar and go through events or the building system; the others build one with Make
 * from a small economy, so that the expected figure can be worked out by hand. Card bonuses are
 * given before the amount they affect is computed. Several of them can act on one figure, and the
 * expected values fix whether they add up or multiply.
 */
using static Marrowick.Tests.WorldTests.Inn;
using Stat = Marrowick.World.BuildingPrimaryStatType;

namespace Marrowick.Tests.WorldTests;

public sealed class ServiceBuildingTests : GameTests
{
    private static ServiceBuildingsSystem Services => Get.Service<ServiceBuildingsSystem>();

    [Fact]
    public void Hiring_costs_the_fee_and_the_head_count_keeps_within_its_bounds()
    {
        var bar = Find<ServiceBuilding>("Bar");
        var economy = bar.BuildingEconomy;
        GiveBonus(CardBonusType.HireEmployeeCost, 0.5f);

        // With no coins the hire is refused, and at the minimum the dismissal is refused as well,
        // so the count stays where it began.
        Coins = 0;
        ViewEventBus.Publish(new EventRequestHireEmployee { BuildingId = "Bar" });
        ViewEventBus.Publish(new EventRequestEmployeeFire { BuildingId = "Bar" });
        Assert.Equal(economy.MinEmployees, bar.CurrentTargetEmployeeCount);

        Coins = 100_000;
        for (var i = 0; i < 10; i++)
            ViewEventBus.Publish(new EventRequestHireEmployee { BuildingId = "Bar" });

        // Ten requests are sent, but only those up to the maximum are charged, each at half the
        // fee because of the 0.5 bonus.
        Assert.Equal(100_000 - (economy.MaxEmployees - economy.MinEmployees) * economy.EmployeeHirePrice / 2, Coins);
        Assert.Equal(bar.MaxServingCapacity, bar.ViewOrigin.ServiceCapacity.Value);

        ViewEventBus.Publish(new EventRequestEmployeeFire { BuildingId = "Bar" });
        Assert.Equal(economy.MaxEmployees - 1, bar.ViewOrigin.CurrentEmployees.Value);
    }

    [Fact]
    public void A_building_works_its_hours_and_is_billed_once_at_closing_time()
    {
        var bar = Find<ServiceBuilding>("Bar");
        TimeSpan closing = bar.BuildingEconomy.WorkingHours.Time2;
        var closed = TestGame.Listen<EventBuildingClosed>();
        List<float> bills = [];
        // Attached before the clock moves, so that a bill sent at any quarter of an hour is
        // recorded.
        bar.OnCustomPeriodicSpending += (_, amount) => bills.Add(amount);
        Find<ServiceBuilding>("Bath").OnCustomPeriodicSpending += (_, _) => Assert.Fail("An unbought building was billed.");

        SetTime(12);
        Assert.Same(bar, Services.GetWorkingBuilding(BuildingServiceType.Bar));
        Assert.Null(Services.GetWorkingBuilding(BuildingServiceType.Bath));

        // Both limits are inclusive: the bar still works at closing time itself, and counts as
        // preworking up to exactly one hour before it. The loop runs an hour past closing to show
        // that no second bill follows.
        for (var time = TimeSpan.FromHours(12); time <= closing + TimeSpan.FromHours(1); time += TimeSpan.FromMinutes(15))
        {
            Services.UpdateBuildingsActivity(time, invokeForBuildings: true);
            Assert.Equal(time <= closing, bar.IsWorking);
            Assert.Equal(time <= closing - TimeSpan.FromHours(1), Services.GetPreworkingBuilding(BuildingServiceType.Bar) == bar);
        }

        Assert.Equal([bar.TotalSalary], bills);
        Assert.Single(closed, message => message.Building == bar);
    }

    /// <summary>
    /// The two reductions multiply: a list salary of 200 becomes 200 x 0.5 x 0.9 = 90. Coins of 269
    /// pay two of three employees, so one leaves, while a minimum of one keeps somebody even with
    /// no coins at all.
    /// </summary>
    [Theory]
    [InlineData(270, 0, 0)] // The discounted bill is 270: nobody leaves, though the list salaries come to 600.
    [InlineData(269, 0, 1)]
    [InlineData(0, 0, 3)]
    [InlineData(0, 1, 2)]
    public void Only_those_resign_whom_the_coins_cannot_pay(float coins, int minEmployees, int resigned)
    {
        GiveBonus(CardBonusType.SalaryCost, 0.1f);
        GiveBonus(CardBonusType.CooksSalaryReduction, 0.5f);
        var kitchen = Make<ServiceBuilding>(new ServiceBuildingEconomy
        {
            Type = BuildingServiceType.Restaraunt,
            MinEmployees = minEmployees,
        });
        kitchen.SetTargetEmployeesCount(3, fireEvents: false);

        Assert.Equal(resigned, kitchen.TryResignEmployees(coins));
        Assert.Equal(90 * (3 - resigned), kitchen.TotalSalary);
    }

    /// <summary>
    /// The current level's speed is measured against the last level's, and that share of four
    /// fifths comes off the base. With 5 of 10 the cut is 0.4, so 20 becomes 12, and the barman
    /// bonus halves it to 6. At the top level 20 becomes 4 and then 2; a line of zero speed cuts
    /// nothing and leaves 10.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 5, 10 }, 6)]
    [InlineData(new float[] { 10 }, 2)]
    [InlineData(new float[] { 0 }, 10)]
    public void Speed_lines_take_up_to_four_fifths_off_a_service(float[] speeds, float seconds)
    {
        var bar = Make<ServiceBuilding>(new ServiceBuildingEconomy
        {
            Type = BuildingServiceType.Bar,
            BaseServiceDuration = 20,
            Upgrades = [Line("Counter", Stat.BonusServiceSpeed, speeds)],
        });

        GiveBonus(CardBonusType.BarmanSpeed, 0.5f);
        bar.TryRecalculatePetBonus();

        Assert.Equal(seconds, bar.ViewOrigin.SecondaryStats[BuildingSecondaryStatType.ServiceDuration], 3);
    }

    [Fact]
    public void A_served_guest_pays_with_every_bonus_but_a_pastime_is_free()
    {
        GiveBonus(CardBonusType.DrinkIncome, 0.25f);
        GiveBonus(CardBonusType.BeerPriceIncrease, 0.25f);
        GiveBonus(CardBonusType.VisitorIncome, 0.5f, CardType.RareVisitor_M_Dwarf);
        var bar = Make<ServiceBuilding>(new ServiceBuildingEconomy
        {
            Type = BuildingServiceType.Bar,
            BaseIncome = 100,
            ResourceConsumptionType = ResourceType.Beer,
        });
        var dwarf = new ServedGuest { SkinType = GuestCharacterSkinType.RareVisitor_M_Dwarf, InteractionBonus = 2 };
        Coins = 0;

        bar.SuccessfulUseAction(dwarf);
        bar.SuccessfulUseAction(new ServedGuest { LastTargetAction = InteractableObjectActionType.Entertainment });

        // The two drink bonuses add up to 1.5, then the visitor bonus of 1.5 and the interaction
        // bonus of 2 multiply: 100 x 1.5 x 1.5 x 2 = 450. The second guest adds nothing.
        Assert.Equal(450, Coins);
        Assert.Equal((450, true), dwarf.Shown);
    }

    [Fact]
    public void Production_grows_with_its_staff_and_stands_still_until_bought()
    {
        GiveBonus(CardBonusType.IncreasesBeerPerHour, 0.1f);
        var brewery = Make<ProductionBuilding>(new ProductionBuildingEconomy
        {
            Type = BuildingServiceType.Production,
            ResourceGenerationType = ResourceType.Beer,
            ProductionBoostPerEmployee = 0.25f,
            Upgrades = [Line("Vats", Stat.ProductionAmount, 10)],
        });

        brewery.SetTargetEmployeesCount(2, fireEvents: false);
        // Two employees at 0.25 each raise 10 to 15, and the card's tenth on top makes 16.5.
        Assert.Equal(16.5f, brewery.GetResourceIncomePerGameHour(false), 3);
        Assert.Equal((BuildingViewType.Production, 0f), (brewery.ViewOrigin.BuildingViewType, brewery.GetActiveIncome(false)));

        brewery.Close();
        Assert.Equal(0, brewery.GetResourceIncomePerGameHour(false));
    }
}
