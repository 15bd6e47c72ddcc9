/*
 * Exercises card chests from the bare draw up to the windows that show it. ChestRoll.Open is
 * checked alone for shard totals and odds; the chest service, the reward applier and the store are
 * then driven as in play. Those paths meet in EventCardChestClaim, so a test that inspects claims
 * has to start listening before it opens anything. A claim leads to a walk of one card per
 * continue click, and a visitor card won over is followed by a guest window. The last class covers
 * the daily free chest, with the device clock moved across a UTC midnight.
 */
using System.Globalization;

namespace Marrowick.Tests.CollectionsTests;

public sealed class ChestTests : GameTests
{
    private static CardChestService Chests => Get.Service<CardChestService>();

    private static IReadOnlyList<Card> Cards => Get.Service<CardService>().Cards;

    private static CardChestData Catalogue(RarityType rarity) => Get.GlobalEconomy.CardChests.First(chest => chest.RarityType == rarity);

    /// <summary>
    /// Draws straight from ChestRoll, with no service or window involved, so a failure here points
    /// at the draw itself or at the chest data.
    /// </summary>
    [Theory]
    [InlineData(RarityType.Common)]
    [InlineData(RarityType.Rare)]
    [InlineData(RarityType.Epic)]
    [InlineData(RarityType.StPatricks)]
    [InlineData(RarityType.Visitor)]
    public void Every_opening_hands_out_exactly_the_chests_shards_and_follows_its_first_slots_weights(RarityType kind)
    {
        // For a share near one half the standard deviation over 3000 draws is about 0.009, so the
        // 0.03 margin below is a little over three of them. Fewer openings would need a wider
        // margin.
        const int Openings = 3000;
        var chest = Catalogue(kind);
        var weights = chest.Cards[0].CardsChance;
        var firsts = new Dictionary<RarityType, int>();
        for (var i = 0; i < Openings; i++)
        {
            var packs = ChestRoll.Open(chest, Cards);
            Assert.Equal(chest.TotalShards, packs.Sum(pack => pack.ShardsCount));
            Assert.All(packs, pack => Assert.InRange(pack.ShardsCount, 0, chest.TotalShards));
            Assert.All(packs, pack => Assert.Equal(pack.RarityType, Cards.First(card => card.CardType == pack.CardType).RarityType));
            // Only a chest with a pool restricts its cards; an empty pool means there is nothing
            // to check.
            if (chest.PetsPool.Count > 0)
                Assert.All(packs, pack => Assert.Contains(pack.CardType, chest.PetsPool));

            // Relies on the packs keeping slot order, since the weights compared below belong to
            // slot 0.
            firsts[packs[0].RarityType] = firsts.GetValueOrDefault(packs[0].RarityType) + 1;
        }

        // The weights need not add up to one, so each is divided by their sum: weights 3 and 1
        // give expected shares of 0.75 and 0.25.
        var total = weights.Sum(weight => weight.Value);
        foreach (var weight in weights)
            Assert.InRange(firsts.GetValueOrDefault(weight.RarityType) / (float)Openings, (weight.Value / total) - 0.03f, (weight.Value / total) + 0.03f);
    }

    /// <summary>
    /// In the second row, 10 shards over two packs make a share of 5, and weight 2 gives the rarer
    /// card 2 * 5 = 10, which leaves 0 for the commonest. In the other two rows all slots have one
    /// rarity, so only the total and the number of different cards are tested.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 0, 0, 0 }, new[] { 1f }, 20)]
    [InlineData(10, new[] { 0, 2 }, new[] { 1f, 0f, 2f }, 10)]
    [InlineData(7, new[] { 1, 1 }, new[] { 0f, 0.5f }, 7)]
    public void Weighted_shares_leave_the_rest_with_the_commonest_cards(int total, int[] slotRarities, float[] weights, int expected)
    {
        // The position of a weight in the array becomes its rarity number, and each slot has a
        // single possible rarity, so chance decides only which card of that rarity comes up.
        var chest = new CardChestData
        {
            TotalShards = total,
            CardsAmountK = [.. weights.Select((k, rarity) => new ChestRarityChanceData { RarityType = (RarityType)rarity, Value = k })],
            Cards = [.. slotRarities.Select(rarity => new CardChanceData { CardsChance = [new() { RarityType = (RarityType)rarity, Value = 1 }] })],
        };

        var packs = ChestRoll.Open(chest, Cards);

        Assert.Equal(expected, packs.Sum(pack => pack.ShardsCount));
        Assert.Equal(slotRarities.Length, packs.DistinctBy(pack => pack.CardType).Count());
        var lowest = packs.Min(pack => pack.RarityType);
        // Whole-number division: 7 shards over 2 packs make a share of 3, and the odd one must
        // still turn up in the total.
        var share = total / packs.Count;
        // The cast drops any fraction of the weighted share. Packs of the lowest rarity are left
        // out because they take the remainder.
        foreach (var pack in packs.Where(pack => pack.RarityType != lowest))
            Assert.Equal((int)(weights[(int)pack.RarityType] * share), pack.ShardsCount);
    }

