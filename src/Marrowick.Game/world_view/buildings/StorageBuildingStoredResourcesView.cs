namespace Marrowick.WorldView;

/// <summary>Fills a storehouse with goods, tier by tier, as its resource piles up.</summary>
public sealed class StorageBuildingStoredResourcesView(
    ResourceType storingResource, IReadOnlyList<StoringObjectsData> storageObjects)
    : Component
{
    private readonly ServiceEventDispatcher _events = new();
    private int _currentFillTier = -1;

    /// <summary>Whether the lower tiers stay when a higher one appears.</summary>
    public bool AdditiveObjects { get; init; } = true;

    protected override void OnEnable()
    {
        var resources = Get.Service<ResourceSystem>();
        _events.Subscribe<EventResourceChanged>(
            changed => Fill(changed.Type, changed.Value / resources.GetResourceCapacity(changed.Type)));
        _events.Subscribe<EventResourceCapacityChanged>(changed => Fill(changed.Type, changed.Value / changed.MaxValue));
    }

    protected override void OnDisable() => _events.Shutdown();

    private void Fill(ResourceType type, float ratio)
    {
        if (type != storingResource)
            return;

        var tier = 0;
        while (tier < storageObjects.Count && storageObjects[tier].FillValue <= ratio)
            tier++;
        if (tier == _currentFillTier)
            return;

        _currentFillTier = tier;
        for (var i = 0; i < storageObjects.Count; i++)
            storageObjects[i].Objects.SetActive(AdditiveObjects ? i <= tier : i == tier);
    }
}

/// <summary>The goods on show while the store is less full than <paramref name="FillValue"/>.</summary>
public sealed record StoringObjectsData(float FillValue, IReadOnlyList<Node> Objects);
