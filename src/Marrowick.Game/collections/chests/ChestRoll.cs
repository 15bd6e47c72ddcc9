namespace Marrowick.Collections;

/// <summary>One opening of a chest: a card for each slot, and the chest's shards shared out among them.</summary>
public static class ChestRoll
{
    /// <summary>The packs of one opening. Their shards always add up to the chest's total.</summary>
    public static List<CardShardPackEconomy> Open(CardChestData chest, IReadOnlyList<Card> cards)
    {
        List<CardShardPackEconomy> packs = [];
        foreach (var slot in chest.Cards)
        {
            if (RollRarity(slot) is { } rarity && PickCard(chest, cards, rarity, packs) is { } card)
                packs.Add(new CardShardPackEconomy { CardType = card, RarityType = rarity });
        }

        if (packs.Count == 0)
            return packs;

        var share = chest.TotalShards / packs.Count;
        foreach (var pack in packs)
            pack.ShardsCount = (int)(WeightOf(chest, pack.RarityType) * share);

        // The commonest cards take up what the weights left over, or give back what they took too much.
        var rest = chest.TotalShards - packs.Sum(pack => pack.ShardsCount);
        var lowest = packs.Min(pack => (int)pack.RarityType);
        var commonest = packs.FindAll(pack => (int)pack.RarityType == lowest);
        var each = rest / commonest.Count;
        commonest.ForEach(pack => pack.ShardsCount += each);
        Rng.Pick(commonest).ShardsCount += rest - (each * commonest.Count);
        return packs;
    }

    /// <summary>Walks the slot's weights with a roll from 0 to their total, both ends included.</summary>
    private static RarityType? RollRarity(CardChanceData slot)
    {
        var roll = Rng.Value * slot.CardsChance.Sum(chance => chance.Value);
        var sum = 0f;
        foreach (var chance in slot.CardsChance)
        {
            sum += chance.Value;
            if (roll <= sum)
                return chance.RarityType;
        }

        return null;
    }

    // A card that this opening has not given yet, if there is one.
    private static CardType? PickCard(CardChestData chest, IReadOnlyList<Card> cards, RarityType rarity, List<CardShardPackEconomy> packs)
    {
        var allowed = chest.PetsPool.Count == 0
            ? cards.Where(card => card.RarityType == rarity && card.IsInChest).Select(card => card.CardType)
            : cards.Where(card => card.RarityType == rarity && chest.PetsPool.Contains(card.CardType)).Select(card => card.CardType);
        var candidates = allowed.ToList();
        var fresh = candidates.FindAll(card => !packs.Exists(pack => pack.CardType == card));
        var pool = fresh.Count > 0 ? fresh : candidates;
        return pool.Count == 0 ? null : Rng.Pick(pool);
    }

    private static float WeightOf(CardChestData chest, RarityType rarity) =>
        chest.CardsAmountK.Find(weight => weight.RarityType == rarity)?.Value ?? 0f;
}
