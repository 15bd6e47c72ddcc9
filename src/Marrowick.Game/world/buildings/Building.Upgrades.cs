/*
 * Holds the building's upgrade lines: their levels, the buying of the next one, and the energy
 * they consume. InitUpgrades fills the levels and the view model from the economy record during
 * construction; later changes go through SetUpgrade, which clamps the level, recalculates the
 * stats, raises OnUpgrade and then updates the view model. TryUpgrade puts the energy and money
 * checks in front of that, while the SetUpgradesFull methods skip them. The wrapped level records
 * live in the view origin, where the queries here and RecalculateStats read them.
 */
namespace Marrowick.World;

// Levels count from 1: level N uses the N-th record of its line, and level 0 means that nothing is bought.
public abstract partial class Building
{
    /// <summary>
    /// AddLine gives each key here a list in _origin.UpgradeLevels too, so loops over this
    /// dictionary index that one without a check.
    /// </summary>
    private readonly OrderedDictionary<string, int> _upgrades = [];

    /// <summary>The current level of every line, in display order.</summary>
    public IReadOnlyDictionary<string, int> Upgrades => _upgrades;

    /// <summary>
    /// An unknown line reads as level 0, just like one that is not bought.
    /// </summary>
    public int GetUpgradeLevel(string upgradeId) => _upgrades.GetValueOrDefault(upgradeId);

    public int GetUpgradeMaxLevel(string upgradeId) =>
        _origin.UpgradeLevels.TryGetValue(upgradeId, out var levels) ? levels.Count : 0;

    /// <summary>Whether any level of the line costs gems.</summary>
    public bool IsHardCurrencyUpgrade(string upgradeId) =>
        _origin.UpgradeLevels[upgradeId].Exists(level => level.Info.HardCurrency);

    public void ForeachUpgrade(Action<string, int> action)
    {
        // By index, so that the action may change levels.
        for (var i = 0; i < _upgrades.Count; i++)
        {
            var (upgradeId, level) = _upgrades.GetAt(i);
            action(upgradeId, level);
        }
    }

    /// <summary>
    /// The list may hold null entries, which InitUpgrades skips, hence the null-safe comparison.
    /// </summary>
    public BuildingUpgradeEconomy? GetUpgradeEconomy(string upgradeId)
    {
        var line = _economy.Upgrades.Find(candidate => candidate?.Id == upgradeId);
        if (line is null)
            Log.Error($"No matching upgrade economy found: building {BuildingId}, upgrade {upgradeId}");

        return line;
    }

    public BuildingUpgradeLevelInfoWrapper? GetUpgradeLevelInfo(string upgradeId) =>
        GetUpgradeLevelInfo(upgradeId, GetUpgradeLevel(upgradeId));

    /// <summary>A fresh wrapper of one level, with no bonus applied.</summary>
    public BuildingUpgradeLevelInfoWrapper? GetUpgradeLevelInfo(string upgradeId, int level)
    {
        if (level <= 0 || !_origin.UpgradeLevels.TryGetValue(upgradeId, out var levels) || levels.Count == 0)
            return null;

        if (level > levels.Count)
            Log.Error($"Requested upgrade level is out of bounds. Building '{BuildingId}', upgrade '{upgradeId}'");

        // A level past the top falls back to the last record: level 5 of a line with 3 gives index
        // 2.
        return new BuildingUpgradeLevelInfoWrapper(levels[Math.Min(level, levels.Count) - 1].Info);
    }

    /// <summary>Buys the next level of a line. With <paramref name="force"/>, short energy or money does not stop it.</summary>
    public bool TryUpgrade(string upgradeId, bool force)
    {
        if (GetUpgradeEconomy(upgradeId) is not { } line)
            return false;

        if (!_upgrades.TryGetValue(upgradeId, out var level))
        {
            Log.Error($"Upgrade '{upgradeId}' for building '{BuildingId}' not found. Couldn't increment.");
            return false;
        }

        // This also keeps the reads below in range, since both the energy check and the price need
        // a record for the next level.
        if (level >= line.Levels.Count)
        {
            Log.Warning($"Upgrade '{upgradeId}' already has max level in building {BuildingId}. Could not increment.");
            return false;
        }

        // Energy is checked before money is taken, so a refusal here costs the player nothing.
        if (!HasMagicForLevel(upgradeId, level + 1) && !force)
            return false;

        // The list counts from 0, so the current level is the index of the next record: at level
        // 2, Levels[2] describes level 3.
        var currency = line.Levels[level].HardCurrency ? CurrencyType.Hard : CurrencyType.Soft;
        var price = _origin.GetBuildingUpgradeCostForLevel(upgradeId, level);
        // A forced upgrade still tries to pay; only a failed payment is ignored.
        if (!Currencies.TryWasteCurrency(currency, price, ResourceMechanicsNaming.Type_Upgrade, [$"{upgradeId}({level + 1})"]) && !force)
            return false;

        SetUpgrade(upgradeId, level + 1);
        return true;
    }

    /// <summary>Whether the free magic carries the next level of a line that is not at its top.</summary>
    public bool HasMagicForNextLevel(string upgradeId) => HasMagicForLevel(upgradeId, GetUpgradeLevel(upgradeId) + 1);

