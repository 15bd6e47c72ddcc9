/*
 * Builds the reward window's tree and holds the parts that Set and Animate fill, show and hide.
 * BuildPanel assigns the fields through out arguments and As calls, so it has to run before either
 * of them. From top to bottom come the title, the card counter, the tile with its pattern,
 * confetti and marks, the shard counter, the description and the buttons.
 */
namespace Marrowick.Collections;

public sealed partial class PetsRewardWindow
{
    private Label _title = null!;
    private RectNode _titleBackground = null!;
    private RectNode _cardCounterHolder = null!;
    private Label _cardCounter = null!;
    private PetCardItemWidget _tile = null!;
    /// <summary>
    /// Both patterns are built once, and Set picks by the card's group; a card of the Visitor group
    /// gets neither.
    /// </summary>
    private RectNode _petPattern = null!;
    private RectNode _genericPattern = null!;
    private ParticleEmitter _confetti = null!;
    private RectNode _newCardMark = null!;
    private RectNode _duplicateMark = null!;
    private RectNode _shardCounterHolder = null!;
    private Label _shardCounter = null!;
    private RectNode _descriptionHolder = null!;
    private Label _level = null!;
    private Label _description = null!;
    /// <summary>
    /// Continue and skip share one stack of a button's height, so they must not show together: skip
    /// is up during the count, and continue takes its place at the end.
    /// </summary>
    private RectNode _continueHolder = null!;
    private Button _continueButton = null!;
    private Button _skipButton = null!;

    protected override RectNode BuildPanel() =>
        Theme.Showcase(
                Theme.Banner(out _title).As(out _titleBackground),
                Theme.CenteredRow(Theme.Pill(Theme.Line(out _cardCounter))).As(out _cardCounterHolder),
                Theme.Stack(
                        Pattern("icons/hud/pets").As(out _petPattern),
                        Pattern("icons/cards/sparkle").As(out _genericPattern),
                        Theme.Radiant(PetCardItemWidget.Build(out _tile, Theme.Sizes.Portrait)),
                        Theme.Stack((_confetti = WindowEffects.Confetti()).Node).Named("Confetti").Pinned(Anchor.Center),
                        Theme.Tag(Text("PetsRewardWindow.New")).Astride(Anchor.BottomLeft, Theme.Space.Large, 2 * Theme.Space.Huge)
                            .As(out _newCardMark),
                        Theme.Tag(Text("PetsRewardWindow.Duplicate"), Tone.Gem)
                            .Astride(Anchor.BottomRight, -Theme.Space.Large, 2 * Theme.Space.Huge).As(out _duplicateMark))
                    .Named("Card").Aligned(Align.Center),
                Theme.CenteredRow(Theme.Outlined(out _shardCounter, Theme.Fonts.Title)).As(out _shardCounterHolder),
                Theme.Panel(Theme.Heading(out _level), Theme.Paragraph(out _description)).As(out _descriptionHolder),
                Theme.Stack(
                        Theme.PrimaryButton(Text("PetsRewardWindow.Continue"), out _continueButton).Centered().As(out _continueHolder),
                        Theme.SecondaryButton(Text("PetsRewardWindow.Skip"), out _skipButton).Centered())
                    .Tall(Theme.Sizes.ButtonHeight))
            .WithoutClose();

    // A faint pattern behind the card that says what kind of card it is.
    private static RectNode Pattern(Sprite motif)
    {
        var node = Theme.Grid(4).Named("Pattern").Spaced(Theme.Space.Huge).Intangible().Pinned(Anchor.Center);
        // Sixteen icons in four columns fill four rows, so the two numbers have to change together
        // to keep the pattern square.
        for (var i = 0; i < 16; i++)
            node.Add(Theme.Icon(motif, Theme.Sizes.IconLarge).Tuned<Image>(image => image.Alpha = 0.18f));

        return node;
    }
}
