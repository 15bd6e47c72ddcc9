namespace Marrowick.Economy;

/// <summary>An inn earns by how well it is staffed: cleaners keep it full, and each service's own staff keep that busy.</summary>
public sealed class RegularIncomeModel(LocationEconomy economy) : IncomeModel(economy)
{
    private const int StepPercent = 25;

    /// <summary>The staffing step of a fill ratio: each quarter counts once a little more than half of it is filled.</summary>
    public static int GetPercentForK(float value)
    {
        var percent = 0;
        for (; value > 0; value -= 0.25f)
        {
            if (value > 0.13)
                percent += StepPercent;
        }

        return percent;
    }

    public override IncomeEstimate EstimateHour(bool forBase)
    {
        var cleaners = FindService(BuildingServiceType.Cleaning) is { } lodge ? StaffingOf(lodge) : 0;
        var incomes = PassiveIncomes(forBase, GetVisitorCoefficient(cleaners));
        foreach (var service in Services)
        {
            // A service not yet bought has its least staff on the books, but serves nobody.
            var coefficient = service.IsOpen ? GetServiceOfflineCoefficient(cleaners, StaffingOf(service)) : 0;
            incomes[service] = service.GetActiveIncome(forBase) / HoursPerDay * WorkingHoursOf(service) * coefficient;
        }

        return new IncomeEstimate(incomes);
    }

    public override float GetOfflineIncome(float gameHours) => gameHours * EstimateHour(forBase: true).Total;

    public float GetVisitorCoefficient(int cleaners)
    {
        if (Economy.PassiveCoefData.Find(row => row.MarketingType == 0 && row.Cleaners == cleaners) is { } found)
            return found.FinalCoef;

        Log.Info($"No visitor coefficient for {cleaners} % cleaners; using the largest.");
        return Largest(Economy.PassiveCoefData);
    }

    public float GetServiceOfflineCoefficient(int cleaners, int employees)
    {
        var found =
            Economy.ActiveCoefData.Find(row => row.MarketingType == 0 && (row.Cleaners, row.Employees) == (cleaners, employees));
        if (found is not null)
            return found.FinalCoef;

        Log.Error($"No service coefficient for {cleaners} % cleaners and {employees} % employees; using the largest.");
        return Largest(Economy.ActiveCoefData);
    }

    private static float Largest(IEnumerable<PassiveCoefData> table) => table.Select(row => row.FinalCoef).DefaultIfEmpty().Max();

    private static int StaffingOf(ServiceBuilding service) =>
        GetPercentForK(((float)service.CurrentTargetEmployeeCount).Per(service.MaxEmployeeCount));
}
