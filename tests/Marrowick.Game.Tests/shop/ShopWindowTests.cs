/*
 * Exercises the shop window as a player uses it: opening it, moving between its sections, buying
 * gems, managers, bundles and boosts, and claiming free gifts. Most tests call Open first and then
 * act through the driver's clicks or the window's own scroll methods, running the game after each
 * step so that scrolling, sheets and grants can finish. Outcomes are checked both on the page and
 * in the services behind it. Items low on the page are scrolled to before they are clicked. Some
 * tests restart the game or move its device clock to check what is stored and what is renewed.
 */
using Marrowick.Tests.ProgressTests;
using Marrowick.Tests.ServicesTests;

namespace Marrowick.Tests.ShopTests;

public sealed class ShopWindowTests
{
    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Valid once the window exists, which is why the tests go through Open or another way into the
    /// shop first.
    /// </summary>
    private static ShopWindow Shop => Popups.GetPopupByType<ShopWindow>(PopupType.ShopWindow)!;

    private static float Gems => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard);

    /// <summary>
    /// Needs the HUD's shop button within reach, so other windows must be closed. The check at the
    /// end lets callers use Shop right away.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Driver.Click("ShopButton");
        game.Run(seconds: 1);
        Assert.True(Popups.IsPopupShowed(PopupType.ShopWindow));
    }

    /// <summary>The short sounds that are ringing.</summary>
    private static List<string> Ringing() =>
        [.. Stage.FindAll<SoundSource>().Where(source => source.IsPlaying && !source.Loops).Select(source => source.Clip!.Name)];

    /// <summary>
    /// Y grows upwards, so a greater value means a heading nearer the top. The node's name is built
    /// from the enum member, as in "HeadingGems", so renaming a member breaks the lookup.
    /// </summary>
    private static float HeadingHeight(TestGame game, ShopBarType type) =>
        HitTest.ScreenRect(game.Driver.Find("Heading" + type)).Center.Y;

    [Fact]
    public void The_menu_and_the_wheel_scroll_the_page_and_the_section_in_view_is_selected()
    {
        using var game = TestGame.Boot();
        Open(game);
        Assert.Equal("FreeTab", game.Driver.FindAll("ShopWindow/Selected").Single().Parent!.Name);
        var selected = new List<ShopBarType>();
        // Collects each change of section, so the last entry is the current selection.
        Shop.OnActiveShopBarChanged += selected.Add;
        var gemsBefore = HeadingHeight(game, ShopBarType.Gems);

        game.Driver.Click("GemsTab");
        game.Run(seconds: 1);
        var gemsAtTop = HeadingHeight(game, ShopBarType.Gems);
        // The page must have moved by more than 100 pixels and the heading must stand in the top
        // 40 percent, so a heading that was already high does not pass by itself.
        Assert.True(gemsAtTop > gemsBefore + 100 && gemsAtTop > Screen.Height * 0.6f, $"{gemsBefore} -> {gemsAtTop}");
        Assert.Equal(ShopBarType.Gems, selected[^1]);

        // With the boosts at the top the bundles' heading stands just below the middle, and the boosts keep the selection.
        game.Driver.Click("BoostsTab");
        game.Run(seconds: 1);
        Assert.Equal(ShopBarType.IncomeBoost, selected[^1]);

        // Time-limited bundles are asked for, but there are none: the regular ones stand in.
        game.Driver.Click("BundlesTab");
        game.Run(seconds: 1);
        Assert.Equal(ShopBarType.BundlesRegular, selected[^1]);

        var position = Shop.Scroll.NormalizedPosition;
        game.Driver.Scroll(HitTest.ScreenRect(game.Driver.Find("HeadingBundlesRegular")).Center, 3);
        game.Run(seconds: 1);
        // Only the wheel has acted since the position was noted, so a difference proves that the
        // wheel scrolls.
        Assert.NotEqual(position, Shop.Scroll.NormalizedPosition);
        // The return value tells whether the page could go to the section; for this one it cannot.
        Assert.False(Shop.ScrollToBar(ShopBarType.ResourceBoost));
    }

    [Fact]
    public void Gems_managers_and_bundles_are_bought_by_clicking_and_the_page_shows_what_was_bought()
    {
        using var game = TestGame.Boot();
        Open(game);
        var before = Gems;
        // The second pack on the page, which is worth 550 gems.
        game.Driver.Click(game.Driver.FindAll("BuyGemsButton")[1]);
        game.Run(seconds: 0.5);
        game.Driver.Click("BuyButton");
        game.Run(seconds: 1);
        Assert.Equal(before + 550, Gems);
        Assert.True(Popups.IsPopupShowed(PopupType.ShopWindow));

        // Each chest tile pictures its own chest, and opens it in the chest window.
        var tiles = Shop.Node.GetAllInChildren<PetChestWidget>().Where(tile => tile.Node.ActiveInHierarchy).ToList();
        // Single makes a tile fail if it shows no chest picture or more than one, and the list
        // also fixes the order of the tiles.
        Assert.Equal(
            ["icons/chests/common", "icons/chests/rare", "icons/chests/epic", "icons/chests/clover"],
            tiles.Select(tile => tile.Node.GetAllInChildren<Image>().Select(image => image.Sprite?.Path).Single(path => path?.StartsWith("icons/chests/") == true)));
        Shop.ScrollToBar(ShopBarType.Chest);
        game.Run(seconds: 1);
        game.Driver.Click(tiles[1].Node.GetInChildren<Button>()!);
        game.Run(seconds: 0.5);
        // Compares references: the window has to show the very chest object of the tile, not an
        // equal one.
        Assert.Same(tiles[1].Chest, Popups.GetPopupByType<PetChestWindow>(PopupType.PetChestWindow)!.Chest);
        // The chest window lies over the shop and would be in the way of the next clicks.
        Popups.HidePopupByType(PopupType.PetChestWindow);
        game.Run(seconds: 0.5);

        Shop.ScrollToManager(ManagerOfferType.DoubleProfitRegular);
        game.Run(seconds: 1);
        var row = Shop.ManagerBar.ManagerBars.First(manager => manager.Type == ManagerOfferType.DoubleProfitRegular);
        game.Driver.Click(row.PurchaseButton);
        game.Run(seconds: 0.5);
        game.Driver.Click("BuyButton");
        game.Run(seconds: 1);
        Assert.True(PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.DoubleProfit, LocationType.Regular));
        Assert.True(row.PurchasedImage.ActiveSelf);
        Assert.False(row.PurchaseButton.Node.ActiveSelf);
        // A bought manager's row moves to the end of its siblings. It stays the same object, so
        // the reference taken before the purchase can still be used.
        Assert.Same(row.Object, row.Object.Parent!.Children[^1]);

        var pantry = Shop.BundleBars.Single(bar => bar.BundleType == BundleType.Regular).Containers[0];
        Assert.Contains("Pantry Bundle", string.Join(' ', pantry.Node.GetAllInChildren<Label>().Select(label => label.PlainText)));
        Shop.ScrollToBundle("bundle_pantry", BundleType.Regular);
        game.Run(seconds: 1);
        game.Driver.Click(pantry.BundleParams[0].PurchaseButton);
        game.Run(seconds: 0.5);
        game.Driver.Click("BuyButton");
        game.Run(seconds: 1);
        // 550 from the gem pack and 250 from the bundle; the manager between them adds no gems.
        Assert.Equal(before + 550 + 250, Gems);
    }

    /// <summary>
    /// The first case has a usable stored id, which wins. The second stores an empty one, so the
    /// shop falls back to "offer_ads_off".
    /// </summary>
    [Theory]
    [InlineData("offer_ads_off_b", "offer_ads_off_b")]
    [InlineData("", "offer_ads_off")]
    public void The_ads_off_manager_is_sold_under_the_id_that_the_last_fetch_stored(string stored, string expected)
    {
        // Created without being booted, because the statistics file has to be in place before
        // Start reads it.
        using var game = new TestGame();
        Utils.Save(game.FileIn("generalStatistic"), new GeneralStatistic { GameConfigs = { ["ManagerType_AdsOff"] = stored } });
        game.Start();
        Open(game);

        Assert.Equal(expected, Shop.ManagerBar.ManagerBars.Single(row => row.Type == ManagerOfferType.AdsOff).StoreID);
        // Only the empty value is reported as an error; the usable id has to pass without one.
        if (stored.Length == 0)
            game.ExpectError("The remote value ManagerType_AdsOff cannot be used");
    }

    [Fact]
    public void The_free_gems_come_once_a_day_and_the_chat_gift_once_ever()
    {
        using var game = TestGame.Boot();
        Open(game);
        var before = Gems;
        game.Driver.Click("FreeDailyCrystalButton");
        game.Run(seconds: 1);
        Assert.Equal(before + 5, Gems);
        Assert.False(game.Driver.IsShown("FreeDailyCrystalButton"));
        // Once claimed, the button gives way to a text in the same row.
        Assert.True(game.Driver.IsShown("FreeDailyCrystalPurchaseText"));

        game.DeviceClock.Advance(TimeSpan.FromDays(1));
        game.Run(seconds: 2);
        // Asks the service to look at the date now, so the result does not hang on when the game
        // does so itself.
        Get.Service<DailyBonusService>().CheckAvailability();
        Assert.True(Get.ViewVars.DailyBonusOfferAvailable.Value);

        // The chat's gift is paid by its thank-you window once the player is back from the invitation.
        game.Driver.Click(game.Driver.FindAll("ClaimFreeItemButton")[1]);
        game.Run(seconds: 0.5);
        // Escape closes the sheet of the invitation, which counts as coming back from it.
        game.Driver.PressKey(Key.Escape);
        game.Run(seconds: 1);
        Assert.True(Popups.IsPopupShowed(PopupType.ThankYouRewardWindow));
        game.Driver.Click("ClaimButton");
        game.Run(seconds: 1);
        // 5 from the daily gift and 50 from the chat's. The second day's gems are available by now
        // but have not been claimed.
        Assert.Equal(before + 55, Gems);
        // The first entry is the group's gift, still open, and the second is the chat's.
        Assert.Equal([false, true], Get.ViewVars.FreeShopItems.Value.Select(item => item.IsClaimed));

        // A second claim under the same key must pay nothing and log an error. The balance is
        // compared after a restart, so a late or stored payment would show as well.
        ViewEventBus.Publish(new EventRequestClaimShopFreeItem { StoreId = ShopFreeItemsService.JoinDiscordRewardKey });
        game.ExpectError("reward again");
        game.Restart();
        Assert.Equal(before + 55, Gems);
    }

    /// <summary>
    /// The group's gift is claimed: its row keeps its reward line while the pointer is on the shop, so that the chat's
    /// button below stays under the pointer, and closes up once the pointer has left. The chat's page is missing here;
    /// its note says so without telling the player that the visit came to nothing, and its gift follows.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_claimed_gift_keeps_the_rows_still_under_the_pointer_and_a_missing_chat_page_still_earns_its_gift(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        Open(game);
        var before = Gems;
        // Measured afresh at each call. Last finds the chat's button both while the group's button
        // is there and after it has gone.
        Rect ChatButton() => HitTest.ScreenRect(game.Driver.FindAll("ClaimFreeItemButton").Last());
        var chat = ChatButton();

        game.Driver.Click(game.Driver.FindAll("ClaimFreeItemButton")[0]);
        game.ClickThrough("SystemSheet/ConfirmButton", "ThankYouRewardWindow/ClaimButton");
        Assert.Equal([true, false], Get.ViewVars.FreeShopItems.Value.Select(item => item.IsClaimed));
        // Makes sure of the condition under test: the last click has left the pointer over the
        // shop's frame, which is what holds the rows still.
        Assert.True(Shop.Node.GetInChildren<WindowFrame>()!.Covers(Pointer.Position));
        Assert.Equal(chat, ChatButton());

        // A corner of the screen outside the window, so that the claimed row may close up.
        game.Driver.MoveTo(new Vector2(2, 2));
        game.Run(seconds: 0.5);
        Assert.True(ChatButton().Y != chat.Y, "The claimed row still stands at its old height once the pointer has left.");

        // A gift claimed before keeps its closed-up row when the next one is claimed.
        Rect GroupRow() => HitTest.ScreenRect(Stage.FindAll<ShopFreeItemWidget>().First(row => row.Node.ActiveInHierarchy).RectNode);
        var group = GroupRow();
        game.Driver.Click(game.Driver.FindAll("ClaimFreeItemButton").Last());
        game.Run(seconds: 0.5);
        var note = game.Driver.TextOf("SystemSheet");
        Assert.Contains("Thank you for looking in", note, StringComparison.Ordinal);
        Assert.DoesNotContain("Nothing has left", note, StringComparison.Ordinal);
        game.ClickThrough("SystemSheet/ConfirmButton", "ThankYouRewardWindow/ClaimButton");
        // 50 for each of the two gifts.
        Assert.Equal(before + 100, Gems);
        Assert.Equal(group, GroupRow());
    }

    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void Every_gift_row_speaks_at_its_full_size_before_and_after_its_claim(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        Open(game);
        AssertGiftsAtFullSize(game);

        game.Driver.Click("FreeDailyCrystalButton");
        game.Run(seconds: 1);
        // The claim has swapped the button for its text, so the second look covers labels that
        // were not visible in the first.
        Assert.True(game.Driver.IsShown("FreeDailyCrystalPurchaseText"));
        AssertGiftsAtFullSize(game);
    }

    private static void AssertGiftsAtFullSize(TestGame game)
    {
        var labels = game.Driver.Find("RewardSection").GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).ToList();
        // Without this an empty section would pass, since Assert.All accepts an empty list.
        Assert.NotEmpty(labels);
        // The fitted size falls below the set one when a text is shrunk to fit its box. The
        // message names the text and both sizes.
        Assert.All(labels, label => Assert.True(label.FittedFontSize >= label.FontSize, $"\"{label.PlainText}\" at {label.FittedFontSize} of {label.FontSize}"));
    }

    [Fact]
    public void A_gem_pack_a_free_gift_and_a_turn_to_another_section_ring_sounds_of_their_own()
    {
        using var game = TestGame.Boot();
        Open(game);
        // Lets the sounds of opening the shop die away, so that Ringing reports only what the next
        // clicks start.
        game.Run(seconds: 3);

        // The shop opens with this tab selected, so the click changes nothing and must not ring.
        game.Driver.Click("FreeTab");
        Assert.DoesNotContain(SoundKeys.Tab, Ringing());
        game.Driver.Click("GemsTab");
        // Asked right after the click, with no run between, because a short sound could be over by
        // then.
        Assert.Contains(SoundKeys.Tab, Ringing());
        game.Run(seconds: 1);

        game.Driver.Click(game.Driver.FindAll("BuyGemsButton")[1]);
        Assert.Contains(SoundKeys.Purchase, Ringing());
        game.Run(seconds: 0.5);
        game.Driver.Click("BuyButton");
        // Long enough for the purchase's sounds to end before the claim is listened for.
        game.Run(seconds: 3);

        Shop.ScrollToBar(ShopBarType.Reward);
        game.Run(seconds: 1);
        game.Driver.Click(game.Driver.FindAll("ClaimFreeItemButton")[0]);
        Assert.Contains(SoundKeys.Claim, Ringing());
    }

    [Fact]
    public void A_boost_is_bought_once_a_day_and_counts_down_to_the_next()
    {
        using var game = TestGame.Boot();
        // Sets a known balance, so that the price can be read from what remains: 500 less 30 is
        // 470.
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Hard, 500);
        Open(game);
        Shop.ScrollToBar(ShopBarType.IncomeBoost);
        game.Run(seconds: 1);
        game.Driver.Click(game.Driver.FindAll("BuyBoostButton")[0]);
        game.Run(seconds: 1);
        Assert.Equal(470, Gems);
        var stored = Assert.Single(Get.Service<ProgressStorageService>().ProgressData.InventoryItems);
        Assert.Equal(2, Assert.IsType<SoftCurrencyInHRewardEntity>(stored.Reward).Type);
        Assert.False(Get.Service<DailyIncomeBoostService>().IsAvailable());
        Assert.Contains("More in", game.Driver.TextOf("IncomeBoost"));
        // Buying one boost locks the other as well, so the daily limit is shared by the group.
        Assert.False(game.Driver.CanClick(game.Driver.FindAll("BuyBoostButton")[1]));

        // The open shop refreshes after the boost, and tells so as another opening, without a label.
        Assert.Equal(["ShopButton", null], Reports.Events("Shop_Open").Select(sent => (string?)sent["Type"]));

        // Clicks the locked button all the same. The 470 gems after the restart show that this
        // cost nothing and that the first purchase was saved.
        game.Driver.Click(game.Driver.FindAll("BuyBoostButton")[1]);
        game.Restart();
        Assert.Equal(470, Gems);
        // The countdown has to be filled again after the restart, so the wait is not lost with the
        // session.
        Assert.NotEqual("", Get.ViewVars.DailyBoostTimeLeftDictionary[DailyIncomeBoostService.GroupId].Value);
    }

    [Fact]
    public void The_gem_counter_and_the_pets_window_open_the_shop_at_their_sections()
    {
        using var game = TestGame.Boot();
        game.Run(seconds: 1);
        game.Driver.Click("GemCounter");
        game.Run(seconds: 1);
        Assert.True(Popups.IsPopupShowed(PopupType.ShopWindow));
        // Above 60 percent of the height counts as the top of the page, as Y grows upwards.
        Assert.True(HeadingHeight(game, ShopBarType.Gems) > Screen.Height * 0.6f);
        // Closed first, so that the pets window has to open the shop anew and choose its own
        // section.
        Shop.HandleCloseButton();
        game.Run(seconds: 1);

        Popups.ShowPopup(PopupType.PetsCollectionWindow);
        game.Run(seconds: 1);
        game.Driver.Click("ChestsInShopButton");
        game.Run(seconds: 1);
        Assert.True(Popups.IsPopupShowed(PopupType.ShopWindow));
        Assert.True(HeadingHeight(game, ShopBarType.Chest) > Screen.Height * 0.6f);
        // The gems heading has to be lower now, which proves that the page went to the chests and
        // did not stay where the counter had led it.
        Assert.True(HeadingHeight(game, ShopBarType.Gems) < Screen.Height * 0.6f);
    }
}
