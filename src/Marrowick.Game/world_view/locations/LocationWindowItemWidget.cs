/*
 * Builds and updates the entries of the locations window. The base class makes the node tree in
 * its static Build, copies a location's values in Bind, and turns button clicks into requests on
 * the view event bus; it buys nothing and moves nobody itself. The inn's class adds stars and a
 * landmark, and its Set must run before the entry shows anything useful. From then on OnUpdate
 * refreshes the income timer on each update and redoes the buttons when the purchase flag changes.
 * PoolReset drops the location, after which updates and clicks do nothing until the next Set.
 */
using System.Globalization;

namespace Marrowick.WorldView;

/// <summary>The parts that an inn's entry and an event's entry of the locations window share.</summary>
public abstract class LocationWindowItemBase : UIElement
{
    private Slab _background = null!;
    private Label _timeLeftText = null!;
    private RectNode _openLock = null!;
    private RectNode _closedLock = null!;

    /// <summary>
    /// Null before the first Bind and again after PoolReset, so the methods that read it check for
    /// null first.
    /// </summary>
    public BaseLocationItemViewOrigin? BaseOrigin { get; private set; }

    public bool IsOpenShown => OpenRoot.ActiveSelf;

    public bool IsTravelShown => TravelRoot.ActiveSelf;

    public bool IsExclamationShown => Exclamation.ActiveSelf;

    public bool IsCoinsShown => CoinPanel.ActiveSelf;

    public string TimeLeft => _timeLeftText.Text;

    public string Coins => CoinsText.Text;

    /// <summary>
    /// This and the other part properties are filled by the static Build, not by a constructor. An
    /// item must go through Build before Bind or any of the Show methods touches it.
    /// </summary>
    protected Image Picture { get; private set; } = null!;

    protected Label TitleText { get; private set; } = null!;

    protected Label DescriptionText { get; private set; } = null!;

    protected Label CoinsText { get; private set; } = null!;

    protected Label RequiredStarsText { get; private set; } = null!;

    protected RectNode CurrentMark { get; private set; } = null!;

    protected RectNode OpenRoot { get; private set; } = null!;

    protected RectNode TravelRoot { get; private set; } = null!;

    protected RectNode TimePanel { get; private set; } = null!;

    protected RectNode CoinPanel { get; private set; } = null!;

    protected RectNode Exclamation { get; private set; } = null!;

    protected RectNode RequiredStarsPanel { get; private set; } = null!;

    /// <summary>Where the buttons to buy and to travel take turns.</summary>
    protected RectNode ActionsRoot { get; private set; } = null!;

    /// <summary>
    /// Publishes a request with the location's id and leaves the entry as it is. The buttons change
    /// later, when the origin's values do.
    /// </summary>
    public virtual void Btn_Open()
    {
        if (BaseOrigin is not null)
            ViewEventBus.Publish(new EventRequestLocationPurchase { LocationId = BaseOrigin.LocationId });
    }

