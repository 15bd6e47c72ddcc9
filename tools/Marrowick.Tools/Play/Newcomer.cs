namespace Marrowick.Tools.Play;

/// <summary>
/// A player who knows nothing of the game and acts only on what the screen shows, one press a turn: follows the
/// hinting hand, buys what a menu that it opened offers when the button is lit, claims what the quest log holds, opens
/// what carries a badge or sparkles, and, with nothing else to do, asks the stars and the magic where to go next. It
/// never pans the camera and reads no price that it was not shown; a grey button is one that it cannot afford. It stays
/// at the inn where it starts.
/// </summary>
public sealed class Newcomer(GameSession game, TutorialHands hands)
{
    // How long a menu stays open for coins to come in before the player looks elsewhere.
    private const double MenuPatienceSeconds = 30;

    // How long the player lets the game run on its own before asking it again where to go.
    private const double AskEverySeconds = 5;

    // A badge opened once and found to offer nothing is not opened again for a while.
    private const double BadgeRestSeconds = 600;

    // The things a window asks to be pressed, most wanted first; the cross is the last way out. The shop's free gifts
    // are left alone, for they send the player to web pages, and so are the ways to other places.
    private static readonly string[] WindowButtons =
        ["ClaimButton", "FreeDailyCrystalButton", "ContinueButton", "CollectButton", "OkButton", "RedirectButton", "CloseButton"];

    // What the player presses to be shown where to go: the stars, the magic and the quest log.
    private static readonly string[] Askers = ["StarsButton", "EnergyCounter", "QuestsButton"];

    private readonly Dictionary<RectNode, double> _badgesOpened = [];
    private double _played;
    private double _menuSince = -1;
    private bool _hasBoughtInMenu;
    private bool _isMenuWorthWaiting;
    private BuildingView? _warnedMenu;
    private RectNode? _pressedInWindow;
    private RectNode? _badgeOpened;
    private double _askedAt = double.NegativeInfinity;
    private int _asked;

    private static PopupManager Popups => PopupManager.Instance;

