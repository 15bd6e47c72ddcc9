/*
 * Triggers analytics through direct calls, published events or changed view variables, then reads
 * what was sent from the recorded Reports. Events gives the parameters of the main service's
 * events by title, while In gives the raw calls of one named service. Time matters in many tests:
 * Game.Run plays on, whereas advancing DeviceClock moves only the clock, which is how gaps and
 * retention days are produced.
 */
namespace Marrowick.Tests.ServicesTests;

public sealed class AnalyticsTests : GameTests
{
    /// <summary>
    /// Looked up anew at each read, so that after Game.Restart the assertions see the statistic of
    /// the game now running.
    /// </summary>
    private static GeneralStatistic Statistics => Get.Service<GameStatisticService>().GeneralStatistic;

    [Fact]
    public void An_event_has_its_own_parameters_first_in_the_services_types_and_reaches_both_services()
    {
        // 25 hours pass one day boundary, which gives the Retention_Day of 1 expected below.
        Game.DeviceClock.Advance(TimeSpan.FromHours(25));
        Get.Analytics.EmployeesChanged(new string('x', 150), isHire: true, 1, 2);

        var sent = Assert.Single(Reports.Events("Employees_Changed")).AsObject();
        // The event's own four parameters must precede the common ones, which begin with Time and
        // UserID; Take(6) leaves the rest of the common ones open.
        Assert.Equal(["Build_ID", "PreviousCount", "CurrentCount", "IsHire", "Time", "UserID"], sent.Select(pair => pair.Key).Take(6));
        // The text of 150 letters is cut to 99, and the bool is sent as the number 1.
        Assert.Equal((99, 1), (((string)sent["Build_ID"]!).Length, (int)sent["IsHire"]!));
        Assert.Equal((1, 1, "Location1"), ((int)sent["Retention_Day"]!, (int)sent["Max_Unlocked_Location_ID"]!, (string)sent["Location_ID"]!));
        Assert.Equal(Guid.Empty.ToString(), (string)sent["IDFA"]!);
        Assert.Contains(Reports.In("social"), line => line.Call == "Employees_Changed");
    }

    [Fact]
    public void An_event_with_a_missing_value_is_dropped_by_the_main_service_alone()
    {
        Get.Analytics.LocationTravel(null, "Location2");

        Game.ExpectError("Location_Travel is dropped");
        Assert.Empty(Reports.Events("Location_Travel"));
        // The social service still gets the event, so the null stops only the main service's copy.
        Assert.Contains(Reports.In("social"), line => line.Call == "Location_Travel");
    }

    [Fact]
    public void A_session_outlasts_a_short_break_and_ends_with_a_long_one_or_a_launch()
    {
        Game.Run(seconds: 2);
        // 179 s and 181 s lie on either side of the break length that ends a session.
        Game.Minimise(TimeSpan.FromSeconds(179));
        Assert.Empty(Reports.Events("Session_End"));

        Game.Minimise(TimeSpan.FromSeconds(181));
        // 2 s of play and the short break of 179 s make 181 s. The long break is not counted, or
        // the duration would be at least 362 s.
        Assert.InRange((double)Assert.Single(Reports.Events("Session_End"))["Session_Duration"]!, 181, 182);

        Game.Restart(TimeSpan.FromSeconds(5));
        // Starts come from the boot, the return after the long break and the relaunch; ends come
        // from the long break and the relaunch, which ends a session even after only 5 s away.
        Assert.Equal((3, 2, 2), (Reports.Events("Session_Start").Count, Reports.Events("Session_End").Count, Statistics.SessionCount));
        Assert.InRange(Statistics.TotalPlayedTime, 181, 182);
    }

