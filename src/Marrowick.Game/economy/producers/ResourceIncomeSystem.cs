/*
 * Turns the loaded location's producers into hourly changes of its resources. Producers join
 * through an event and are dropped on unloading; BookHour totals them and passes the sums to
 * ResourceSystem. Grants from the view skip the list and go there directly.
 */
namespace Marrowick.Economy;

/// <summary>Books what the working producers make, once per economy tick, and resources granted in between.</summary>
[ServiceInfo(Priority = 101)]
public sealed class ResourceIncomeSystem : Service
{
    private readonly List<IResourceIncomeObject> _incomeObjects = [];

    private static ResourceSystem Resources => Get.Service<ResourceSystem>();

    public override void Init()
    {
        Subscribe<EventResourceIncomeObjectAdded>(added => _incomeObjects.Add(added.IncomeObject));
        Subscribe<EventLocationUnloaded>(_ => _incomeObjects.Clear());
        Subscribe<EventEcoCalculationTime>(_ => BookHour());
        // A grant brings its own choice about the cap and raises no info event, unlike hourly
        // output, which is capped and does.
        SubscribeOnView<EventResourceIncomeProduced>(income =>
            Resources.ModifyResource(income.ResourceType, income.ResourceAmount, income.IsCapped, isInfoEventNeeded: false));
    }

    private void BookHour()
    {
        // Summing first means one change per resource: producers making 5 and 3 of the same type
        // lead to a single call with 8.
        var output = new OrderedDictionary<ResourceType, float>();
        foreach (var producer in _incomeObjects)
        {
            // Checked only at the tick, so a producer idle at that moment adds nothing for the
            // hour.
            if (producer.IsWorking)
                output.Accumulate(producer.ResourceIncomeType, producer.GetResourceIncomePerGameHour(ignoreBonuses: false));
        }

        foreach (var (type, amount) in output)
            Resources.ModifyResource(type, amount, isCapped: true, isInfoEventNeeded: true);
    }
}
