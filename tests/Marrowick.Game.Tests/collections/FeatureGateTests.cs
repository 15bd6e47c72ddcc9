/*
 * Checks that building a landmark really switches on the treat it promises. Each test first calls
 * OpenGateOf, which brings the game to the right inn with the feature enabled and the windows
 * closed, and then uses the treat through the HUD or a tap in the world. OpenGateOf in turn
 * depends on CloseWindows, because windows left open would catch the clicks that follow.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CollectionsTests;

/// <summary>
/// The treats that the landmarks of the later inns open, each played the whole way: travel there, build the landmark,
/// and reach the treat with the pointer.
/// </summary>
public sealed class FeatureGateTests : GameTests
{
    /// <summary>
    /// The order is the travel order: OpenGateOf goes from each entry to the one after it.
    /// </summary>
    private static readonly string[] Road = ["Location1", "Location2", "Location3", "Location4", "Location5"];

    private static FeatureService Features => Get.Service<FeatureService>();

    private static float BaseHourlyIncome => Get.Service<AverageEconomicsService>().CurrentBaseAverageIncomePerGameHour;

    [Fact]
    public void The_lodges_landmark_hangs_the_pinata_which_a_tap_pays()
    {
        OpenGateOf("Location2", FeatureType.Pinata);
        var pinata = Get.ViewVars.PinataView.Value!;
        Assert.True(pinata.Node.ActiveInHierarchy);

        Game.Driver.Click("PinataButton");
        Game.Run(seconds: 2);
        // Read after the two seconds, so that only what the tap pays is compared.
        var before = Coins;
        Game.Driver.TapWorld(pinata.CameraTarget.Position);
        // The payment is a factor times a day of base income: a factor of 0.5 at 100 coins an hour
        // would give 0.5 * 100 * 24 = 1200.
        Assert.Equal(before + (Get.GlobalEconomy.PinataData[0] * BaseHourlyIncome * 24), Coins, 1);
    }

    [Fact]
    public void The_harbours_landmark_lays_an_egg_that_the_hud_opens_and_a_hold_warms()
    {
        OpenGateOf("Location3", FeatureType.Egg);
        Game.RunUntil(() => Get.ViewVars.EggView.Value is not null, seconds: 90);

        Game.Driver.Click("EggButton");
        Game.Run(seconds: 0.6);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.EggWindow));
        Game.Driver.Press("Egg");
        // A single press held slightly longer than needed, so that frame rounding cannot leave it
        // short.
        Game.Run(Get.GlobalEconomy.EggData.EggHoldTime + 0.2f);
        Game.Driver.Release();
        Assert.Equal(EggOpeningStates.Opening, Get.Service<ProgressStorageService>().ProgressData.EggSaveData.OpeningState);
    }

    [Fact]
    public void The_fourth_landmark_buries_coins_that_a_tap_digs_out()
    {
        OpenGateOf("Location4", FeatureType.ExtraCoins);
        SetTime(11, 59);
        // This collection is live: it fills while the game runs and is empty again at the end
        // without being fetched anew.
        var chests = Get.Service<ExtraCoinsService>().Chests;
        Game.RunUntil(() => chests.Count > 0, seconds: 120);
        var chest = chests.Values.First();

        var paid = TestGame.Listen<EventViewRewardClaimEffect>();
        // The tap is aimed at a point in the world, so the chest has to be in view first; the jump
        // is instant and one frame lets it take effect.
        GameCamera.Instance.MoveToPosition(chest.Node.Position, instantly: true, ignoreOffset: false);
        Game.Step();
        Game.Driver.TapWorld(chest.Node.Position + new Vector3(0, 0.3f, 0));
        // The chest counts as claimed at the tap itself, while its payment effect and its removal
        // are given four seconds.
        Assert.True(chest.IsClaimed);
        Game.Run(seconds: 4);
        Assert.Single(paid);
        Assert.Empty(chests);
    }

    [Fact]
    public void The_last_landmark_sets_its_glitter_over_the_places_that_pay_more()
    {
        OpenGateOf("Location5", FeatureType.EpicService);
        var marked = Get.Service<EpicServiceSystem>().MarkedPlaces.ToList();
        Assert.NotEmpty(marked);

        var glitter = Stage.FindAll<EpicServiceItemView>()
            .Where(view => view.Node.ActiveInHierarchy).ToList();
        // Matched by position, with a small tolerance for rounding.
        Assert.All(marked, place => Assert.Contains(glitter, view => Vector3.Distance(view.Node.Position, place.Position) < 0.01f));
    }

    /// <summary>Earns every inn on the road its stars, travels on to this one and builds its landmark tier by tier.</summary>
    private void OpenGateOf(string location, FeatureType feature)
    {
        // For Location3 the stops are Location1 and Location2, with travel to 2 and then 3; for
        // Location1 there would be none. A location missing from the road would run past its end
        // and throw.
        foreach (var stop in Road.TakeWhile(stop => stop != location))
        {
            EarnStars(int.MaxValue);
            Game.TravelTo(Road[Array.IndexOf(Road, stop) + 1]);
        }

        Assert.Equal(location, Loader.CurrentLocationId);
        var landmark = Get.Service<LandmarkService>().GetViewOriginForLandmark(location)!;
        Assert.Equal(feature, landmark.RewardBonus);
        EarnStars(landmark.RequiredStars);
        // Stars alone must not open the feature, or the building below would prove nothing.
        Assert.False(Features.IsFeatureEnable(feature));

        foreach (var tier in landmark.Upgrades.Values.ToList())
        {
            // Sets the purse to exactly the price of the tier, in the currency it asks for.
            if (tier.HardCurrency)
                Gems = tier.PurchasePrice;
            else
                Coins = tier.PurchasePrice;

            ViewEventBus.Publish(new EventUpgradeLandmark());
            Game.Step();
            // A tier takes real minutes to build. The clock jumps over them and a second of play
            // lets the work finish before the next tier is ordered.
            Game.DeviceClock.Advance(TimeSpan.FromMinutes(tier.Minutes));
            Game.Run(seconds: 1);
        }

        Assert.True(Features.IsFeatureEnable(feature));
        Game.Run(seconds: 2);
        CloseWindows();
    }

    // The stars earned on the way queue their windows, which come one by one; the player sees them all off.
    private void CloseWindows()
    {
        var popups = PopupManager.Instance;
        // Bounded at 50 rounds of 1.5 seconds, so windows that keep reopening fail the test and do
        // not hang it.
        for (var round = 0; round < 50; round++)
        {
            Game.Run(seconds: 1.5);
            if (!popups.IsAnyPopupShowed(PopupManager.PermanentPopups))
                return;

            // The filter is evaluated as the loop goes, so a window opened by closing another is
            // caught in the same round if its type comes later in the enum.
            foreach (var type in Enum.GetValues<PopupType>().Where(type => !PopupManager.PermanentPopups.Contains(type) && popups.IsPopupShowed(type)))
                popups.GetPopupByType(type).HandleCloseButton();
        }

        Assert.Fail("The windows kept coming.");
    }
}
