using System.Globalization;

namespace Marrowick.WorldView;

/// <summary>
/// An entry of the build tab: a building's picture, name and description, the magic it needs, and its price or the
/// word that it is bought. While the magic is short it says so, and a press on those words points at the magic at the top.
/// </summary>
public class ManagementDefaultBuildingItem : UIElement
{
    private readonly List<IDisposable> _listeners = [];
    private Image _icon = null!;
    private Label _titleText = null!;
    private Label _descriptionText = null!;
    private RectNode _availableState = null!;
    private RectNode _purchasedState = null!;
    private Label _consumptionText = null!;
    private UIPurchaseButton _purchaseButton = null!;
    private UIResourcesText _energyText = null!;
    private HintClickElement _purchaseHint = null!;
    private RectNode _notEnoughMagic = null!;

    public BuildingViewOrigin? Origin { get; private set; }

    public UIPurchaseButton PurchaseButton => _purchaseButton;

    public bool IsPurchasedShown => _purchasedState.ActiveSelf;

    /// <summary>Whether the magic it needs is drawn red, as short.</summary>
    public bool IsMagicShownShort => _consumptionText.Color == _energyText.RedColor;

    /// <summary>The words that the magic is short, which stand under an entry that needs more of it than is free.</summary>
    public RectNode NotEnoughMagic => _notEnoughMagic;

    protected Label CountText { get; private set; } = null!;

    /// <summary>What the hinting hand calls this entry's button.</summary>
    protected virtual HintClickElementType HintType => HintClickElementType.BuyService;

    public static T Build<T>()
        where T : ManagementDefaultBuildingItem, new()
    {
        var item = new T();
        Theme.ListRow(
                Theme.Medallion(Theme.Icon(out item._icon), Theme.Sizes.IconLarge),
                Theme.Column(
                        Theme.Row(Theme.Heading(out item._titleText).AlignedLeft().Flexible(), Theme.Line(out var count)),
                        Theme.Caption(out item._descriptionText).AlignedLeft(),
                        Theme.Row(Theme.Icon("icons/currency/energy", Theme.Sizes.IconTiny), Theme.Line(out item._consumptionText))
                            .Spaced(Theme.Space.Tiny),
                        Theme.Row(
                                Theme.Icon("icons/ui/warning", Theme.Sizes.IconTiny),
                                Theme.Caption(Text("Upgrade.NotEnoughMagic")).Inked(Theme.Colors.Loss).AlignedLeft().Flexible())
                            .Spaced(Theme.Space.Small).Clickable(out var magicHint).Named("NotEnoughMagic").Hidden().As(out item._notEnoughMagic))
                    .Spaced(Theme.Space.Tiny).Flexible(),
                Theme.Stack(
                    Theme.PriceButton(out item._purchaseButton, Text("Management.Buy")).As(out item._availableState)
                        .With(new HintClickElement(item.HintType), out item._purchaseHint)
                        .Containing(item.TutorialTargets()),
                    Theme.Tag(Text("Management.Bought"), Tone.Secondary).As(out item._purchasedState)))
            .Named(typeof(T).Name).With(item);
        item.CountText = count;
        item._energyText = item._consumptionText.Node.Add(new UIResourcesText(item._consumptionText));
        item._purchaseButton.Button.Clicked += item.BtnPurchaseBuilding;
        magicHint.Clicked += ShowTheMagic;
        return item;
    }

    public virtual void Set(BuildingViewOrigin origin)
    {
        Bind(origin);
        CountText.Text = "";
        origin.State.AddListener(_listeners, OnState, execute: true);
        RefreshButton();
    }

    // A pooled entry may come back for another building, whose claim on the hint id it must not then spoil.
    public override void PoolReset()
    {
        base.PoolReset();
        _listeners.DisposeAll();
        _purchaseHint.Unregister();
    }

