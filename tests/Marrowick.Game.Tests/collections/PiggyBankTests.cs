/*
 * Plays the bank through a running game: spending soft coins fills it, a reward event or a
 * purchase in the store sheet breaks it, and the saved progress shows what was paid out. Spend
 * does the filling, and OpenBank opens the window and hands back the scene inside it. Events are
 * heard at once, but windows and the pay-out need game time, so the tests run the game before they
 * look at those. Two tests end the session in the middle of a pay-out, since coins and card have
 * to arrive once even then.
 */
namespace Marrowick.Tests.CollectionsTests;

public sealed class PiggyBankTests : GameTests
{
    /// <summary>
    /// Looked up on each access and not kept in a field, because a restart within a test begins a
    /// new session with services of its own.
    /// </summary>
    private static PiggyBankService Piggy => Get.Service<PiggyBankService>();

    /// <summary>
    /// The saved side of the bank. During a pay-out it differs from Piggy.Origin: the value here is
    /// already 0 and the purchase is counted, while Origin still shows the full cap.
    /// </summary>
    private static PiggyBankModel Bank => Get.Service<ProgressStorageService>().ProgressData.PiggyBankModel;

    // Every shard the card has had, over all the levels that they bought.
    private static int GoldenShards => Get.Service<ProgressStorageService>().ProgressData.Pets
        .GetValueOrDefault(CardType.GoldenPiggyBank) is { } pet
        ? pet.PetCards + Get.GlobalEconomy.GetCardUpgrades(CardType.GoldenPiggyBank)!.Where(level => level.Level < pet.PetLevel).Sum(level => level.Cards)
        : 0;

