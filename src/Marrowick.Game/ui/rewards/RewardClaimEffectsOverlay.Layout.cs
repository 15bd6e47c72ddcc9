/*
 * Builds the nodes that the overlay's effects play on, and fills the fields that its other methods
 * read: the amount lines, the icon pool and the star. A line's particles and its tag's drop both
 * start on enable, so activating its root plays them. ShowAmount therefore hides the lines before
 * it shows one, or a line still up would not replay.
 */
namespace Marrowick.UI;

public sealed partial class RewardClaimEffectsOverlay
{
    /// <summary>
    /// The last pieces are gone after 0.08 + 1.05 = 1.13 seconds, well before the line is hidden at
    /// 3.
    /// </summary>
    private static readonly ParticleStyle Handful = new()
    {
        Bursts = [new(0, 8), new(0.08f, 6)],
        Cone = (0, 180),
        Speed = (500, 1300),
        Drag = 4,
        Life = (0.7f, 1.05f),
        Size = (70, 96),
        Spin = (20, 90),
        Growth = Curve.Through((0, 0), (0.12f, 1), (0.85f, 1), (1, 0.6f)),
        Opacity = Curve.Through((0, 1), (0.92f, 1), (1, 0)),
    };

    // How far below the middle of its counter an amount hangs, where nothing asks it to hang lower.
    private const float HangingDrop = 92;

    // The amount drops out from behind its counter, hangs there and fades.
    private static readonly TweenSet Dropping = new()
    {
        Duration = CurrencyAnimWidget.DefaultDuration,
        DirectMove = new AxisCurveSet
        {
            Y = Curve.Through((0, 0), (0.08f, -HangingDrop - 12), (0.13f, -HangingDrop), (0.9f, -HangingDrop), (1, 0)),
        },
        Scale = AxisOfBoth(Curve.Through((0, -1), (0.08f, 0.15f), (0.13f, 0), (0.9f, 0), (0.99f, -1), (1, 0))),
    };

    protected override RectNode BuildPanel()
    {
        var items = new RectNode("Items");
        _animItemsPool = new UIPool<SpriteRewardAnimation>(items, SpriteRewardAnimation.Build);
        return new RectNode("Panel").Stretched().Intangible().Containing(
            AmountLine(RewardType.SoftCurrency, "icons/currency/coin", Tone.Gold),
            AmountLine(RewardType.HardCurrency, "icons/currency/gem", Tone.Gem),
            items,
            UI_StarVFX.Build(out _starAnimation));
    }

    private static AxisCurveSet AxisOfBoth(Curve curve) => new() { X = curve, Y = curve };

    private RectNode AmountLine(RewardType type, Sprite picture, Tone tone)
    {
        // The drop rests at -HangingDrop, and ShowAmount scales it to the place it found: an
        // offset of -138 gives 138 / 92 = 1.5.
        var tag = Theme.Tag(out var amount, tone).Lettered(Theme.Fonts.Title)
            .Padded(new Insets(Theme.Space.Large, Theme.Space.Tiny))
            .With(new TweenSetAnimation(Dropping) { PlayOnEnable = true, UnifyBeforePlay = true }, out var drop);
        // SetTarget moves this node onto the counter, which carries the particles' aim and the tag
        // along together.
        var target = new RectNode("Target").With(new UI_RewardVFX_Direction(), out var direction).Containing(tag);
        var handful = CanvasParticles.Create("Handful", Handful, playOnEnable: true, picture);
        handful.Target = target;

        var root = new RectNode(type.ToString()).Containing(handful.Node, target);
        // PlayClaim finds a line by this type; apart from Manager, a type without a line shows
        // nothing.
        _widgets.Add(new CurrencyAnimWidget(type, root, amount, direction, drop));
        return root;
    }
}
