namespace Marrowick.WorldView;

/// <summary>A list of the stats tab: an entry for each building it lists, a divider between two, listed afresh when shown.</summary>
public abstract class ManagementStatsList : UIElement
{
    private readonly List<ManagementDefaultStatItem> _entries = [];
    private UIPool<ManagementDefaultStatItem> _itemsPool = null!;
    private UIPool<UIElement> _dividersPool = null!;

    public IReadOnlyList<ManagementDefaultStatItem> Entries => _entries;

    /// <summary>Lists the buildings afresh, since the list does not follow them while it is shown.</summary>
    public void Refresh()
    {
        _itemsPool.PutAll(closeInstantly: false);
        _dividersPool.PutAll(closeInstantly: false);
        PutAway();
        _entries.Clear();
        var listed = Listed();
        foreach (var (index, origin) in listed.Index())
        {
            var entry = OwnEntry(origin) ?? _itemsPool.Get();
            entry.Set(origin);
            _entries.Add(entry);
            if (index < listed.Count - 1)
                _dividersPool.Get();
        }

        ManagementDefaultStatItem.MarkMostProfitable(_entries);
    }

    /// <summary>The buildings to list, in their order.</summary>
    protected abstract IReadOnlyList<BuildingViewOrigin> Listed();

    /// <summary>An entry of the list's own that shows the building in place of a common one, put in its place.</summary>
    protected virtual ManagementDefaultStatItem? OwnEntry(BuildingViewOrigin origin) => null;

    /// <summary>Hides the entries of the list's own before it is listed again.</summary>
    protected virtual void PutAway()
    {
    }

    protected override void OnInit()
    {
        _itemsPool = new UIPool<ManagementDefaultStatItem>(RectNode, ManagementDefaultStatItem.Build);
        _dividersPool = new UIPool<UIElement>(RectNode, ManagementDefaultStatItem.BuildDivider);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }
}
