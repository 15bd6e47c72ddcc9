using System.Globalization;

namespace Marrowick.WorldView;

/// <summary>
/// Celebrates a new star: the rating that all the stars give stands at nought while the star shines, then counts up to
/// its value. The nought is held out of sight until the count begins, since a new star "Rated 0.0" reads as a fault.
/// It asks to be closed by its own button, since the star effect waits for that.
/// </summary>
public sealed class NewStarWindow : AbstractPopupBase
{
    private const float EffectDelay = 1.5f;
    private const float CountSeconds = 3;
    private const float FadeInSeconds = 0.3f;

    private Label _ratingText = null!;
    private RectNode _effect = null!;
    private Button _claimButton = null!;
    private float _rating;
    private Routine? _reveal;

    public override bool IsTopMost => true;

    public string RatingText => _ratingText.Text;

    public override void HandleCloseButton()
    {
        base.HandleCloseButton();
        ViewEventBus.Publish(new EventNewStarBonusClaimed());
    }

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        _effect.SetActive(false);
        _rating = args as float? ?? _rating;
        ShowRating(0);
        _ratingText.Alpha = 0;
        _reveal?.Stop();
        _reveal = StartRoutine(Reveal());
    }

    protected override void MapButtonClickCallbacks() => MapButton(_claimButton, HandleCloseButton);

    protected override RectNode BuildPanel()
    {
        _effect = Theme.Stack(WindowEffects.Sparkles(Theme.Sizes.Picture, Theme.Sizes.Icon, Theme.Colors.Gold).Node).Named("Effect");
        return Theme.Showcase(
                Theme.Outlined(Text("NewStar.Title"), Theme.Fonts.Title),
                Theme.Stack(Theme.Radiant(Theme.Icon("icons/currency/star", Theme.Sizes.Picture)), _effect)
                    .Named("Star").Aligned(Align.Center),
                Theme.Outlined(out _ratingText, Theme.Fonts.Display),
                Theme.PrimaryButton(Text("NewStar.Claim"), out _claimButton).Centered())
            .WithoutClose();
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(EffectDelay);
        _effect.SetActive(true);
        yield return Wait.Seconds(EffectDelay);
        Tween.Value(0, 1, CountSeconds, share =>
        {
            ShowRating(_rating * share);
            _ratingText.Alpha = Math.Min(1, share * CountSeconds / FadeInSeconds);
        }).OwnedBy(this);
    }

    private void ShowRating(float rating) =>
        _ratingText.Text = Lang.Format("NewStar.RatingText", ESheet.Interface, rating.ToString("0.0", Lang.Numbers));
}
