namespace Marrowick.UI;

// A feature adds its button with one line, to one of the four holders below.
public sealed partial class IngameHud
{
    private Node[] LeftColumn() =>
    [
        VipCampaignButtonWidget.Build(),
        .. OfferButtonsGroup.Build(),
    ];

    private Node[] RightColumn() =>
    [
        HudEventLocationButton.Build(out _eventButton).Badged(UINotificationType.EventLocationRewardAvailable),
        HudCollectiblesButton.Build(),
        EggButton.Build(ShowEggWindow),
        PinataButton.Build(),
        PiggyBankButtonWidget.Build(),
        PiggyBankNotifyWidget.Build(),
        MarketingButtonGroup.Build(),
    ];

    private Node[] BottomLeft() =>
    [
        StoryQuestAvailableWidget.Decorate(Theme.HudButton("icons/hud/book", "Quests").OnClick(OnQuestsButtonClicked))
            .With(new TutorialElement(TutorialElementType.AskClickQuests, OnQuestsButtonClicked)),
        Theme.HudButton("icons/hud/map", "Locations").Opening(PopupType.LocationsWindow)
            .With(new TutorialElement(TutorialElementType.AskClickInnsButton))
            .Badged(UINotificationType.NextLocationAvailable, UINotificationType.LandmarkAnotherLocation),
        Theme.HudButton("icons/hud/pets", "Pets").Opening(PopupType.PetsCollectionWindow)
            .Badged(UINotificationType.PetCardUnlocked),
    ];

    private Node[] BottomRight() =>
    [
        Theme.HudButton("icons/hud/chest", "Inventory").OnClick(OnInventoryButtonPressed)
            .Badged(UINotificationType.NewInventoryItem).With(new TutorialElement(TutorialElementType.AskClickInventory, OnInventoryButtonPressed))
            .As(out _inventoryButton),
        Theme.HudButton("icons/hud/shop", "Shop")
            .OnClick(() => ViewEventBus.Publish(new EventOpenShop { OpensFrom = "ShopButton" }))
            .Badged(UINotificationType.NewDailyGems, UINotificationType.NewDailyChest, UINotificationType.New14dStampReward),
        ManagementButton(),
    ];

    protected override RectNode BuildPanel()
    {
        var left = SideColumn(nameof(LeftColumn), -1, LeftColumn());
        var right = SideColumn(nameof(RightColumn), 1, RightColumn());
        var bottom = Theme.Row(
                Corner(nameof(BottomLeft), BottomLeft()),
                Theme.Spacer(),
                Corner(nameof(BottomRight), BottomRight()))
            .Named("ManagementButtons").Spaced(Theme.Space.None)
            .Sliding(new Vector2(0, -Theme.Sizes.IconButton)).AsElement(out _managementButtonsRoot);

        _topHudContainer = Theme.Stack().Named("TopHudContainer").Wide(Theme.Sizes.Sheet).Pinned(Anchor.Top);
        _topHudContainer.Margin = new Insets(0, Theme.Space.Medium, 0, 0);
        var sides = Theme.Row(left, Theme.Spacer(), right).Named("Sides").Aligning(Align.Start).Flexible();
        return Theme.Column(_topHudContainer, sides, NightNotice(), bottom).Named("Panel").Padded(Theme.Space.Medium).Stretched()
            .With(new CanvasSafeArea());
    }

    private static RectNode Corner(string name, Node[] buttons) => Theme.Row(buttons).Named(name).Spaced(Theme.Space.Small);

    // In a wide window the side columns have room beside the top HUD; in a tall one they start below it.
    private void FitScreen() => _topHudContainer.IgnoresLayout =
        Screen.Width / CanvasRoot.ScaleFactor > Theme.Sizes.Sheet + (2 * Theme.Sizes.CardWidth);

    // A column stands in all the room between the top HUD and the corners, so that what it keeps clear of can be
    // taken from its foot; the buttons that do not fit go on in another column toward the middle.
    private RectNode SideColumn(string name, int side, Node[] buttons)
    {
        var column = Theme.Column(buttons).Named(name).Aligning(side < 0 ? Align.Start : Align.End).WrappingColumns().Aligned(Align.Stretch)
            .Sliding(new Vector2(side * Theme.Sizes.IconButton, 0)).AsElement(out var panel).With(new SteadyColumn());
        _secondaryPanels.Add(panel);
        _sideColumns.Add(column);

        // A group of buttons in the column wraps with it, toward the middle, where it alone is too tall for the room.
        foreach (var group in buttons.OfType<RectNode>().Select(button => button.Get<ColumnLayout>()).OfType<ColumnLayout>())
            (group.Wraps, group.Align) = (true, side < 0 ? Align.Start : Align.End);

        return column;
    }

    private RectNode ManagementButton()
    {
        var sparkles = Theme.Stack(WindowEffects.Sparkles(Theme.Sizes.IconLarge, Theme.Sizes.Icon, Theme.Colors.Paper).Node)
            .Astride(Anchor.Top, y: -Theme.Space.Large);
        return Theme.HudButton("icons/hud/build", "Management", Tone.Gold).Opening(PopupType.ManagementWindow)
            .Containing(sparkles).With(new ManagementButtonVfxActivator(sparkles))
            .Badged(UINotificationType.LandmarkUnlocked, UINotificationType.LandmarkComplete).As(out _managementButton);
    }

    // Above the corner buttons, where it stays clear of the side columns at any window shape. Like the rest of the HUD
    // it takes a press on it, which would otherwise open whatever building stands behind it.
    private RectNode NightNotice() =>
        AtNight(Theme.Pill(Theme.Icon("icons/ui/moon", Theme.Sizes.IconTiny), Theme.Line(out _nightText).Lettered(Theme.Fonts.Caption))
            .Aligned(Align.Center).As(out _nightNotice));

    /// <summary>Shows a widget only during the location's night.</summary>
    private RectNode AtNight(RectNode widget)
    {
        _workingAtNightObjects.Add(widget);
        return widget;
    }
}