    public virtual void Btn_Travel()
    {
        if (BaseOrigin is not null)
            ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = BaseOrigin.LocationId });
    }

    public override void PoolReset()
    {
        base.PoolReset();
        // A click on an entry without a location then sends no request for the one it showed
        // before.
        BaseOrigin = null;
    }

    /// <summary>The entry's row, with <paramref name="middle"/> between its name and its buttons.</summary>
    protected static RectNode Build(LocationWindowItemBase item, RectNode middle)
    {
        var node = Theme.ListRow(
                Theme.Stack(
                        Theme.Medallion(Theme.Icon(out var picture, Theme.Sizes.IconLarge), Theme.Sizes.Picture - Theme.Space.Huge),
                        Theme.Tag(Text("Locations.Here"), Tone.Secondary).As(out var here).Astride(Anchor.Bottom)),
                Theme.Column(
                        Theme.Heading(out var title).AlignedLeft(),
                        Theme.Caption(out var description).AlignedLeft(),
                        middle,
                        Theme.Row(
                                Theme.StatChip("icons/currency/coin", out var coins).As(out var coinPanel),
                                Theme.Row(
                                        Theme.Icon("icons/ui/lock", Theme.Sizes.IconTiny).As(out var closedLock),
                                        Theme.Icon("icons/ui/clock", Theme.Sizes.IconTiny).As(out var openLock),
                                        Theme.Line(out var timeLeft))
                                    .Spaced(Theme.Space.Tiny).As(out var timePanel))
                            .Spaced(Theme.Space.Medium),
                        // On a line of its own, where a narrow window leaves it room for its word on one line.
                        Theme.Tag(Text("Locations.Empty")).Aligned(Align.Start).As(out var exclamation))
                    .Spaced(Theme.Space.Tiny).Flexible(),
                // The stars that an inn asks for stand above its open button, which shows once they are won.
                Theme.Column(
                        Theme.Row(Theme.Icon("icons/currency/star", Theme.Sizes.IconSmall), Theme.Heading(out var stars))
                            .Spaced(Theme.Space.Tiny).Justified(Align.Center).As(out var requiredStars),
                        Theme.Stack(
                            Theme.PriceTagButton(out var open, out var openLabel, null, Tone.Gold).Compact().As(out var openRoot),
                            Theme.PrimaryButton(Text("Locations.Travel"), out var travel).Compact().As(out var travelRoot)))
                    .Spaced(Theme.Space.Tiny).Justified(Align.Center).As(out var actions))
            .Named(item.GetType().Name).With(item);
        // The label came without a text of its own from PriceTagButton, so it gets one here.
        openLabel.Localize("Locations.Open", ESheet.Interface);
        (item._background, item.Picture, item.TitleText, item.DescriptionText) = (node.Get<Slab>()!, picture, title, description);
        (item.CoinsText, item._timeLeftText, item.RequiredStarsText, item.CurrentMark) = (coins, timeLeft, stars, here);
        (item.OpenRoot, item.TravelRoot, item.TimePanel, item.CoinPanel) = (openRoot, travelRoot, timePanel, coinPanel);
        (item.Exclamation, item.RequiredStarsPanel, item._openLock, item._closedLock) = (exclamation, requiredStars, openLock, closedLock);
        item.ActionsRoot = actions;
        // The handlers are attached once, as the item is built, and stay through reuse, so Set
        // must not attach them again. Both methods are virtual, so a click runs the override of
        // the item's own class, such as the event entry's Btn_Travel.
        open.Clicked += item.Btn_Open;
        travel.Clicked += item.Btn_Travel;
        return node;
    }

    /// <summary>
    /// Takes over the values that both kinds of entry show. They are copied once and not listened
    /// to, so a later change of the coins or stars needs another call or a refresh by the derived
    /// class. It must run before ShowPurchaseState and ShowIncomeTime, which do nothing without
    /// BaseOrigin.
    /// </summary>
    protected void Bind(BaseLocationItemViewOrigin origin)
    {
        BaseOrigin = origin;
        RequiredStarsText.Text = origin.RequiredStars.Value.ToString(CultureInfo.InvariantCulture);
        // A location without cached data gives a null sprite instead of an exception.
        Picture.Sprite = Get.Service<LocationsCacheSystem>().GetData(origin.LocationId)?.GetIcon("LocationIcon");
        CoinsText.Text = StringUtils.GetNumberWithCommas(origin.SoftCurrency.Value);
        CurrentMark.SetActive(origin.IsCurrentlyUsed.Value);
    }

    /// <summary>The backgrounds, panels and mark that follow whether the location is bought.</summary>
    protected void ShowPurchaseState(bool isPurchased)
    {
        if (BaseOrigin is null)
            return;

        // An inn bought and never visited has no till running yet, so it shows an empty one that asks for a visit.
        var isHere = BaseOrigin.IsCurrentlyUsed.Value;
        // Being here wins over being bought: the current location gets the selected colour, other
        // bought ones sand, and the rest the lip colour.
        _background.Color = isHere ? Theme.Colors.Selected : isPurchased ? Theme.Colors.Sand : Theme.Colors.Lip;
        // The timer is left out for the current location, although its coins are still shown.
        TimePanel.SetActive(isPurchased && !isHere);
        CoinPanel.SetActive(isPurchased);
        Exclamation.SetActive(isPurchased && BaseOrigin.IncomeSecondsLeft.Value == 0);
    }

    /// <summary>
    /// Writes the time for which the location still earns, with a lock icon and colour to match.
    /// The derived classes call it from OnUpdate, so it only sets text, colours and two switches.
    /// </summary>
    protected void ShowIncomeTime()
    {
        if (BaseOrigin is null)
            return;

        var seconds = BaseOrigin.IncomeSecondsLeft.Value;
        // Negative seconds are raised to zero, so a timer that has run out reads 00:00:00.
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        // The hour format drops whole days, so a span of a day or more puts them in front: 93784
        // seconds becomes 1.02:03:04, while 3723 seconds becomes 01:02:03.
        _timeLeftText.Text = span.Days > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{span.Days}.{span:hh\\:mm\\:ss}")
            : span.ToString("hh\\:mm\\:ss", CultureInfo.InvariantCulture);
        // Exactly one of the two icons is on: the lock at zero or below, the clock above zero.
        _closedLock.SetActive(seconds <= 0);
        _openLock.SetActive(seconds > 0);
        _timeLeftText.Color = seconds <= 0 ? Theme.Colors.Loss : Theme.Colors.Ink;
    }
}