    [Fact]
    public void Only_gems_spent_for_a_reason_are_reported()
    {
        var currencies = Get.Service<CurrencySystem>();
        currencies.ModifyCurrency(CurrencyType.Hard, 50, "Gift");
        // Neither the gift nor this untracked loss may appear as Hard_Spent; only the 20 wasted
        // with a reason below does.
        currencies.ModifyCurrencyUntracked(CurrencyType.Hard, -5);
        currencies.TryWasteCurrency(CurrencyType.Hard, 20, "Upgrade");

        var spent = Assert.Single(Reports.Events("Hard_Spent"));
        Assert.Equal((20, "Upgrade"), ((int)spent["Amount"]!, (string)spent["Type"]!));
        Assert.Equal(1, Reports.Attributed(AttributionEventConstant.Hard_Spent));
    }

    [Fact]
    public void A_video_is_measured_from_its_offer_and_completes_once()
    {
        Game.Run(seconds: 1.1);
        Get.Analytics.RVCanceled(AdsOfferType.RichGuy, byUser: true);
        Get.ViewVars.RichGuyRewardAmount.Value = 70;
        Get.ViewVars.RichGuyOfferAvailable.Value = true;
        Game.DeviceClock.Advance(TimeSpan.FromSeconds(30));
        // Set once for two watched videos, so only one RV_Complete may follow.
        Get.Analytics.IsNeedTrackRVComplete = true;
        Get.Analytics.OnRVWatched("RichGuy");
        Get.Analytics.OnRVWatched("RichGuy");

        Assert.Empty(Reports.Events("RV_Canceled"));
        // The first video is watched 30 s after the offer became available; the second follows at
        // once with no new time to measure, so its gap is 0.
        Assert.Equal([(30, 70), (0, 70)], Reports.Events("RV_Watched").Select(e => ((int)e["Gap"]!, (int)e["Amount"]!)));
        Assert.Equal("RichGuyRegular", (string)Assert.Single(Reports.Events("RV_Complete"))["Type"]!);
    }

    [Fact]
    public void Video_counts_are_reported_at_their_milestones()
    {
        // Calls made while the game booted are skipped later by this count.
        var before = Reports.In("analytics").Count;
        for (var i = 0; i < 10; i++)
            Get.Service<GameStatisticService>().IncreaseRewardedVideoCounter();

        // Joining the titles pins their order and number too: an extra report, say at the fourth
        // video, would break the equality.
        Assert.Equal(
            "fb_mobile_initiated_checkout RV3 fb_mobile_add_to_cart RV5 RV7 fb_mobile_add_payment_info RV10",
            string.Join(' ', Reports.In("analytics").Skip(before).Select(line => line.Call)));
        Assert.Contains(Reports.In("analytics-secondary"), line => line.Call == "ad_rv_impression10");
    }

    [Fact]
    public void Money_spent_sets_conversion_bits_and_a_restore_spends_none()
    {
        var item = new IAPItemInfo(new IapEconomyData { Price = 9.99f });
        // Two paid purchases of 9.99 make 19.98, which reaches Spend19; counting the two restores
        // as well would make 39.96.
        foreach (var isPaid in new[] { true, false, true, false })
            Get.Service<IDFACallService>().Publish(new EventShopItemPurchased { Item = item, IsGrantedInFull = isPaid });

        Assert.Equal(ConversionEvent.Spend19, Statistics.ConversionEvent);
        // Single also demands that the four purchases lead to just one conversion call.
        Assert.Equal(16, (int)Reports.In("attribution").Single(line => line.Call == "conversion").Details!);
    }

    [Fact]
    public void A_location_is_passed_at_its_fifth_star_only()
    {
        // Each change reports Star_Obtain, but only the step to 5 adds Location_Passed; 6 must not
        // repeat it.
        foreach (var stars in new[] { 4, 5, 6 })
            Get.Service<ProgressWritingService>().Publish(new EventLocationStarsChanged { LocationId = "Location1", StarsAmount = stars });

        var titles = Reports.In("analytics").Select(line => line.Call).Where(title => title.StartsWith("Star_") || title.StartsWith("Location_P"));
        Assert.Equal("Star_Obtain Star_Obtain Location_Passed Star_Obtain", string.Join(' ', titles));
    }

