/*
 * Fills a strip of pooled tiles from a building's upgrade lines and keeps one line selected, with
 * its details, price and energy need on show. Set binds a building: it drops the old listeners,
 * refills the tiles and selects the first one through the OnActivated callback that each tile
 * carries. That callback runs SelectLine, then ShowUpgradeInfo, then UpdateUpgradeButton, which
 * share _selectedUpgradeId and _buildingView. OnUpgradeModified redraws the same parts when the
 * bound origin reports a level. OnInit has to run before Set, because it creates the tile pool.
 */
namespace Marrowick.WorldView;

/// <summary>
/// Where a building menu sells upgrade levels: a tile per line, the selected line's next level against its current one,
/// its price, and the building's progress. A purchase goes out as a request; the new level comes back through the view
/// model.
/// </summary>
public sealed partial class BuildingUpgradesPanel : UIElement
{
    private const float ScrollSeconds = 0.25f;

    /// <summary>
    /// Held from OnInit to OnDestroy, across closings and changes of building, whereas
    /// _lineListeners belong to the bound building and go in Unsubscribe.
    /// </summary>
    private readonly List<IDisposable> _energyListeners = [];
    private readonly List<IDisposable> _lineListeners = [];
    private UIPool<BuildingUpgradeWidget> _upgradesPool = null!;
    private string _selectedUpgradeId = "";
    private BuildingView? _buildingView;
    private BuildingUpgradeWidget? _activeWidget;
    private Tween? _scrollTweener;
    private CurrencySystem _currencySystem = null!;
    /// <summary>
    /// Outlives _buildingView, which Unsubscribe clears, so that the error in ShowUpgradeInfo can
    /// still name a building.
    /// </summary>
    private string _lastBuildingId = "";

    public string SelectedUpgradeId => _selectedUpgradeId;

    public IReadOnlyList<BuildingUpgradeWidget> Widgets => _upgradesPool.SpawnedList;

    public UIPurchaseButton PurchaseButton => _uiPurchaseButton;

    public bool IsNotEnoughEnergyShown => _notEnoughEnergyState.Alpha > 0;

    public bool IsFullyUpgradedShown => _upgradesFullStateRoot.ActiveSelf;

    public bool IsPurchaseShown => _upgradeBtnRoot.ActiveSelf;

    public string SelectedLevel => _selectedUpgradeLevelText.Text;

    public void Set(BuildingView view)
    {
        // Has to come before the new view is stored, since Unsubscribe works on the old
        // _buildingView and then clears it.
        Unsubscribe();
        _buildingView = view;
        view.Origin?.Upgrades.Subscribe(_lineListeners, OnUpgradeModified);
        _lastBuildingId = view.BuildingId;

        _upgradesPool.PutAll(closeInstantly: false);
        if (view.Origin is not { } origin)
            return;

        foreach (var (upgradeId, level) in origin.Upgrades)
        {
            var widget = _upgradesPool.Get();
            widget.SetIcon(origin.UpgradeIcons.GetValueOrDefault(upgradeId, ""));
            SetWidget(widget, origin, upgradeId, level);
            // Each pass of the loop has its own upgradeId and widget, so the callback keeps the
            // line and tile it was made for.
            widget.OnActivated = () => SelectLine(upgradeId, widget);
        }

        // The panel stands as tall for every line and level, or choosing another tile would move the button and the strip.
        _upgradeStatsPanel.ReserveLines(origin, origin.Upgrades.Keys.SelectMany(id => LevelPairs(origin.UpgradeLevels[id])));
        // Waits until the tiles have their callbacks, because selecting runs the first one and so
        // fills the details, the button and the camera target. In a building without lines the
        // index check turns this into nothing.
        SelectUpgrade(0);
        UpdateProgress();

        foreach (var target in _tutorialTargets)
            target.Refresh();
        _purchaseHint.SetAndRegisterId(origin.BuildingViewType.ToString());
    }

    /// <summary>
    /// Selects by position in the strip and, unlike a direct call of the tile's callback, also
    /// scrolls the tile into view.
    /// </summary>
    public void SelectUpgrade(int ind)
    {
        if (ind < 0 || ind >= _upgradesPool.SpawnedList.Count)
            return;

        var widget = _upgradesPool.SpawnedList[ind];
        widget.OnActivated?.Invoke();
        ScrollToUpgrade(ind);
    }

