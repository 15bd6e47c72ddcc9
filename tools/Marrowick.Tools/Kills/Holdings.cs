using System.Globalization;

namespace Marrowick.Tools.Kills;

/// <summary>
/// What a record holds of the grants that the killed game makes: piggy banks paid out, the coins they stored, the egg's
/// stage, and the cards with the gems that shards past a card's top level turn into. One line of text, the same in the
/// killed game's memory and in its save.
/// </summary>
internal sealed record Holdings(int Payouts, float Bank, long Coins, EggOpeningStates Egg, float Gems, string Cards)
{
    public static Holdings Of(PlayerProgressData progress) => new(
        progress.PiggyBankModel.PurchasesCount,
        progress.PiggyBankModel.BankValue,
        progress.InventoryItems.Select(item => item.Reward).OfType<SoftCurrencyRewardEntity>().Sum(coins => (long)coins.Amount),
        progress.EggSaveData.OpeningState,
        progress.HardCurrency,
        string.Join(',', progress.Pets.Values.Where(pet => pet.PetLevel > 0 || pet.PetCards > 0).OrderBy(pet => pet.CardType)
            .Select(pet => string.Create(CultureInfo.InvariantCulture, $"{pet.CardType}:{pet.PetLevel}:{pet.PetCards}"))));

    public static Holdings Parse(string line)
    {
        var fields = line.Split(' ');
        return new Holdings(
            int.Parse(fields[0], CultureInfo.InvariantCulture),
            float.Parse(fields[1], CultureInfo.InvariantCulture),
            long.Parse(fields[2], CultureInfo.InvariantCulture),
            Enum.Parse<EggOpeningStates>(fields[3]),
            float.Parse(fields[4], CultureInfo.InvariantCulture),
            fields.Length > 5 ? fields[5] : "");
    }

    /// <summary>Whether the cards or the gems are not what they were: a chest or a card reward has come.</summary>
    public bool HasCardsBeyond(Holdings before) => Cards != before.Cards || Gems != before.Gems;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Payouts} {Bank:R} {Coins} {Egg} {Gems:R} {Cards}").TrimEnd();
}
