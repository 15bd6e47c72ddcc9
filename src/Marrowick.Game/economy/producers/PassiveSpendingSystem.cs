/*
 * Charges the loaded location's spenders along two paths that meet in Take. Spenders of the Ads
 * kind are summed on each economy tick by BookHour, while others are charged when their event
 * reaches OnSpendingReported. Both paths stop while spending is disabled, and unloading the
 * location drops the spenders.
 */
namespace Marrowick.Economy;

/// <summary>Takes hourly costs on the economy tick, and salaries when their buildings report them.</summary>
[ServiceInfo(Priority = 100)]
public sealed class PassiveSpendingSystem : Service
{
    private readonly List<IPeriodicMoneySpendingObject> _spendingObjects = [];
    private bool _isPassiveSpendingDisabled;

    /// <summary>The loaded location's spenders, in the order in which they registered.</summary>
    public IReadOnlyList<IPeriodicMoneySpendingObject> SpendingObjects => _spendingObjects;

    public override void Init()
    {
        Subscribe<EventPeriodicSpendingObjectAdded>(added => Register(added.SpendingObject));
        Subscribe<EventLocationUnloaded>(_ => UnregisterAll());
        Subscribe<EventEcoCalculationTime>(_ => BookHour());
    }

    /// <summary>
    /// Charges that fall due while this is set are skipped, not saved up, and their spenders get no
    /// OnPeriodicSpendingHandled call.
    /// </summary>
    public void DisablePassiveSpending(bool isDisabled) => _isPassiveSpendingDisabled = isDisabled;

    private void Register(IPeriodicMoneySpendingObject spender)
    {
        _spendingObjects.Add(spender);
        spender.OnCustomPeriodicSpending += OnSpendingReported;
    }

    private void UnregisterAll()
    {
        // Handlers are detached before the list is cleared, because the list is what tells which
        // spenders to detach from.
        foreach (var spender in _spendingObjects)
            spender.OnCustomPeriodicSpending -= OnSpendingReported;

        _spendingObjects.Clear();
    }

    private void BookHour()
    {
        if (_isPassiveSpendingDisabled)
            return;

        var spending = new OrderedDictionary<PeriodicMoneySpendingObjectType, float>();
        foreach (var spender in _spendingObjects)
        {
            if (spender.PeriodicSpendingType != PeriodicMoneySpendingObjectType.Ads)
                continue;

            // Two spenders costing 30 and 20 give a single entry of 50.
            spending.Accumulate(spender.PeriodicSpendingType, spender.GetCurrentHourSpending());
            spender.OnPeriodicSpendingHandled();
        }

        Take(spending);
    }

    private void OnSpendingReported(IPeriodicMoneySpendingObject spender, float reported)
    {
        if (_isPassiveSpendingDisabled)
            return;

        var kind = spender.PeriodicSpendingType;
        // Only a salary uses the reported amount; for another kind the report is just a signal,
        // and the spender's current hourly cost is charged.
        var amount = kind == PeriodicMoneySpendingObjectType.Salary ? reported : spender.GetCurrentHourSpending();
        spender.OnPeriodicSpendingHandled();
        Take(new() { [kind] = amount });
    }

    private void Take(OrderedDictionary<PeriodicMoneySpendingObjectType, float> spending)
    {
        // Published before the balance changes, so a listener that handles it at once still sees
        // the old balance.
        Publish(new EventPassiveSpendingProduced { SpendingLookup = spending });
        Get.Service<CurrencySystem>().ModifyCurrencyUntracked(CurrencyType.Soft, -spending.Values.Sum());
    }
}