    protected void Bind(BuildingViewOrigin origin)
    {
        _listeners.DisposeAll();
        Origin = origin;
        _icon.Sprite = Get.Service<IconService>().GetBuildingIcon(origin.IconId);
        _titleText.Localize(origin.EconomyId, ESheet.Buildings);
        _descriptionText.Localize(origin.EconomyId + ".Description", ESheet.Buildings);
        _consumptionText.Text = origin.BuildingPurchaseEnergy.Value.ToString(CultureInfo.InvariantCulture);
        Get.ViewVars.TotalConsumption.AddListener(_listeners, _ => RefreshButton());
        Get.ViewVars.TotalEnergy.AddListener(_listeners, _ => RefreshButton());
        Subscribe<EventCurrencyChanged>(changed =>
        {
            if (changed.Type == CurrencyType.Soft)
                RefreshButton();
        });
        _energyText.Set(CurrencyType.Soft, 0, origin.BuildingPurchaseEnergy.Value);

        _purchaseHint.SetAndRegisterId(origin.EconomyId);
    }

    /// <summary>What a tutorial may point at on the purchase button; each kind of entry has its own.</summary>
    protected virtual RectNode[] TutorialTargets() => [];

    // What is bought already asks for no more magic, so its figure is never red for the magic that is short.
    protected void ShowBought(bool isBought)
    {
        _availableState.SetActive(!isBought);
        _purchasedState.SetActive(isBought);
        _energyText.Set(CurrencyType.Soft, 0, isBought ? 0 : Origin?.BuildingPurchaseEnergy.Value ?? 0);
        ShowMagicShortage();
    }

    protected void ListenToPrice(BuildingViewOrigin origin) =>
        origin.BuildingPurchasePrice.AddListener(_listeners, _ => RefreshButton(), execute: true);

    private void OnState(BuildingState state) => ShowBought(state == BuildingState.Open);

    private void RefreshButton()
    {
        if (Origin is null)
            return;

        _purchaseButton.Set(CurrencyType.Soft, Origin.BuildingPurchasePrice.Value, Origin.BuildingPurchaseEnergy.Value);
        _energyText.UpdateText();
        ShowMagicShortage();
    }

    // A grey button alone does not say that the tower, not the purse, stands in the way.
    private void ShowMagicShortage() => _notEnoughMagic.SetActive(_availableState.ActiveSelf && _energyText.IsMagicShort);

    // The window stands over the magic at the top, which must be free to press once the hand points at it.
    private static void ShowTheMagic()
    {
        PopupManager.Instance.HidePopupByType(PopupType.ManagementWindow);
        ViewEventBus.Publish(new EventRequestShowHintOnMagicPanel());
    }

    private void BtnPurchaseBuilding()
    {
        if (Origin is not null)
            ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = Origin.EconomyId });
    }
}

/// <summary>The entry of one kind of room: how many of them are open, and the price of the next.</summary>
public sealed class ManagementRoomBuildingItem : ManagementDefaultBuildingItem
{
    private TutorialElement _singleRoomTarget = null!;
    private TutorialElement _doubleRoomTarget = null!;

    public string RoomsCount => CountText.Text;

    protected override HintClickElementType HintType => HintClickElementType.BuyRoom;

    public void Set(BuildingViewOrigin origin, int currentRooms, int maxRooms)
    {
        Bind(origin);

        // Every room of a kind asks the price of the next one to open.
        ListenToPrice(origin);
        CountText.Text = $"{currentRooms}/{maxRooms}";
        ShowBought(currentRooms >= maxRooms);

        var isDouble = Get.Service<BuildingsSystem>().GetBuildingById(origin.BuildingId) is RoomBuilding { RoomCapacity: > 1 };
        _singleRoomTarget.Enabled = !isDouble;

        // The lesson of the double room speaks of the first one; the next, which the entry then offers, is not its to buy.
        _doubleRoomTarget.Enabled = isDouble && currentRooms == 0;
    }

    // Both wait switched off, since switching one off takes its kind off the tutorial's list, whoever holds it.
    protected override RectNode[] TutorialTargets() =>
    [
        new RectNode("TutorialTarget").Stretched()
            .With(Target(TutorialElementType.AskClickPurchaseBuilding), out _singleRoomTarget)
            .With(Target(TutorialElementType.AskClickPurchaseDoubleBedroom), out _doubleRoomTarget),
    ];

    // A tutorial's tap buys the next room of the entry's kind.
    private TutorialElement Target(TutorialElementType type) =>
        new(type, () => ManagementBuildingsPanel.Tutor_RequestBuildingPurchase(Origin?.EconomyId ?? "")) { Enabled = false };

    public override void Set(BuildingViewOrigin origin) => Set(origin, 0, 1);
}
