/*
 * Builds the shop page and fills the fields through which the rest of the window works. BuildPanel
 * makes the pools and bars, then lays out the tab bar and the sections below it, whose helpers
 * record headings, boost bars and bundle bars in lists as they go. Scrolling looks up its targets
 * in those headings, and showing or refreshing the shop goes through the bars. The tab buttons are
 * created here but respond only once OnAwake has woken them.
 */
namespace Marrowick.Shop;

public sealed partial class ShopWindow
{
    private const int TileColumns = 3;

    /// <summary>
    /// Kept in page order, top to bottom. OnContentValueChanged walks it from the end and stops at
    /// the first active heading past the middle, so when Chest and Managers have both passed it,
    /// Managers is selected.
    /// </summary>
    private readonly List<ShopBarInfo> _focusPoints = [];
    private readonly List<ShopBundleBar> _bundleBars = [];
    private readonly List<BaseBoostBar> _boostBars = [];
    private readonly LabelSizeGroup _chestNames = new();
    private ScrollView _scroll = null!;
    private ShopManagerBar _shopManagerBar = null!;
    private UIPool<ShopIAPCurrencyWidget> _gemPool = null!;
    private UIPool<PetChestWidget> _chestPool = null!;
    private UIPool<ShopFreeItemWidget> _freeItemPool = null!;
    /// <summary>
    /// Lives outside _chestPool, so PutAll does not reach it; OnPetChestItems closes it itself and
    /// reopens it for a StPatricks chest.
    /// </summary>
    private PetChestWidget _specialChestTile = null!;
    private RectNode _gemSection = null!;
    private RectNode _chestSection = null!;
    private RectNode _bundleButton = null!;
    private Button _freeDailyCrystalButton = null!;
    private RectNode _freeDailyCrystalPurchaseText = null!;
    private Button _dailyRewardButton = null!;
    private ShopMenuButtonGroup _menuButtons = null!;

    protected override RectNode BuildPanel()
    {
        var gems = Theme.Grid(TileColumns).Named("Gems");
        var chests = Theme.Grid(TileColumns).Named("Chests");
        var freeItems = Theme.Column().Named("FreeItems").Spaced(Theme.Space.Small);
        _gemPool = new UIPool<ShopIAPCurrencyWidget>(gems, ShopIAPCurrencyWidget.Build);
        _chestPool = new UIPool<PetChestWidget>(chests, PetChestTile);
        _freeItemPool = new UIPool<ShopFreeItemWidget>(freeItems, ShopFreeItemWidget.Build);
        // The special chest stands alone in a row of its own, in the middle, as wide as its name asks.
        var specialChest = Theme.CenteredRow(PetChestWidget.Build(out _specialChestTile, _chestNames)).Named("SpecialChest");
        _shopManagerBar = ShopManagerBar.Build(out var managers);
        var incomeBoost = DailyIncomeBoostBar.Build(out var incomeCards, Get.GlobalEconomy.DailyIncomeBoostDataList.Count);
        var resourceBoost = ResourceBoostBar.Build(out var resourceCards, ResourceCardCount());

        // Arguments are evaluated left to right, so the order of the Section calls below is also
        // the order of _focusPoints.
        var page = Theme.Page(Text("Shop.Title"),
            Menu(),
            Theme.ScrollList(out _scroll,
                    Section(ShopBarType.Reward, "Shop.Section.Reward", FreeGifts(freeItems)),
                    Section(ShopBarType.Chest, "Shop.Section.Chest", chests, specialChest).As(out _chestSection),
                    Section(ShopBarType.Managers, "Shop.Section.Managers", managers),
                    Section(ShopBarType.Gems, "Shop.Section.Gems", gems).As(out _gemSection),
                    BoostSection(ShopBarType.IncomeBoost, "Shop.Section.IncomeBoost", incomeBoost, incomeCards),
                    BundleSection(ShopBarType.BundlesRegular, "Shop.Section.BundlesRegular", BundleType.Regular),
                    BundleSection(ShopBarType.BundlesTimeLimited, "Shop.Section.BundlesTimeLimited", BundleType.TimeLimited),
                    BoostSection(ShopBarType.ResourceBoost, "Shop.Section.ResourceBoost", resourceBoost, resourceCards),
                    Theme.SecondaryButton(Text("RestorePurchase.Button")).Named("RestorePurchaseButton").With(new PurchaseRestoreButton())
                        .Centered(),
                    Theme.Gap(Theme.Sizes.Picture))
                .Flexible());
        return page;
    }

