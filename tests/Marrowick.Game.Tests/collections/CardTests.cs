/*
 * Tests how card shards turn into levels and gems, and how card levels reach salaries, offline
 * income and guest arrivals. UseSmallCards runs as the session is prepared and puts four cards
 * with small, round numbers into the economy data, so that the expected values can be worked out
 * by hand. The tests then add shards through CardService and read the result from the card, from
 * CardBonusService or from the system the bonus acts on.
 */
namespace Marrowick.Tests.CollectionsTests;

public sealed class CardTests() : GameTests(new SessionOptions { Prepare = UseSmallCards })
{
    private const CardType Dwarf = CardType.RareVisitor_M_Dwarf;

    private static CardService Cards => Get.Service<CardService>();

    private static CardBonusService Bonuses => Get.Service<CardBonusService>();

    [Fact]
    public void Shards_fill_level_after_level_and_the_spare_ones_become_gems()
    {
        var card = Find(CardType.Cat);
        var currencies = Get.Service<CurrencySystem>();
        var gems = currencies.GetCurrency(CurrencyType.Hard);

        Cards.AddCardShards(CardType.Cat, 1);
        Assert.Equal((0, true, "1/2"), (card.Level, card.IsNewPet, card.GetPetViewOrigin().LevelProgressText.Value));

        // One shard is already held, so of these nine, one completes level 0, five complete level
        // 1, and the three left over become nine gems.
        Cards.AddCardShards(CardType.Cat, 9);

        // The steps pile up over both calls: the first entry is the single shard from before, the
        // rest come from the nine. Each reads level, shards held, shards added, gems added.
        Assert.Equal([(0, 0, 1, 0), (0, 1, 1, 0), (1, 0, 5, 0), (2, 0, 0, 9)],
            card.StepsData.Select(step => (step.Level, step.OldCards, step.AddedCards, step.AddedGems)));
        Assert.Equal(gems + 9, currencies.GetCurrency(CurrencyType.Hard));
        Assert.Equal(1, card.GetPetViewOrigin().LevelProgress.Value);
        Assert.Single(Get.Service<GameStatisticService>().SessionStatistic.NewPets);
    }

    [Fact]
    public void Bonuses_add_up_reach_the_buildings_and_count_once_after_any_reload()
    {
        var bar = Get.Service<ServiceBuildingsSystem>().GetBuilding(BuildingServiceType.Bar)!;
        var salary = bar.TotalSalary;
        // Seven shards are 2 + 5, which takes the cat to level 2 and 20 %. Two shards take the dog
        // to level 1 and 10 %. Together they leave 0.7 of the salary.
        Cards.AddCardShards(CardType.Cat, 7);
        Cards.AddCardShards(CardType.Dog, 2);
        Assert.Equal(salary * 0.7f, bar.TotalSalary, 3);
        Assert.EndsWith(" -20%", Find(CardType.Cat).GetPetViewOrigin().BonusDescription());

        Game.Restart();
        // Announces the loaded progress once more after the restart. If bonuses were added on top
        // of those already counted, the sum would be 0.6 and not 0.3.
        Get.Service<GameBootService>().PublishProgressLoaded();

        Assert.Equal(0.3f, Bonuses.GetBonusForBonusType(CardBonusType.SalaryCost), 5);
        Assert.Equal(0.3f, Bonuses.GetBuildingUpgradeStatBonus("Bar_Kegs", BuildingPrimaryStatType.Income), 5);
        Assert.Equal(0, Bonuses.GetBuildingUpgradeStatBonus("Bar_Kegs", BuildingPrimaryStatType.Consumption));
    }

    [Fact]
    public void Visitors_of_an_old_save_become_shards_once_and_an_owned_visitor_comes_to_stay()
    {
        Cards.AddCardShards(Dwarf, 1);
        // One shard of the two needed leaves the dwarf at level 0, which does not unlock the
        // visitor yet.
        Assert.Empty(Cards.GetUnlockedVisitorSkins());
        Cards.AddSkinsForValidation([GuestCharacterSkinType.RareVisitor_M_Dwarf, GuestCharacterSkinType.RareVisitor6]);

        Get.Service<GameBootService>().PublishProgressLoaded();
        Get.Service<GameBootService>().PublishProgressLoaded();

        // The old visitor gives one shard, and 1 + 1 completes level 0, leaving 0 of 5. Converting
        // again on the second load would show "1/5".
        Assert.Equal("0/5", Find(Dwarf).GetPetViewOrigin().LevelProgressText.Value);
        Assert.Equal([GuestCharacterSkinType.RareVisitor_M_Dwarf], Cards.GetUnlockedVisitorSkins());
        Assert.Equal(0.1f / 37, Bonuses.GetVisitorCumulativeOfflineBonus(), 5);
    }

    [Fact]
    public void A_card_that_brings_guests_sooner_shortens_the_wait_between_them()
    {
        var arrivals = Get.Service<GuestCharactersSpawnSystem>();
        var wait = arrivals.GetCurrentRateForActor(InteractableObjectActorType.Guest, groupIsMount: false);
        Assert.True(wait > 0);

        Cards.AddCardShards(CardType.GossipCatcher, 2);
        // Two shards reach level 1, whose bonus of 0.5 takes half off the wait.
        Assert.Equal(wait / 2, arrivals.GetCurrentRateForActor(InteractableObjectActorType.Guest, groupIsMount: false), 3);
    }

    // Throws unless exactly one card has the type, so a doubled card would fail the test too.
    private static Card Find(CardType type) => Cards.Cards.Single(card => card.CardType == type);

    // Four epic cards that need 2 and then 5 shards, and give 10 % a level; the one that brings guests sooner, 50 %.
    private static void UseSmallCards()
    {
        // Changes the loaded economy asset itself, so it has to happen before the services read
        // it.
        var cards = AssetCatalog.Load<GlobalEconomy>("GroupA/GlobalEconomy")!.CardsEconomyList;
        // The bonus is the base value times the level, so level 0 gives nothing and level 2 gives
        // 20 % for the cat. The last level asks for 0 shards, as nothing comes after it.
        cards.InsertRange(0, ((CardType[])[CardType.Cat, CardType.Dog, Dwarf, CardType.GossipCatcher]).Select(type => new CardGlobalEconomyData
        {
            CardType = type,
            Levels =
            [
                .. ((int[])[2, 5, 0]).Select((shards, level) => new CardEconomyData
                {
                    CardType = type,
                    RarityType = RarityType.Epic,
                    Level = level,
                    Cards = shards,
                    BonusType = type switch
                    {
                        Dwarf => CardBonusType.VisitorIncome,
                        CardType.GossipCatcher => CardBonusType.CustomerArrivalSpeed,
                        _ => CardBonusType.SalaryCost,
                    },
                    BonusValue = (type == CardType.GossipCatcher ? 0.5f : 0.1f) * level,
                    AffectedUpgradeIds = type is Dwarf or CardType.GossipCatcher ? [] : ["Bar_Kegs"],
                }),
            ],
        }));
    }
}
