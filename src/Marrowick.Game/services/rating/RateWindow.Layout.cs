/*
 * Builds the rating dialog from the cat's picture and two columns, one asking for stars, the other
 * inviting to the chat group. Both columns are always built, and the out parameters put them and
 * the buttons into the window's fields, through which its other code shows one column at a time.
 */
namespace Marrowick.Services;

public sealed partial class RateWindow
{
    private const string ColorSprite = "icons/currency/star";
    private const string NonColorSprite = "icons/currency/star_empty";
    private const string CatHappySprite = "icons/services/cat_happy";
    private const string CatSadSprite = "icons/services/cat_sad";

    protected override RectNode BuildPanel()
    {
        _happyParticle = WindowEffects.Sparkles(Theme.Sizes.Portrait, Theme.Sizes.Picture).Node;
        return Theme.Dialog(Text("Rate.Title"),
            Theme.CenteredRow(Theme.Icon(out _catImage, Theme.Sizes.Picture).Containing(_happyParticle)),
            Theme.Column(
                Theme.Paragraph(Text("Rate.Question")),
                Theme.CenteredRow([.. Enumerable.Range(1, MaxStars).Select(StarButton)]),
                Theme.EvenRow(
                    Theme.SecondaryButton(Text("Rate.Later"), out _laterButton),
                    Theme.PrimaryButton(Text("Rate.Rate"), out _rateButton))).As(out _mainContent),
            Theme.Column(
                Theme.Paragraph(Text("Rate.Feedback")),
                Theme.PrimaryButton(Text("Settings.Chat"), out _discordButton).WithIcon("icons/services/chat").Centered())
                .As(out _feedbackContent));
    }

    /// <summary>
    /// Stars count from 1 and the array from 0: star 3 fills slot 2, and a click on it calls
    /// SetStarsAmount(3), which lights slots 0 to 2.
    /// </summary>
    private RectNode StarButton(int number) =>
        Theme.Icon(out _stars[number - 1], Theme.Sizes.IconButton).Clickable(out _).OnClick(() => SetStarsAmount(number)).Named($"Star{number}");
}
