namespace Marrowick.Shop;

/// <summary>
/// The shop: one page that scrolls through free gifts, chests, managers, gems, boosts and bundles, with buttons above
/// it that jump to a section. It sells nothing itself: each row asks the service that sells it.
/// </summary>
public sealed partial class ShopWindow : AbstractPopupBase
{
    private const float ScrollSeconds = 0.25f;

    private Tween? _scrollTween;
    private bool _holdsFreeItems;
    private DateTime _enterTime = Clock.UtcNow;

    public event Action<ShopBarType>? OnActiveShopBarChanged;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public IReadOnlyList<ShopBundleBar> BundleBars => _bundleBars;

    public ShopManagerBar ManagerBar => _shopManagerBar;

    public ScrollView Scroll => _scroll;

    private static BundleViewService Bundles => Get.Service<BundleViewService>();

    public bool ScrollToBar(ShopBarType type)
    {
        if (type == ShopBarType.BundlesTimeLimited && BarOf(BundleType.TimeLimited) is not { Containers.Count: > 0 })
            type = ShopBarType.BundlesRegular;

        if (_focusPoints.Find(point => point.Type == type) is not { } point || point.Focus.Parent is not { ActiveSelf: true })
            return false;

        ScrollTo(point.Focus, ScrollRectCentering.Top, type);
        return true;
    }

    public void ScrollToBundle(string storeID, BundleType bundleType)
    {
        var card = BarOf(bundleType)?.Containers.Find(container =>
            container.BundleParams is [{ Data: { } data }, ..] && data.Record.StoreId == storeID);
        if (card is not null)
            ScrollTo(card.RectTransform, ScrollRectCentering.Center, SectionOf(bundleType), new Vector3(0, card.ScrollShift, 0));
    }

    public void ScrollToManager(ManagerOfferType type)
    {
        if (_shopManagerBar.ManagerBars.FirstOrDefault(row => row.Type == type) is { } row)
            ScrollTo(row.Object, ScrollRectCentering.Center, ShopBarType.Managers);
    }

    public void ScrollToGems()
    {
        if (_gemPool.SpawnedList is [var first, ..] && first.Node.Parent is RectNode parent)
            ScrollTo(parent, ScrollRectCentering.Top, ShopBarType.Gems);
    }

    /// <summary>
    /// Selects the menu button of the lowest section whose heading has passed the middle of the screen, as the player
    /// scrolls. While the page glides to a section that was asked for, that section stays selected: a row in the middle
    /// of the screen may sit well below its heading, past the middle in the section above.
    /// </summary>
    public void OnContentValueChanged(Vector2 position)
    {
        if (_scrollTween is not null)
            return;

        for (var i = _focusPoints.Count - 1; i >= 0; i--)
        {
            var point = _focusPoints[i];
            if (point.Focus.ActiveInHierarchy && HitTest.ScreenRect(point.Focus).Center.Y > Screen.Height * 0.5f)
            {
                OnActiveShopBarChanged?.Invoke(point.Type);
                return;
            }
        }
    }

    public void OnDailyRewardButtonPressed() => PopupManager.Instance.ShowPopup(PopupType.StampCardWindow);

