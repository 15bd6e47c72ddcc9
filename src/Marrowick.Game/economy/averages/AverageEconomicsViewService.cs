/*
 * Listens to the averages service and multiplies its hourly figures by 24. A recalculation first
 * makes sure that a figures object exists, then the new income and spending tables fill it in
 * place, and the end handler adds the balance and the resources. Only that last step forces the
 * events, once the figures belong together.
 */
namespace Marrowick.Economy;

/// <summary>Turns the hourly estimates into the per-day figures that the screens show.</summary>
public sealed class AverageEconomicsViewService : Service
{
    private const float HoursPerDay = 24;

    private static AverageEconomicsService Averages => Get.Service<AverageEconomicsService>();

    private static EventVariable<ViewAverageEconomics?> Figures => Get.ViewVars.AverageEconomics;

    public override void Init()
    {
        Averages.OnRecalculateStart += OnRecalculateStart;
        Averages.OnRecalculateEnd += OnRecalculateEnd;
        Averages.IncomeObjectDictionary.AddListener(OnIncomeObjectHandled, execute: true);
        Averages.SpendingObjectDictionary.AddListener(OnSpendingObjectHandled, execute: true);
    }

    private static void OnRecalculateStart() => ViewGuard.Set(Figures, Figures.Value ?? new ViewAverageEconomics());

    private static void OnIncomeObjectHandled(OrderedDictionary<object, float> incomes)
    {
        // No figures exist until a first recalculation starts, so a call made before that has
        // nothing to fill.
        if (Figures.Value is not { } figures)
            return;

        // The same object is reused between recalculations, and rooms and services add to their
        // totals, so old sums must go first.
        figures.ParkingIncomePerDay = figures.RoomsIncomePerDay = figures.ServicesIncomePerDay = 0;
        figures.SeparateServicesIncomePerDay.Clear();
        foreach (var (source, income) in incomes)
        {
            var perDay = income * HoursPerDay;
            switch (source)
            {
                // This case has to stay first: a closed room or service would otherwise match its
                // type below and be counted.
                case Building { State: BuildingState.Closed }:
                    break;
                case RoomBuilding:
                    figures.RoomsIncomePerDay += perDay;
                    break;
                case ServiceBuilding service:
                    figures.ServicesIncomePerDay += perDay;
                    figures.SeparateServicesIncomePerDay[service.ServiceType] = perDay;
                    break;
                case ParkingBuilding:
                    figures.ParkingIncomePerDay = perDay;
                    break;
            }
        }
    }

    /// <summary>
    /// Other spenders are left out here but still lower the daily balance, which uses the service's
    /// total.
    /// </summary>
    private static void OnSpendingObjectHandled(OrderedDictionary<object, float> spending) =>
        Figures.Value?.SalarySpendingPerDay = spending.Where(entry => entry.Key is ServiceBuilding)
            .Sum(entry => entry.Value * HoursPerDay);

    private static void OnRecalculateEnd()
    {
        // Earning 50 and spending 20 an hour gives (50 - 20) * 24 = 720 a day.
        Figures.Value?.DailyBalance =
            (Averages.CurrentAverageIncomePerGameHour - Averages.CurrentAverageSpendingPerGameHour) * HoursPerDay;

        var resources = Get.ViewVars.AverageResourceEconomics;
        resources.Value.Clear();
        foreach (var (type, perHour) in Averages.CurrentAverageResourcesPerGameHour)
            resources.Value[type] = perHour * HoursPerDay;

        // Both values were changed in place rather than replaced, so their listeners have to be
        // told explicitly.
        ViewGuard.ForceEvent(Figures);
        ViewGuard.ForceEvent(resources);
    }
}
