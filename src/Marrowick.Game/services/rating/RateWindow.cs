/*
 * Runs the rating dialog from opening to closing. Each opening resets it to the question with no
 * star lit, and a click on a star goes through SetStarsAmount, which keeps count, sprites, rate
 * button and cat in step. The rate button then either hands five stars to AppRatingService and
 * hides the window, or swaps the question for the chat invitation and stays open.
 */
namespace Marrowick.Services;

/// <summary>Asks for one to five stars. Five lead to the rating page, fewer to the players' chat group.</summary>
public sealed partial class RateWindow : AbstractPopupBase
{
    private const int MaxStars = 5;

    private readonly Image[] _stars = new Image[MaxStars];
    private Button _laterButton = null!;
    private Button _rateButton = null!;
    private Button _discordButton = null!;
    private RectNode _mainContent = null!;
    private RectNode _feedbackContent = null!;
    private Image _catImage = null!;
    private Node _happyParticle = null!;
    private int _starsAmount;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        ShowFeedback(false);
        SetStarsAmount(0);
        Get.Analytics.RateUsOpenOpen();
        // Must follow SetStarsAmount(0), which has just chosen the sad cat because 0 is not
        // MaxStars.
        SetCatIcon(isHappy: true);
    }

    protected override void OnHide()
    {
        Get.Analytics.RateUsOpenClose(_starsAmount);
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_laterButton, Hide);
        MapButton(_rateButton, Rate);
        MapButton(_discordButton, Discord);
    }

    private static void Discord()
    {
        Get.Service<AppRatingService>().JoinDiscord(triggerReward: false);
        Get.Analytics.RateUsRedirection();
    }

    private void SetStarsAmount(int amount)
    {
        _starsAmount = amount;
        for (var i = 0; i < MaxStars; i++)
            _stars[i].Sprite = i < amount ? ColorSprite : NonColorSprite;

        // With no star chosen the button is off, so Rate is pressed with 1 to 5.
        _rateButton.Interactable = amount > 0;
        SetCatIcon(amount == MaxStars);
    }

    private void SetCatIcon(bool isHappy)
    {
        _catImage.Sprite = isHappy ? CatHappySprite : CatSadSprite;
        _happyParticle.SetActive(isHappy);
    }

    private void Rate()
    {
        if (_starsAmount < MaxStars)
        {
            // One to four stars never reach AppRatingService.Rate, so this press neither opens the
            // rating page nor sets AppRatingUsed.
            ShowFeedback(true);
            return;
        }

        Get.Service<AppRatingService>().Rate(_starsAmount);
        Hide();
    }

    private void ShowFeedback(bool isShown)
    {
        _mainContent.SetActive(!isShown);
        _feedbackContent.SetActive(isShown);
    }
}
