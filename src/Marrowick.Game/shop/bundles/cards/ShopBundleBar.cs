namespace Marrowick.Shop;

/// <summary>A section of the shop that lists the bundles of one kind, one card each, and hides when it has none.</summary>
public sealed class ShopBundleBar(BundleType bundleType, RectNode section, RectNode holder)
{
    public List<BundleViewContainer> Containers { get; } = [];

    public BundleType BundleType => bundleType;

    public RectNode Section => section;

    public void AddBundle(IapEconomyData record, ActiveIapModel model)
    {
        if (BundleViewService.CreateBundleContainer(record.StoreId, 1) is not { } card)
            return;

        holder.AddChild(card.Node);
        card.Init();
        card.Open(instantly: true);
        card.SetData([(record, model)]);
        card.OnDestroyed += () =>
        {
            Containers.Remove(card);
            UpdateView();
        };
        Containers.Add(card);
    }

    public void ClearContent()
    {
        // A card's release edits the list.
        foreach (var card in Containers.ToList())
            card.OnReturnToPool();

        Containers.Clear();
    }

    public void UpdateView() => section.SetActive(Containers.Count > 0);
}
