namespace Marrowick.Progression;

/// <summary>
/// Fires when a building of a location is bought or, in affordable mode, while it is closed and both the coins and the
/// magic for it are there: a lesson that asks the player to buy it must not point at a greyed button.
/// </summary>
public sealed class TutorialTrigger_BuildingPurchase(string moduleId, TutorialTriggerData_BuildingPurchase data)
    : TutorialTrigger<TutorialTriggerData_BuildingPurchase>(moduleId, data)
{
    private Building? _building;

    private static bool IsAtLocation(string locationId) => Get.ViewVars.CurrentLocationId.Value == locationId;

    public override void Init()
    {
        base.Init();
        if (Data.IsTriggerWhenPurchaseAvailable)
        {
            Subscribe<EventLocationBuildingsLoaded>(_ => _building = Get.Service<BuildingsSystem>().GetBuildingById(Data.BuildingId));
        }
        else
        {
            Subscribe<EventBuildingPurchased>(purchase =>
                CanTriggerTutor |= IsAtLocation(Data.LocationId) && purchase.BuildingId == Data.BuildingId);
        }
    }

    public override bool TryTriggerTutorial()
    {
        if (Data.IsTriggerWhenPurchaseAvailable)
            CanTriggerTutor = IsAffordable();

        return base.TryTriggerTutorial();
    }

    public override void Deinit()
    {
        base.Deinit();
        _building = null;
    }

    private bool IsAffordable() =>
        IsAtLocation(Data.LocationId)
        && _building is { State: BuildingState.Closed } building
        && building.GetViewOrigin().BuildingPurchasePrice.Value is var price and > 0
        && price <= Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Soft)
        && Get.Service<EnergySystem>().IsEnoughEnergy((int)building.PurchaseEnergy);
}

/// <summary>Fires once a location has at least so many stars.</summary>
public sealed class TutorialTrigger_LocationTravel(string moduleId, TutorialTriggerData_LocationTravel data)
    : TutorialTrigger<TutorialTriggerData_LocationTravel>(moduleId, data)
{
    public override void Init()
    {
        base.Init();
        Subscribe<EventLocationStarsChanged>(change =>
            CanTriggerTutor |= change.LocationId == Data.LocationId && change.StarsAmount >= Data.StarsRequirement);
    }
}

/// <summary>Fires after something went into the inventory.</summary>
public sealed class TutorialTrigger_Inventory(string moduleId, TutorialTriggerData_Inventory data)
    : TutorialTrigger<TutorialTriggerData_Inventory>(moduleId, data)
{
    public override void Init()
    {
        base.Init();
        Subscribe<EventInventoryItemAdded>(_ => CanTriggerTutor = true);
    }
}

/// <summary>Fires after a collectible was found while playing; what came while the game was closed does not count.</summary>
public sealed class TutorialTrigger_CollectibleItem(string moduleId, TutorialTriggerData_CollectibleItem data)
    : TutorialTrigger<TutorialTriggerData_CollectibleItem>(moduleId, data)
{
    public override void Init()
    {
        base.Init();
        SubscribeOnView<EventCollectibleObtain>(obtained => CanTriggerTutor |= !obtained.IsOfflineObtain);
    }
}

/// <summary>
/// Fires while all the magic of a location is in use, the moment at which every upgrade that needs more stops. The
/// sums change with every purchase, so they are looked at anew at each asking.
/// </summary>
public sealed class TutorialTrigger_EnergyShortage(string moduleId, TutorialTriggerData_EnergyShortage data)
    : TutorialTrigger<TutorialTriggerData_EnergyShortage>(moduleId, data)
{
    public override bool TryTriggerTutorial()
    {
        var vars = Get.ViewVars;
        CanTriggerTutor = vars.CurrentLocationId.Value == Data.LocationId
            && vars.TotalEnergy.Value > 0 && vars.TotalConsumption.Value >= vars.TotalEnergy.Value;
        return base.TryTriggerTutorial();
    }
}

/// <summary>Makes the trigger for a module's trigger data.</summary>
public static class TutorialTriggerFactory
{
    /// <summary>None for no data, or for data of no known kind.</summary>
    public static ITutorialTrigger? CreateTutorialTrigger(string id, TutorialTriggerData? data) => data switch
    {
        TutorialTriggerData_BuildingPurchase kind => new TutorialTrigger_BuildingPurchase(id, kind),
        TutorialTriggerData_LocationTravel kind => new TutorialTrigger_LocationTravel(id, kind),
        TutorialTriggerData_Inventory kind => new TutorialTrigger_Inventory(id, kind),
        TutorialTriggerData_CollectibleItem kind => new TutorialTrigger_CollectibleItem(id, kind),
        TutorialTriggerData_EnergyShortage kind => new TutorialTrigger_EnergyShortage(id, kind),
        _ => null,
    };
}
