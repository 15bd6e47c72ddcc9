/*
 * Turns four events of a guest's origin into short pop-ups: income, resource use, a nervous sign
 * and a sign for missing parking. Build makes the pop-ups once and joins them through Frame, so a
 * widget must be built before Set can follow a view. The base class then calls Listen for the new
 * origin and Unlisten when it lets go. Each event fills in its pop-up where the content varies,
 * then opens it for a fixed time.
 */
namespace Marrowick.Characters;

/// <summary>
/// Floats over a guest: a bar while it uses a place, what it pays and what it uses up, and a sign when it gives up on a
/// service or finds the stables full.
/// </summary>
public sealed class GuestCharacterWorldWidget : CharacterWorldWidget<GuestCharacterViewOrigin>
{
    private const float AmountSeconds = 1.2f;
    private const float NervousSeconds = 3.5f;
    private const float NoParkingSeconds = 5;

    private readonly Dictionary<BuildingServiceType, RectNode> _nervousIcons = [];
    private InfoLineWidget _incomeAnimationWidget = null!;
    private InfoLineWidget _boostedIncomeAnimationWidget = null!;
    private InfoLineWidget _resourceAnimationWidget = null!;
    private UIElement _nervousAnimationWidget = null!;
    private UIElement _noParkingPlacesAnimationWidget = null!;
    private RectNode _nervousIconDefault = null!;

    public static GuestCharacterWorldWidget Build()
    {
        var widget = new GuestCharacterWorldWidget();
        var coin = Icons.CurrencyIcons.Find(CurrencyType.Soft);
        var nervous = CharacterWidgetParts.Bubble(out widget._nervousAnimationWidget, out var faces, Theme.Badge());
        // The same node goes into the bubble and the dictionary, so ShowOnly can later switch the
        // bubble's picture by service type.
        foreach (var (type, icon) in Icons.NervousIcons)
            faces.Add(widget._nervousIcons[type] = Theme.Icon(icon, Theme.Sizes.IconSmall).Pinned(Anchor.Center));
        faces.Add(widget._nervousIconDefault = Theme.Icon(Icons.NervousIconDefault!, Theme.Sizes.IconSmall).Pinned(Anchor.Center));
        var noParking = CharacterWidgetParts.Bubble(
            out widget._noParkingPlacesAnimationWidget, out var stables, Theme.Icon("icons/ui/close", Theme.Sizes.IconTiny));
        stables.Add(Theme.Icon(Icons.NoParkingPlacesIcon!, Theme.Sizes.IconSmall).Pinned(Anchor.Center));

        widget.Frame(
            CharacterWidgetParts.AmountLine(out widget._incomeAnimationWidget, coin, Theme.Colors.Bright),
            CharacterWidgetParts.AmountLine(out widget._boostedIncomeAnimationWidget, coin, Theme.Colors.Gold),
            CharacterWidgetParts.AmountLine(out widget._resourceAnimationWidget, null, Theme.Colors.BrightLoss),
            nervous,
            noParking);
        return widget;
    }

    public void Set(GuestCharacterView view) => Follow(view.Origin);

    public void AnimateIncome(float amount, bool isBoosted)
    {
        // Plain and boosted income have a line each, as the colour is set at building: a boosted
        // 250.8 shows "+250" in gold for 1.2 seconds.
        var label = isBoosted ? _boostedIncomeAnimationWidget : _incomeAnimationWidget;
        // Back to full size before opening, so that a scale left from earlier use doesn't carry
        // over.
        label.Node.LocalScale = Vector3.One;
        label.SetText(CharacterWidgetParts.Signed('+', amount));
        CharacterWidgetParts.OpenFor(this, label, AmountSeconds);
    }

    public void AnimateResource(ResourceType type, float amount)
    {
        _resourceAnimationWidget.Node.LocalScale = Vector3.One;
        // Picked anew on each call, since one line serves every resource type.
        _resourceAnimationWidget.SetIcon(Icons.ResourcesTypeIcons.Find(type));
        _resourceAnimationWidget.SetText(CharacterWidgetParts.Signed('-', amount));
        CharacterWidgetParts.OpenFor(this, _resourceAnimationWidget, AmountSeconds);
    }

    public void AnimateNervous(BuildingServiceType serviceType)
    {
        // The picture is chosen before the bubble opens; a service type without its own picture
        // gets the default one.
        CharacterWidgetParts.ShowOnly(_nervousIcons, _nervousIconDefault, serviceType);
        CharacterWidgetParts.OpenFor(this, _nervousAnimationWidget, NervousSeconds);
    }

    public void AnimateNoParkingPlaces() => CharacterWidgetParts.OpenFor(this, _noParkingPlacesAnimationWidget, NoParkingSeconds);

    protected override void Listen(GuestCharacterViewOrigin origin)
    {
        origin.OnAnimateIncome += AnimateIncome;
        origin.OnAnimateResource += AnimateResource;
        origin.OnNervous += AnimateNervous;
        origin.OnNoParkingPlaces += AnimateNoParkingPlaces;
        _incomeAnimationWidget.Close(instantly: true);
        _boostedIncomeAnimationWidget.Close(instantly: true);
        _nervousAnimationWidget.Close(instantly: true);
        _noParkingPlacesAnimationWidget.Close(instantly: true);
        _resourceAnimationWidget.Close(instantly: true);
    }

    /// <summary>
    /// Must mirror Listen handler for handler: one left behind would let the former guest's events
    /// open pop-ups over the next guest.
    /// </summary>
    protected override void Unlisten(GuestCharacterViewOrigin origin)
    {
        origin.OnAnimateIncome -= AnimateIncome;
        origin.OnAnimateResource -= AnimateResource;
        origin.OnNervous -= AnimateNervous;
        origin.OnNoParkingPlaces -= AnimateNoParkingPlaces;
    }
}
