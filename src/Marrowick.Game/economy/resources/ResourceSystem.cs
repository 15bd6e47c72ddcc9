/*
 * Keeps stock, capacity and sales in separate maps for each resource, where a missing entry reads
 * as 0. Loading a location replays its saved amounts through the setters, sale events raise the
 * sold totals, and storage objects report in to have the capacity summed. Each change of stock
 * goes out through AnnounceStock with the old and the new value, so listeners need not ask for
 * either.
 */
namespace Marrowick.Economy;

/// <summary>The stock, the storage capacity and the amount sold of each resource at the loaded location.</summary>
[ServiceInfo(Priority = 200)]
public sealed class ResourceSystem : Service
{
    private readonly Dictionary<ResourceType, float> _resources = [];
    private readonly Dictionary<ResourceType, float> _resourcesCapacity = [];
    private readonly Dictionary<ResourceType, float> _resourcesSales = [];
    /// <summary>
    /// A set, so a storage that reports several times is counted once in the capacity.
    /// </summary>
    private readonly HashSet<IResourceStorageObject> _storageObjects = [];

    private static string? LocationId => Get.ViewVars.CurrentLocationId.Value;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventResourceStorageCapacityUpdate>(update => OnStorageUpdated(update.StorageObject));
        Subscribe<EventResourceSpendingProduced>(OnResourceSold);
        Subscribe<EventLocationUnloaded>(OnLocationUnloaded);
    }

    public float GetResource(ResourceType type) => _resources.GetValueOrDefault(type);

    public float GetResourceCapacity(ResourceType type) => _resourcesCapacity.GetValueOrDefault(type);

    /// <summary>Adds to the stock. A capped gain stops at the capacity, but never cuts a stock that is above it.</summary>
    public void ModifyResource(ResourceType type, float amount, bool isCapped, bool isInfoEventNeeded)
    {
        var previous = GetResource(type);
        var capacity = GetResourceCapacity(type);
        // With capacity 100 and stock 90, a capped gain of 30 ends at 100 and an uncapped one at
        // 120. A stock of 120 matches neither branch for a capped gain and stays as it is. Losses
        // skip the cap. Until a storage has reported, the capacity is 0, so a capped gain on an
        // empty stock adds nothing.
        if (amount <= 0 || !isCapped)
            _resources[type] = previous + amount;
        else if (previous < capacity)
            _resources[type] = (previous + amount).ClampTop(capacity).ClampBottom(0);

        // Measured from the stock itself, so it is what really fitted: 10 of the 30 when 90 rises
        // to a capacity of 100.
        var stored = GetResource(type) - previous;
        if (isInfoEventNeeded)
            Publish(new EventShowResourceFlow { Type = type, ProducedAmount = amount, StoredAmount = stored });

        // Announced even when the cap let nothing in; the old and the new value are then equal.
        AnnounceStock(type, previous);
    }

    /// <summary>
    /// Replaces the stock without looking at the capacity, so a saved amount above it survives
    /// loading.
    /// </summary>
    public void SetResources(ResourceType type, float value)
    {
        var previous = GetResource(type);
        _resources[type] = value;
        ViewGuard.Set(Get.ViewVars.Resources, type, value);
        AnnounceStock(type, previous);
    }

    public void SetResourceSales(ResourceType type, float value)
    {
        var previous = _resourcesSales.GetValueOrDefault(type);
        _resourcesSales[type] = value;
        ViewGuard.Set(Get.ViewVars.ResourcesSales, type, value);
        Publish(new EventResourceSalesChanged { Type = type, Value = value, PreviousValue = previous, LocationId = LocationId });
    }

    /// <summary>Takes an amount from the stock when it is there. What needs no resource always succeeds.</summary>
    public bool TryWasteResource(ResourceType type, float price)
    {
        if (type == ResourceType.Default)
            return true;

        // A negative price becomes 0, so a purchase cannot raise the stock.
        price = price.ClampBottom(0);
        if (GetResource(type) < price)
            return false;

        // The amount is never positive here, so the cap plays no part. A price equal to the stock
        // is accepted and leaves 0.
        ModifyResource(type, -price, isCapped: true, isInfoEventNeeded: false);
        return true;
    }

    private void AnnounceStock(ResourceType type, float previous) =>
        Publish(new EventResourceChanged
        {
            Type = type,
            Value = GetResource(type),
            PreviousValue = previous,
            LocationId = LocationId,
        });

    /// <summary>
    /// The event carries only the amount just sold, while the setter wants the new total: 40 sold
    /// before and 5 now gives 45.
    /// </summary>
    private void OnResourceSold(EventResourceSpendingProduced sale) =>
        SetResourceSales(sale.ResourceType, _resourcesSales.GetValueOrDefault(sale.ResourceType) + sale.Amount);

    private void OnStorageUpdated(IResourceStorageObject storage)
    {
        _storageObjects.Add(storage);
        var type = storage.ResourceStorageType;
        // Summed afresh instead of adding the reported storage to the old total, because it may
        // have been counted before. Storages of 50 and 30 give 80; when the first grows to 70, the
        // result is 100 and not 150.
        var capacity = _storageObjects.Where(other => other.ResourceStorageType == type).Sum(other => other.GetMaxCapacity());
        _resourcesCapacity[type] = capacity;
        Publish(new EventResourceCapacityChanged { Type = type, Value = GetResource(type), MaxValue = capacity });
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        // Copies, because each announcement is written straight back into these maps.
        var saved = Get.Service<ProgressSurfingService>().GetOrCreateLocation(loaded.Id).TimeLimitedData;
        foreach (var (type, amount) in saved.ResourcesCurrent.ToArray())
            SetResources(type, amount);

        foreach (var (type, amount) in saved.ResourcesSold.ToArray())
            SetResourceSales(type, amount);
    }

    // Silently: an announcement would be saved. The next event must not start with this one's stock or sales.
    private void OnLocationUnloaded(EventLocationUnloaded unloaded)
    {
        _storageObjects.Clear();
        _resources.Clear();
        _resourcesSales.Clear();
        Get.ViewVars.Resources.Clear();
        Get.ViewVars.ResourcesSales.Clear();
    }
}
