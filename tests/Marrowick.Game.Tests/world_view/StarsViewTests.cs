/*
 * Earns one star and follows the window that opens for it through simulated time, reading the
 * rating text and the opacity of its label until the claim button is clicked. The constructor
 * steps three frames before the test begins.
 */
using System.Globalization;
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldViewTests;

public sealed class StarsViewTests : GameTests
{
    public StarsViewTests() => Game.Step(3);

    [Fact]
    public void A_new_star_holds_its_nought_out_of_sight_during_its_effect_then_counts_up_to_the_rating_of_all_the_stars_and_its_button_claims_it()
    {
        var claims = TestGame.Listen<EventNewStarBonusClaimed>();
        EarnStars(1);
        Game.Step();
        var window = PopupManager.Instance.GetPopupByType<NewStarWindow>(PopupType.NewStarWindow)!;
        var rating = Get.GlobalEconomy.GetStarsRating(Get.ViewVars.GlobalLocationStars.Value);
        // The number is cut out after "Rated " and read with a decimal point under any culture.
        float Shown() => float.Parse(window.RatingText["Rated ".Length..], CultureInfo.InvariantCulture);
        // The label is looked up by its current text on each call, because that text changes while
        // counting.
        float Opacity() => window.Root.GetAllInChildren<Label>().Single(label => label.Text == window.RatingText).Alpha;

        // The nought is there but out of sight while the star shines, and shows as the count begins.
        Assert.True(window.IsShowed);
        Assert.Equal("Rated 0.0", window.RatingText);
        Game.Run(2.9);
        Assert.Equal("Rated 0.0", window.RatingText);
        Assert.Equal(0, Opacity());
        Game.Run(1.6);
        // At 4.5 seconds the number must be strictly under way, at least 0.1 from either end. By
        // 6.4 seconds it has arrived.
        Assert.InRange(Shown(), 0.1f, rating - 0.1f);
        Assert.Equal(1, Opacity());
        Game.Run(1.9);
        Assert.Equal(rating, Shown(), 0.01f);

        Game.Driver.Click("ClaimButton");
        Assert.Single(claims);
        Assert.False(window.IsBackButtonAvailable);
    }
}
