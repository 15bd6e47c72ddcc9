/*
 * Drives the debug menu and its bars through a booted game, as a tester would, by clicks, typing
 * and keys on named nodes. Each test boots its own game with the options it needs and disposes of
 * it at the end. The state is read through statics such as Get and PopupManager.Instance, so a
 * test that needs two games closes the first before it boots the second. BootToMenu and OpenBar
 * bring a game to the place where several tests start.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Marrowick.Tests.UITests;

public sealed class DebugToolsTests
{
    /// <summary>
    /// Asks for the service at each read, so the same expression still gives the current amount
    /// after a restart.
    /// </summary>
    private static float Coins => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Soft);

    private static PlayerProgressData Progress => Get.Service<ProgressStorageService>().ProgressData;

    [Fact]
    public void WithoutTheOptionThereIsNoWayIn()
    {
        // Booted with the default options, to show that neither the button nor the language bar
        // exists unless asked for.
        using var game = TestGame.Boot();

        Assert.False(game.Driver.IsShown("DebugButton"));
        Assert.Null(DebugLanguageBar.Current);
    }

    [Fact]
    public void TheMenuCanBeOpenedInTheMiddleOfTheFirstTutorial()
    {
        using var game = TestGame.Boot(new SessionOptions
        {
            IsDebug = true,
            IsNewcomer = true,
            Prepare = () => Preferences.SetInt(GDPRService.AcceptKey, 1),
        });
        // The side column going out of sight is the sign that the tutorial has taken over, and the
        // next line confirms it.
        game.RunUntil(() => !game.Driver.IsShown("RightColumn"));
        Assert.True(Get.TutorialVars.IsTutorialActive.Value);

        game.Driver.Click("DebugButton");
        game.Run(0.5);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.DebugMenu));

        // The trace has followed the tutorial from its first step.
        game.Driver.Click("Btn_ShowTutorialBar");
        // The text stops after "of ", so the test holds whatever number of steps the module has.
        Assert.Contains($"Tutorial {Get.Service<TutorialSystem>().CurrentModuleId}, step 1 of ",
            game.Driver.TextOf("DebugTutorialWidget"), StringComparison.Ordinal);
    }

    [Fact]
    public void TheNumberButtonsUseWhatWasTyped()
    {
        using var game = BootToMenu();
        var before = Coins;
        game.Driver.Type("CoinsInputField", "500");
        game.Driver.Click("Btn_AddCoins");
        // Far above 2,147,483,647, the largest Int32. The click must report an error and add
        // nothing, so the total stays at the first 500.
        game.Driver.Type("CoinsInputField", "99999999999");
        game.Driver.Click("Btn_AddCoins");
        game.ExpectError("not a whole number");
        Assert.Equal(before + 500, Coins);

        // The button toggles: the first press takes the factor from 1 to 5, the second back to 1.
        game.Driver.Click("Btn_SpeedUp");
        Assert.Equal(5, Time.Factor);
        game.Driver.Click("Btn_SpeedUp");
        Assert.Equal(1, Time.Factor);

        // Listening starts before the click, so a payout sent at once is counted too. Single then
        // demands exactly one within the second.
        var payouts = TestGame.Listen<EventOfflineIncome>();
        game.Driver.Click("Btn_SkipTime");
        game.Run(1);
        Assert.Single(payouts);
    }

    [Fact]
    public void CheatsBuildTheInnUpAndTheWipeTakesItAllAwayForGood()
    {
        using var game = BootToMenu();
        static int OpenBuildings() => Get.Service<BuildingsSystem>().Buildings.Count(building => building.IsOpen);
        // A snapshot of open buildings, gems and coins. Tuples compare by value, so one assertion
        // later covers all three.
        var atStart = (OpenBuildings(), Progress.HardCurrency, Coins);

        foreach (var cheat in new[] { "AddCoins", "AddGems", "BuyAllBuildings", "HireAllEmployees", "UnlockAllLocations" })
            game.Driver.Click("Btn_" + cheat);

        Assert.Equal(Get.Service<BuildingsSystem>().GetBuildingsCount(), OpenBuildings());
        game.Driver.Click("Btn_ResetProgress");
        // Checked twice, right after the click for the running game and again after the restart,
        // where a wipe that never reached the saved progress would show.
        Assert.Equal(atStart, (OpenBuildings(), Progress.HardCurrency, Coins));
        game.Restart();
        Assert.Equal(atStart, (OpenBuildings(), Progress.HardCurrency, Coins));
    }

    [Fact]
    public void Unlocking_every_location_starts_the_events_by_their_schedule_and_the_map_counts_down_to_their_ends()
    {
        // The game's clock stands on a Wednesday morning: the bay's week is under way, the brewery's weekend still to come.
        using var game = BootToMenu();
        game.Driver.Click("Btn_UnlockAllLocations");
        PopupManager.Instance.HidePopupByType(PopupType.DebugMenu);

        // Each event that starts shows its window, one after the other.
        for (var second = 0; second < 3; second++)
        {
            // Hiding one window makes way for the next, so both kinds are hidden on each of the
            // three passes, whichever comes first.
            game.Run(1);
            PopupManager.Instance.HidePopupByType(PopupType.BreweryLocationEventWindow);
            PopupManager.Instance.HidePopupByType(PopupType.FishingLocationEventWindow);
        }

        PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
        game.Run(1);
        var map = PopupManager.Instance.GetPopupByType<LocationsWindow>(PopupType.LocationsWindow)!;
        // Ordered by location id, so the order of the map's entries does not matter. The bay's 1d
        // 14h counts down to midnight at the start of Friday, which puts the clock at about ten on
        // Wednesday morning.
        Assert.Equal(
            [("LocationLE1", "Ends in 2d 23h"), ("LocationLE2", "Ends in 1d 14h")],
            map.EventEntries.Select(entry => (entry.Origin!.LocationId, entry.EventTime)).Order());

        // The bay ends with its week, on the stroke of Friday, and shows its final window.
        map.HandleCloseButton();
        // One second past midnight UTC on a Friday, just beyond the end of the bay's event, while
        // the brewery's still has to run.
        game.DeviceClock.Now = new DateTimeOffset(2027, 3, 12, 0, 0, 1, TimeSpan.Zero);
        game.RunUntil(() => PopupManager.Instance.IsPopupShowed(PopupType.FishingLocationEventWindow), seconds: 5);
        Assert.False(Get.Service<LocationsSystem>().GetLocation("LocationLE2")!.IsEventLocationRunning.Value);
        Assert.True(Get.Service<LocationsSystem>().GetLocation("LocationLE1")!.IsEventLocationRunning.Value);
    }

    [Fact]
    public void TheBarsOpenFromTheMenu()
    {
        using var game = BootToMenu();
        game.Driver.Click("Btn_SwitchLanguage");
        game.Driver.Click("PrevLanguageButton");
        // One step back from the language the game was booted in must land on KO.
        Assert.Equal("KO", game.Driver.TextOf("DebugLanguageBar"));

        // The one followed carries a line over its head on what it is doing, and keeps it as it walks.
        game.Driver.Click("Btn_ShowVideoBar");
        // Characters arrive over time, so there may be none to follow at first. The wait is
        // limited to 60 seconds.
        game.RunUntil(() => Get.ViewVars.CharacterViews.Count > 1, seconds: 60);
        game.Driver.Click("FollowButton");
        game.Run(3);
        Assert.Equal(GameCameraState.Following, GameCamera.Instance.State);
        // The pattern is anchored at both ends, so nothing but a name, a number and one of the
        // three doings may stand in the line. From "Guest 3: walking", for example, group 1 takes
        // the 3, by which the followed character is looked up below.
        var line = Regex.Match(game.Driver.TextOf("DebugWorldWidget"), @"^\w+ (\d+): (at \w+|walking|waiting)$");
        Assert.True(line.Success, game.Driver.TextOf("DebugWorldWidget"));
        var followed = Get.ViewVars.CharacterViews[int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture)].Node;
        // The line must hang 3.4 units above the character's position after three seconds of
        // following, which shows that it moves along.
        Assert.True(Vector3.Distance(followed.Position + new Vector3(0, 3.4f, 0), game.Driver.Find("DebugWorldWidget").Position) < 0.01f);

        game.Driver.Click("StopButton");
        game.Run(2);
        Assert.NotEqual(GameCameraState.Following, GameCamera.Instance.State);
        Assert.False(game.Driver.IsShown("DebugWorldWidget"));

        game.Driver.Click("Btn_ShowLogViewer");
        // Logged after the viewer has opened, so the viewer has to pick up new lines while it is
        // shown.
        Log.Info("The cat is on the desk");
        game.Step(2);
        Assert.Contains("The cat is on the desk", game.Driver.TextOf("DebugLogViewer"), StringComparison.Ordinal);
    }

    [Fact]
    public void TheAnalyticsListShowsTheEventsSentLatelyAndThoseSentWhileItIsOpen()
    {
        // Without the debug tools nothing is kept for the list.
        using (TestGame.Boot())
        {
            Get.Analytics.StampCardOpen();
            Assert.Empty(Get.Service<AnalyticsService>().SentLately);
        }

        using var game = TestGame.Boot(new SessionOptions { IsDebug = true });
        // Sent before the list is opened, so its row must come from what the service kept. The
        // close event further down is sent with the list open and must appear by itself.
        Get.Analytics.StampCardOpen();
        game.ClickThrough("SettingsButton", "VersionButton", "AnalyticsButton");

        game.Driver.Click("Stamp_Card_Open");
        game.Step(2);
        Assert.StartsWith("Title: Stamp_Card_Open", game.Driver.TextOf("EventInfo"), StringComparison.Ordinal);
        Assert.Contains("Step: ", game.Driver.TextOf("EventInfo"), StringComparison.Ordinal);

        Get.Analytics.StampCardClose();
        game.Step(2);
        Assert.True(game.Driver.IsShown("Stamp_Card_Closed"));

        game.Driver.Click("ClearButton");
        game.Driver.PressKey(Key.Escape);
        game.Run(1);
        // Escape has closed just the list, so one click opens it again. The row must still be
        // missing then, which shows that clearing emptied what was kept and not merely the rows on
        // the screen.
        game.ClickThrough("AnalyticsButton");
        Assert.False(game.Driver.IsShown("Stamp_Card_Open"));
    }

    [Fact]
    public void TheInventoryCheatAddsItsItemsOneByOne()
    {
        using var game = TestGame.Boot(new SessionOptions { IsDebug = true });
        List<RewardDataEntity> added = [];
        var refreshes = 0;
        // The bar knows nothing of the inventory here: it hands each item to the first callback
        // and calls the second to refresh, and the test records both.
        PopupManager.Instance.ScreenCanvas.Add(InventoryCheatBar.Build(added.Add, () => refreshes++).Wide(900));

        game.Driver.Click("CheatButton");
        game.Driver.Click("CheatDropdown");
        game.Driver.Click("Option1");
        game.Driver.Type("CheatInputField", "3");
        game.Driver.Click("AddButton");

        // Three typed means three separate entities, not one with an amount of three, and a single
        // refresh for the lot.
        Assert.Equal((3, 1), (added.OfType<SoftCurrencyInHRewardEntity>().Count(), refreshes));
    }

    [Fact]
    public void A_building_menu_raises_every_line_one_level_or_to_the_top_only_with_the_debug_option()
    {
        using (var plain = TestGame.Boot())
        {
            plain.Step(3);
            // The widget is part of the menu without the option too, but inactive, hence the look
            // at ActiveSelf rather than for a missing node.
            Assert.False(OpenBar(plain).Node.Find(nameof(CheatBuildingUpgradeWidget))!.ActiveSelf);
        }

        using var game = TestGame.Boot(new SessionOptions { IsDebug = true });
        game.Step(3);
        OpenBar(game);
        var bar = Get.Service<BuildingsSystem>().GetBuildingById("Bar")!;
        // Copied, because the levels before the click are needed after it has changed them.
        var before = bar.Upgrades.ToDictionary();

        game.Driver.Click("ButtonUpgradeAll");
        // A line already at its top stays there: with a top of 5, level 4 goes to 5 and level 5
        // remains 5.
        Assert.All(bar.Upgrades, line => Assert.Equal(Math.Min(before[line.Key] + 1, bar.GetUpgradeMaxLevel(line.Key)), line.Value));

        game.Driver.Click("ButtonUpgradeMax");
        Assert.All(bar.Upgrades, line => Assert.Equal(bar.GetUpgradeMaxLevel(line.Key), line.Value));
    }

    [Fact]
    public void The_landmark_tab_builds_every_tier_that_is_left_with_the_debug_option()
    {
        using var game = TestGame.Boot(new SessionOptions { IsDebug = true });
        game.Step(3);
        var windmill = Get.ViewVars.AllLandmarksOrigin["Location1"];
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, ManagementWindow.LandmarkTab);
        game.Run(1);

        game.Driver.Click("FinishButton");
        // Allows one second for each tier, so the time grows with the number of tiers in the
        // content.
        game.Run(windmill.Upgrades.Count);
        Assert.Equal(windmill.Upgrades.Count, windmill.CurrentLevel.Value);
        Assert.False(windmill.IsBildInProgress.Value);
    }

    /// <summary>
    /// Opens the bar's menu by publishing the selection event in place of a press in the world. The
    /// bar's view must already exist, which is why callers step the game first.
    /// </summary>
    private static ServiceBuildingMenu OpenBar(TestGame game)
    {
        ViewEventBus.Publish(new EventBuildingViewSelection { View = Get.ViewVars.BuildingViews["Bar"], ForceCamera = true });
        game.Run(1);
        return PopupManager.Instance.GetPopupByType<ServiceBuildingMenu>(PopupType.ServiceBuildingMenu)!;
    }

    /// <summary>
    /// Boots with the debug option and leaves half a second for the menu to open. The caller owns
    /// the game and must dispose of it.
    /// </summary>
    private static TestGame BootToMenu()
    {
        var game = TestGame.Boot(new SessionOptions { IsDebug = true });
        game.Driver.Click("DebugButton");
        game.Run(0.5);
        return game;
    }
}
