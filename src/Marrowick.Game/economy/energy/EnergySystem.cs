/*
 * Keeps totals of magic made and used, fed by update events from generators and consumers, and
 * answers whether a purchase fits. An object joins its set the first time it sends an update, and
 * each update sums that whole set again and passes the total to the view variables. Loading a
 * location finds its energy building, and unloading empties both sets.
 */
namespace Marrowick.Economy;

/// <summary>The magic that the loaded location generates and consumes, and whether there is enough for more.</summary>
public sealed class EnergySystem : Service
{
    /// <summary>
    /// A set, so an object that reports many times is summed once, with its current value.
    /// </summary>
    private readonly HashSet<IEnergyGeneratingObject> _energyObjects = [];
    private readonly HashSet<IEnergyConsumptingObject> _consumptingObjects = [];
    private int _totalEnergy;
    /// <summary>
    /// May exceed _totalEnergy. With 12 used of 10, the upgrade check counts 0 as free, so a change
    /// that adds nothing fits, while the building check counts -2.
    /// </summary>
    private int _totalConsumption;
    private string _energyBuildingName = "";

    public override void Init()
    {
        Subscribe<EventEnergyGeneratingObjectUpdate>(update => OnGeneratorUpdated(update.EnergyObject));
        Subscribe<EventConsumptingObjectUpdate>(update => OnConsumerUpdated(update.ConsumptingObject));
        Subscribe<EventLocationLoaded>(loaded => FindEnergyBuilding(loaded.Economy));
        Subscribe<EventLocationUnloaded>(OnLocationUnloaded);
        SubscribeOnView<EventRequestShowEnergyBuilding>(ShowEnergyBuilding);
    }

    /// <summary>The building of the loaded location that makes its magic.</summary>
    public string EnergyBuildingId => _energyBuildingName;

    /// <summary>Whether an upgrade fits. One that consumes no more than before always does.</summary>
    public bool IsEnoughEnergy(int currConsumption, int requiredConsumption) =>
        _totalEnergy - Math.Min(Math.Max(_totalConsumption, 0), _totalEnergy) >= requiredConsumption - currConsumption;

    /// <summary>Whether a new building fits.</summary>
    public bool IsEnoughEnergy(int amount) => _totalEnergy - _totalConsumption >= amount;

    private void OnGeneratorUpdated(IEnergyGeneratingObject generator)
    {
        _energyObjects.Add(generator);
        _totalEnergy = _energyObjects.Sum(each => each.CalculateEnergy());
        ViewGuard.Set(Get.ViewVars.TotalEnergy, _totalEnergy);
    }

    private void OnConsumerUpdated(IEnergyConsumptingObject consumer)
    {
        _consumptingObjects.Add(consumer);
        _totalConsumption = _consumptingObjects.Sum(each => each.CalculateConsumption());
        ViewGuard.Set(Get.ViewVars.TotalConsumption, _totalConsumption);
    }

    /// <summary>
    /// Needs at least one energy record and a building that refers to the first one; Energy[0] or
    /// First throws otherwise.
    /// </summary>
    private void FindEnergyBuilding(LocationEconomy economy) =>
        _energyBuildingName = economy.OpenBuildingInfo.First(building => building.EconomyId == economy.Energy[0].Id).Name;

    /// <summary>
    /// Drops the old location's objects, so they don't count towards the sums of the next.
    /// </summary>
    private void OnLocationUnloaded(EventLocationUnloaded unloaded)
    {
        _energyObjects.Clear();
        _consumptingObjects.Clear();
    }

    private void ShowEnergyBuilding(EventRequestShowEnergyBuilding request)
    {
        // A request for the confirm popup isn't answered here.
        if (request.NeedShowConfirmPopup)
            return;

        PublishOnView(new EventRequestShowHintOnBuildingUpgrade
        {
            BuildingId = _energyBuildingName,
            UpgradeId = Get.Service<BuildingsSystem>().GetBuildingById(_energyBuildingName)?.GetCheapestUpgradeId(false),
            HintElementType = HintClickElementType.Disabled,
        });
    }
}
