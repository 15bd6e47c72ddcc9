namespace Marrowick.Economy;

/// <summary>Books what rooms and stables earn by themselves, once per economy tick.</summary>
[ServiceInfo(Priority = 101)]
public sealed class PassiveIncomeSystem : Service
{
    private readonly List<IPassiveIncomeObject> _incomeObjects = [];

    /// <summary>The loaded location's earners, in the order in which they registered.</summary>
    public IReadOnlyList<IPassiveIncomeObject> IncomeObjects => _incomeObjects;

    public override void Init()
    {
        Subscribe<EventPassiveIncomeObjectAdded>(added => _incomeObjects.Add(added.IncomeObject));
        Subscribe<EventLocationUnloaded>(_ => _incomeObjects.Clear());
        Subscribe<EventEcoCalculationTime>(_ => BookHour());
    }

    private void BookHour()
    {
        var incomeByKind = new OrderedDictionary<Type, float>();
        var total = 0f;
        foreach (var earner in _incomeObjects)
        {
            var income = earner.GetPassiveIncomePerGameHour(ignoreBonuses: false);
            incomeByKind.Accumulate(earner.GetType(), income);
            total += income;
        }

        Get.Service<CurrencySystem>().ModifyCurrencyUntracked(CurrencyType.Soft, total);
        Publish(new EventPassiveIncomeProduced { IncomeLookup = incomeByKind });
    }
}