    private static float Coins => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Soft);

    // A press gained something when the coins or the gems moved.
    private static (float, float) Wealth => (Coins, Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard));

    private Driver Driver => game.Driver;

    /// <summary>The window in front, which is the one the player sees; one opened later may stand behind it.</summary>
    public static IPopup? Front => Popups.ShownPopups
        .Where(popup => !PopupManager.PermanentPopups.Contains(popup.Type) && popup.Type != PopupType.HintClickWindow)
        .MaxBy(popup => popup.ChildIndex);

    /// <summary>
    /// Does the one thing that the screen offers, if any. Returns what was gained by it, a purchase or a claim, or
    /// none when the press only looked for one or nothing was pressed.
    /// </summary>
    public string? TakeTurn(double played)
    {
        _played = played;
        var wealth = Wealth;
        var deed = Press();
        return Wealth != wealth ? deed : null;
    }

    private string? Press()
    {
        if (PointedAt() is { } pointed)
        {
            var what = Describe(pointed);
            if (!Press(pointed))
                return null;

            // The hand leads into a menu, where the player stays a while for coins to come in, or buys there.
            (_menuSince, _isMenuWorthWaiting, _hasBoughtInMenu) = (_played, true, pointed.GetInParent<BaseBuildingMenu>() is not null);
            return what;
        }

        if (Front is AbstractPopupBase window)
        {
            return window is BaseBuildingMenu menu ? InMenu(menu) : InWindow(window);
        }

        (_menuSince, _hasBoughtInMenu, _isMenuWorthWaiting, _warnedMenu) = (-1, false, false, null);
        if (Badged() is { } badged)
        {
            (_badgesOpened[badged], _badgeOpened) = (_played, badged);
            Press(badged);
            return null;
        }

        if (_played - _askedAt >= AskEverySeconds)
        {
            _askedAt = _played;
            var asker = Askers[_asked++ % Askers.Length];

            // The stars' advice is worth waiting for, and so is the tower while the magic counter throbs for want of magic.
            _isMenuWorthWaiting = asker == "StarsButton" || Driver.Find(asker).Get<EnergyWidget>() is { IsWarning: true };
            Press(asker);
        }

        return null;
    }

    // The hinting hand's button, while the hand is over one that a click reaches.
    private RectNode? PointedAt() =>
        Popups.IsPopupShowed(PopupType.HintClickWindow)
        && Popups.GetPopupByType<HintClickWindow>(PopupType.HintClickWindow)?.Element is { Node.ActiveInHierarchy: true } element
        && Driver.CanClick(element.RectNode)
            ? element.RectNode
            : null;

    // In a building's menu: the lit price of the upgrade shown. Once that has been bought, or
    // the warning about the magic shows, the player looks elsewhere; it waits for coins only where it was sent.
    private string? InMenu(BaseBuildingMenu menu)
    {
        if (_menuSince < 0)
            _menuSince = _played;

        var panel = menu.UpgradesPanel;
        var price = panel.PurchaseButton;
        var what = Describe((RectNode)price.Button.Node);
        if (panel.IsPurchaseShown && Press((RectNode)price.Button.Node))
        {
            _hasBoughtInMenu = true;
            return what;
        }

        // The warning sends the player to the magic display, once: if that leaves the menu as it was, the player
        // closes the menu and tries the display from the bare screen.
        if (panel.IsNotEnoughEnergyShown && _warnedMenu != menu.BuildingView && Press("EnergyCounter"))
        {
            (_warnedMenu, _menuSince, _isMenuWorthWaiting) = (menu.BuildingView, -1, true);
            return null;
        }

        if (_hasBoughtInMenu || panel.IsNotEnoughEnergyShown || !_isMenuWorthWaiting || _played - _menuSince > MenuPatienceSeconds)
        {
            hands.Close(menu);
            (_menuSince, _hasBoughtInMenu, _isMenuWorthWaiting) = (-1, false, false);
        }

        return null;
    }

    // What a press on a button would buy, in the words of the thrifty player's record.
    // A kind of room is listed once, by the first of its rooms, and buys the next one that is closed.
    private static string Describe(RectNode button) => button.GetInParent<BaseBuildingMenu>() is { BuildingView: { } view } menu
        ? button.GetInParent<BuildingUpgradesPanel>() is null ? "hire " + view.BuildingId : $"{view.BuildingId} {menu.UpgradesPanel.SelectedUpgradeId}"
        : button.GetInParent<ManagementDefaultBuildingItem>() switch
        {
            ManagementRoomBuildingItem { Origin: { } room } => "buy a room of " + room.EconomyId,
            { Origin: { } origin } => "buy " + origin.BuildingId,
            _ => "buy " + button.Name,
        };

    // Any other window: what it asks for, by the names of its buttons, and the cross when it asks for nothing more.
    private string? InWindow(AbstractPopupBase window)
    {
        _menuSince = -1;
        if (window.State != UIElementState.Opened)
            return null;

        // The build list's lit prices are what the sparkling button sent the player for.
        if (window is ManagementWindow management && BuildingOnOffer(management) is { } offer)
        {
            var what = Describe(offer);
            if (!Press(offer))
                return null;

            // What it offered may come back lit soon after, and the sparkles with it.
            if (_badgeOpened is not null)
                _badgesOpened.Remove(_badgeOpened);
            return what;
        }

        // A button pressed a moment ago that left the window as it was is not pressed again.
        var button = WindowButtons.Select(name => window.Node.SelfAndDescendants().OfType<RectNode>()
                .FirstOrDefault(node => node.Name == name && node != _pressedInWindow && Driver.CanClick(node)))
            .FirstOrDefault(node => node is not null);
        _pressedInWindow = button;
        if (button is null || !Press(button))
            return null;

        return $"press {button.Name} in {window.Type}";
    }

    // The first lit price of the build list, from the top: the rooms, then the other buildings.
    private RectNode? BuildingOnOffer(ManagementWindow window) => window.CurrentTab != "Build" ? null
        : window.BuildingsPanel.Rooms.Concat<ManagementDefaultBuildingItem>(window.BuildingsPanel.Buildings)
            .Where(item => !item.IsPurchasedShown)
            .Select(item => (RectNode)item.PurchaseButton.Button.Node)
            .FirstOrDefault(Driver.CanClick);

    // A red mark, or the sparkles of the management button while a building is within reach, on a button that a click
    // reaches and that was not opened in vain a moment ago.
    private RectNode? Badged()
    {
        var hud = Popups.GetPopupByType<AbstractPopupBase>(PopupType.IngameHud)?.Node;
        return hud?.SelfAndDescendants().OfType<RectNode>()
            .Where(node => node.Name is nameof(Theme.Badge) or "RewardNotification" or "Sparkles" && node.ActiveInHierarchy)
            .Select(badge => badge.GetInParent<Button>()?.Node as RectNode)
            .FirstOrDefault(button => button is not null && Driver.CanClick(button)
                && _played - _badgesOpened.GetValueOrDefault(button, double.NegativeInfinity) > BadgeRestSeconds);
    }

    private bool Press(string name) =>
        Driver.FindAll(name).Find(Driver.CanClick) is { } node && Press(node);

    // A press as a click makes it, on a button that nothing covers and that does not ask for gems.
    private bool Press(RectNode node)
    {
        if (!Driver.CanClick(node) || node.GetAllInChildren<Label>().Any(label => label.Text.Contains(InlineSprites.Gem, StringComparison.Ordinal)))
            return false;

        Driver.Click(node);
        return true;
    }
}
