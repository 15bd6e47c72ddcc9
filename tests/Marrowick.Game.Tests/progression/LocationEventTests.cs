/*
 * Takes the two weekly events through their life by moving the device clock: notice, start,
 * scoring, end, final window, payout and return a week later. Veteran boots a player with a star
 * and the fetched schedule, Score sets the sales or the catch, At jumps to a local time and
 * FinalWindow waits for the closing window. Claiming or leaving there removes the event's record
 * from the progress, so the tests look into Current.Locations to tell a settled event from a
 * pending one. Other tests read what the HUD, the ladder and the accounts show meanwhile.
 */
using System.Text.Json;
using Marrowick.Tests.WorldTests;
using static Marrowick.Tests.ProgressTests.Saved;

namespace Marrowick.Tests.ProgressionTests;

/// <summary>The weekly events with the shipped schedule: the brewery from Friday to Sunday, the bay from Monday to Thursday.</summary>
public sealed class LocationEventTests
{
    private const string Brewery = "LocationLE1";
    private const string Bay = "LocationLE2";
    /// <summary>
    /// In seconds, the unit of the schedule and of the booked times, so that 3 * Day can be added
    /// to either.
    /// </summary>
    private const int Day = 24 * 60 * 60;

    // Wednesday 10 March 2027; the schedule goes by the local wall clock.
    private static readonly DateTime Wednesday = new(2027, 3, 10, 9, 0, 0);

    /// <summary>
    /// What the player is doing as the brewery's event ends. InIt has them travel there beforehand,
    /// Elsewhere leaves them at home, InItsWindow has the event's window open at that moment, and
    /// WhileClosed quits before the end and starts again two hours after it.
    /// </summary>
    public enum Ending
    {
        InIt,
        Elsewhere,
        InItsWindow,
        WhileClosed,
    }

    /// <summary>
    /// Offsets from UTC in whole hours, behind, level and ahead, so that a mix-up of local time and
    /// UTC shows in at least one of them.
    /// </summary>
    public static TheoryData<int> Zones => [-5, 0, 9];

    public static TheoryData<Ending, int> Endings
    {
        get
        {
            var endings = new TheoryData<Ending, int>();
            // Four endings at two offsets each make eight cases. Offset 0 is left out, since local
            // time and UTC agree there.
            foreach (var ending in Enum.GetValues<Ending>())
            {
                endings.Add(ending, -5);
                endings.Add(ending, 9);
            }

            return endings;
        }
    }

    /// <summary>
    /// Looked up on each use and not kept in a field, so that a test that restarts the game does
    /// not hold on to a service from before the restart.
    /// </summary>
    private static LocationEventSystem Events => Get.Service<LocationEventSystem>();

    private static LocationEventRewardSystem Rewards => Get.Service<LocationEventRewardSystem>();

    private static GlobalLocationItem Item(string id) => Get.Service<LocationsSystem>().GetLocation(id)!;