    /// <summary>
    /// Two openings may draw the same card, so its shards must be merged: the total is doubled
    /// while each card type appears once.
    /// </summary>
    [Fact]
    public void Openings_of_one_call_come_as_one_claim_with_a_pack_per_card_and_the_walk_shows_each()
    {
        var claims = TestGame.Listen<EventCardChestClaim>();
        Chests.OpenChestByRarity(RarityType.Common, 2);

        var claim = Assert.Single(claims);
        Assert.Equal(2 * Catalogue(RarityType.Common).TotalShards, claim.ShardPacks.Sum(pack => pack.ShardsCount));
        Assert.Equal(claim.ShardPacks.Count, claim.ShardPacks.DistinctBy(pack => pack.CardType).Count());
        // The steps are recorded on the cards as soon as the claim is out, before the first one is
        // shown; the walk uses them up.
        Assert.All(claim.ShardPacks, pack => Assert.NotEmpty(Cards.First(card => card.CardType == pack.CardType).StepsData));

        // Starts at 1 because the counter on screen does, as in "1/3" for the first of three
        // cards.
        for (var i = 1; i <= claim.ShardPacks.Count; i++)
        {
            Game.RunUntil(() => Game.Driver.IsShown("ContinueButton"), seconds: 10);
            Assert.Equal($"{i}/{claim.ShardPacks.Count}", Game.Driver.TextOf("CardCounter"));
            Assert.Equal(Vector3.One, Game.Driver.Find("PetCardItemWidget").LocalScale);
            Game.Driver.Click("ContinueButton");
            Game.Step();
        }

        // The last click still needs time to close the window. After that no card may keep a step
        // or a new mark, or it would be presented again.
        Game.Run(seconds: 1);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));
        Assert.All(Cards, card => Assert.Empty(card.StepsData));
        Assert.DoesNotContain(Cards, card => card.IsNewPet);
    }

    [Fact]
    public void A_visitor_reward_walks_its_card_and_then_presents_the_guest_who_now_comes_to_stay()
    {
        // Fetched before it is ever shown; the same instance is read through the whole test, with
        // its arguments replaced at each showing.
        var window = PopupManager.Instance.GetPopupByType<GuestSkinsRewardWindow>(PopupType.GuestSkinsRewardWindow)!;
        Get.Service<RewardArrayApplierService>().ApplyReward(new GuestSkinRewardEntity { SkinType = GuestCharacterSkinType.Random, Amount = 3 });
        Game.RunUntil(() => Game.Driver.IsShown("ContinueButton"), seconds: 10);
        Assert.False(window.IsShowed);
        Game.Driver.Click("ContinueButton");
        Game.Step();

        // Single also proves that the save held no visitor before, so the guest found here is the
        // one just won.
        var guest = Assert.Single(Get.Service<CardService>().GetUnlockedVisitorSkins());
        Assert.True(window.IsShowed);
        Assert.Equal((guest, true), (window.Args!.SkinType, window.Args.IsNewSkin));
        Assert.Equal(CharacterPictures.Guest(guest), window.Args.Icon!.Path);

        // Whoever waits for the reward window waits for the guest too.
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));
        Game.Run(seconds: 1.5);
        // The card window is still open beneath, so the button is picked by the window it sits in
        // and not by its name alone.
        Game.Driver.Click(Game.Driver.FindAll("ContinueButton").Single(button => button.GetInParent<GuestSkinsRewardWindow>() is not null));
        Game.Run(seconds: 0.6);
        Assert.False(window.IsShowed);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));
        Assert.False(Get.Service<CardsRewardService>().IsWalking);

        // A single shard wins no visitor over, so no guest is presented.
        var stranger = Cards.First(card => card.CardTypeGroup == CardTypeGroup.Visitor && card.Level == 0);
        WalkGuestReward(stranger.CardType, 1);
        Assert.False(window.IsShowed);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));

        // A guest who stays already is presented again as one, with the gems that the spare shards of the top level made.
        var known = Cards.First(card => card.CardType == EnumUtils.GetCardTypeFromSkinType(guest));
        Get.Service<CardService>().AddCardShards(known.CardType, 10_000);
        (known.IsNewPet, var gems) = (false, Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard));
        // The bulk shards leave steps and a new mark behind. Both are cleared, and the gems are
        // read after the bulk add, so the rest of the test measures the five shards alone.
        known.StepsData.Clear();
        var effects = TestGame.Listen<EventViewRewardClaimEffect>();
        WalkGuestReward(known.CardType, 5);
        Assert.True(window.IsShowed);
        // The payment is taken from the balance, so the rate per shard may change in the data as
        // long as five shards yield at least five gems.
        var paid = (int)(Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard) - gems);
        Assert.True(paid >= 5);
        Assert.Equal((guest, false, paid), (window.Args!.SkinType, window.Args.IsNewSkin, window.Args.GemsCompensationAmount));
        Game.Run(seconds: 1.5);
        var shown = Game.Driver.TextOf("GuestSkinsRewardWindow");
        Assert.Contains(Lang.Get("GuestSkinsRewardWindow.Known", ESheet.Interface), shown, StringComparison.Ordinal);
        Assert.DoesNotContain(Lang.Get("PetsRewardWindow.New", ESheet.Interface), shown, StringComparison.Ordinal);
        Assert.Contains(paid.ToString(CultureInfo.InvariantCulture), shown, StringComparison.Ordinal);
        Assert.Equal(2, effects.Count(effect => effect.RewardDataEntity.Amount == paid));
    }

    // A claim of a guest reward, walked card by card until the guests are presented.
    private void WalkGuestReward(CardType card, int shards)
    {
        // Skips the chest and the reward applier and publishes the claim itself, which fixes the
        // card and the count. With one pack in the claim, one continue click ends the walk.
        new ServiceEventBus().Publish(new EventCardChestClaim
        {
            ShardPacks = [new CardShardPackEconomy { CardType = card, RarityType = Cards.First(c => c.CardType == card).RarityType, ShardsCount = shards }],
            ChestTitle = new LocalizationPair("Pet_chest105_name"),
            ChestRarity = RarityType.Visitor,
        });
        Game.RunUntil(() => Game.Driver.IsShown("ContinueButton"), seconds: 10);
        Game.Driver.Click("ContinueButton");
        Game.Run(seconds: 0.6);
    }

    [Fact]
    public void Skipping_brings_the_continue_button_up_at_once()
    {
        Get.Service<CardService>().AddCardShards(CardType.Cat, 100);
        Chests.OpenChestByRarity(RarityType.Common, 1);
        // A single frame starts the walk, so the skip comes while the card is still being
        // presented.
        Game.Step();

        Game.Driver.Click("SkipButton");
        Game.Run(seconds: 0.6);

        Assert.True(Game.Driver.IsShown("ContinueButton"));
        Assert.False(Game.Driver.IsShown("SkipButton"));
    }
}

