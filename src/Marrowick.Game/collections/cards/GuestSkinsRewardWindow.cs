/*
 * Shows one visitor at a time in a popup. The arguments given to ShowPopup reach OnShow, which
 * hides the parts that come later, fills in the texts and starts the Animate routine; the routine
 * brings those parts back step by step, with the continue button last. Pressing the button only
 * raises ContinueClicked, so the listener decides whether another visitor follows or the window
 * closes.
 */
namespace Marrowick.Collections;

/// <summary>What the guest window shows of one visitor.</summary>
public sealed class GuestSkinsRewardWindowArgs
{
    public required GuestCharacterSkinType SkinType { get; init; }

    public bool IsNewSkin { get; init; }

    /// <summary>
    /// With 0 no gem effect is published, and a known visitor gets the text without an amount.
    /// </summary>
    public int GemsCompensationAmount { get; init; }

    public Sprite? Icon { get; init; }
}

/// <summary>
/// Presents a rare visitor whom a card has won over: the guest pops in under a shower of confetti, marked new (or as
/// one the inn already knows, with gems for the trouble), and the player goes on.
/// </summary>
public sealed class GuestSkinsRewardWindow : AbstractPopupBase
{
    /// <summary>
    /// The seconds of the pop-in and of each pause. The continue button comes up after two pauses,
    /// so after 1 second.
    /// </summary>
    private const float Step = 0.5f;

    private Image _icon = null!;
    private Label _title = null!;
    private Label _name = null!;
    private Label _description = null!;
    private RectNode _cardRoot = null!;
    private RectNode _newCardMark = null!;
    private RectNode _duplicateMark = null!;
    private RectNode _rays = null!;
    private RectNode _continueHolder = null!;
    private Button _continueButton = null!;
    private ParticleEmitter _confetti = null!;
    private Routine? _animation;

    /// <summary>The continue button was pressed.</summary>
    public event Action? ContinueClicked;

    public override bool IsTopMost => true;

    public GuestSkinsRewardWindowArgs? Args { get; private set; }

    /// <summary>
    /// The out arguments and As calls fill the fields while the tree is built, so nothing may touch
    /// them earlier. The new and the known mark sit at opposite corners, and Animate turns on just
    /// one of them.
    /// </summary>
    protected override RectNode BuildPanel() =>
        Theme.Showcase(
                Theme.Banner(out _title),
                Theme.Stack(
                        Theme.Stack().Named("Rays").With(new Sunburst { Color = Theme.Colors.Gold }).Sized(Theme.Sizes.Portrait * 1.4f)
                            .Pinned(Anchor.Center).Intangible().As(out _rays),
                        Theme.Stack(
                                Theme.Card(Theme.Icon(out _icon, Theme.Sizes.Portrait * 0.85f).Aligned(Align.Center),
                                    Theme.Heading(out _name).Aligned(Align.Center)),
                                Theme.Tag(Text("PetsRewardWindow.New")).Astride(Anchor.TopLeft).As(out _newCardMark),
                                Theme.Tag(Text("GuestSkinsRewardWindow.Known"), Tone.Gem).Astride(Anchor.TopRight).As(out _duplicateMark))
                            .Named("CardRoot").Pinned(Anchor.Center).As(out _cardRoot),
                        Theme.Stack((_confetti = WindowEffects.Confetti()).Node).Named("Confetti").Pinned(Anchor.Center))
                    .Named("Guest").Tall(Theme.Sizes.Portrait * 1.4f),
                Theme.Panel(Theme.Paragraph(out _description)),
                Theme.Stack(Theme.PrimaryButton(Text("PetsRewardWindow.Continue"), out _continueButton).Centered().As(out _continueHolder))
                    .Tall(Theme.Sizes.ButtonHeight))
            .WithoutClose();

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        if (args is not GuestSkinsRewardWindowArgs guest)
            return;

        Args = guest;
        // Visitors can follow each other without the window closing in between, so the marks and
        // the button of the last one have to go first.
        foreach (var holder in (RectNode[])[_duplicateMark, _newCardMark, _continueHolder, _rays])
            holder.SetActive(false);

        _icon.Sprite = guest.Icon;
        var card = EnumUtils.GetCardTypeFromSkinType(guest.SkinType);
        // The D format prints the number of the enum value, so a card whose value is 12 is looked
        // up as Card_Name_12.
        var name = Lang.Get($"Card_Name_{card:D}", ESheet.Cards);
        _name.Text = name;
        _title.Text = Lang.Get(guest.IsNewSkin ? "GuestSkinsRewardWindow.Title" : "GuestSkinsRewardWindow.TitleKnown", ESheet.Interface);
        // A new visitor takes the first arm whatever the amount. A known one with 30 gems reaches
        // the last arm, which names both the visitor and the 30.
        _description.Text = (guest.IsNewSkin, guest.GemsCompensationAmount) switch
        {
            (true, _) => Lang.Format("GuestSkinsRewardWindow.New", ESheet.Interface, name),
            (false, 0) => Lang.Format("GuestSkinsRewardWindow.Again", ESheet.Interface, name),
            _ => Lang.Format("GuestSkinsRewardWindow.Gems", ESheet.Interface, name, guest.GemsCompensationAmount),
        };
        // Without this, the routine of the previous visitor could bring up the button too early
        // for this one.
        RoutineRunner.Stop(_animation);
        _animation = RoutineRunner.Routine(Animate(guest));
    }

    protected override void OnHide()
    {
        RoutineRunner.Stop(_animation);
        // The scale tween runs beside the routine, so stopping the routine does not end it.
        Tween.KillAll(_cardRoot);
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks() => MapButton(_continueButton, () => ContinueClicked?.Invoke());

    private IEnumerator<Wait> Animate(GuestSkinsRewardWindowArgs guest)
    {
        _confetti.Play();
        // The previous visitor left the card at full size, so the pop-in has to start from zero
        // again.
        _cardRoot.LocalScale = Vector3.Zero;
        _cardRoot.TweenScale(1, Step).Eased(Ease.OutBack).OwnedBy(_cardRoot);
        AudioHandler.Play(SoundKeys.CardEpic);
        yield return Wait.Seconds(Step);

        _rays.SetActive(true);
        _newCardMark.SetActive(guest.IsNewSkin);
        _duplicateMark.SetActive(!guest.IsNewSkin);
        yield return Wait.Seconds(Step);

        if (guest.GemsCompensationAmount != 0)
            ViewEventBus.Publish(new EventViewRewardClaimEffect { RewardDataEntity = new HardCurrencyRewardEntity(guest.GemsCompensationAmount) });

        // Comes after the gem effect, so the player cannot go on before the gems have been shown
        // to start.
        _continueHolder.SetActive(true);
    }
}
