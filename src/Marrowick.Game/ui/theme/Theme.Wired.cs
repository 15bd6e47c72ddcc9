using System.Runtime.CompilerServices;

namespace Marrowick.UI;

// Widgets that come with their behaviour.
public static partial class Theme
{
    private const float TabFadeSeconds = 0.12f;

    /// <summary>
    /// A price that greys out while it cannot be paid; its <see cref="UIPurchaseButton.Button"/> takes the click.
    /// </summary>
    public static RectNode PriceButton(
        out UIPurchaseButton purchase,
        Wording? verb = null,
        Tone tone = Tone.Primary,
        [CallerArgumentExpression(nameof(purchase))] string field = "")
    {
        var node = PriceTagButton(out var button, out var price, verb, tone, field);
        button.GreysWhenOff = false;
        return node.With(new UIPurchaseButton(button, price), out purchase);
    }

    /// <summary>A bar of tabs of which one is on, the first to begin with. Build each with <see cref="Tab"/>.</summary>
    public static RectNode Tabs(GroupedToggleGroup group, params ReadOnlySpan<RectNode> tabs) => TabBar(tabs).With(group);

    /// <summary>One tab. A page given to it is active exactly while the tab is on.</summary>
    public static RectNode Tab(GroupedToggleGroup group, Wording text, out GroupedToggle toggle, Node? page = null)
    {
        var tab = TabFace(text, out _, out var selected).With(new GroupedToggle(group), out toggle);
        var plain = tab.AddChild(new RectNode("Plain").Stretched()).Add(new Image());
        toggle.SwitchAnimations.Add(tab.Add(new GraphicFadeSwitchAnimation(plain, selected.Get<Slab>()!)
        {
            DurationIn = TabFadeSeconds,
            DurationOut = TabFadeSeconds,
        }));

        var padlock = Icon("icons/ui/lock", Sizes.IconSmall).Astride(Anchor.TopRight, -Space.Medium, -Space.Small);
        toggle.LockState = tab.Add(padlock.Hidden());
        toggle.UOnToggle = page is null ? null : page.SetActive;
        return tab;
    }

    /// <summary>Puts a red mark on a button while any of these badges is raised.</summary>
    public static RectNode Badged(this RectNode node, params UINotificationType[] types)
    {
        var badge = Badge().Hidden().With(new TweenPlayer(Throb) { PlayOnEnable = true });
        return node.Containing(badge).With(new UINotificationBar(badge, types));
    }

    /// <summary>A small "i" that opens a tooltip.</summary>
    public static RectNode TooltipButton(
        out TooltipWidget tooltip, [CallerArgumentExpression(nameof(tooltip))] string field = "") =>
        InfoButton(out var button, field).With(new TooltipWidget(button), out tooltip);

    /// <summary>Makes a button show a popup that needs no arguments.</summary>
    public static RectNode Opening(this RectNode button, PopupType type) =>
        button.With(new UIElementCaller(type), out var caller).OnClick(caller.Open);

    public static RectNode Spinner(float size = Sizes.Icon) =>
        Icon("icons/ui/spinner", size).Named(nameof(Spinner))
            .With(new LoadingCircleAnimation(loopDuration: 1.2f, clockwise: true, Curve.Linear(0, 0, 1, 1)));

    public static Tween Throb(Node node) =>
        Tween.Value(0, 1, 1.8f, swell => node.LocalScale = new Vector3(1 + swell))
            .Eased(Curve.Through((0, 0), (0.08f, 0.22f), (0.16f, 0), (0.24f, 0.12f), (0.32f, 0), (1, 0)))
            .Repeat(Tween.Forever);
}