    private static float Gems => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard);

    /// <summary>The countdown under the event's button reads as part of it, and a press on it opens the event as well.</summary>
    [Theory]
    [InlineData("Button")]
    [InlineData("Caption")]
    public void A_press_on_the_events_button_or_on_its_countdown_opens_the_event(string part)
    {
        using var game = Veteran(0);
        var requests = TestGame.Listen<EventRequestShowEventLocationWindow>();
        var button = (RectNode)IngameHud.Current.EventButton.Node;
        // The caption has no name to go by here, so it is found as the one label that carries the
        // countdown's text; Single fails if none or several do.
        var pressed = part == "Caption"
            ? button.GetAllInChildren<Label>().Single(label => label.Text == IngameHud.Current.EventButton.Countdown).Node
            : button.GetInChildren<Button>()!.Node;
        // The press goes to a point on the screen and not to the node, so it only counts if that
        // spot really leads to the event.
        game.Driver.ClickAt(HitTest.ScreenRect((RectNode)pressed).Center);
        Assert.Equal(Bay, Assert.Single(requests).LocationId);
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void Both_events_come_round_every_week_by_the_local_clock(int hours)
    {
        using var game = Veteran(hours);
        Assert.True(Item(Bay).IsEventLocationRunning.Value);
        Assert.False(Item(Brewery).IsEventLocationVisible.Value);
        // From Wednesday 09:00 to Friday 00:00 there are 15 + 24 = 39 hours. The ten seconds of
        // slack cover what Veteran has already played.
        Assert.InRange(Item(Brewery).EventLocationLeftSeconds.Value, (39 * 3600) - 10, 39 * 3600);

        // One second into Thursday the brewery is announced, a day ahead of its start: visible,
        // but not running.
        At(game, hours, Thursday(seconds: 1));
        Assert.True(Item(Brewery).IsEventLocationVisible.Value);
        Assert.False(Item(Brewery).IsEventLocationRunning.Value);

        // The bay ends as the brewery's start comes; the brewery starts only once the bay's final window is closed.
        At(game, hours, Friday(seconds: 1));
        var window = FinalWindow(game, PopupType.FishingLocationEventWindow);
        Assert.False(Item(Brewery).IsEventLocationRunning.Value);
        window.Hide();
        game.Step(2);
        Assert.False(Current.Locations.ContainsKey(Bay));
        Assert.True(Item(Brewery).IsEventLocationRunning.Value);
        // The booked start is midnight by the local clock, not the moment a second or more later
        // at which the event could begin. Later ends are reckoned from it, so a late start does
        // not push them back.
        Assert.Equal(Friday().TotalSeconds(), Current.Locations[Brewery].TimeLimitedData.StartEventTime);
        var button = IngameHud.Current.EventButton;
        // A little less than three days remain, and the countdown drops the unfinished hour: 2d
        // 23h.
        Assert.Equal((Brewery, true, "Ends in 2d 23h"), (button.ViewModel?.LocationId, button.IsActive, button.Countdown));

        // The brewery ends on the stroke of Monday, and the bay begins strictly after it.
        At(game, hours, Friday(seconds: 3 * Day));
        FinalWindow(game, PopupType.BreweryLocationEventWindow).Hide();
        game.Step(2);
        Assert.False(Current.Locations.ContainsKey(Brewery));
        Assert.False(Item(Bay).IsEventLocationRunning.Value);
        Assert.False(button.IsActive);
        // One second past the boundary is enough. The bay has four days, Monday to Thursday, hence
        // 3d 23h on the countdown.
        At(game, hours, Friday(seconds: (3 * Day) + 1));
        Assert.True(Item(Bay).IsEventLocationRunning.Value);
        Assert.Equal((Bay, true, "Ends in 3d 23h"), (button.ViewModel?.LocationId, button.IsActive, button.Countdown));
        // The bay's earlier record went when its final window closed, so this week's ladder has to
        // begin unclaimed.
        Assert.All(Current.Locations[Bay].TimeLimitedData.RewardItemStates.Values, state => Assert.Equal(RewardItemState.NotClaimed, state));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void An_event_that_ends_while_the_game_is_closed_pays_each_reached_milestone_once(int hours)
    {
        using var game = Veteran(hours, at: Saturday());
        // 5,000 beers reach the first three milestones and fall short of the fourth.
        Score(Brewery, 5000);
        Assert.Equal(
            [RewardItemState.CanClaim, RewardItemState.CanClaim, RewardItemState.CanClaim, RewardItemState.NotClaimed],
            Rewards.GetViewModel(Brewery)!.Milestones.Value.Take(4).Select(milestone => milestone.RewardItemState.Value));

        game.Quit();
        // Four days after Friday's midnight is Tuesday 00:00, a full day after the event's end, so
        // that the end and the moment of return cannot be confused.
        game.DeviceClock.Now = Utc(hours, Friday(seconds: 4 * Day));
        game.Start();
        var record = Current.Locations[Brewery];
        // The start is booked in local seconds and LastUnixTime in UTC, so the offset comes off.
        // At 9 hours ahead, Monday 00:00 local is Sunday 15:00 UTC.
        var bookedEnd = record.TimeLimitedData.StartEventTime + (3 * Day) - (hours * 3600);
        // The record's time stops at the end of the event, and not at the return a day later.
        Assert.Equal(bookedEnd, record.LastUnixTime);
        Assert.Equal(ProgressSurfingService.FirstLocationId, Current.ActiveLocation);

        // Quitting on the final window keeps the reached rewards for the next start.
        var window = FinalWindow(game, PopupType.BreweryLocationEventWindow);
        Assert.Equal(LocationEventWindowState.EventFinishedWithRewardsLeft, window.WindowState);
        game.Restart();
        // A second start with the rewards still open must not move the booked end.
        Assert.Equal(bookedEnd, Current.Locations[Brewery].LastUnixTime);

        var (gems, items) = (Gems, Current.InventoryItems.Count);
        window = FinalWindow(game, PopupType.BreweryLocationEventWindow);
        // The claim button is only looked at once the final animation has run out.
        game.RunUntil(() => !window.IsFinalAnimationRunning);
        Assert.True(window.IsClaimInteractable);
        game.Driver.Click("ClaimButton");
        game.Run(seconds: 1);
        // The three reached milestones together bring five gems and two entries in the inventory.
        Assert.Equal(gems + 5, Gems);
        Assert.Equal(items + 2, Current.InventoryItems.Count);
        Assert.False(Current.Locations.ContainsKey(Brewery));

        // With the record gone, a further start has nothing left to pay and no final window to
        // show.
        game.Restart();
        game.Run(seconds: 2);
        Assert.Equal(gems + 5, Gems);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.BreweryLocationEventWindow));
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void However_an_event_ends_it_pays_each_reached_milestone_once_and_comes_back_afresh(Ending ending, int hours)
    {
        using var game = Veteran(hours, at: Saturday());
        // The journey comes before the score and before the gems and items are noted, so whatever
        // it may change does not count as a reward.
        if (ending == Ending.InIt)
            Travel(game, Brewery);

        Score(Brewery, 5000);
        var (gems, items) = (Gems, Current.InventoryItems.Count);
        var end = Friday(seconds: 3 * Day);
        if (ending == Ending.InItsWindow)
        {
            // The window is opened while the event still runs and is closed after the end, which
            // makes room for it to come back as the final window.
            game.Driver.Click("EventLocationButton");
            game.Run(seconds: 1);
            At(game, hours, end);
            PopupManager.Instance.HidePopupByType(PopupType.BreweryLocationEventWindow);
        }
        else if (ending == Ending.WhileClosed)
        {
            game.Quit();
            // The clock is moved between Quit and Start, so the game first learns of the end as it
            // loads. The two hours keep the return apart from the end itself.
            game.DeviceClock.Now = Utc(hours, end.AddHours(2));
            game.Start();
        }
        else
        {
            At(game, hours, end);
        }

        var window = FinalWindow(game, PopupType.BreweryLocationEventWindow);
        Assert.Equal(LocationEventWindowState.EventFinishedWithRewardsLeft, window.WindowState);
        game.RunUntil(() => !window.IsFinalAnimationRunning);
        game.Driver.Click("ClaimButton");
        game.Run(seconds: 2);
        Assert.Equal((gems + 5, items + 2), (Gems, Current.InventoryItems.Count));
        Assert.False(Current.Locations.ContainsKey(Brewery));
        // Wherever the player was as the event ended, they are at the first inn once it is
        // settled.
        Assert.Equal(ProgressSurfingService.FirstLocationId, Get.ViewVars.CurrentLocationId.Value);

        // The bay has come and gone in between, its final window closed with the rest; a week on the brewery starts from
        // nothing and has paid nothing twice.
        At(game, hours, Friday(seconds: (7 * Day) + 1));
        game.RunUntil(
            () =>
            {
                // The condition also acts: each check closes the popup on top. An event starts
                // only after the final windows before it are closed, so without this the brewery
                // would wait behind the bay's.
                PopupManager.Instance.CloseLastOpenedPopup();
                return Item(Brewery).IsEventLocationRunning.Value;
            },
            seconds: 5);
        Assert.All(Current.Locations[Brewery].TimeLimitedData.RewardItemStates.Values, state => Assert.Equal(RewardItemState.NotClaimed, state));
        // The record is new, so last week's 5,000 beers must not count towards this week's goal.
        Assert.Equal(0, Rewards.GetViewModel(Brewery)!.CurrentResourceGoal.Value);
        Assert.Equal((gems + 5, items + 2), (Gems, Current.InventoryItems.Count));
    }

    [Fact]
    public void Quitting_while_the_rewards_are_handed_out_pays_the_rest_once_and_saves_it()
    {
        // The first two rungs each bring a new guest look too, and the second waits until the first one's cards are seen.
        using var game = Veteran(0, at: Saturday(), prepare: () =>
        {
            // The change is made to the ladder that the catalog hands out, so it counts only as
            // long as the game is given the same object. Group A's ladder is the one changed.
            var ladder = AssetCatalog.Load<BreweryLocationEventEconomy>($"{ABGroup.GroupA}/{Brewery}")!.MilestoneRewards;
            foreach (var rung in ladder.Take(2))
                rung.Reward.AddedRewardEntity(new GuestSkinRewardEntity { SkinType = GuestCharacterSkinType.Man1, Amount = 1 });
        });
        Score(Brewery, 5000);
        var (gems, items) = (Gems, Current.InventoryItems.Count);
        var looks = TestGame.Listen<EventGuestSkinUnlockRewarded>();
        game.Driver.Click("EventLocationButton");
        game.Run(seconds: 1);
        // The claim is made while the event is still running, so the record outlives it and its
        // reward states can be read from disk below.
        game.Driver.Click("ClaimButton");
        game.Run(seconds: 1);
        // The first look has been announced and its cards are on show. The second look, the gems
        // and the items are all still to come, which is the state the game is then quit in.
        Assert.Single(looks);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));
        Assert.Equal((gems, items), (Gems, Current.InventoryItems.Count));

        game.Quit();
        // Quitting hands out what was still waiting, without anyone closing the cards.
        Assert.Equal(2, looks.Count);
        var saved = game.OnDisk();
        Assert.Equal(items + 2, saved.InventoryItems.Count);
        // Filtering out NotClaimed leaves the first three rungs, each marked as claimed on disk. A
        // rung left at CanClaim would show up here and would be paid again at the next start.
        Assert.Equal(
            [(1, RewardItemState.IsClaimed), (2, RewardItemState.IsClaimed), (3, RewardItemState.IsClaimed)],
            saved.Locations[Brewery].TimeLimitedData.RewardItemStates.Where(pair => pair.Value != RewardItemState.NotClaimed)
                .OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value)));

        game.Start();
        // The listener is set up again for the new run, and must hear nothing: the looks were paid
        // before the game closed.
        looks = TestGame.Listen<EventGuestSkinUnlockRewarded>();
        game.Run(seconds: 2);
        Assert.Empty(looks);
        Assert.Equal((gems + 5, items + 2), (Gems, Current.InventoryItems.Count));
    }

    // Claiming and leaving both close the final window, which itself asks for the way home.
    [Theory]
    [InlineData(100, "ClaimButton")]
    [InlineData(0, "ExitButton")]
    public void An_event_that_ends_while_the_player_is_in_it_sends_them_home_once(float beer, string button)
    {
        using var game = Veteran(0, at: Saturday());
        // Listening begins before the journey out, so the list holds both ways and a second trip
        // home would show as a third entry.
        var travels = TestGame.Listen<EventLocationTravel>();
        Travel(game, Brewery);
        // 100 beers reach the first milestone, which brings up the claim button; with 0 there is
        // only the way out.
        Score(Brewery, beer);

        At(game, 0, Friday(seconds: 3 * Day));
        var window = FinalWindow(game, PopupType.BreweryLocationEventWindow);
        game.RunUntil(() => !window.IsFinalAnimationRunning);
        game.Driver.Click(button);
        game.Run(seconds: 2);

        Assert.Equal([Brewery, ProgressSurfingService.FirstLocationId], travels.Select(travel => travel.ToLocationId));
        Assert.Equal(ProgressSurfingService.FirstLocationId, Get.ViewVars.CurrentLocationId.Value);
        Assert.False(Current.Locations.ContainsKey(Brewery));
        // Further play must bring back neither the record nor the event.
        game.Run(seconds: 2);
        Assert.False(Current.Locations.ContainsKey(Brewery));
        Assert.False(Item(Brewery).IsEventLocationRunning.Value);
    }

    // Two events that end in one check, here because the brewery ran the bay's days this week: each final window in
    // turn, the one of the event the player was in last, and each pays once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_events_that_end_together_show_their_final_windows_one_after_the_other(bool whileClosed)
    {
        using var game = Veteran(0);
        // Times count in seconds from Monday's midnight, so 0 and four days put the brewery on the
        // bay's days, Monday to Thursday.
        StoreSchedule(Brewery, notifyAt: 0, startAt: 0, duration: 4 * Day);
        game.Restart();
        game.Run(seconds: 1);
        // The player ends up in the brewery, which decides the order of the final windows: the
        // bay's comes first, the brewery's last.
        Travel(game, Brewery);
        Score(Bay, 200);
        Score(Brewery, 5000);
        var (gems, items) = (Gems, Current.InventoryItems.Count);

        var end = Friday(seconds: 1);
        if (whileClosed)
        {
            // The fetch has put the shipped schedule back meanwhile.
            StoreSchedule(Brewery, notifyAt: 0, startAt: 0, duration: 4 * Day);
            game.Quit();
            game.DeviceClock.Now = Utc(0, end.AddHours(2));
            game.Start();
            // The game was quit in the brewery, but its event is over, so the player wakes up at
            // the first inn.
            Assert.Equal(ProgressSurfingService.FirstLocationId, Get.ViewVars.CurrentLocationId.Value);
            var record = Current.Locations[Brewery];
            // With the local clock on UTC no offset has to come off. Four days are the stored
            // duration; with the shipped three the booked end would be a day earlier.
            Assert.Equal(record.TimeLimitedData.StartEventTime + (4 * Day), record.LastUnixTime);
        }
        else
        {
            At(game, 0, end);
        }

        Assert.Equal([Bay, Brewery], Events.EndedEvents.Select(model => model.Id));
        foreach (var (id, type) in new[] { (Bay, PopupType.FishingLocationEventWindow), (Brewery, PopupType.BreweryLocationEventWindow) })
        {
            var window = FinalWindow(game, type);
            Assert.Equal(LocationEventWindowState.EventFinishedWithRewardsLeft, window.WindowState);
            game.RunUntil(() => !window.IsFinalAnimationRunning);
            game.Driver.Click("ClaimButton");
            game.Run(seconds: 2);
            // Each record goes with its own window. The brewery's has to last until its turn
            // comes, or its rewards would be lost.
            Assert.False(Current.Locations.ContainsKey(id));
        }

        // Both first rungs give the same bag of coins, which the inventory stacks.
        Assert.Equal((gems + 10, items + 2), (Gems, Current.InventoryItems.Count));
        // Two final windows have asked for the way home by now, and the player has still come out
        // at the first inn.
        Assert.Equal(ProgressSurfingService.FirstLocationId, Get.ViewVars.CurrentLocationId.Value);
        Assert.Empty(Events.EndedEvents);
    }

    [Fact]
    public void A_window_open_as_its_event_ends_gives_way_to_the_final_window_and_the_back_key_claims_there()
    {
        using var game = Veteran(0, at: Saturday());
        Score(Brewery, 5000);
        game.Driver.Click("EventLocationButton");
        game.Run(seconds: 1);
        var window = PopupManager.Instance.GetPopupByType<BreweryLocationEventWindow>(PopupType.BreweryLocationEventWindow)!;
        Assert.Equal(LocationEventWindowState.EventStartedAndIsOff, window.WindowState);
        Assert.True(game.Driver.IsShown("VisitButton"));

        game.DeviceClock.Now = Utc(0, Friday(seconds: 3 * Day));
        game.Step(2);
        // The end of the event does not close a window that the player has open; only closing it
        // brings up the final one.
        Assert.True(window.IsShowed);
        window.Hide();
        game.Run(seconds: 1);

        Assert.True(window.IsShowed);
        Assert.Equal(LocationEventWindowState.EventFinishedWithRewardsLeft, window.WindowState);
        Assert.True(Current.Locations.ContainsKey(Brewery));
        var gems = Gems;
        // On the final window the back key does not just close: it pays the reached milestones,
        // five gems among them, and settles the event.
        game.Driver.PressKey(Key.Escape);
        game.Run(seconds: 1);
        Assert.Equal(gems + 5, Gems);
        Assert.False(Current.Locations.ContainsKey(Brewery));
    }

    // Leaving goes to the newest inn, where this player already is; the older one would be a step back.
    [Fact]
    public void A_player_who_never_scored_sees_a_tip_of_nothing_and_can_only_leave()
    {
        const string lodge = "Location2";
        using var game = Veteran(0, at: Saturday());
        // The lodge is marked as bought twice, in the saved progress and in the live item that the
        // game shows.
        Get.Service<ProgressSurfingService>().GetOrCreateLocation(lodge).IsPurchased = true;
        Item(lodge).IsPurchased.Value = true;
        Travel(game, lodge);
        // Listening begins after the journey to the lodge, so an empty list means that leaving the
        // window caused no travel.
        var travels = TestGame.Listen<EventLocationTravel>();

        At(game, 0, Friday(seconds: 3 * Day));
        var window = FinalWindow(game, PopupType.BreweryLocationEventWindow);
        Assert.Equal(LocationEventWindowState.EventFinishedNoRewardsLeft, window.WindowState);
        Assert.False(game.Driver.IsShown("ClaimButton"));

        game.RunUntil(() => !window.IsFinalAnimationRunning);
        Assert.Equal("0", window.TipText);
        Assert.False(window.IsClaimInteractable);
        game.Driver.Click("ExitButton");
        game.Run(seconds: 2);
        Assert.Empty(travels);
        Assert.Equal(lodge, Get.ViewVars.CurrentLocationId.Value);
        Assert.False(Current.Locations.ContainsKey(Brewery));
    }

    [Fact]
    public void The_final_animation_reveals_every_reached_milestone_again()
    {
        using var game = Veteran(0, at: Saturday());
        Score(Brewery, 15000);
        At(game, 0, Friday(seconds: 3 * Day));
        var window = FinalWindow(game, PopupType.BreweryLocationEventWindow);
        game.RunUntil(() => !window.IsFinalAnimationRunning);

        Assert.Equal("15,000", window.TipText);
        // 15,000 beers reach five milestones. Each of them plays its effect once during the
        // animation, and the sixth plays none.
        Assert.Equal([1, 1, 1, 1, 1, 0], window.Milestones.Take(6).Select(row => row.ReachedEffects));

        // Each rung stands where the slider fills up to it.
        var slider = game.Driver.Find("Slider").WorldRect;
        // ProgressBarValue is a share of the slider's length: at 0.25 the row's centre stands a
        // quarter of the way along, give or take one unit.
        Assert.All(window.Milestones, row => Assert.Equal(
            slider.Min.X + (row.Milestone!.RewardData.ProgressBarValue * slider.Size.X), ((RectNode)row.Node).WorldRect.Center.X, tolerance: 1));
    }

    /// <summary>
    /// The ladder is wider than its window. Where the edge of its view cuts a tile, the tiles fade out there, so that the
    /// cut reads as a list that goes on; at an end that the ladder has been scrolled to, nothing fades.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_ladder_fades_out_where_its_edge_cuts_a_tile_and_not_at_an_end_it_has_reached(int width, int height)
    {
        using var game = Veteran(0, at: Saturday(), screen: (width, height));
        Score(Brewery, 5000);
        game.Driver.Click("EventLocationButton");
        game.Run(seconds: 1);
        var window = PopupManager.Instance.GetPopupByType<BreweryLocationEventWindow>(PopupType.BreweryLocationEventWindow)!;
        var list = window.Milestones[0].Node.GetInParent<ScrollView>()!;
        // The fades are siblings of the list and not its children, so they are looked up under its
        // parent. Start comes before end, the same order as in cut below.
        var fades = new[] { "FadeStart", "FadeEnd" }.Select(name => ((RectNode)list.Node.Parent!.Find(name)!).Get<ScrollFade>()!).ToArray();

        void AssertFadesWhereTilesAreCut()
        {
            var view = HitTest.ScreenRect(list.RectNode);
            var tiles = window.Milestones.Select(row => HitTest.ScreenRect(row.RectNode)).ToList();
            // A tile is cut where it begins before an edge and ends beyond it. In a view from 100
            // to 500, one from 80 to 180 is cut at the start and one from 450 to 550 at the end.
            bool[] cut = [tiles.Exists(tile => tile.X < view.X && tile.Right > view.X), tiles.Exists(tile => tile.X < view.Right && tile.Right > view.Right)];
            // Without any cut tile the next check would hold for no reason, so at least one is
            // required.
            Assert.Contains(true, cut);
            // The rule goes one way only: a cut needs a fade, but a fade where no tile happens to
            // be cut is allowed.
            Assert.All(cut.Zip(fades), edge => Assert.True(!edge.First || edge.Second.IsShown, "A tile is cut off with no fade."));
            Assert.All(fades, fade => Assert.Equal(view.Size.Y, HitTest.ScreenRect(fade.RectNode).Size.Y, 0.5f));
        }

        list.NormalizedPosition = Vector2.Zero;
        game.Step();
        AssertFadesWhereTilesAreCut();
        Assert.False(fades[0].IsShown);

        // Halfway along, neither end is reached, so only the cuts decide which fades are needed.
        list.NormalizedPosition = new Vector2(0.5f, 0);
        game.Step();
        AssertFadesWhereTilesAreCut();

        list.NormalizedPosition = Vector2.UnitX;
        game.Step();
        Assert.Equal([true, false], fades.Select(fade => fade.IsShown));
    }

    [Fact]
    public void The_milestone_panel_counts_up_to_the_next_tier_and_stops_at_the_top()
    {
        using var game = Veteran(0, at: Saturday());
        Travel(game, Brewery);
        var panel = IngameHud.Current.TopHud.Value.MilestonePanel!;

        Score(Brewery, 100);
        // The first milestone is already passed at 100, so the panel counts towards the second, at
        // 2,000.
        Assert.Equal("100 / 2,000", panel.ProgressText);
        Assert.True(panel.IsRewardShown);
        Assert.Equal(1, panel.ReachedEffects);
        var first = Rewards.GetViewModel(Brewery)!.Milestones.Value[0].RewardData.Reward.GetArray()[0];
        // The picture is that of the milestone just reached, although the text already counts
        // towards the next.
        Assert.Equal(first.GetRewardItemData().Icon, panel.RewardPicture);
        // Score sets the total and does not add to it. Going from 100 to 150 passes no milestone,
        // so no further effect plays.
        Score(Brewery, 150);
        Assert.Equal(1, panel.ReachedEffects);

        Score(Brewery, 70000);
        // The text stops at the top goal, while the progress behind it goes on past 1. The leap
        // over all the remaining milestones plays one more effect, not one for each.
        Assert.Equal("60,000 / 60,000", panel.ProgressText);
        Assert.Equal(2, panel.ReachedEffects);
        Assert.Equal(12, Rewards.GetViewModel(Brewery)!.CurrentMilestone.Value!.MilestoneId);
        Assert.True(Rewards.GetViewModel(Brewery)!.HudPanelGoalProgress.Value > 1);
    }

    // The brewhouse and the cellar deal in beer, not coins: their figures stand beside a barrel, the cellar's as x/capacity.
    // The taproom earns coins, and tells besides what a sale fetches and how much beer it pours.
    [Fact]
    public void The_brewery_accounts_show_its_beer_beside_the_beer()
    {
        using var game = Veteran(0, at: Saturday());
        Travel(game, Brewery);
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, ManagementWindow.StatsTab);
        game.Run(seconds: 1);

        var rows = StatRows();
        var beer = Get.Settings.IconSettings.ResourcesTypeIcons.Find(ResourceType.Beer);
        Sprite coin = "icons/currency/coin";
        Assert.Contains(beer, Pictures(rows["Brewhouse"]));
        Assert.Contains(beer, Pictures(rows["Cellar"]));
        Assert.Contains("x/200", rows["Cellar"].Node.GetAllInChildren<Label>().Select(label => label.PlainText));
        var taproom = Assert.IsType<ManagementBreweryServiceBuildingStatItem>(rows["Bar"]);
        // The second picture in the taproom's row, in the order of its nodes, has to be the coin;
        // a new picture ahead of it would shift the index.
        Assert.Equal(coin, Pictures(taproom).ElementAt(1));
        var perSale = taproom.Origin!.PrimaryStats[BuildingPrimaryStatType.Income];
        Assert.Equal((perSale.ToString("F2", Lang.Numbers), "2"), (taproom.BeerCost, taproom.BeerAmount));

        static IEnumerable<Sprite?> Pictures(ManagementDefaultStatItem row) => row.Node.GetAllInChildren<Image>().Select(image => image.Sprite);
    }

    // Each fishing spot tells what a cast lands and the bread it takes; the other buildings keep the common entry.
    [Fact]
    public void The_bay_accounts_show_the_fish_and_the_bread_of_each_cast_with_a_line_between_entries()
    {
        using var game = Veteran(0, at: Wednesday);
        Travel(game, Bay);
        // The rocks are opened first so that there are two fishing spots with different figures to
        // compare.
        Get.Service<BuildingsSystem>().GetBuildingById("Rocks")!.Open();
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, ManagementWindow.StatsTab);
        game.Run(seconds: 1);

        var rows = StatRows();
        var casts = rows.Values.OfType<ManagementFishingServiceBuildingStatItem>().ToDictionary(row => row.Origin!.EconomyId);
        Assert.Equal(["Fishing_Pier", "Fishing_Rocks"], casts.Keys.Order());
        Assert.Equal(("3.00", "2"), (casts["Fishing_Pier"].FishGenerated, casts["Fishing_Pier"].BreadAmount));
        Assert.Equal(("8.00", "4"), (casts["Fishing_Rocks"].FishGenerated, casts["Fishing_Rocks"].BreadAmount));
        // The fishing entry is itself a kind of default entry, so the exact type is compared; a
        // check by inheritance would let it through.
        Assert.All(rows.Values.Except(casts.Values), row => Assert.Equal(typeof(ManagementDefaultStatItem), row.GetType()));

        var list = PopupManager.Instance.GetPopupByType<ManagementWindow>(PopupType.ManagementWindow)!.FishingStatsPanel.Services;
        // A shown child without a stat entry counts as a divider, so the list holds true for each
        // divider and false for each entry.
        var shown = list.Node.Children.Where(child => child.ActiveSelf).Select(child => child.Get<ManagementDefaultStatItem>() is null).ToList();
        Assert.Equal(list.Entries.Count, shown.Count(divider => !divider));
        // Dividers belong at the odd places. Three entries give false, true, false, true, false.
        Assert.Equal(Enumerable.Range(0, shown.Count).Select(at => at % 2 == 1), shown);
        Assert.Empty(game.Driver.OverflowingLabels());
    }

    /// <summary>
    /// Rows that are hidden or have no building yet are passed over. Two visible rows for one
    /// building would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, ManagementDefaultStatItem> StatRows() =>
        Stage.FindAll<ManagementDefaultStatItem>().Where(row => row.Node.ActiveInHierarchy && row.Origin is not null)
            .ToDictionary(row => row.Origin!.BuildingId);

    [Theory]
    [InlineData(Brewery, "Tutorial_Brewery")]
    [InlineData(Bay, "Tutorial_Bay")]
    public void An_event_welcomes_the_player_on_the_first_arrival(string id, string welcome)
    {
        using var game = Veteran(0, at: id == Brewery ? Saturday() : Wednesday);
        // The welcome is struck from the completed modules so that this arrival counts as the
        // first.
        Current.CompletedTutorModules.Remove(welcome);
        ViewEventBus.Publish(new EventEventWindowTravelClicked { LocationId = id });
        game.Run(seconds: 1);
        Assert.Equal(welcome, Get.Service<TutorialSystem>().CurrentModuleId);
    }

    [Fact]
    public void A_player_without_stars_waits_two_minutes_of_play_after_the_first_star()
    {
        using var game = TestGame.Boot();
        game.RunUntil(() => Statistics.SessionStatistic.NeedUpdateAB);
        game.Restart();
        Assert.False(Item(Bay).IsEventLocationRunning.Value);

        Inn.EarnStars(1);
        // 110 seconds stay short of the two minutes and 15 more pass them, so the event has to
        // start somewhere between 110 and 125.
        game.Run(seconds: 110);
        Assert.False(Item(Bay).IsEventLocationRunning.Value);
        game.Run(seconds: 15);
        Assert.True(Item(Bay).IsEventLocationRunning.Value);
    }

    /// <summary>A player with a star, whose game holds the fetched schedule, on a local clock so many hours from UTC.</summary>
    private static TestGame Veteran(int hours, DateTime? at = null, Action? prepare = null, (int Width, int Height)? screen = null)
    {
        var game = TestGame.Boot(new SessionOptions
        {
            Now = Utc(hours, at ?? Wednesday),
            UtcOffset = TimeSpan.FromHours(hours),
            Prepare = prepare,
            ScreenSize = screen ?? new SessionOptions().ScreenSize,
        });
        // The fetched configuration is in once this flag is set. The restart below then takes up
        // the schedule with it.
        game.RunUntil(() => Statistics.SessionStatistic.NeedUpdateAB);
        Inn.EarnStars(1);
        // Records made during this first run are dropped, so that both events start afresh after
        // the restart.
        foreach (var id in new[] { Brewery, Bay })
            Current.Locations.Remove(id);

        // Each event that starts shows its window; the tests open them as they need them.
        game.Restart();
        for (var second = 0; second < 3; second++)
        {
            game.Run(seconds: 1);
            PopupManager.Instance.HidePopupByType(PopupType.FishingLocationEventWindow);
            PopupManager.Instance.HidePopupByType(PopupType.BreweryLocationEventWindow);
        }

        game.Step(2);
        return game;
    }

    /// <summary>Stores a schedule in which one event keeps other times, for the next start to take.</summary>
    private static void StoreSchedule(string id, int notifyAt, int startAt, int duration)
    {
        var stored = Statistics.GeneralStatistic.GameConfigs;
        var schedule = EventSchedule.Read(stored[GameConfigKeys.TimeLimitedLocations])!;
        // The entry is changed within the schedule that was read, so the other events are written
        // back with the times they had.
        var entry = schedule.Find(entry => entry.LocationId == id)!;
        (entry.NotifyAt, entry.StartAt, entry.Duration) = (notifyAt, startAt, duration);
        stored[GameConfigKeys.TimeLimitedLocations] = JsonSerializer.Serialize(schedule);
        Statistics.Save();
    }

    /// <summary>Beer sold at the brewery, fish in stock at the bay.</summary>
    private static void Score(string id, float amount)
    {
        // The indexer throws if the event has no record, so it must have started before anything
        // is scored.
        var record = Current.Locations[id].TimeLimitedData;
        if (id == Bay)
            record.ResourcesCurrent[ResourceType.Fish] = amount;
        else
            record.ResourcesSold[ResourceType.Beer] = amount;

        // Writing the amount into the record does not move the milestones by itself; this call
        // does, and so has to follow it with the same total.
        Rewards.UpdateGoalProgress(Rewards.GetViewModel(id)!, amount);
    }

    private static void Travel(TestGame game, string id)
    {
        ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = id });
        game.Run(seconds: 1);
        // The brewery's window would otherwise stay over the HUD and get in the way of later
        // presses.
        PopupManager.Instance.HidePopupByType(PopupType.BreweryLocationEventWindow);
        game.Step(2);
    }

    private static BaseLocationEventWindow FinalWindow(TestGame game, PopupType type)
    {
        // Coming back after days away, the takings come first.
        var window = PopupManager.Instance.GetPopupByType<BaseLocationEventWindow>(type)!;
        game.RunUntil(
            () =>
            {
                PopupManager.Instance.HidePopupByType(PopupType.OfflineIncomeWindow);
                // The same window also serves the running event, so being shown is not enough: it
                // has to be in its finishing state as well.
                return window.IsShowed && window.IsShowingFinish;
            },
            seconds: 5);
        return window;
    }

    /// <summary>Sets the device clock to a local wall-clock time, and plays a frame.</summary>
    private static void At(TestGame game, int hours, DateTime local)
    {
        game.DeviceClock.Now = Utc(hours, local);
        game.Step(2);
    }

    /// <summary>
    /// Takes the offset off the local time: Wednesday 09:00 is 00:00 UTC at 9 hours ahead and 14:00
    /// UTC at 5 behind.
    /// </summary>
    private static DateTimeOffset Utc(int hours, DateTime local) => new(local.AddHours(-hours), TimeSpan.Zero);

    private static DateTime Thursday(int seconds = 0) => new DateTime(2027, 3, 11).AddSeconds(seconds);

    /// <summary>
    /// The seconds may run past the day: Friday(3 * Day) is Monday 00:00, and Friday((7 * Day) + 1)
    /// is one second into the next Friday.
    /// </summary>
    private static DateTime Friday(int seconds = 0) => new DateTime(2027, 3, 12).AddSeconds(seconds);

    private static DateTime Saturday() => new(2027, 3, 13, 10, 0, 0);
}
