/*
 * Turns a view request into one visible response, depending on the location's stars and the popups
 * on screen. Normally it searches the open buildings for the cheapest coin upgrade and publishes a
 * hint on the view bus, switching to the magic tower when magic is what holds that upgrade back.
 * When no such upgrade is left, it opens the management window and points at the cheapest building
 * still to be bought.
 */
namespace Marrowick.World;

/// <summary>Answers a tap on the stars by pointing at the cheapest step towards the next one.</summary>
public sealed class CheapUpgradeCalculationService : Service
{
    /// <summary>
    /// Kept apart from the MaxLocationStars setting that LocationStarsSystem counts with, so a new
    /// maximum has to be made in both places.
    /// </summary>
    private const int FinishedLocationStars = 5;

    private LocationsSystem _locationsSystem = null!;
    private BuildingsSystem _buildingsSystem = null!;

    public override void Init()
    {
        _locationsSystem = Get.Service<LocationsSystem>();
        _buildingsSystem = Get.Service<BuildingsSystem>();
        SubscribeOnView<EventRequestShowCheapUpgrade>(OnShowCheapUpgradeRequested);
    }

    private void OnShowCheapUpgradeRequested(EventRequestShowCheapUpgrade request)
    {
        var popups = PopupManager.Instance;
        // An unknown location yields null, which does not equal 5, so the request falls through to
        // the other branches.
        if (_locationsSystem.GetLocation(Get.ViewVars.CurrentLocationId.Value)?.CurrentStars.Value == FinishedLocationStars)
        {
            popups.ShowPopup(PopupType.LocationsWindow);
        }
        else if (popups.GetIsBackPopups().Any())
        {
            // With such a popup on screen the tap only acts as a back press; no hint is given this
            // time.
            popups.OnBackButtonPress();
        }
        else if (!TryPointAtUpgrade())
        {
            popups.ShowPopup(PopupType.ManagementWindow, "");
            PointAtBuilding();
        }
    }

    private bool TryPointAtUpgrade()
    {
        var offers =
            from building in _buildingsSystem.Buildings
            where building.IsOpen
            let origin = building.GetViewOrigin()
            from line in building.Upgrades
            where !origin.IsUpgradeMaxLevel(line.Key) && !building.IsHardCurrencyUpgrade(line.Key)
            let cost = origin.GetBuildingUpgradeCostForLevel(line.Key, line.Value)
            select new { Building = building, UpgradeId = line.Key, Cost = cost };
        // The offers are a reference type, so MinBy gives null for an empty sequence instead of
        // throwing. On equal costs the first offer wins.
        if (offers.MinBy(offer => offer.Cost) is not { } cheapest)
            return false;

        // A level that the magic cannot carry is not where the next star comes from: the tower that makes more is.
        var (target, targetLine) = (cheapest.Building, cheapest.UpgradeId);
        // The switch needs a tower that exists and has a coin upgrade left; failing either, the
        // hint stays on the cheapest line.
        if (!target.HasMagicForNextLevel(targetLine)
            && _buildingsSystem.GetBuildingById(Get.Service<EnergySystem>().EnergyBuildingId) is { } tower
            && tower.GetCheapestUpgradeId(includePremium: false) is { Length: > 0 } towerUpgrade)
        {
            (target, targetLine) = (tower, towerUpgrade);
        }

        PointAtUpgrade(target, targetLine);
        return true;
    }

    private void PointAtUpgrade(Building building, string upgradeId) =>
        PublishOnView(new EventRequestShowHintOnBuildingUpgrade
        {
            BuildingId = building.BuildingId,
            UpgradeId = upgradeId,
            HintElementType = HintClickElementType.BuyUpgrade,
            HintElementPostfix = building.GetViewOrigin().BuildingViewType.ToString(),
        });

    private void PointAtBuilding()
    {
        var closed = _buildingsSystem.Buildings.Where(building => !building.IsOpen);
        // Null means that every building is bought, and then the management window opens without a
        // hint.
        if (closed.MinBy(building => building.PurchasePrice) is not { } cheapest)
            return;

        PublishOnView(new EventRequestShowHintOnBuildingUpgrade
        {
            HintElementType = cheapest is RoomBuilding ? HintClickElementType.BuyRoom : HintClickElementType.BuyService,
            HintElementPostfix = cheapest.EconomyId,
        });
    }
}
