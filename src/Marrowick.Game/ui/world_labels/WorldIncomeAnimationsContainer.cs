/*
 * Turns income requests from the view bus into short-lived labels in the world. Each handler takes
 * a label from a pool, writes the amount, moves it to the requested place and gives it back after
 * the requested duration. Coin labels have their own pool because their picture is set once, when
 * they are built; resources and collectibles share the second pool and get a picture with each
 * request. OnAwake has to create both pools before a handler runs.
 */
using System.Globalization;

namespace Marrowick.UI;

/// <summary>Shows "+" and an amount, for a moment, wherever in the world something was earned.</summary>
public sealed class WorldIncomeAnimationsContainer : Component
{
    private static readonly UIAnimTiming Rising = new(DurationIn: 0.5f, DurationOut: 0.1f);

    private readonly ServiceEventDispatcher _subscription = new();
    private UIPool<InfoLineWidget> _pool = null!;
    private UIPool<InfoLineWidget> _resPool = null!;

    private static IconSettings Icons => Get.Settings.IconSettings;

    public static Node Build() =>
        CanvasRoot.InWorld("WorldIncome", order: 1).Intangible().With(new WorldIncomeAnimationsContainer());

    protected override void OnAwake()
    {
        _pool = new UIPool<InfoLineWidget>(Node, () => BuildLabel(Icons.CurrencyIcons.Find(CurrencyType.Soft)));
        _resPool = new UIPool<InfoLineWidget>(Node, () => BuildLabel(null));
    }

    protected override void OnEnable()
    {
        _subscription.SubscribeOnView<EventRequestIncomeWorldAnimation>(request => Show(_pool, request));
        // A pooled label still carries the picture of its last use, so the icon is set on every
        // request.
        _subscription.SubscribeOnView<EventRequestResourcesIncomeWorldAnimation>(request =>
            Show(_resPool, request).SetIcon(Icons.ResourcesTypeIcons.Find(request.ResourceType)));
        _subscription.SubscribeOnView<EventRequestCollectibleIncomeWorldAnimation>(request =>
            Show(_resPool, request).SetIcon(Icons.CollectiblesIcons.Find(request.CollectibleId)));
    }

    protected override void OnDisable() => _subscription.Shutdown();

    private static InfoLineWidget Show(UIPool<InfoLineWidget> pool, WorldIncomeRequest request)
    {
        var label = pool.Get();
        // The format has no decimals and no thousands separator: 1500 reads "+1500".
        label.SetText("+" + request.Amount.RoundTo(0.05f).ToString("####", CultureInfo.InvariantCulture));
        label.Node.Position = request.Position;
        label.After(request.Duration, () => pool.Put(label));
        return label;
    }

    // The root stays at its place in the world while the line above it rises.
    private static InfoLineWidget BuildLabel(Sprite? picture)
    {
        var line = Theme.Row(Theme.Icon(out var icon, Theme.Sizes.IconSmall), Theme.Outlined(out var amount, Theme.Fonts.Title))
            .Spaced(Theme.Space.Tiny).Pinned(Anchor.Center, y: Theme.Space.Huge);
        icon.Sprite = picture;
        // Only the inner line is moved, so the position that Show gives the root is not disturbed
        // by the animation.
        var rise = line.Add(new UIAnimMove(Rising) { To = new Vector2(0, Theme.Sizes.Icon) });
        return new RectNode().Containing(line)
            .With(new UIAnimationContainer(Transitions.Fade(line), Transitions.Pop(line), rise))
            .Add(new InfoLineWidget(amount, icon));
    }
}
