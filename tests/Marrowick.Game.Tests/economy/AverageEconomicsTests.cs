/*
 * Pins the averages that the economy reports, hourly and daily, to figures worked out by hand. A
 * test opens a Ledger location with a chosen staff, changes stock, managers or buildings where
 * needed, and compares AverageEconomicsService with the figures published in ViewVars. Ledger.Open
 * recalculates the averages itself; later changes to stock or managers are followed by game steps
 * before anything is read. The expected values are written as sums, so that the part of each
 * source stays visible.
 */
using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.EconomyTests;

public sealed class AverageEconomicsTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The share is rounded to the nearest quarter and an exact half goes down: 1/8 is half a
    /// quarter and gives 0, 3/8 is one and a half and gives 25, while 2/3 is 2.67 quarters and
    /// gives 75.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 0)]
    [InlineData(3, 8, 25)]
    [InlineData(3, 5, 50)]
    [InlineData(2, 3, 75)]
    [InlineData(4, 4, 100)]
    public void A_quarter_of_the_staff_counts_once_more_than_half_of_it_is_hired(float hired, float most, int step) =>
        Assert.Equal(step, RegularIncomeModel.GetPercentForK(hired / most));

    /// <summary>
    /// Too few cleaners cut both kinds of income: with 2 instead of 4 the 20 falls to 15, three
    /// quarters, and one barkeep instead of two brings 100 × 1/2 × 3/4 = 37.5. Wages are 10 an hour
    /// for a cleaner and 5 for a barkeep.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 20 + 100, 40 + 10)]
    [InlineData(2, 1, 15 + 37.5f, 20 + 5)]
    [InlineData(1, 0, 12.5f, 10)]
    public void An_inn_earns_by_its_staffing(int cleaners, int barkeeps, float income, float spending)
    {
        using var game = Open(Inn, ("Lodge", cleaners), ("Bar", barkeeps));

        Assert.Equal(income, Averages.CurrentAverageIncomePerGameHour, Tolerance);
        Assert.Equal(spending, Averages.CurrentAverageSpendingPerGameHour, Tolerance);
        Assert.Equal((income - spending) * 24, Get.ViewVars.AverageEconomics.Value!.DailyBalance, Tolerance);
    }

    [Fact]
    public void A_manager_doubles_the_shown_figures_but_not_the_base_ones_and_a_building_counts_once_it_is_bought()
    {
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 2), ("Bath", 3));
        Get.Service<RoomBuildingsSystem>().TryOccupyRoom(null, out _);
        Hire(ManagerOfferType.DoubleProfitRegular);
        game.Step();

        var day = Get.ViewVars.AverageEconomics.Value!;
        // Doubled hourly figures times 24: one let room 20, parking 40, the bar 200, together the
        // 260 below. Wages stay at 50 an hour, since the manager does not double them.
        Assert.Equal([480, 960, 4800, 1200],
            Whole(day.RoomsIncomePerDay, day.ParkingIncomePerDay, day.ServicesIncomePerDay, day.SalarySpendingPerDay));
        Assert.Equal([260, 130], Whole(Averages.CurrentAverageIncomePerGameHour, Averages.CurrentBaseAverageIncomePerGameHour));
        // Per building the undoubled income less wages counts: the bar has 100 - 10, the lodge
        // just its wages of 4 × 10.
        Assert.Equal([10, 90, -40, 0, 0],
            Whole(IncomeOf("Room"), IncomeOf("Bar"), IncomeOf("Lodge"), IncomeOf("Tower"), IncomeOf("Bath")));
        // An unknown id gives null, whereas a known building that is not bought gives 0.
        Assert.Null(Averages.GetBuildingHourIncome("Nowhere"));

        // The staffed bath earned nothing and paid nobody while it was not bought; buying it is enough to count it.
        Get.Service<BuildingsSystem>().BuyBuilding("Bath");
        Assert.Equal([360, 180], Whole(Averages.CurrentAverageIncomePerGameHour, Averages.CurrentBaseAverageIncomePerGameHour));
        // The same day object is read again without a step, so buying has to update it in place.
        // The bath adds 100 × 24 to the services and 60 × 24 to the wages.
        Assert.Equal([7200, 2640], Whole(day.ServicesIncomePerDay, day.SalarySpendingPerDay));
        Assert.Equal(50 - 60, IncomeOf("Bath"), Tolerance);
    }

    [Theory]
    [InlineData(100, 2, 1, 0.1f, 20 + 12.5f * 48 * 24, 20 + 12.5f * 48 * 24)]
    [InlineData(920, 2, 1, 0.1f, 20 + 12.5f * (72 * 10 + 48 * 14), 20 + 12.5f * 48 * 24)]
    [InlineData(100, 2, 1, 0.5f, 20 + 10 * 48 * 24, 20 + 10 * 48 * 24)]
    [InlineData(100, 2, 0, 0.1f, 20 + 12.5f * 40 * 24, 20 + 12.5f * 40 * 24)]
    [InlineData(920, 0, 0, 0.1f, 20, 20)]
    public void A_brewery_earns_by_the_beer_that_it_can_sell(
        float stock, int barkeeps, int carters, float progress, float day, float baseDay)
    {
        // Beer above the capacity of 200 sells at 72 an hour, the rest at 48: a stock of 920 has
        // 720 to spare, which lasts 10 hours and leaves 14 at the slower rate. The base figure
        // leaves that surplus out. The 20 is added once for the day, not per hour.
        using var game = Open(Brewery, ("Bar", barkeeps), ("Carts", carters));
        Get.ViewVars.CurrentLocationStarsProgress.Value = progress;
        Resources.SetResources(ResourceType.Beer, stock);
        game.Step(2);

        Assert.Equal(day / 24, Averages.CurrentAverageIncomePerGameHour, Tolerance);
        Assert.Equal(baseDay / 24, Averages.CurrentBaseAverageIncomePerGameHour, Tolerance);
        Assert.Equal(
            day * 0.7f, Get.ViewVars.AverageEconomics.Value!.SeparateServicesIncomePerDay[BuildingServiceType.Bar], Tolerance);
        Assert.Equal(96 * 6, Get.ViewVars.AverageResourceEconomics.Value[ResourceType.Beer], Tolerance);
    }

    [Theory]
    [InlineData(50, 1, 80, 80, 72)]
    [InlineData(150, 1, 100, 100, 60)]
    [InlineData(150, 0, 0, 0, 0)]
    public void A_bay_earns_by_the_casts_that_its_bread_allows(float bread, int staff, float pier, float boat, float bar)
    {
        using var game = Open(Bay, ("Pier", staff), ("Boat", staff), ("Bar", staff));
        Resources.SetResources(ResourceType.Bread, bread);
        game.Step(2);

        // Bread of 150 lifts both fishing places from 80 to 100 but lowers the bar from 72 to 60.
        Assert.Equal([pier, boat, bar], Whole(IncomeOf("Pier"), IncomeOf("Boat"), IncomeOf("Bar")));
        Assert.Equal(20 + pier + boat + bar, Averages.CurrentAverageIncomePerGameHour, Tolerance);
    }

    private static float IncomeOf(string building) => Averages.GetBuildingHourIncome(building)!.Value;

    /// <summary>
    /// Rounds to two decimals, not to whole numbers, so that float noise does not break the exact
    /// comparison of arrays.
    /// </summary>
    private static float[] Whole(params float[] figures) => Array.ConvertAll(figures, figure => MathF.Round(figure, 2));
}