    public void Btn_PurchaseManager(string storeID) =>
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = storeID });

    public void Btn_PurchaseFreeDailyCrystal()
    {
        ViewEventBus.Publish(new EventRequestShopFreeOffer());
        RefreshFreeDailyCrystal();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var button in _menuButtons.Buttons)
            button.Wake();

        _scroll.Scrolled += OnContentValueChanged;
    }

    protected override void OnUpdate()
    {
        if (_holdsFreeItems && !IsPointerOnWindow())
            OnFreeShopItems(Get.ViewVars.FreeShopItems.Value);
    }

    protected override void OnShow(object? args)
    {
        var isOpening = !IsShowed;
        base.OnShow(args);
        NetworkTimeHelper.GetTime(force: !NetworkTimeHelper.HasNetworkTime);
        if (isOpening)
        {
            Watch(Get.ViewVars.IapItems, OnShopItems);
            Watch(Get.ViewVars.FreeShopItems, OnFreeShopItems);
            Watch(Get.ViewVars.PetChestDataItems, OnPetChestItems);
            Subscribe<EventIapItemPurchased>(_ =>
            {
                _shopManagerBar.Sort();
                RefreshBundles();
            });
            Subscribe<EventBundlesUpdated>(_ => RefreshBundles());
        }

        _enterTime = Clock.UtcNow;
        RefreshFreeDailyCrystal();
        _shopManagerBar.Init();
        OnShopItems(Get.ViewVars.IapItems.Value);
        foreach (var tile in _chestPool.SpawnedList)
            tile.UpdatePurchaseButtonState();

        RefreshBundles();
        if (args is ShopArgs shopArgs)
        {
            foreach (var bar in _boostBars)
                bar.SetData(shopArgs);
        }
    }

    // Whatever section the page opens at has its button selected, before any scroll.
    protected override void OnShowLate()
    {
        base.OnShowLate();
        this.NextUpdate(() => OnContentValueChanged(Vector2.Zero));
    }

    protected override void OnHide()
    {
        var wasOpen = IsActive;
        base.OnHide();
        foreach (var bar in _boostBars)
            bar.Release();

        if (wasOpen)
            Get.Analytics.ShopClose((Clock.UtcNow - _enterTime).Ticks);
    }

    protected override void MapButtonClickCallbacks()
    {
        foreach (var row in _shopManagerBar.ManagerBars)
            MapButton(row.PurchaseButton, () => Btn_PurchaseManager(row.StoreID));

        MapButton(_freeDailyCrystalButton, Btn_PurchaseFreeDailyCrystal);
        MapButton(_dailyRewardButton, OnDailyRewardButtonPressed);
    }

    private ShopBundleBar? BarOf(BundleType type) => _bundleBars.Find(bar => bar.BundleType == type);

    private static ShopBarType SectionOf(BundleType type) =>
        type == BundleType.TimeLimited ? ShopBarType.BundlesTimeLimited : ShopBarType.BundlesRegular;

    // Glides to what was asked for in the given section, whose button is selected from the start.
    private void ScrollTo(RectNode target, ScrollRectCentering centering, ShopBarType section, Vector3 shift = default)
    {
        _scrollTween?.Kill();
        var position = ScrollRectUtils.GetRectNormalizedPosition(target, _scroll, _scroll.RectNode, centering, shift);
        _scrollTween = Tween.To(() => _scroll.NormalizedPosition, value => _scroll.NormalizedPosition = value, position, ScrollSeconds)
            .Eased(Ease.OutCubic)
            .WhenEnded(() => _scrollTween = null)
            .OwnedBy(this);
        OnActiveShopBarChanged?.Invoke(section);
    }

    private void RefreshFreeDailyCrystal()
    {
        var available = Get.ViewVars.DailyBonusOfferAvailable.Value;
        _freeDailyCrystalButton.Node.SetActive(available);
        _freeDailyCrystalPurchaseText.SetActive(!available);
    }

    private void OnShopItems(List<IAPItemInfo> items)
    {
        _gemPool.PutAll();
        foreach (var item in items)
        {
            if (item.BundleType == BundleType.Gem)
                _gemPool.Get().Set(item);
        }

        _gemSection.SetActive(_gemPool.SpawnedList.Count > 0);
        _shopManagerBar.UpdatePrice();
    }

    private void OnPetChestItems(List<CardChestData> chests)
    {
        _chestPool.PutAll();
        _specialChestTile.Close(instantly: true);
        foreach (var chest in chests)
        {
            if (chest.RarityType is RarityType.Common or RarityType.Rare or RarityType.Epic)
            {
                _chestPool.Get().Set(chest);
            }
            else if (chest.RarityType == RarityType.StPatricks)
            {
                _specialChestTile.Open(instantly: true);
                _specialChestTile.Set(chest);
            }
        }

        _chestSection.SetActive(_chestPool.SpawnedList.Count > 0 || _specialChestTile.IsActive);
    }

    // A gift claimed while the pointer is on the shop keeps the line of its reward, so that its row keeps its height
    // and the gifts below it stay under the pointer; the row closes up once the pointer has left the shop.
    private void OnFreeShopItems(List<ShopFreeItemInfo> items)
    {
        var held = IsShowed && IsPointerOnWindow() ? _freeItemPool.SpawnedList.Where(row => row.IsOutdated).Select(row => row.Item).ToList() : [];
        _holdsFreeItems = held.Count > 0;
        _freeItemPool.PutAll();
        foreach (var item in items)
            _freeItemPool.Get().Set(item, keepsPlace: held.Contains(item));
    }

    private bool IsPointerOnWindow() => Node.GetInChildren<WindowFrame>() is { } frame && frame.Covers(Pointer.Position);

    private void RefreshBundles()
    {
        foreach (var bar in _bundleBars)
            bar.ClearContent();

        var here = Get.ViewVars.CurrentLocationType.Value;
        foreach (var (record, model) in Bundles.GetBundlesArray())
        {
            if (record.LocationType != LocationType.Regular && record.LocationType != here)
                continue;

            BarOf(record.BundleType)?.AddBundle(record, model);
        }

        var count = 0;
        foreach (var bar in _bundleBars)
        {
            bar.UpdateView();
            count += bar.Containers.Count;
        }

        _bundleButton.SetActive(count > 0);
    }
}
