/*
 * Plays one long game, from the tutorial through a quest claim, offline income, a purchase and a
 * journey to a restart, and checks after each stage what the journals hold. Reports reads a whole
 * journal each time, so Assert.Single also proves that no earlier stage sent the same event. The
 * stages build on each other and cannot be reordered freely. TutorialHands plays the lessons that
 * would otherwise stand in the way of the next click.
 */
using Marrowick.Tests.WorldTests;

namespace Marrowick.Tests.ServicesTests;

/// <summary>What the outside services hear from a game played as a player would.</summary>
public sealed class PlayedGameTests
{
    [Fact]
    public void A_played_game_reports_its_facts_with_their_parameters()
    {
        // GDPR acceptance is stored through Prepare, because nothing in this test answers a
        // request for consent.
        using var game = TestGame.Boot(new() { IsNewcomer = true, Prepare = () => Preferences.SetInt(GDPRService.AcceptKey, 1) });
        var hands = new TutorialHands(game);
        hands.PlayThrough();

        var step = Reports.Events("Tutorial")[^1];
        Assert.Equal(("Tutorial_Start", "Location1"), ((string)step["Module"]!, (string)step["Location_ID"]!));
        // The indexer gives null for a missing key as well as for a JSON null, so either form
        // passes.
        Assert.Contains(Reports.In("analytics"), line => line.Call == "fb_mobile_tutorial_completion" && line.Details!["Time"] is null);
        Assert.Equal(1, Reports.Attributed(AttributionEventConstant.Tutorial_Completed));
        var upgrade = Assert.Single(Reports.Events("Upgrade"));
        Assert.Equal(("Room_1_1", "Soft"), ((string)upgrade["Build_ID"]!, (string)upgrade["Type"]!));
        var hire = Assert.Single(Reports.Events("Employees_Changed"));
        // A PreviousCount of 1 plus one makes the 2 expected here, and IsHire travels as a number,
        // not as a boolean.
        Assert.Equal(("Reception", 2, true), ((string)hire["Build_ID"]!, (int)hire["PreviousCount"]! + 1, (int)hire["IsHire"]! == 1));

        // The first book's bed, which the tutorial bought, is claimed from the quest log.
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1);
        // The mentor may have several pages, so the button is clicked until the window has gone.
        while (PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow))
        {
            game.Driver.Click("ContinueButton");
            game.Run(1.2);
        }

        var log = PopupManager.Instance.GetPopupByType<QuestLogWindow>(PopupType.QuestLogWindow)!;
        // The button is looked up inside the first row, so a claim button in another row cannot be
        // hit instead.
        game.Driver.Click(log.Rows[0].RectNode.Find("ClaimButton")!.Get<Button>()!);
        game.Step(2);
        var claim = Assert.Single(Reports.Events("Quest_Claim"));
        Assert.Equal(("L1_B1_Bed", "L1_Book1"), ((string)claim["QuestID"]!, (string)claim["QuestBookID"]!));
        log.HandleCloseButton();
        game.Run(1);

        // Back after an hour away, the player doubles the offline income with a video.
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(seconds: 1);
        game.Driver.Click("DoubleButton");
        // Seven seconds let the video play to its end, which the watched and complete events below
        // depend on.
        game.Run(seconds: 7);
        // The same video carries one Type when requested and another when watched.
        Assert.Equal("RewardedVideo_DoubleOffIncome", (string)Assert.Single(Reports.Events("RV_Requested"))["Type"]!);
        Assert.Equal("OfflineIncomeX2Regular", (string)Assert.Single(Reports.Events("RV_Watched"))["Type"]!);
        Assert.Single(Reports.Events("RV_Complete"));
        Assert.Equal("Double_Income", (string)Assert.Single(Reports.Events("Collect_Offline_Income"))["Type"]!);

        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = "gems_small" });
        game.Step(3);
        game.Driver.Click("BuyButton");
        game.Run(seconds: 1);
        var purchase = Assert.Single(Reports.Events("Purchase_Success"));
        Assert.Equal(("gems_small", 0.99), ((string)purchase["Purchase_ID"]!, Math.Round((double)purchase["Amount"]!, 2)));
        Assert.Single(Reports.Events("First_Time_Purchase"));
        Assert.Equal(1, Reports.Attributed(AttributionEventConstant.First_Time_Purchase));

        // With four stars the player goes through whatever lesson that brings, opens the lodge and travels there.
        hands.PlayThrough();
        Inn.EarnStars(4);
        game.Run(1);
        hands.PlayThrough();
        PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
        game.Run(1);
        var map = PopupManager.Instance.GetPopupByType<LocationsWindow>(PopupType.LocationsWindow)!;
        map.Entries.Single(entry => entry.Origin!.LocationId == "Location2").Btn_Open();
        game.Step();
        game.Driver.Click("Travel");
        game.Run(2);
        var travel = Assert.Single(Reports.Events("Location_Travel"));
        Assert.Equal(("Location1", "Location2"), ((string)travel["Location_from"]!, (string)travel["Location_to"]!));
        // The starting location is reported as an unlock too, ahead of the one opened here.
        Assert.Equal(["Location1", "Location2"], Reports.Events("Location_Unlock").Select(unlock => (string)unlock["New_Location_ID"]!));

        Get.Service<CardChestService>().OpenChestByRarity(RarityType.Common, 1);
        Assert.Equal("Common", (string)Assert.Single(Reports.Events("Pet_Chest_Open"))["Chest_Rarity"]!);

        // The hour away ended one session; quitting ends the next, which the following start reports.
        game.Quit();
        game.Start();
        // Starts come from the boot, the return after an hour and the start after quitting. The
        // third session is still open, hence only two ends.
        Assert.Equal((3, 2), (Reports.Events("Session_Start").Count, Reports.Events("Session_End").Count));
        // The runs since the return add up to 1 + 7 + 1 + 1 + 1 + 2 = 13 seconds, plus steps and
        // lessons. An hour away counted in by mistake would add 3600.
        Assert.InRange((double)Reports.Events("Session_End")[^1]["Session_Duration"]!, 8, 60);
    }
}
