namespace Marrowick.Collections;

/// <summary>A chest of card shards.</summary>
public sealed class CardChestData
{
    public string StoreId { get; init; } = "";

    /// <summary>In gems.</summary>
    public int Price { get; init; }

    public RarityType RarityType { get; init; }

    public int TotalShards { get; set; }

    /// <summary>How the shards are weighted between the packs of each card rarity.</summary>
    public List<ChestRarityChanceData> CardsAmountK { get; init; } = [];

    /// <summary>The slots, each of which yields at most one card.</summary>
    public List<CardChanceData> Cards { get; init; } = [];

    /// <summary>When not empty, the only cards that the chest can give.</summary>
    public List<CardType> PetsPool { get; init; } = [];

    /// <summary>This is the free daily chest, and it can be taken now.</summary>
    public EventVariable<bool> IsFree { get; } = new(false);

    public Sprite? Icon => Get.Settings.IconSettings.ShopIcons.Find(StoreId);

    public LocalizationPair GetTitleLocationPair() => new() { Key = $"Pet_chest{RarityType:D}_name", ESheet = ESheet.Interface };

    /// <summary>What the chest holds, in a line.</summary>
    public LocalizationPair GetCardsDescriptionText() =>
        new(RarityType == RarityType.Halloween ? "Shop.ContainsHalloweenCards" : "Shop.ContainsAtLeast");

    public string GetPriceText() => IsFree.Value ? UIPurchaseButton.FreeText : $"{InlineSprites.Gem}{Price}";
}

/// <summary>One slot of a chest: its rarity weights, in the order in which the roll walks them.</summary>
public sealed class CardChanceData
{
    public List<ChestRarityChanceData> CardsChance { get; init; } = [];
}

/// <summary>A weight for one rarity.</summary>
public sealed class ChestRarityChanceData
{
    public RarityType RarityType { get; init; }

    public float Value { get; init; }
}