    /// <summary>The line whose next level has the lowest price above 0, or an empty text.</summary>
    public string GetCheapestUpgradeId(bool includePremium)
    {
        var cheapestId = "";
        var lowestPrice = int.MaxValue;
        foreach (var (upgradeId, level) in _upgrades)
        {
            var levels = _origin.UpgradeLevels[upgradeId];
            if (level >= levels.Count)
                continue;

            var next = levels[level].Info;
            // The comparison is strict, so of two equal prices the line that comes first in
            // display order wins. Gem and coin prices are compared as plain numbers.
            if ((includePremium || !next.HardCurrency) && next.PurchasePrice > 0 && next.PurchasePrice < lowestPrice)
                (cheapestId, lowestPrice) = (upgradeId, next.PurchasePrice);
        }

        return cheapestId;
    }

    public void SetAllUpgradesFull() => ForeachUpgrade((upgradeId, _) => SetUpgradesFullById(upgradeId));

    public void SetUpgradesFullById(string upgradeId) => SetUpgrade(upgradeId, GetUpgradeMaxLevel(upgradeId));

    /// <summary>Raises a line to a level for free; never lowers it.</summary>
    public void SetUpgradesFullById(string upgradeId, int level)
    {
        if (GetUpgradeLevel(upgradeId) < level)
            SetUpgrade(upgradeId, level);
    }

    /// <summary>
    /// Returns without recalculating or raising anything if the line is unknown or the clamped
    /// level equals the current one, such as a request for 5 on a line already at its top of 3.
    /// </summary>
    private void SetUpgrade(string upgradeId, int level)
    {
        if (!_upgrades.TryGetValue(upgradeId, out var current))
        {
            Log.Error($"No matching upgrades found: building {BuildingId}, upgrade {upgradeId}");
            return;
        }

        level = Math.Clamp(level, 0, GetUpgradeMaxLevel(upgradeId));
        if (level == current)
            return;

        // The level must be stored first because RecalculateStats reads it from here; listeners of
        // OnUpgrade then find the new stats in place.
        _upgrades[upgradeId] = level;
        RecalculateStats();
        OnUpgrade?.Invoke(upgradeId, level);
        ViewGuard.Set(_origin.Upgrades, upgradeId, level);
    }

    /// <summary>
    /// A null or duplicate entry is logged and skipped so that the remaining lines still load; of
    /// two lines with one id, the first is kept.
    /// </summary>
    private void InitUpgrades()
    {
        foreach (var line in _economy.Upgrades)
        {
            if (line is null)
                Log.Error($"Upgrade is null in economy! BuildingId: {BuildingId}. Adding skipped.");
            else if (_upgrades.ContainsKey(line.Id))
                Log.Error($"Duplicate upgrade! BuildingId: {BuildingId}. UpgradeId: {line.Id}. Adding skipped.");
            else
                AddLine(line);
        }
    }

    private void AddLine(BuildingUpgradeEconomy line)
    {
        var levels = line.Levels.ConvertAll(level => new BuildingUpgradeLevelInfoWrapper(level));
        ApplyIncomeBonus(line.Id, levels);
        _origin.UpgradeLevels[line.Id] = levels;
        _origin.UpgradeIcons[line.Id] = line.IconId;

        if (line.StartLevel > levels.Count)
            Log.Error($"Requested upgrade level is out of bounds. Building '{BuildingId}', upgrade '{line.Id}'");

        // Written directly, since SetUpgrade rejects a line that has no entry yet. No stats are
        // recalculated and OnUpgrade is not raised.
        _upgrades[line.Id] = Math.Clamp(line.StartLevel, 0, levels.Count);
        _origin.Upgrades[line.Id] = _upgrades[line.Id];
    }

    /// <summary>
    /// Changes the given wrappers in place. RecalculateStats calls it again for each bought line,
    /// which is how a changed card bonus reaches the stats.
    /// </summary>
    private void ApplyIncomeBonus(string upgradeId, List<BuildingUpgradeLevelInfoWrapper> levels)
    {
        var bonus = CardBonuses.GetBuildingUpgradeStatBonus(upgradeId, BuildingPrimaryStatType.Income);
        foreach (var level in levels)
        {
            level.SetPetBonusValue(BuildingPrimaryStatType.Income, bonus);
            level.RecalculateStats();
        }
    }

    /// <summary>
    /// Counts the levels whether or not the building is open: the constructor uses the sum as the
    /// purchase energy, and CalculateConsumption replaces it with 0 while the building is closed.
    /// </summary>
    private int ConsumptionOfLevels()
    {
        var total = _economy.BaseConsumption;
        foreach (var (upgradeId, level) in _upgrades)
            total += ConsumptionAt(upgradeId, level);

        return total;
    }

    /// <summary>
    /// The level is the one to be reached and must have a record, so it runs from 1 to the line's
    /// top.
    /// </summary>
    private bool HasMagicForLevel(string upgradeId, int level) =>
        _energySystem.IsEnoughEnergy(ConsumptionAt(upgradeId, level - 1), ConsumptionAt(upgradeId, level));

    /// <summary>
    /// A record holds the line's whole consumption at that level, not the increase: with 2 at level
    /// 1 and 5 at level 2, a line at level 2 consumes 5, not 7. A record without the stat counts as
    /// 0, and the cast drops any fraction.
    /// </summary>
    private int ConsumptionAt(string upgradeId, int level) => level == 0
        ? 0
        : (int)_origin.UpgradeLevels[upgradeId][level - 1].Info.Stats.GetValueOrDefault(BuildingPrimaryStatType.Consumption);
}