    [Fact]
    public void A_free_chest_is_reported_once_until_opened_and_only_its_opening_measures_a_gap_after_the_common_ones()
    {
        Get.Analytics.PetFreeChestAvailable();
        // Repeats the notice with the chest still unopened, so it must add no event; the notice
        // after the openings makes the second of the two expected.
        Get.Analytics.PetFreeChestAvailable();
        Game.DeviceClock.Advance(TimeSpan.FromSeconds(40));
        Get.Analytics.PetChestOpen(1, RarityType.Rare);
        Get.Analytics.PetChestOpen(0, RarityType.Epic);
        Get.Analytics.PetFreeChestAvailable();

        Assert.Equal(2, Reports.Events("Pet_Free_Chest_Available").Count);
        var (free, bought) = (Reports.Events("Pet_Chest_Open")[0].AsObject(), Reports.Events("Pet_Chest_Open")[1].AsObject());
        // The gap of 40 s runs from the notice to the opening, and its key comes last, behind the
        // common parameters.
        Assert.Equal(("Gap", 40), (free.Last().Key, (int)free["Gap"]!));
        Assert.Equal(("Rare", "1"), ((string)free["Chest_Rarity"]!, (string)free["Type"]!));
        Assert.False(bought.ContainsKey("Gap"));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_stamp_card_reports_the_day_that_is_up(bool isTodayFree, int step)
    {
        // Day 1 is collected. If today's stamp is free, the card reports day 2 as not collected;
        // otherwise it reports day 1 as collected. An empty card reports step 0.
        Get.ViewVars.StampCards.Value = [new() { Day = 1, IsCollected = true }, new() { Day = 2 }, new() { Day = 3 }];
        Get.ViewVars.StampCardAvailable.Value = isTodayFree;
        Get.Analytics.StampCardOpen();
        Get.ViewVars.StampCards.Value = [];
        Get.Analytics.StampCardOpen();

        Assert.Equal([step, 0], Reports.Events("Stamp_Card_Open").Select(e => (int)e["Step"]!));
        Assert.Equal(isTodayFree ? 0 : 1, (int)Reports.Events("Stamp_Card_Open")[0]["Is_Collected"]!);
    }

    [Fact]
    public void A_challenge_claim_needs_four_counts_and_keeps_its_cyrillic_letter()
    {
        var claim = new EventCollectibleChallengeRewardClaim { ChallengeId = "Pike", Level = 2 };
        // Three counts are too few: an error is logged and no event is sent. The next call has
        // five, of which the first four are used, so Item_4_Amount_left is 1.
        Get.Analytics.CollectionRewardClaim(claim, [1, 2, 3]);
        Game.ExpectError("Error during track claim collectibles");
        Get.Analytics.CollectionRewardClaim(claim, [4, 3, 2, 1, 0]);

        // The escape is the Cyrillic letter that looks like a Latin c. The name is part of what is
        // sent, so the all-Latin spelling must find nothing at the end of the test.
        var sent = Assert.Single(Reports.Events("Collection_reward_\u0441laim")).AsObject();
        string[] own = ["Collection_Id", "Collection_level", "Item_1_Amount_left", "Item_2_Amount_left", "Item_3_Amount_left", "Item_4_Amount_left"];
        Assert.Equal([.. own, "Week_number", "Time"], sent.Select(pair => pair.Key).Take(8));
        Assert.Equal((11, 1), ((int)sent["Week_number"]!, (int)sent["Item_4_Amount_left"]!));
        Assert.Empty(Reports.Events("Collection_reward_claim"));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_does_not_disturb_play()
    {
        // The game must be down before its folder is deleted. A file then takes the folder's name,
        // so the journals cannot be written when Flush forces it.
        Game.Quit();
        var folder = Path.Combine(Game.DataFolder, "journals");
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");

        Game.Start();
        Get.Platform.Journals.Flush();

        Assert.Single(Game.Complaints, entry => entry.Message.Contains("Could not write to"));
    }
}