    private PetChestWidget PetChestTile()
    {
        PetChestWidget.Build(out var tile, _chestNames);
        return tile;
    }

    /// <summary>
    /// The size of the largest group, since one bar serves them all: groups of 2 and 5 records give
    /// 5. DefaultIfEmpty keeps Max from throwing when there are no records, and the count is then
    /// 0.
    /// </summary>
    private static int ResourceCardCount() =>
        Get.GlobalEconomy.DailyResourceBoostDataList.GroupBy(record => record.GroupID).Select(group => group.Count()).DefaultIfEmpty(0).Max();

    private RectNode Menu()
    {
        var sound = AudioSceneSpawner.OnRequest(SoundKeys.Tab);
        // Must exist before the first call of the local Button, which adds to it.
        _menuButtons = new ShopMenuButtonGroup(sound);
        RectNode Button(string key, params ShopBarType[] types)
        {
            var face = Theme.TabFace(Text(key), out var button, out var selected);
            _menuButtons.Add(new ShopMenuButton(this, button, selected, types));
            return face;
        }

        // A button tries its types in order until ScrollToBar accepts one, so Boosts goes to
        // IncomeBoost and falls back to ResourceBoost if that section is inactive. Either type in
        // view selects the button.
        return Theme.TabBar(
            Button("Shop.Menu.Free", ShopBarType.Reward),
            Button("Shop.Menu.Chests", ShopBarType.Chest),
            Button("Shop.Menu.Managers", ShopBarType.Managers),
            Button("Shop.Menu.Gems", ShopBarType.Gems),
            Button("Shop.Menu.Boosts", ShopBarType.IncomeBoost, ShopBarType.ResourceBoost),
            Button("Shop.Menu.Bundles", ShopBarType.BundlesTimeLimited, ShopBarType.BundlesRegular).As(out _bundleButton))
            .With(sound);
    }

    /// <summary>
    /// The claim button and the note about tomorrow share one Stack, and RefreshFreeDailyCrystal
    /// shows one or the other, depending on whether the daily offer is available.
    /// </summary>
    private RectNode FreeGifts(RectNode freeItems) => Theme.Column(
            Theme.ListRow(
                Theme.Medallion(Theme.Icon("icons/currency/gem"), Theme.Sizes.IconLarge),
                Theme.Column(
                        Theme.Line(Text("Shop.DailyGems.Title")).AlignedLeft(),
                        Theme.Caption(Text("Shop.DailyGems.Text")).AlignedLeft())
                    .Flexible(),
                Theme.Stack(
                    Theme.PrimaryButton(Text("Shop.DailyGems.Claim"), out _freeDailyCrystalButton),
                    Theme.ButtonNote(Text("Shop.DailyGems.Tomorrow")).As(out _freeDailyCrystalPurchaseText))),
            Theme.ListRow(
                    Theme.Medallion(Theme.Icon("icons/hud/gift"), Theme.Sizes.IconLarge),
                    Theme.Line(Text("Shop.DailyReward.Title")).AlignedLeft().Flexible(),
                    Theme.SecondaryButton(Text("Shop.DailyReward.Open"), out _dailyRewardButton))
                .Named("DailyReward"),
            freeItems)
        .Spaced(Theme.Space.Small);

    private RectNode Section(ShopBarType type, string titleKey, params ReadOnlySpan<Node> content)
    {
        var heading = Theme.Section(Text(titleKey)).Named("Heading" + type);
        // The heading has to stay a direct child of the section's column: ScrollToBar reads the
        // heading's parent to tell whether the section is active.
        _focusPoints.Add(new ShopBarInfo(type, heading));
        return Theme.Column([heading, .. content]).Named(type + "Section").Spaced(Theme.Space.Small);
    }

    /// <summary>
    /// Registers the bar as well, so that OnShow gives it the day's data and OnHide releases it.
    /// </summary>
    private RectNode BoostSection(ShopBarType type, string titleKey, BaseBoostBar bar, RectNode cards)
    {
        _boostBars.Add(bar);
        var section = Section(type, titleKey, cards);
        bar.Section = section;
        return section;
    }

    /// <summary>
    /// Starts hidden and empty. RefreshBundles finds the bar by its bundle type and takes the first
    /// match, so each type should have one section.
    /// </summary>
    private RectNode BundleSection(ShopBarType type, string titleKey, BundleType bundleType)
    {
        var holder = Theme.Column().Named("Holder").Spaced(Theme.Space.Small);
        var section = Section(type, titleKey, holder).Hidden();
        _bundleBars.Add(new ShopBundleBar(bundleType, section, holder));
        return section;
    }
}