    [Fact]
    public void Upgrades_fill_the_bank_to_its_cap_and_breaking_it_pays_the_coins_and_the_card_once()
    {
        var cap = Piggy.Origin.MaxAmount.Value;
        // With a cap of 0 an empty bank would pass the comparison below.
        Assert.True(cap > 0);
        // Twenty caps' worth has to be enough to fill the bank, and the equality below shows that
        // the surplus is cut off at the cap.
        Spend(cap * 20);
        Assert.Equal(cap, Piggy.Origin.CurrentAmount.Value);
        Assert.True(Piggy.Origin.IsPurchaseAvailable.Value);

        ViewEventBus.Publish(new EventShowPiggyBank { OpenSource = PiggyBankOpenSource.openByUser });
        Game.Run(seconds: 0.6);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.IngameHud));

        // Full to the brim, the manager in the bank's room waves the player over, and cheers as it breaks.
        var scene = PopupManager.Instance.GetPopupByType<PiggyBankWindow>(PopupType.PiggyBankWindow)!.Node
            .GetAllInChildren<PiggyBankSceneView>().Single();
        Assert.Equal((true, false), (scene.IsWaving, scene.IsHappy));
        // The subscribers are not tied to one bus object, so a new bus reaches them too. They
        // answer inside Publish, which is why no frame runs before the next check.
        new ServiceEventBus().Publish(new EventPiggyBankRewarded());
        Assert.Equal((false, true), (scene.IsWaving, scene.IsHappy));

        // Until the pay-out is done the bank neither fills nor sells again.
        Assert.Equal((0f, 1), (Bank.BankValue, Bank.PurchasesCount));
        Spend(cap);
        Assert.False(Piggy.Origin.IsPurchaseAvailable.Value);
        Assert.Equal(cap, Piggy.Origin.CurrentAmount.Value);

        Game.Run(seconds: 4);
        // The 0 also shows that the coins spent during the pay-out were not put aside and added
        // afterwards.
        Assert.Equal(0, Piggy.Origin.CurrentAmount.Value);
        Assert.Equal((int)cap, Get.Service<ProgressStorageService>().ProgressData.InventoryItems.Single().Reward!.Amount);
        Assert.Equal(4, GoldenShards);
        Game.RunUntil(() => Game.Driver.IsShown("ContinueButton"), seconds: 10);
        Game.Driver.Click("ContinueButton");
        Game.Run(seconds: 0.6);
        Game.Driver.Click("InventoryButton");
        Game.Run(seconds: 1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.InventoryWindow));
    }

    [Fact]
    public void Quitting_while_the_pig_breaks_still_hands_over_its_card_once()
    {
        Spend(Piggy.Origin.MaxAmount.Value * 20);
        new ServiceEventBus().Publish(new EventPiggyBankRewarded());
        // A single frame, so that the quit falls at the very start of a show that takes seconds to
        // finish.
        Game.Step();
        Game.Restart();

        Assert.Equal(4, GoldenShards);
        Assert.Equal(1, Bank.PurchasesCount);
        // Long enough for a whole pay-out, in case the new session plays it again and hands over a
        // second card.
        Game.Run(seconds: 4);
        Assert.Equal(4, GoldenShards);
    }

    [Fact]
    public void A_crash_while_the_pig_breaks_keeps_its_coins_and_card_once_and_a_second_payout_meanwhile_is_refused()
    {
        var cap = Piggy.Origin.MaxAmount.Value;
        Spend(cap * 20);
        ViewEventBus.Publish(new EventShowPiggyBank { OpenSource = PiggyBankOpenSource.openByUser });
        Game.Run(seconds: 0.6);
        // Both windows call their button BuyButton. This click opens the store sheet, and the one
        // after the sheet is shown makes the purchase.
        Game.Driver.Click("BuyButton");
        Game.Run(seconds: 0.6);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.StoreSheetWindow));
        Game.Driver.Click("BuyButton");
        Game.RunUntil(() => Bank.PurchasesCount == 1, seconds: 2);

        // The bank still shows the coins it sold until the show is over; they must not be paid a second time.
        new ServiceEventBus().Publish(new EventPiggyBankRewarded());
        Game.ExpectError("while the last one was still being paid out");
        Assert.Equal(1, Bank.PurchasesCount);

        // Killed while the coins rain, before the show comes to the card.
        Game.Run(seconds: 1);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));
        Game.Kill();
        Game.Start();

        Assert.Equal((0f, 1), (Bank.BankValue, Bank.PurchasesCount));
        Assert.Equal((int)cap, Get.Service<ProgressStorageService>().ProgressData.InventoryItems.Single().Reward!.Amount);
        Assert.Equal(4, GoldenShards);
        Game.Run(seconds: 5);
        Assert.Equal(4, GoldenShards);
        Assert.Equal((int)cap, Get.Service<ProgressStorageService>().ProgressData.InventoryItems.Single().Reward!.Amount);
        Assert.False(Piggy.Origin.IsPurchaseAvailable.Value);
    }

    [Fact]
    public void The_manager_beside_the_pig_is_the_one_of_the_inn_where_the_player_is()
    {
        var home = OpenBank().Manager;
        Assert.True(home.Node.ActiveInHierarchy);
        ViewEventBus.Publish(new EventHidePiggyBank());
        Game.Run(seconds: 0.6);

        Get.Service<LocationLoadService>().LoadLocation("Location2", null);
        Game.Run(seconds: 1);
        var lodge = OpenBank().Manager;
        // The two managers are different objects, so a change of location has to switch the old
        // one off as well as the new one on.
        Assert.NotSame(home, lodge);
        Assert.True(lodge.Node.ActiveInHierarchy);
        Assert.False(home.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Opens the window as the player would and waits until it is up. Single fails the test unless
    /// the window holds exactly one scene view.
    /// </summary>
    private PiggyBankSceneView OpenBank()
    {
        ViewEventBus.Publish(new EventShowPiggyBank { OpenSource = PiggyBankOpenSource.openByUser });
        Game.Run(seconds: 0.6);
        return PopupManager.Instance.GetPopupByType<PiggyBankWindow>(PopupType.PiggyBankWindow)!.Node
            .GetAllInChildren<PiggyBankSceneView>().Single();
    }

    /// <summary>
    /// Grants the coins before spending the same amount, so the spend does not depend on what the
    /// player already holds. The assert makes a refused spend fail here and not later as a bank
    /// that did not fill.
    /// </summary>
    private static void Spend(float coins)
    {
        var currencies = Get.Service<CurrencySystem>();
        currencies.ModifyCurrencyUntracked(CurrencyType.Soft, coins);
        Assert.True(currencies.TryWasteCurrency(CurrencyType.Soft, coins, "Upgrade"));
    }
}