    /// <summary>
    /// Clears the tile callbacks before looking at the view, so that tiles left in the strip stop
    /// acting even when no building is bound.
    /// </summary>
    public void Unsubscribe()
    {
        foreach (var widget in _upgradesPool.SpawnedList)
            widget.OnActivated = null;

        if (_buildingView is null)
            return;

        if (_buildingView.Origin is null)
        {
            Log.Error("Building view origin == null: building " + _buildingView.BuildingId);
            return;
        }

        _lineListeners.DisposeAll();
        _buildingView = null;
    }

    protected override void OnInit()
    {
        _currencySystem = Get.Service<CurrencySystem>();
        _upgradesPool = new UIPool<BuildingUpgradeWidget>(_upgradesRoot, BuildingUpgradeWidget.Build);
        // Stays subscribed while the panel is disabled, which is why UpdateWhileOpen checks
        // IsActive itself.
        Subscribe<EventCurrencyChanged>(
            changed =>
            {
                if (changed.Type == CurrencyType.Soft)
                    UpdateWhileOpen();
            },
            unsubOnDisable: false);
        Get.ViewVars.TotalEnergy.AddListener(_energyListeners, _ => UpdateWhileOpen());
        Get.ViewVars.TotalConsumption.AddListener(_energyListeners, _ => UpdateWhileOpen());
    }

    protected override void VClose(bool instantly)
    {
        Unsubscribe();
        Get.ViewVars.SelectedUpgradeView.Value = null;
    }

    protected override void OnDestroy()
    {
        _energyListeners.DisposeAll();
        base.OnDestroy();
    }

    /// <summary>
    /// Redraws without the hint, or each change of currency or energy would ask for it again while
    /// the selected level is out of reach.
    /// </summary>
    private void UpdateWhileOpen()
    {
        if (IsActive)
            UpdateUpgradeButton(showNotEnoughMagicHint: false);
    }

    // The mark compares the price that the button asks, in the currency of the level that it sells.
    private void SetWidget(BuildingUpgradeWidget widget, BuildingViewOrigin origin, string upgradeId, int level)
    {
        var levels = origin.UpgradeLevels[upgradeId];
        var top = levels.Count;
        // A line with nothing bought borrows its first level: levels 0 and 1 both read levels[0],
        // level 3 reads levels[2]. The line needs at least one level.
        var reference = levels[Math.Max(level, 1) - 1].Info;
        // At the top the first test already decides, which keeps levels[level] from being read
        // past the end of the list.
        var available = level >= top || _currencySystem.GetCurrency(levels[level].Info.HardCurrency ? CurrencyType.Hard : CurrencyType.Soft)
            >= origin.GetBuildingUpgradeCostForLevel(upgradeId, level);
        widget.Set(upgradeId, level, top, reference.HardCurrency, available);
    }

    private void SelectLine(string upgradeId, BuildingUpgradeWidget widget)
    {
        // Set before ShowUpgradeInfo, which takes the levels from this field and only the texts
        // and icon from its argument.
        _selectedUpgradeId = upgradeId;
        ShowUpgradeInfo(upgradeId);

        var camera = GameCamera.Instance;
        // The camera prefers the upgrade's own target, then the upgrade's node, then the
        // building's node; with no view bound it stays where it is.
        var upgradeView = _buildingView?.GetUpgradeView(upgradeId);
        if (upgradeView?.GetCustomCameraTarget() is { } target)
            camera.SwitchToViewTarget(target, defaultOffset: true);
        else if (upgradeView is not null)
            camera.SwitchToViewTransform(upgradeView.Node, defaultOffset: true);
        else if (_buildingView is not null)
            camera.SwitchToViewTransform(_buildingView.Node, defaultOffset: true);

        Get.ViewVars.SelectedUpgradeView.Value = upgradeView;
        foreach (var spawned in _upgradesPool.SpawnedList)
            spawned.SetToggleState(spawned == widget);

        _activeWidget = widget;
    }

