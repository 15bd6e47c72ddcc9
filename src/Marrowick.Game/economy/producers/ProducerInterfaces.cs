namespace Marrowick.Economy;

/// <summary>Earns coins every in-game hour without a guest being served.</summary>
public interface IPassiveIncomeObject
{
    float GetPassiveIncomePerGameHour(bool ignoreBonuses);
}

/// <summary>Earns coins each time a guest uses it.</summary>
public interface IActiveIncomeObject
{
    float GetActiveIncome(bool ignoreBonuses);
}

/// <summary>When a periodic spender is charged.</summary>
public enum PeriodicMoneySpendingObjectType
{
    /// <summary>On every economy tick.</summary>
    Ads = 0,

    /// <summary>When the spender itself reports an amount.</summary>
    Salary = 1,
}

/// <summary>Costs coins regularly.</summary>
public interface IPeriodicMoneySpendingObject
{
    event Action<IPeriodicMoneySpendingObject, float>? OnCustomPeriodicSpending;

    PeriodicMoneySpendingObjectType PeriodicSpendingType { get; }

    float GetCurrentHourSpending();

    float GetAverageSpendingPerGameDay();

    /// <summary>Called for each spending, just before its coins are taken.</summary>
    void OnPeriodicSpendingHandled();
}

/// <summary>Produces a resource every in-game hour while it works.</summary>
public interface IResourceIncomeObject
{
    bool IsWorking { get; }

    ResourceType ResourceIncomeType { get; }

    float GetResourceIncomePerGameHour(bool ignoreBonuses);
}

/// <summary>Uses up a resource to serve guests.</summary>
public interface IResourceSpendingObject
{
    ResourceType ResourceSpendingType { get; }

    float GetOneTimeResourceSpendAmount();

    float GetCurrentHourResourceSpending();
}

/// <summary>Holds a resource.</summary>
public interface IResourceStorageObject
{
    ResourceType ResourceStorageType { get; }

    float GetMaxCapacity();
}

/// <summary>Generates energy.</summary>
public interface IEnergyGeneratingObject
{
    int CalculateEnergy();
}

/// <summary>Consumes energy.</summary>
public interface IEnergyConsumptingObject
{
    int CalculateConsumption();
}

/// <summary>Costs coins and free energy to open.</summary>
public interface IPurchasableObject
{
    float PurchasePrice { get; }

    float PurchaseEnergy { get; }
}
