namespace Marrowick.World;

// The head count and its cost. The employees who walk about only follow these numbers.
public partial class ServiceBuilding
{
    private bool _isPeriodicSpendingDirty;

    public event Action? OnHireEmployee;

    public event Action? OnFireEmployee;

    /// <summary>How many walked out unpaid.</summary>
    public event Action<int>? OnEmployeeResign;

    public event Action<IPeriodicMoneySpendingObject, float>? OnCustomPeriodicSpending;

    public int CurrentTargetEmployeeCount { get; private set; }

    public int MaxEmployeeCount => BuildingEconomy.MaxEmployees;

    /// <summary>How many guests can be served at once.</summary>
    public int CurrentServingCapacity => CurrentTargetEmployeeCount * BuildingEconomy.ServedGuestsPerEmployee;

    public int MaxServingCapacity => MaxEmployeeCount * BuildingEconomy.ServedGuestsPerEmployee;

    /// <summary>One employee's pay for a day, after card bonuses.</summary>
    public float EmployeeSalary =>
        BuildingEconomy.EmployeeSalary
        * (1f - Bonus(CardBonusType.SalaryCost))
        * (ServiceType == BuildingServiceType.Restaraunt ? 1f - Bonus(CardBonusType.CooksSalaryReduction) : 1f);

    public float TotalSalary => ViewOrigin.EmployeeTotalSalary.Value;

    public PeriodicMoneySpendingObjectType PeriodicSpendingType => PeriodicMoneySpendingObjectType.Salary;

    public float GetCurrentHourSpending() => TotalSalary / 24f;

    public float GetAverageSpendingPerGameDay() => TotalSalary;

    /// <summary>Sets the head count without regard to its bounds.</summary>
    public void SetTargetEmployeesCount(int count, bool fireEvents)
    {
        var previous = CurrentTargetEmployeeCount;
        CurrentTargetEmployeeCount = count;
        UpdateTotalSalary();
        ViewGuard.Set(ViewOrigin.ServiceCapacity, CurrentServingCapacity);
        OnEmployeesCountChanged(count);
        ViewGuard.Set(ViewOrigin.CurrentEmployees, count);
        if (!fireEvents)
            return;

        for (var i = previous; i < count; i++)
            OnHireEmployee?.Invoke();

        for (var i = count; i < previous; i++)
            OnFireEmployee?.Invoke();
    }

    /// <summary>Hires one more if there is room; only then is the condition asked, so it may take the fee.</summary>
    public bool TryHireEmployee(Func<bool>? condition)
    {
        if (CurrentTargetEmployeeCount >= MaxEmployeeCount || condition?.Invoke() == false)
            return false;

        SetTargetEmployeesCount(CurrentTargetEmployeeCount + 1, fireEvents: true);
        Get.Analytics.EmployeesChanged(BuildingId, isHire: true, CurrentTargetEmployeeCount - 1, CurrentTargetEmployeeCount);
        return true;
    }

    public bool TryFireEmployee()
    {
        if (CurrentTargetEmployeeCount <= BuildingEconomy.MinEmployees)
            return false;

        SetTargetEmployeesCount(CurrentTargetEmployeeCount - 1, fireEvents: true);
        return true;
    }

    /// <summary>Presents the day's salaries when the clock stands exactly at closing time.</summary>
    public void UpdateActivity(TimeSpan gameTime)
    {
        var closing = BuildingEconomy.WorkingHours.Time2;
        if (gameTime.Hours != closing.Hour || gameTime.Minutes != closing.Minute || _isPeriodicSpendingDirty || !IsOpen)
            return;

        _isPeriodicSpendingDirty = true;
        OnCustomPeriodicSpending?.Invoke(this, TotalSalary);
    }

    public void OnPeriodicSpendingHandled()
    {
        _isPeriodicSpendingDirty = false;
        TryResignEmployees();
    }

    /// <summary>Lets go those whom the balance (by default the player's coins) cannot pay, and tells how many left.</summary>
    public int TryResignEmployees(float? softBalance = null)
    {
        var balance = softBalance ?? Currencies.GetCurrency(CurrencyType.Soft);
        var salary = EmployeeSalary;
        var staying = CurrentTargetEmployeeCount;
        while (staying > BuildingEconomy.MinEmployees && staying * salary > balance)
            staying--;

        var resigned = CurrentTargetEmployeeCount - staying;
        if (resigned > 0)
            ResignEmployees(resigned);

        return resigned;
    }

    public void ResignEmployees(int count)
    {
        SetTargetEmployeesCount(CurrentTargetEmployeeCount - count, fireEvents: false);
        OnEmployeeResign?.Invoke(count);
    }

    protected virtual void OnEmployeesCountChanged(int count)
    {
    }

    private void UpdateTotalSalary() =>
        ViewGuard.Set(ViewOrigin.EmployeeTotalSalary, EmployeeSalary * CurrentTargetEmployeeCount);
}
