namespace Marrowick.World;

/// <summary>Sells closed buildings. Requests name an economy record, because identical rooms share one.</summary>
public sealed class BuildingPurchaseService : Service
{
    private BuildingsSystem _buildingsSystem = null!;
    private CurrencySystem _currencySystem = null!;
    private EnergySystem _energySystem = null!;

    public override void Init()
    {
        _buildingsSystem = Get.Service<BuildingsSystem>();
        _currencySystem = Get.Service<CurrencySystem>();
        _energySystem = Get.Service<EnergySystem>();
        SubscribeOnView<EventRequestPurchaseBuilding>(OnPurchaseRequest);
    }

    private void OnPurchaseRequest(EventRequestPurchaseBuilding request)
    {
        foreach (var building in _buildingsSystem.Buildings)
        {
            if (building.IsOpen || building.EconomyId != request.EconomyId)
                continue;

            // TODO(#10): var price = building.PurchasePrice; (opening a room raises it)
            if (!TryPurchase(building))
                continue;

            // TODO(#10): VibrationManager.HapticVibrate()
            // TODO(#10): AnalyticsEvents.Build(building.BuildingId, price)
            // TODO(#10): AppRatingService.BuildTrigger(building.BuildingId)
            PublishOnView(new EventAudioTrigger { Key = building.EconomyId, IsHardCurrency = false });
            return;
        }
    }

    private bool TryPurchase(Building building)
    {
        if (!_energySystem.IsEnoughEnergy((int)building.PurchaseEnergy)
            || !_currencySystem.TryWasteCurrency(CurrencyType.Soft, building.PurchasePrice, "Building", [building.BuildingId]))
        {
            return false;
        }

        building.Open();
        Publish(new EventBuildingPurchased { BuildingId = building.BuildingId, EconomyId = building.EconomyId });
        return true;
    }
}
