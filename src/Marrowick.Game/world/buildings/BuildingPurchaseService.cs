/*
 * Handles a request from the view bus by walking the buildings in order and buying the first
 * closed one of the requested record that energy and coins allow. Opening and its message come
 * first; vibration, analytics, the rating trigger and the sound follow only after a successful
 * purchase. Init must run before a request arrives, since it fetches the systems used here.
 */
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

            // Opening a room raises its price.
            var price = building.PurchasePrice;
            if (!TryPurchase(building))
                continue;

            VibrationManager.HapticVibrate();
            Get.Analytics.Build(building.BuildingId, price);
            Get.Service<AppRatingService>().BuildTrigger(building.BuildingId);
            PublishOnView(new EventAudioTrigger { Key = building.EconomyId, IsHardCurrency = false });
            return;
        }
    }

    private bool TryPurchase(Building building)
    {
        // Energy is tested first: when it is short, the || stops there and no coins are taken.
        if (!_energySystem.IsEnoughEnergy((int)building.PurchaseEnergy)
            || !_currencySystem.TryWasteCurrency(CurrencyType.Soft, building.PurchasePrice, ResourceMechanicsNaming.Type_Building, [building.BuildingId]))
        {
            return false;
        }

        // Opens before publishing, because listeners such as the fishing logic collect their data
        // from buildings that are already open.
        building.Open();
        Publish(new EventBuildingPurchased { BuildingId = building.BuildingId, EconomyId = building.EconomyId });
        return true;
    }
}