/// <summary>
/// The local time is 12:58 on 11 March, and local midnight falls at 11:00 UTC. A chest renewed by
/// the local day would therefore not change at the moment tested here.
/// </summary>
public sealed class FreeChestTests() : GameTests(new SessionOptions { Now = LateEvening, UtcOffset = TimeSpan.FromHours(13) })
{
    // Late evening in UTC, and already the next afternoon where the player lives.
    private static readonly DateTimeOffset LateEvening = new(2027, 3, 10, 23, 58, 0, TimeSpan.Zero);

    private static CardChestData Daily => Get.GlobalEconomy.CardChests[0];

    // Runs as one story, each step resting on the gems and the clock left by the one before:
    // locked, free, refused without gems, paid, then free again.
    [Fact]
    public void The_first_chest_is_free_once_per_utc_day_and_then_costs_gems()
    {
        var claims = TestGame.Listen<EventCardChestClaim>();
        var currencies = Get.Service<CurrencySystem>();
        Assert.False(Daily.IsFree.Value);

        Unlock();
        Assert.True(Daily.IsFree.Value);
        Assert.True(Get.ViewVars.UINotifications.Value.GetValueOrDefault(UINotificationType.NewDailyChest));

        Buy(Daily);
        Assert.Single(claims);
        Assert.False(Daily.IsFree.Value);
        Assert.Equal(0, currencies.GetCurrency(CurrencyType.Hard));

        // With no gems and the free chest gone, the purchase must be refused, so the number of
        // claims stays at one.
        Buy(Daily);
        Assert.Single(claims);

        // Grants exactly the price, so a balance of zero afterwards shows that the full price was
        // taken.
        currencies.ModifyCurrencyUntracked(CurrencyType.Hard, Daily.Price);
        Buy(Daily);
        Assert.Equal(2, claims.Count);
        Assert.Equal(0, currencies.GetCurrency(CurrencyType.Hard));

        // A check sees the last second of the UTC day, then the first of the next.
        Game.DeviceClock.Now = LateEvening.AddSeconds(119);
        Reload();
        Assert.False(Daily.IsFree.Value);

        // 23:58:00 plus 121 seconds is 00:00:01 on the next UTC day; the 119 seconds above ended
        // at 23:59:59.
        Game.DeviceClock.Now = LateEvening.AddSeconds(121);
        Reload();
        Assert.True(Daily.IsFree.Value);
    }

    private static void Unlock() =>
        Get.Service<FeatureService>().SetFeatureStatusByProgress(FeatureType.LandmarkChest, FeatureStatusType.Unlocked);

    // A load puts the feature back behind its landmark, which the next location load raises again.
    private static void Reload()
    {
        Get.Service<GameBootService>().PublishProgressLoaded();
        Unlock();
    }

    // The request gives no result back, so callers judge it by the claims and the balance.
    private static void Buy(CardChestData chest) => ViewEventBus.Publish(new EventRequestPurchasePetChestItem { ItemId = chest.StoreId });
}
