namespace Marrowick.Economy;

/// <summary>What the two event locations share: one production building, and guests who need places to be served at.</summary>
public abstract class EventIncomeModel(LocationEconomy economy, LocationModel saved) : IncomeModel(economy)
{
    protected const float SecondsPerHour = 3600;

    protected static ParkingBuilding? Parking => Get.Service<BuildingsSystem>().GetBuildingOfType<ParkingBuilding>();

    /// <summary>Where the model leaves what is needed to settle the event if it ends while the player is elsewhere.</summary>
    protected IDictionary<string, string> SavedKeys => saved.TimeLimitedData.CustomEventKey;

    private static ProductionBuilding? Production => FindService(BuildingServiceType.Production) as ProductionBuilding;

    /// <summary>What is produced per in-game hour, averaged over the day. Also tells the building's menu its output.</summary>
    public static (ResourceType Type, float PerGameHour)? EstimateResources()
    {
        if (Production is not { } production)
            return null;

        var output = production.GetResourceIncomePerGameHour(ignoreBonuses: false);
        ViewGuard.Set(((ProductionBuildingViewOrigin)production.ViewOrigin).ProductionAmount, output);
        return (production.ResourceIncomeType, output * WorkingHoursOf(production) / HoursPerDay);
    }

    /// <summary>What is produced in one working hour.</summary>
    protected static float Output(bool forBase) => Production?.GetResourceIncomePerGameHour(forBase) ?? 0;

    protected static float? ServiceDurationOf(Building? building) =>
        building?.GetSecondaryStatValue(BuildingSecondaryStatType.ServiceDuration);

    /// <summary>In-game minutes between the arrivals of a group at the current progress; 0 when none come.</summary>
    protected float ArrivalInterval(InteractableObjectActorType actor, bool isMount) =>
        Economy.GuestSpawnData.Find(group => group.ActorType == actor && group.IsMount == isMount)
            ?.GetSpawnTime(StarsProgress) ?? 0;

    /// <summary>Whether any place of a building, unlocked or not, is meant for this actor.</summary>
    protected bool Admits(Building building, InteractableObjectActorType actor) =>
        PlacesOf(building).Any(place => KindOf(place)?.ActorType.Contains(actor) == true);

    /// <summary>The unlocked service places of an open building, for one actor or for any.</summary>
    protected int CountPlaces(Building? building, InteractableObjectActorType? actor = null)
    {
        if (building is not { State: BuildingState.Open })
            return 0;

        return PlacesOf(building).Count(place =>
            KindOf(place) is { ActionType: InteractableObjectActionType.Generic } kind
            && (actor is null || kind.ActorType.Contains(actor.Value))
            && IsUnlocked(place, building));
    }

    private static bool IsUnlocked(InteractablePlaceEconomy place, Building building) =>
        string.IsNullOrEmpty(place.OriginBuildingUpgradeId)
        || building.GetUpgradeLevel(place.OriginBuildingUpgradeId) >= place.OriginBuildingUpgradeRequiredLevel;

    private IEnumerable<InteractablePlaceEconomy> PlacesOf(Building building) =>
        Economy.InteractablePlaces.Where(place => place.OriginBuildingId == building.BuildingId);

    private InteractableObjectEconomy? KindOf(InteractablePlaceEconomy place) =>
        Economy.InteractableObjects.Find(kind => kind.Name == place.EconomyId);
}
