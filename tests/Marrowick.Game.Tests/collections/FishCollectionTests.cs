/*
 * Covers the fish collection: which fish bite on which local day, when the book button shows on
 * the HUD, and how claiming a challenge changes stock and rows. Catches are mostly simulated by
 * publishing EventCollectibleObtain, which raises the item counts that the challenges look at. A
 * claim takes the required fish and moves the challenge to its next level, so requirements read
 * before and after it differ.
 */
namespace Marrowick.Tests.CollectionsTests;

/// <summary>
/// In UTC it is already Thursday 08:59, so two minutes change the day only for a game that goes by
/// the player's own clock.
/// </summary>
public sealed class FishCollectionTests() : GameTests(new SessionOptions { Now = WednesdayNight.ToUniversalTime(), UtcOffset = TimeSpan.FromHours(-9) })
{
    // Wednesday 23:59 where the player lives, far from UTC.
    private static readonly DateTimeOffset WednesdayNight = new(2027, 3, 10, 23, 59, 0, TimeSpan.FromHours(-9));

    private static CollectibleService Fish => Get.Service<CollectibleService>();

    // Expects an id that exists; an unknown one would fail at the first use of the result.
    private static CollectibleItemViewOrigin Item(string id) => Fish.GetCollectibleItemViewOriginById(id)!;

    [Fact]
    public void A_new_local_day_changes_what_bites_with_the_window_shut_and_opening_it_shows_fresh_countdowns()
    {
        Assert.True(Item("Riverhorse").IsAvailable.Value);
        Assert.False(Item("Greedfish").IsAvailable.Value);

        // Moves to Thursday 00:01 local time with no window open, so the change cannot depend on
        // one.
        Game.DeviceClock.Advance(TimeSpan.FromMinutes(2));
        Game.Step();
        Assert.False(Item("Riverhorse").IsAvailable.Value);
        Assert.True(Item("Greedfish").IsAvailable.Value);

        Game.DeviceClock.Advance(TimeSpan.FromHours(5));
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.CollectiblesWindow));
        // It is now Thursday 05:01, so midnight is 18 hours 59 minutes away, or 68340 seconds. No
        // frame runs after the request, so opening the window must itself refresh the countdown.
        var untilFriday = (float)(WednesdayNight.Date.AddDays(2) - WednesdayNight.DateTime.AddMinutes(2).AddHours(5)).TotalSeconds;
        Assert.Equal(untilFriday, Item("Greedfish").TimerSeconds.Value, 1f);
    }

    [Fact]
    public void The_fish_book_hangs_on_the_HUD_only_at_the_bay_sparkles_at_each_catch_and_says_where_and_when_its_fish_bite()
    {
        Assert.False(Game.Driver.IsShown("CollectiblesButton"));

        Get.Service<LocationLoadService>().LoadLocation("LocationLE2", null);
        Game.Step();
        var book = Game.Driver.Find("CollectiblesButton").Get<HudCollectiblesButton>()!;
        Assert.False(book.IsShowingCatch);
        // Listens before time runs on, so that the first catch at the bay is not missed.
        var catches = TestGame.Listen<EventCollectibleObtain>();
        Game.RunUntil(() => catches.Count > 0, seconds: 300);
        Assert.True(book.IsShowingCatch);

        Game.Driver.Click("CollectiblesButton");
        Game.Run(seconds: 0.6);

        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.CollectiblesWindow));
        Assert.Equal("Fish bite at Anglers' Bay, Monday to Thursday. Tap a fish to see its days.", Game.Driver.TextOf("Where"));
    }

    [Fact]
    public void Claiming_a_challenge_takes_its_fish_pays_its_card_and_rebinds_the_row_to_the_next_level()
    {
        var challenge = Fish.Challenges.First(candidate => candidate.ChallengeId == "4Days");
        // Five of each fish is more than the first level takes, so some are left to be counted
        // after the claim.
        foreach (var requirement in challenge.EconomyData.Requirements)
            ViewEventBus.Publish(new EventCollectibleObtain { CollectibleId = requirement.CollectibleId, Count = 5 });

        Assert.True(challenge.IsRewardAvailable.Value);
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.CollectiblesWindow));
        Game.Run(seconds: 0.6);
        var claims = TestGame.Listen<EventCardChestClaim>();
        Game.Driver.Click("ClaimButton");

        Assert.Equal(CardType.Mastery_4Days, Assert.Single(claims).ShardPacks.Single().CardType);
        Assert.Equal(2, challenge.ChallengeLevel.Value);
        // The claim took one of the five. The row then reads "4/2": four held against the two that
        // the next level asks for.
        Assert.Equal(4, Item("Chillfish").ItemsCount.Value);
        Assert.Equal("4/2", Game.Driver.TextOf("Held"));
    }

    /// <summary>Away from the bay, the book hangs on the HUD while a challenge waits to be claimed, and only then.</summary>
    [Fact]
    public void A_row_whose_next_level_asks_for_other_fish_shows_those_fish_after_the_claim()
    {
        var challenge = Fish.Challenges.First(candidate => candidate.ChallengeId == "Greedfish");
        // Hands over exactly what is required, so the claim uses it all up and no further reward
        // is waiting when the HUD is checked at the end.
        foreach (var requirement in challenge.EconomyData.Requirements)
            ViewEventBus.Publish(new EventCollectibleObtain { CollectibleId = requirement.CollectibleId, Count = requirement.Count });

        Game.Step();
        Game.ClickThrough("CollectiblesButton", "ClaimButton");

        // Takes the first active row, so the claimed challenge is expected at the top of the
        // window.
        var row = PopupManager.Instance.GetPopupByType<CollectiblesWindow>(PopupType.CollectiblesWindow)!.Node
            .GetAllInChildren<CollectibleChallengeWidget>().First(widget => widget.Node.ActiveInHierarchy);
        var shown = row.Node.GetAllInChildren<CollectibleItemWidget>().Select(tile => tile.Origin!.CollectibleId);
        // The requirements are read after the claim and so belong to the new level; the tiles must
        // show the same fish in the same order.
        Assert.Equal(challenge.EconomyData.Requirements.Select(requirement => requirement.CollectibleId), shown);
        Assert.Contains("Firefish", shown);

        PopupManager.Instance.GetPopupByType(PopupType.CollectiblesWindow).HandleCloseButton();
        Game.Run(seconds: 0.6);
        // The quests button shows that the HUD is back, so the missing book is truly hidden and
        // not merely covered by the window.
        Assert.Equal((true, false), (Game.Driver.IsShown("QuestsButton"), Game.Driver.IsShown("CollectiblesButton")));
    }
}
