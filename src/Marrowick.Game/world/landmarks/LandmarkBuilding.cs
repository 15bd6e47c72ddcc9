namespace Marrowick.World;

/// <summary>The landmark of the loaded location; it sells the next tier.</summary>
public sealed class LandmarkBuilding(LandmarkEconomyData economy, LandmarkBuildingViewOrigin origin)
{
    private readonly CurrencySystem _currencySystem = Get.Service<CurrencySystem>();

    /// <summary>A tier was paid for; it will be done at the given UTC time.</summary>
    public event Action<DateTime>? OnBuildStart;

    public LandmarkBuildingViewOrigin ViewOrigin { get; } = origin;

    /// <summary>The tier that is being built or comes next; none when the landmark is complete.</summary>
    public LandmarkUpgradeEconomy? NextTier => economy.LandmarkUpgrades.ElementAtOrDefault(ViewOrigin.CurrentLevel.Value);

    /// <summary>Notes in a location's saved record that it has a landmark.</summary>
    public static void LoadFromModel(LandmarkModel? model) => model?.IsLocationContainLandmark = true;

    public bool TryStartBuild()
    {
        if (NextTier is not { } tier)
        {
            Log.Warning("Landmark  already has max level. Could not increment.");
            return false;
        }

        if (Get.ViewVars.GlobalLocationStars.Value < economy.RequiredStar)
        {
            Log.Warning("Landmark  locked by stars.");
            return false;
        }

        var currency = tier.HardCurrency ? CurrencyType.Hard : CurrencyType.Soft;
        if (!_currencySystem.TryWasteCurrency(currency, tier.PurchasePrice, ResourceMechanicsNaming.Type_Building, []))
            return false;

        OnBuildStart?.Invoke(Clock.UtcNow.AddMinutes(tier.Minutes));
        return true;
    }
}