    // The strip moves from its start only as far as it must to show the tile and its neighbours whole and clear of the
    // fades at its ends. So the first tiles stay whole while they fit, and only an end that fades cuts a tile. The
    // strip is measured anew first: its reach before may be that of another building, or of a tab that hid it, and a
    // glide towards it would leave the tiles nowhere to be seen.
    private void ScrollToUpgrade(int index)
    {
        // Two glides at once would both write NormalizedPosition, so the running one ends first.
        _scrollTweener?.Kill();
        if (_scrollRect is not { } scroll)
            return;

        scroll.RectNode.RebuildLayout();
        // Without room to scroll there is nothing to do, and the division by Range.X below would
        // have no valid divisor.
        if (scroll.Range.X <= 0)
            return;

        var tiles = _upgradesPool.SpawnedList;
        var start = scroll.Content.Rect.X;
        var first = tiles[Math.Max(index - 1, 0)].RectNode.RectIn(scroll.Content).X - start;
        var last = tiles[Math.Min(index + 1, tiles.Count - 1)].RectNode.RectIn(scroll.Content).Right - start;
        // Brings the right neighbour clear of the fade, unless that would push the left one under
        // the other fade. With a strip 300 wide, fades of 20 and neighbours spanning 200 to 500,
        // the offset is 500 - 280 = 220, then capped at 200 - 20 = 180: the left neighbour wins.
        // Over a range of 500 that scrolls to 0.36.
        var offset = Math.Max(0, last - (scroll.RectNode.Size.X - Theme.FadeWidth));
        if (offset > 0)
            offset = Math.Max(0, Math.Min(offset, first - Theme.FadeWidth));

        var target = new Vector2(Math.Clamp(offset / scroll.Range.X, 0, 1), scroll.NormalizedPosition.Y);
        _scrollTweener = Tween.To(() => scroll.NormalizedPosition, position => scroll.NormalizedPosition = position,
                target, ScrollSeconds)
            .Eased(Ease.OutCubic).WhenEnded(() => _scrollTweener = null).OwnedBy(this);
    }

    /// <summary>
    /// Changes no level itself. Running the active tile's callback afterwards repeats the
    /// selection, which redraws the details and, if energy is short, asks for the hint.
    /// </summary>
    private void BtnPurchaseUpgrade()
    {
        if (_buildingView is null)
        {
            Log.Error("BuildingUpgradesPanel: building view == null");
            return;
        }

        ViewEventBus.Publish(new EventRequestBuildingUpgrade { BuildingId = _buildingView.BuildingId, UpgradeId = _selectedUpgradeId });
        _activeWidget?.OnActivated?.Invoke();
    }

    /// <summary>
    /// Ignores which line changed and refreshes every tile. The closing ShowUpgradeInfo allows the
    /// hint, so a new level whose successor needs more energy than is free asks for it straight
    /// away.
    /// </summary>
    private void OnUpgradeModified(string upgradeId, int level)
    {
        UpdateUpgrades();
        UpdateUpgradeButton(showNotEnoughMagicHint: false);
        ShowUpgradeInfo(_selectedUpgradeId);
    }

    /// <summary>
    /// Refills the tiles in place, so they keep the callbacks given in Set. A line missing from the
    /// origin's levels counts as level 0.
    /// </summary>
    private void UpdateUpgrades()
    {
        if (_buildingView?.Origin is not { } origin)
            return;

        foreach (var widget in _upgradesPool.SpawnedList)
            SetWidget(widget, origin, widget.UpgradeId, origin.Upgrades.GetValueOrDefault(widget.UpgradeId));

        UpdateProgress();
    }

    private void ShowUpgradeInfo(string key)
    {
        if (_buildingView?.Origin is not { } origin)
        {
            Log.Error("BuildingUpgradesPanel: building view == null. Last building ID was " + _lastBuildingId);
            return;
        }

        var level = origin.Upgrades[_selectedUpgradeId];
        var levels = origin.UpgradeLevels[_selectedUpgradeId];
        // With three levels, level 0 gives no current and next levels[0]; level 2 gives levels[1]
        // and levels[2]; level 3 gives levels[2] and no next. A level above the count is held to
        // the top one.
        var m = Math.Min(levels.Count, level);
        var current = m - 1 >= 0 && m - 1 < levels.Count ? levels[m - 1] : null;
        var next = level < levels.Count ? levels[m] : null;

        _selectedUpgradeNameText.Localize(key, ESheet.BuildingUpgrades);
        _selectedUpgradeLevelText.Localize("Upgrade.Level", ESheet.Interface, origin.Upgrades[key]);
        UpdateUpgradeButton(showNotEnoughMagicHint: true);
        _upgradeStatsPanel.Set(origin, current, next);
        _selectedUpgradeIcon.Sprite = Get.Service<IconService>().GetBuildingUpgradeIcon(origin.UpgradeIcons.GetValueOrDefault(key, ""));
    }

