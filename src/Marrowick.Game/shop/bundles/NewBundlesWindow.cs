/*
 * Works through a queue of bundle groups, showing one card at a time. OnShow passes the groups to
 * Refresh, which starts ShowNextCollection if no card is up; a destroyed card, a purchase or a
 * skip calls it again, and an empty queue hides the window. Showing and skipping are published on
 * the view bus, where IapAvailableService marks or withdraws the models.
 */
namespace Marrowick.Shop;

/// <summary>Presents new bundles, one group on one card after another, until the player has seen or skipped them all.</summary>
public sealed partial class NewBundlesWindow : AbstractPopupBase
{
    private readonly List<BundleViewContainer> _containers = [];
    /// <summary>
    /// The groups still waiting. It is the caller's own dictionary, and the window takes groups out
    /// of it.
    /// </summary>
    private OrderedDictionary<string, List<(IapEconomyData Record, ActiveIapModel Model)>>? _data;
    /// <summary>
    /// The group shown last, or null once it has been skipped.
    /// </summary>
    private List<(IapEconomyData Record, ActiveIapModel Model)>? _prev = [];

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public void Refresh(object? groups)
    {
        if (groups is OrderedDictionary<string, List<(IapEconomyData, ActiveIapModel)>> data)
        {
            _data = data;

            // A card on screen stays until it is bought or skipped: the new groups wait behind it.
            if (_containers.Count == 0)
                ShowNextCollection();
        }
        else
        {
            _data = null;
        }
    }

    public void ShowNextCollection()
    {
        if (_data is not { Count: > 0 } data)
        {
            Hide();
            return;
        }

        var group = data.GetAt(0).Value;
        var here = Get.ViewVars.CurrentLocationType.Value;
        // A single bundle tied to another location type is enough to hide the window instead of
        // showing the group.
        if (!group.TrueForAll(pair => pair.Record.LocationType == LocationType.Regular || pair.Record.LocationType == here))
        {
            Hide();
            return;
        }

        ClearContent();
        // Joins the ids in group order, so "a" and "b" look for a card made for "ab" before the
        // common one is used.
        var key = string.Concat(group.Select(pair => pair.Record.StoreId));
        if (BundleViewService.CreateBundleContainer(key, group.Count) is not { } card)
        {
            Hide();
            return;
        }

        _content.AddChild(card.Node);
        card.Init();
        card.Open(instantly: true);
        card.SetData(group);
        card.OnDestroyed += ShowNextCollection;
        _containers.Add(card);
        _prev = group;
        // Leaves the queue once its card is up, so the next call moves on to the following group.
        data.RemoveAt(0);
        foreach (var (_, model) in group)
            ViewEventBus.Publish(new EventBundleShowed { BundleModel = model });
    }

    public void OnSkipButtonPressed()
    {
        // Only a group made up entirely of one-time bundles asks for confirmation, since skipping
        // one withdraws the other one-time offers too.
        if (_prev is null || _prev.Exists(pair => pair.Record.BundleType != BundleType.OneTime))
        {
            Skip();
            return;
        }

        PopupManager.Instance.ShowPopup(PopupType.OneTimeBundleConfirmWindow);
        PopupManager.Instance.GetPopupByType<OneTimeBundleConfirmWindow>(PopupType.OneTimeBundleConfirmWindow)!.Confirmed +=
            confirmed =>
            {
                if (confirmed)
                    Skip();
            };
    }

    public void Skip()
    {
        foreach (var (_, model) in _prev ?? [])
            ViewEventBus.Publish(new EventBundleSkiped { BundleModel = model });

        // Cleared so that a further skip or a late purchase event no longer acts on this group.
        _prev = null;
        ShowNextCollection();
    }

    public void ClearContent()
    {
        foreach (var card in _containers.ToList())
        {
            // Detached first, so that a card cleared here cannot advance the window when it is
            // destroyed.
            card.OnDestroyed -= ShowNextCollection;
            card.OnReturnToPool();
        }

        _containers.Clear();
    }

    protected override void OnShow(object? args)
    {
        // Read before the base call, so that showing a window already active does not add a second
        // purchase subscription.
        var isOpening = !IsActive;
        base.OnShow(args);
        if (isOpening)
        {
            Subscribe<EventIapItemPurchased>(purchased =>
            {
                if (_prev?.Exists(pair => pair.Model.StoreId == purchased.ProductId) == true)
                    ShowNextCollection();
            });
        }

        Refresh((args as NewBundleArgs)?.Data);
    }

    protected override void OnHide()
    {
        // What the window did not reach counts as presented.
        foreach (var pair in _data?.Values.SelectMany(group => group) ?? [])
            pair.Model.IsShowed = true;

        _data?.Clear();
        ClearContent();
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks() => MapButton(_skipButton, OnSkipButtonPressed);
}