/// <summary>An inn in the locations window.</summary>
public sealed class LocationWindowItemWidget : LocationWindowItemBase
{
    /// <summary>
    /// The filled stars from left to right. Set switches them by index, so the order must stay that
    /// of the row.
    /// </summary>
    private readonly List<RectNode> _stars = [];
    private RectNode _starsPanel = null!;
    private LandmarkLocationWindowWidget _landmark = null!;
    private RectNode _landmarkBadge = null!;
    /// <summary>
    /// The purchase flag as UpdateRoots last drew it; OnUpdate compares the origin with it to see
    /// whether the buttons are out of date.
    /// </summary>
    private bool _wasPurchased;

    public RegularLocationItemViewOrigin? Origin { get; private set; }

    /// <summary>Where a tutorial points to have the location bought and travelled to, whichever of the two is due.</summary>
    public RectNode ActionButton => ActionsRoot;

    public int StarsShown => _stars.Count(star => star.ActiveSelf);

    public static LocationWindowItemWidget Build()
    {
        var item = new LocationWindowItemWidget();
        var stars = Theme.Row().Named("Stars").Spaced(Theme.Space.Tiny);
        // The number of stars is fixed when the entry is built, and reuse keeps it.
        for (var i = 0; i < Get.Settings.Gameplay.MaxLocationStars; i++)
        {
            var star = Theme.Icon("icons/currency/star", Theme.Sizes.IconTiny);
            item._stars.Add(star);
            // The filled star sits inside the empty one, so switching it off leaves the outline in
            // its place.
            stars.Add(Theme.Icon("icons/currency/star_empty", Theme.Sizes.IconTiny).Containing(star));
        }

        item._starsPanel = stars;
        var middle = Theme.Row(stars, Theme.Spacer(), LandmarkLocationWindowWidget.Build(out item._landmark),
                Theme.Badge().As(out item._landmarkBadge))
            .Spaced(Theme.Space.Small);
        Build(item, middle);
        return item;
    }

    /// <summary>
    /// Fills the entry for one inn. Origin and Bind come first, because the two update calls at the
    /// end read Origin and BaseOrigin.
    /// </summary>
    public void Set(RegularLocationItemViewOrigin origin)
    {
        Origin = origin;
        Bind(origin);
        TitleText.Localize(origin.LocationId + ".Name", ESheet.Locations);
        DescriptionText.Localize(origin.LocationId + ".Description", ESheet.Locations);
        // With 3 stars won, indices 0 to 2 are lit. The loop also switches the others off, which
        // clears what a reused entry showed before.
        for (var i = 0; i < _stars.Count; i++)
            _stars[i].SetActive(i < origin.CurrentStars.Value);

        _landmark.Set(origin);
        UpdateLocationNotification();
        UpdateRoots();
    }

    /// <summary>
    /// The badge is off when there is no inn or when the service holds no entry for its id.
    /// </summary>
    public void UpdateLocationNotification() => _landmarkBadge.SetActive(
        Origin is not null
        && Get.Service<UINotificationService>().LandmarkLocationNotification.GetValueOrDefault(Origin.LocationId));

    public void UpdateRoots()
    {
        if (Origin is null)
            return;

        var isPurchased = Origin.IsPurchased.Value;
        // Open needs an inn not yet bought and travel needs a bought one, so the two stacked
        // buttons are never on together. Both are off for the current inn and for one that can't
        // be bought yet.
        OpenRoot.SetActive(Origin.IsAvailableForPurchase.Value && !isPurchased);
        TravelRoot.SetActive(isPurchased && !Origin.IsCurrentlyUsed.Value);
        _starsPanel.SetActive(isPurchased);
        RequiredStarsPanel.SetActive(!isPurchased);
        ShowPurchaseState(isPurchased);
        _wasPurchased = isPurchased;
    }

    public override void PoolReset()
    {
        base.PoolReset();
        Origin = null;
    }

    protected override void OnUpdate()
    {
        if (Origin is null)
            return;

        // Polling the flag lets a purchase made while the window is open swap the buttons on the
        // next update, without rebuilding the entry.
        if (Origin.IsPurchased.Value != _wasPurchased)
            UpdateRoots();

        ShowIncomeTime();
    }
}