    private void UpdateUpgradeButton(bool showNotEnoughMagicHint)
    {
        // Hidden up front, so that the early returns for a missing line or a finished one leave no
        // energy warning behind.
        _notEnoughEnergyState.Alpha = 0;
        if (_buildingView?.Origin is not { } origin || !origin.Upgrades.ContainsKey(_selectedUpgradeId))
        {
            _upgradeBtnRoot.SetActive(false);
            _upgradesFullStateRoot.SetActive(false);
            return;
        }

        var level = origin.Upgrades[_selectedUpgradeId];
        var levels = origin.UpgradeLevels[_selectedUpgradeId];
        _upgradeBtnRoot.SetActive(level < levels.Count);
        _upgradesFullStateRoot.SetActive(level >= levels.Count);
        if (level >= levels.Count)
            return;

        var next = levels[level];
        // Only the extra consumption counts: going from 4 to 7 needs 3, while a first level needs
        // its whole amount.
        var delta = Consumption(next) - (level >= 1 ? Consumption(levels[level - 1]) : 0);
        var totalEnergy = Get.ViewVars.TotalEnergy.Value;
        // Use above the total counts as the total, so free energy bottoms out at 0 and a level
        // that adds no consumption still passes. With a total of 10 and a use of 8, 2 are free and
        // a need of 3 shows the warning. The inner Max keeps the upper bound from falling below 0,
        // on which Clamp would throw.
        var used = Math.Clamp(Get.ViewVars.TotalConsumption.Value, 0, Math.Max(totalEnergy, 0));
        var free = totalEnergy - used;
        var cost = origin.GetBuildingUpgradeCostForLevel(_selectedUpgradeId, level);
        _uiPurchaseButton.Set(next.Info.HardCurrency ? CurrencyType.Hard : CurrencyType.Soft, cost, delta);

        var enough = delta <= free;
        _notEnoughEnergyState.Alpha = enough ? 0 : 1;
        // The tint follows the level already bought, while the price above follows the next one;
        // the two can differ in currency.
        var reference = level >= 1 ? levels[level - 1] : next;
        _selectedUpgradeIcon.Color = reference.Info.HardCurrency ? Theme.Colors.Selected : Theme.Colors.Bright;
        if (!enough && showNotEnoughMagicHint)
            ViewEventBus.Publish(new EventRequestShowHintOnMagicPanel());

        // A level without the stat consumes 0.
        static float Consumption(BuildingUpgradeLevelInfoWrapper record) =>
            record.StatsWithBonuses.GetValueOrDefault(BuildingPrimaryStatType.Consumption);
    }

    // What the comparison shows at each level of a line, from none bought to the top.
    private static IEnumerable<(BuildingUpgradeLevelInfoWrapper? Current, BuildingUpgradeLevelInfoWrapper? Next)> LevelPairs(
        List<BuildingUpgradeLevelInfoWrapper> levels) =>
        Enumerable.Range(0, levels.Count + 1).Select(level => (level >= 1 ? levels[level - 1] : null, level < levels.Count ? levels[level] : null));

    // Bought levels of gem lines stay out of the share, so a share of 0 of 0 reads as nothing bought.
    private void UpdateProgress()
    {
        var progress = _buildingView?.Origin?.GetFullUpgradesProgress(countPremium: false) ?? 0;
        if (float.IsNaN(progress))
            progress = 0;

        // The cast cuts the fraction off, so 0.999 still reads 99% and 100% waits for a full
        // share.
        _progressStatusText.Text = $"{(int)(progress * 100)}%";
        _progressStatusImage.Value = progress;
    }
}
