/*
 * Plays the room-cleaning and night-skipping offers through their HUD buttons, and climbs the
 * bonus ladder that counts watched videos. The first two tests set up the rooms or the clock, then
 * answer through OfferAnswers, whose steps also run the game for a while, so those seconds count
 * towards any wait being tested. The ladder test publishes the offer-used event itself and plays
 * no clips.
 */
namespace Marrowick.Tests.AdsTests;

public sealed class OfferTests
{
    private static PopupManager Popups => PopupManager.Instance;

    private static GameTimeService Clock => Get.Service<GameTimeService>();

    /// <summary>
    /// Looked up at each use, so that no ladder is held across a Restart.
    /// </summary>
    private static AdsBonusViewOrigin SkipNightLadder => Get.Service<AdsBonusService>().ViewOriginOf(AdsBonusType.Regular_SkipNight)!;

    /// <summary>
    /// Sets the clock to 01:00, within the hours from 00:00 to 07:00 that a skipped night must
    /// leave, and gives the button up to 60 seconds to appear.
    /// </summary>
    private static void WaitForTheOffer(TestGame game)
    {
        Clock.SetTime(new GameDayTime(1, 0));
        game.RunUntil(() => game.Driver.IsShown("SkipNightButton"), seconds: 60);
    }

    [Fact]
    public void Tidying_is_offered_while_rooms_are_dirty_cleans_them_all_and_once_refused_keeps_away_for_three_minutes()
    {
        using var game = TestGame.Boot();
        var rooms = Get.Service<RoomBuildingsSystem>().Rooms.ToList();
        game.Run(seconds: 1);

        // With no room open and none dirty there is nothing to clean, and nothing is offered.
        foreach (var room in rooms)
            room.Close();

        rooms[0].SetDirtyState(true);
        rooms[0].SetDirtyState(false);
        game.Run(seconds: 1);
        Assert.False(game.Driver.IsShown("CleanRoomsButton"));

        rooms[0].Open();
        rooms[0].SetDirtyState(true);
        game.Run(seconds: 1);
        Assert.True(game.Driver.IsShown("CleanRoomsButton"));

        game.OpenOffer("CleanRoomsButton");
        game.RefuseTheOffer();
        Assert.False(game.Driver.IsShown("CleanRoomsButton"));
        // RefuseTheOffer has already run one second, so the next check falls at about 171 seconds,
        // and the one that expects the button at about 187, either side of the three minutes.
        game.Run(seconds: 170);
        Assert.False(game.Driver.IsShown("CleanRoomsButton"));
        game.Run(seconds: 15);
        rooms[0].SetDirtyState(true);
        game.Run(seconds: 1);
        Assert.True(game.Driver.IsShown("CleanRoomsButton"));

        game.OpenOffer("CleanRoomsButton");
        game.WatchTheClip();
        Assert.Equal(0, Get.Service<RoomDirtinessService>().DirtyRoomsCount);
        Assert.False(game.Driver.IsShown("CleanRoomsButton"));
    }

    [Fact]
    public void The_night_is_offered_a_while_after_dusk_skipped_by_a_video_and_counted_on_its_ladder()
    {
        using var game = TestGame.Boot();
        game.Run(seconds: 2);
        Assert.False(game.Driver.IsShown("SkipNightButton"));
        WaitForTheOffer(game);

        // Refused, the window goes and the button stays.
        game.OpenOffer("SkipNightButton");
        Assert.True(Popups.IsPopupShowed(PopupType.WatchAdsForSkipNightWindow));
        var window = Popups.GetPopupByType<WatchAdsForSkipNightWindow>(PopupType.WatchAdsForSkipNightWindow)!;
        Assert.Contains("skip to the morning", string.Join(' ', window.Node.GetAllInChildren<Label>().Select(label => label.PlainText)));
        game.RefuseTheOffer();
        Assert.False(Popups.IsPopupShowed(PopupType.WatchAdsForSkipNightWindow));
        Assert.True(game.Driver.IsShown("SkipNightButton"));

        game.OpenOffer("SkipNightButton");
        game.WatchTheClip();
        Assert.False(new GameDayTimeInterval(new(0, 0), new(7, 0)).IsInInterval(Clock.GameTime));
        // Only the watched video counts; the refusal before it left the ladder alone.
        Assert.Equal(1, SkipNightLadder.AdsWatched.Value);
        game.Run(seconds: 2);
        Assert.False(game.Driver.IsShown("SkipNightButton"));
    }

    [Fact]
    public void A_full_bar_pays_its_gift_moves_up_a_level_and_the_last_level_repeats()
    {
        using var game = TestGame.Boot();
        var gems = Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard);
        var levelUps = new List<int>();
        // The levels take 2, 3 and 5 videos, and the last 5 fill the repeating level once.
        for (var video = 0; video < 2 + 3 + 5 + 5; video++)
        {
            new ServiceEventBus().Publish(new EventAdsOfferUsed { AdsOfferType = AdsOfferType.SkipNight });
            levelUps.Add(SkipNightLadder.Level);
        }

        // The three levels pay 10, 20 and 40 gems and the repeat pays 25, 95 in all.
        Assert.Equal(10 + 20 + 40 + 25, Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard) - gems);
        Assert.Equal(3, SkipNightLadder.Level);
        // The repeating level's economy is marked -1, while the ladder's own Level stays at 3.
        Assert.Equal(-1, SkipNightLadder.CurrentLevelEconomy.Level);
        Assert.Equal(0, SkipNightLadder.AdsWatched.Value);

        // Another kind of location's videos climb their own ladder.
        new ServiceEventBus().Publish(new EventAdsOfferUsed { AdsOfferType = AdsOfferType.CleanRooms });
        Assert.Equal(0, SkipNightLadder.AdsWatched.Value);
        game.Restart();
        // Both the repeating level and the other ladder's single video must survive the restart.
        Assert.Equal((-1, 1), (SkipNightLadder.CurrentLevelEconomy.Level, Get.Service<AdsBonusService>().ViewOriginOf(AdsBonusType.Regular_CleanRooms)!.AdsWatched.Value));
    }
}
