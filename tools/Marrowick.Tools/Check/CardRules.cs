/*
 * Holds the cards and chests of the global economy against each other and reports what does not
 * fit. Check walks the card types first, then adds up the bonuses of the top levels across cards,
 * then walks the chests, which look up their candidates among the same cards. The class keeps no
 * state: results go into the report, and most checks carry on after a fault, so one run can list
 * several faults for one card.
 */
namespace Marrowick.Tools.Check;

/// <summary>Every card can be owned, levelled and pictured, and every chest can always be opened.</summary>
public sealed class CardRules : IContentRule
{
    private const string File = "economies/GroupA/GlobalEconomy.yaml";

    // Kinds that cost or take time: summed over all cards, they must leave something to pay or to wait.
    private static readonly CardBonusType[] Reductions =
    [
        CardBonusType.CustomerArrivalSpeed, CardBonusType.SalaryCost, CardBonusType.BuildingPriceCost,
        CardBonusType.HireEmployeeCost, CardBonusType.VipPatronSpawnRate, CardBonusType.RoomUpgradesCost,
        CardBonusType.CooksSalaryReduction, CardBonusType.RegistrationSpeed, CardBonusType.KitchenSpeed,
        CardBonusType.BarmanSpeed, CardBonusType.CleaningSpeed, CardBonusType.ParkingSpeed,
    ];

    public void Check(ContentReport report)
    {
        var global = Get.GlobalEconomy;
        foreach (var type in Enum.GetValues<CardType>().Where(type => type != CardType.None))
            CheckCard(report, type, global.GetCardUpgrades(type));

        // One level per card, the highest by number rather than by place in the list, because a
        // fully levelled collection is the worst case for the sums below.
        var tops = global.CardsEconomyList.Select(card => card.Levels.MaxBy(level => level.Level)!).ToList();
        foreach (var kind in Reductions)
        {
            // Bonus values add up as fractions of the whole: tops of 0.5 and 0.25 leave a quarter
            // and pass, while 0.5 and 0.5 reach 1 and fail. A kind that no card has sums to 0 and
            // passes.
            report.Require(tops.Where(top => top.BonusType == kind).Sum(top => top.BonusValue) < 1, File, $"CardsEconomyList.{kind}",
                "the top levels of its cards reduce it by all of it");
        }

        report.RequireUnique(global.CardChests.Select(chest => chest.StoreId), File, "CardChests");
        foreach (var rarity in (RarityType[])[RarityType.Egg, RarityType.Visitor])
            report.Require(global.CardChests.Exists(chest => chest.RarityType == rarity), File, "CardChests", $"there is no {rarity} chest");

        foreach (var chest in global.CardChests)
            CheckChest(report, chest, global);
    }

    /// <summary>
    /// The name text is checked before the levels, so a card without levels can still be reported
    /// for a missing name. A null and an empty list both end the method there, as the rest reads
    /// the top and the first level.
    /// </summary>
    private static void CheckCard(ContentReport report, CardType type, List<CardEconomyData>? levels)
    {
        var key = $"CardsEconomyList.{type}";
        report.RequireText($"Card_Name_{(int)type}", ESheet.Cards);
        if (levels is not [_, ..])
        {
            report.Fault(File, key, "the card has no levels");
            return;
        }

        var top = levels.Max(level => level.Level);
        // Sorting first makes the order in the file irrelevant, while a gap or a duplicate breaks
        // the match: with a top of 3 only 0, 1, 2, 3 passes, and 0, 1, 1, 3 does not.
        report.Require(levels.Select(level => level.Level).Order().SequenceEqual(Enumerable.Range(0, top + 1)), File, key,
            "its levels must run from 0 to the top without a gap");
        // Comparing the two conditions with each other checks both directions at once: a lower
        // level with 0 shards fails, and so does a top level that asks for some.
        report.Require(levels.All(level => (level.Cards == 0) == (level.Level == top)), File, key,
            "every level but the top needs shards, and the top needs none");
        report.Require(levels.First(level => level.Level == 0).BonusValue == 0, File, key, "a card not yet owned gives nothing");
        var first = levels[0];
        report.Require(
            levels.All(level => level.CardType == type && level.RarityType == first.RarityType && level.CardTypeGroup == first.CardTypeGroup
                && level.BonusType == first.BonusType && level.AffectedUpgradeIds.SequenceEqual(first.AffectedUpgradeIds)),
            File, key, "every level must have the card's type, rarity, group, bonus and lines");
        report.Require(first.RarityType is >= RarityType.Common and <= RarityType.Legendary, File, key, "a card is common to legendary");
        report.RequireText($"Card_Bonus_{(int)first.BonusType}", ESheet.Cards);

        // Visitors pay through their own card, and lines through their ids; a kind that something reads would count twice.
        var ownKind = first.CardTypeGroup == CardTypeGroup.Visitor ? CardBonusType.VisitorIncome
            : first.AffectedUpgradeIds.Count > 0 ? CardBonusType.UpgradeLineIncome : (CardBonusType?)null;
        // Null means that the card is neither a visitor's nor tied to lines, so its kind is left
        // free. The visitor group is tested first and wins over any line ids.
        if (ownKind is { } kind)
            report.Require(first.BonusType == kind, File, key, $"its bonus must be of the kind {kind}");
    }

    private static void CheckChest(ContentReport report, CardChestData chest, GlobalEconomy global)
    {
        var key = $"CardChests.{chest.StoreId}";
        report.RequireIcon(chest.Icon, "settings/Icons.yaml", $"ShopIcons.{chest.StoreId}");
        report.RequireText(chest.GetTitleLocationPair().Key, ESheet.Interface);
        // Leaving here also keeps the division below from having a count of 0.
        if (!report.Require(chest.Cards.Count > 0, File, key, "a chest needs at least one slot"))
            return;

        // The even share of a slot, which the rarity's weight then scales. With 8 shards in 4
        // slots the share is 2: a weight of 0.5 gives 1 shard and passes, 0.25 gives half a shard
        // and fails.
        var share = chest.TotalShards / chest.Cards.Count;
        foreach (var slot in chest.Cards)
        {
            report.Require(slot.CardsChance is [{ Value: > 0 }, ..], File, key, "a slot's first weight must not be 0");
            foreach (var rarity in slot.CardsChance.Where(chance => chance.Value > 0).Select(chance => chance.RarityType))
            {
                // Null if the chest lists no weight for this rarity. That fails the range check,
                // and counts as 0 in the shard check after it.
                var k = chest.CardsAmountK.Find(weight => weight.RarityType == rarity)?.Value;
                report.Require(k is > 0 and <= 1, File, key, $"{rarity} needs a weight above 0 and at most 1");
                report.Require(chest.RarityType is RarityType.Egg or RarityType.Visitor || (k ?? 0) * share >= 1, File, key,
                    $"a {rarity} card would get no shard");
                // Without a pool, a card qualifies only if all its levels are marked for chests;
                // with a pool, membership alone decides and that mark is not read. The first level
                // stands for the card's rarity, which CheckCard requires to be the same on all
                // levels.
                var candidates = global.CardsEconomyList.Where(card => card.Levels[0].RarityType == rarity
                    && (chest.PetsPool.Count == 0 ? card.Levels.All(level => level.InChest) : chest.PetsPool.Contains(card.CardType)));
                report.Require(candidates.Any(), File, key, $"no card of the rarity {rarity} can come out of it");
            }
        }
    }
}
