namespace Marrowick.World;

/// <summary>A fishing spot of the fishing event: every guest served here also lands a catch.</summary>
public sealed class FishingBuilding(string id, FishingBuildingEconomy economy, Vector3 position, Vector3 entrance)
    : ServiceBuilding(id, economy, position, entrance)
{
    public FishingBuildingEconomy FishingEconomy { get; } = economy;

    /// <summary>Counted as production, so that no card bonus for entertainment applies.</summary>
    public override BuildingType BuildingType => BuildingType.Production;

    public override void SuccessfulUseAction(IServedGuest guest)
    {
        var success = new EventFishingActionSuccess { FishingBuildingEconomy = FishingEconomy, Transform = guest.Transform };
        ViewEventBus.Publish(success);
        base.SuccessfulUseAction(guest);
    }
}
