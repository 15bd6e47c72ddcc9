/*
 * Follows a purchase for money from the request event, through the store's sheet, to the grant or
 * the message of failure. Request publishes the event and steps the game until the sheet should be
 * up; Answer presses one of the sheet's buttons and lets the result arrive. The tests then compare
 * the gems, the active managers and the recorded events, also across a restart, a crash and a
 * change of progress. Gems and Managers are read anew at each use, so they stay valid after the
 * game has been started again.
 */
using Veltrin.Platform.Store;

namespace Marrowick.Tests.ShopTests;

public sealed class PurchaseTests
{
    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// A float, yet compared for equality: whole amounts of this size are held exactly.
    /// </summary>
    private static float Gems => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard);

    private static List<ManagerOfferType> Managers => Get.ViewVars.ActiveManagerOffers.Value;

    /// <summary>Asks for a product and waits for the store's sheet.</summary>
    private static void Request(TestGame game, string storeId, Action? then = null)
    {
        // The follow-up travels with the request, and the tests count its runs to see whether it
        // is called once, or not at all.
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = storeId, AdditionalAction = then });
        game.Step(3);
    }

    private static void Answer(TestGame game, string button)
    {
        // Checked first, so that a sheet that never came fails here and not as a click on a
        // missing button.
        Assert.True(Popups.IsPopupShowed(PopupType.StoreSheetWindow));
        game.Driver.Click(button);
        game.Run(seconds: 1);
    }

    /// <summary>
    /// The labels are joined with spaces, so a sentence is found whichever label holds it.
    /// </summary>
    private static string SheetText() => string.Join(' ',
        Popups.GetPopupByType<StoreSheetWindow>(PopupType.StoreSheetWindow)!.Node.GetAllInChildren<Label>().Select(label => label.PlainText));

    [Fact]
    public void A_gem_pack_is_granted_once_and_its_price_comes_from_the_store()
    {
        using var game = TestGame.Boot();
        var item = Get.Service<IapItemsService>().Find("gems_small")!;
        // The space tells the two sources apart: an info built from the item's own data reads
        // "0.99USD", while the item found through the service carries the store's "0.99 USD".
        Assert.Equal("0.99USD", new IAPItemInfo(item.Data).LocalizePrice);
        Assert.Equal("0.99 USD", item.LocalizePrice);

        var before = Gems;
        var grants = TestGame.Listen<EventShopItemPurchased>();
        var followUps = 0;
        Request(game, "gems_small", () => followUps++);
        // The connection popup stands for as long as the request is open, and has to be gone once
        // it is answered.
        Assert.True(Popups.IsPopupShowed(PopupType.IapConnectionPopup));
        Assert.Contains(
            "No real money is charged", SheetText());

        Answer(game, "BuyButton");
        Assert.Equal(before + 100, Gems);
        Assert.Equal((1, 1), (grants.Count, followUps));
        Assert.True(grants.Single().IsGrantedInFull);
        Assert.False(Popups.IsPopupShowed(PopupType.IapConnectionPopup));

        // Another product's confirmation is not the answer to the first request.
        Request(game, "gems_medium");
        Answer(game, "BuyButton");
        // 100 from the small pack and 550 from the medium one. The follow-up count stays at 1,
        // since the second request brought none.
        Assert.Equal((before + 650, 1), (Gems, followUps));

        // Shows that the gems were saved, and that the next start does not deliver the finished
        // purchases again.
        game.Restart();
        Assert.Equal(before + 650, Gems);
    }

    /// <summary>
    /// A null choice presses the sheet's cancel button. The other reasons are picked in its
    /// dropdown before the fail button is pressed.
    /// </summary>
    [Theory]
    [InlineData(null, PurchaseFailureReason.UserCancelled, "You called the purchase off.")]
    [InlineData(PurchaseFailureReason.PaymentDeclined, PurchaseFailureReason.PaymentDeclined, "The payment was declined.")]
    [InlineData(PurchaseFailureReason.SignatureInvalid, PurchaseFailureReason.SignatureInvalid, "The store could not vouch for the purchase.")]
    [InlineData(PurchaseFailureReason.Unknown, PurchaseFailureReason.Unknown, "Something went wrong at the store.")]
    public void A_purchase_that_fails_grants_nothing_and_says_why(PurchaseFailureReason? chosen, PurchaseFailureReason reported, string expected)
    {
        using var game = TestGame.Boot();
        var before = Gems;
        var failures = TestGame.Listen<EventIapItemPurchaseFailed>();
        var followUps = 0;
        Request(game, "gems_large", () => followUps++);
        if (chosen is { } reason)
        {
            // The index is taken from the enum's values in order with UserCancelled left out, so
            // the dropdown has to list the reasons in just that way.
            Popups.GetPopupByType<StoreSheetWindow>(PopupType.StoreSheetWindow)!.Node.GetInChildren<Dropdown>()!
                .Choose(Enum.GetValues<PurchaseFailureReason>().Where(r => r != PurchaseFailureReason.UserCancelled).ToList().IndexOf(reason));
            Answer(game, "FailButton");
        }
        else
        {
            Answer(game, "CancelButton");
        }

        Assert.Equal((before, 0), (Gems, followUps));
        Assert.Equal(("gems_large", reported), (failures.Single().ProductId, failures.Single().Reason));
        Assert.False(Popups.IsPopupShowed(PopupType.IapConnectionPopup));
        var message = Popups.GetPopupByType<PurchaseErrorPopup>(PopupType.OperationFailedPopup)!;
        Assert.True(message.IsShowed);
        // The message is compared raw, so the product's name still carries its colour tag.
        Assert.Equal($"{"Sack of Gems".AddColorTag("#57BA4A")} could not be bought. {expected}", message.Message);

        // The failed request is over: buying something else later does not run its follow-up.
        Popups.CloseAllEscapables();
        Request(game, "gems_small");
        Answer(game, "BuyButton");
        Assert.Equal((before + 100, 0), (Gems, followUps));
    }

    [Fact]
    public void A_purchase_confirmed_just_before_a_crash_is_granted_at_the_next_start_and_only_then()
    {
        using var game = TestGame.Boot();
        var before = Gems;
        Request(game, "gems_chest");
        // No step is run between the click and the kill, so the store has confirmed the purchase
        // while the game has not yet granted it.
        game.Driver.Click("BuyButton");
        game.Kill();

        game.Start();
        game.Step(5);
        Assert.Equal(before + 2600, Gems);

        // A cloud load announces the progress again; the purchase held back at the start is not granted twice.
        new ServiceEventBus().Publish(new EventProgressLoaded { Progress = Get.Service<ProgressSurfingService>().Progress });
        game.Step(5);
        Assert.Equal(before + 2600, Gems);

        // A further start proves that the purchase was closed with the store, or at least
        // remembered as granted.
        game.Restart();
        game.Step(5);
        Assert.Equal(before + 2600, Gems);
    }

    [Fact]
    public void A_manager_is_restored_without_a_second_reward_and_cannot_be_bought_twice()
    {
        using var game = TestGame.Boot();
        Request(game, "offer_ads_off");
        Answer(game, "BuyButton");
        Assert.Contains(ManagerOfferType.AdsOff, Managers);

        // Listening starts after the first purchase, so only the repeated request and the restore
        // are recorded.
        var grants = TestGame.Listen<EventShopItemPurchased>();
        var failures = TestGame.Listen<EventIapItemPurchaseFailed>();
        Request(game, "offer_ads_off");
        game.Step(3);
        Assert.Equal(PurchaseFailureReason.DuplicateTransaction, failures.Single().Reason);

        // A duplicate restores of itself, and the restore is no new purchase.
        Assert.False(grants.Single().IsGrantedInFull);
        Popups.CloseAllEscapables();
        ViewEventBus.Publish(new EventRequestRestorePurchases());
        // Checked before any step is run: the loading popup goes up while the event is being
        // published.
        Assert.True(Popups.IsPopupShowed(PopupType.GenericLoadingPopup));
        game.Run(seconds: 1);
        // One entry comes from the duplicate and one from the restore asked for. Neither counts as
        // a full grant.
        Assert.Equal([false, false], grants.Select(grant => grant.IsGrantedInFull));
        Assert.True(PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.AdsOff, LocationType.Regular));
        Assert.False(Popups.IsPopupShowed(PopupType.GenericLoadingPopup));
        Assert.Equal(
            "Your purchases have been restored.",
            Popups.GetPopupByType<PurchaseErrorPopup>(PopupType.OperationFailedPopup)!.Message);

        // Another record, as a cloud load brings it, has its own managers.
        var storage = Get.Service<ProgressStorageService>();
        // The reset has to come before the event, which hands over the progress as it stands after
        // it.
        storage.ResetProgress();
        new ServiceEventBus().Publish(new EventProgressLoaded { Progress = storage.ProgressData });
        Assert.DoesNotContain(ManagerOfferType.AdsOff, Managers);
        Assert.False(PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.AdsOff, LocationType.Regular));
    }
}
