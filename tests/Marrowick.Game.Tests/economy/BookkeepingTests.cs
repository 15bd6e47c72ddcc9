/*
 * Checks how money, stock, wages and magic are booked when something is bought, when the player
 * travels and when the economy ticks. The tests set a balance or a stock through Ledger, trigger
 * one booking by a direct call, a published EventEcoCalculationTime or the running clock, and then
 * read the result from the systems and from ViewVars. Listeners are attached after the setup, so
 * that what they hear comes from the step under test.
 */
using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.EconomyTests;

public sealed class BookkeepingTests
{
    /// <summary>
    /// A price equal to the balance is paid, and one coin more is refused with the balance
    /// untouched. A negative price counts as paid but adds nothing: -50 leaves 200.
    /// </summary>
    [Theory]
    [InlineData(200, true, 0)]
    [InlineData(201, false, 200)]
    [InlineData(-50, true, 200)]
    public void A_price_is_paid_whole_or_not_at_all(float price, bool isPaid, float left)
    {
        using var game = Open(Inn);
        Coins = 200;
        var changes = TestGame.Listen<EventCurrencyChanged>();

        Assert.Equal(isPaid, Currencies.TryWasteCurrency(CurrencyType.Soft, price, "Upgrade", "Bed(2)"));

        Assert.Equal(left, Coins);
        Assert.Equal(left, Get.ViewVars.Currencies[CurrencyType.Soft]);
        // A paid purchase, the negative one included, is reported once for tracking with its item
        // id; a refused one not at all.
        Assert.Equal(isPaid ? 1 : 0, changes.Count(change => change is { ShouldTrack: true, ResourceEventItemIds: ["Bed(2)"] }));
    }

    [Fact]
    public void Gems_travel_with_the_player_and_coins_stock_and_sales_stay_behind()
    {
        using var game = Open(Brewery);
        Grant(new SoftCurrencyRewardEntity(70), new HardCurrencyRewardEntity(5));
        Resources.SetResources(ResourceType.Beer, 30);
        Resources.SetResourceSales(ResourceType.Beer, 900);
        // Read back instead of assumed to be 5, so the test does not depend on the gems a new
        // player starts with.
        var gems = Currencies.GetCurrency(CurrencyType.Hard);

        Travel(game, Inn);
        var sales = TestGame.Listen<EventResourceSalesChanged>();
        Resources.Publish(new EventResourceSpendingProduced { ResourceType = ResourceType.Beer, Amount = 1 });
        Assert.Equal((0, gems, 0), (Coins, Currencies.GetCurrency(CurrencyType.Hard), Resources.GetResource(ResourceType.Beer)));
        // The inn counts its sales from nothing: the total is 1, not the 901 that carrying over
        // the brewery's 900 would give.
        Assert.Equal(1, sales.Single().Value);

        Travel(game, Brewery);
        Assert.Equal((70, 30), (Coins, Resources.GetResource(ResourceType.Beer)));
        Assert.Equal(900, Get.ViewVars.ResourcesSales[ResourceType.Beer]);
    }

    /// <summary>
    /// Noon adds 96: 50 becomes 146, and 150 stops at the capacity of 200 with 50 stored. A stock
    /// already above it, 260, is not cut back, and its flow is still reported, with 0. At 18:00
    /// nothing is brewed and no flow is reported, hence the null.
    /// </summary>
    [Theory]
    [InlineData(12, 50, 146, 96)]
    [InlineData(12, 150, 200, 50)]
    [InlineData(12, 260, 260, 0)]
    [InlineData(18, 50, 50, null)]
    public void An_hour_of_brewing_fills_the_cellar_no_further_than_its_capacity(int hour, float stock, float after, int? stored)
    {
        using var game = Open(Brewery);
        Get.Service<GameTimeService>().SetTime(new GameDayTime(hour));
        Resources.SetResources(ResourceType.Beer, stock);
        var flows = TestGame.Listen<EventShowResourceFlow>();

        Resources.Publish(new EventEcoCalculationTime());

        Assert.Equal(after, Resources.GetResource(ResourceType.Beer));
        Assert.Equal(stored, (int?)flows.SingleOrDefault()?.StoredAmount);
    }

    [Fact]
    public void A_tick_books_income_then_production_then_spending_and_only_for_the_loaded_location()
    {
        using var game = Open(Inn);
        Travel(game, Brewery);
        List<string> order = [];
        // Subscribed in the reverse of the expected order, so the list shows the order of booking
        // and not that of subscription.
        ServiceEventBus.Subscribe<EventPassiveSpendingProduced>(_ => order.Add("spending"));
        ServiceEventBus.Subscribe<EventShowResourceFlow>(_ => order.Add("production"));
        ServiceEventBus.Subscribe<EventPassiveIncomeProduced>(_ => order.Add("income"));

        Resources.Publish(new EventEcoCalculationTime());

        Assert.Equal(["income", "production", "spending"], order);
        // The inn has a saved record too; had it been booked as well, there would be a second
        // income entry.
        Assert.Equal(20, Coins);
    }

    /// <summary>
    /// A barkeep costs 120 a day. 1000 pays both and leaves 760; 130 covers one, so the other
    /// leaves and the balance ends at 0, not 10. With spending switched off nothing is paid and
    /// nobody goes.
    /// </summary>
    [Theory]
    [InlineData(1000, false, 760, 2)]
    [InlineData(130, false, 0, 1)]
    [InlineData(130, true, 130, 2)]
    public void Wages_fall_due_at_closing_time_and_the_unpaid_leave(float coins, bool isSpendingOff, float left, int staying)
    {
        using var game = Open(Inn, ("Bar", 2));
        Get.Service<GameTimeService>().SetTime(new GameDayTime(21, 59));
        Get.Service<PassiveSpendingSystem>().DisablePassiveSpending(isSpendingOff);
        Coins = coins;

        // One second is about a minute and a half of game time, enough to pass from 21:59 over the
        // bar's closing at 22:00.
        game.Run(seconds: 1);

        Assert.Equal((left, staying), (Coins, Service("Bar").CurrentTargetEmployeeCount));
    }

    [Fact]
    public void Overdrawn_magic_blocks_every_purchase_but_not_an_upgrade_that_needs_no_more()
    {
        using var game = Open(Inn);
        var energy = Get.Service<EnergySystem>();
        // The inn starts with its magic fully used, 10 of 10. Going from 2 to 2 needs nothing more
        // and passes, going from 2 to 3 does not; with one argument the whole amount counts as
        // new.
        Assert.Equal([true, false, true, false], Checks());

        // A reward does not go through the energy check, which is how consumption can pass the
        // total. After that even a purchase that needs 0 is refused, yet the upgrade from 2 to 2
        // still passes.
        Grant(new BuildingRewardEntity { EconomyId = "Bath" });
        Assert.Equal((12, 10), (Get.ViewVars.TotalConsumption.Value, Get.ViewVars.TotalEnergy.Value));
        Assert.Equal([true, false, false, false], Checks());

        bool[] Checks() =>
            [energy.IsEnoughEnergy(2, 2), energy.IsEnoughEnergy(2, 3), energy.IsEnoughEnergy(0), energy.IsEnoughEnergy(1)];
    }
}
