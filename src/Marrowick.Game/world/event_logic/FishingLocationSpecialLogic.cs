/*
 * Answers each successful catch reported on the view bus by paying out the spot's resource and
 * then drawing at most one collectible, with a world label for each. Alongside that it keeps a
 * comma-separated list of catchable ids in the location's time-limited data, refreshed when the
 * logic subscribes and again after a building purchase. Progress is the amount of fish currently
 * held, and 0 when there is no event data.
 */
namespace Marrowick.World;

/// <summary>Turns every guest's catch into fish, and now and then into a collectible.</summary>
public sealed class FishingLocationSpecialLogic : LocationSpecialLogic
{
    /// <summary>The saved list of this event's fish, from which the catch is estimated once the event is over.</summary>
    public const string FishIdsKey = "FishingEventFishIds";

    private const float LabelSeconds = 1f;
    private const float LabelDistance = 1.5f;
    private const float ResourceLabelHeight = 1.2f;
    private const float CollectibleLabelHeight = 2.2f;

    private readonly CollectibleService _collectibles = Get.Service<CollectibleService>();

    public override float GetProgressValue() =>
        FindEventData(LocationType.FishingEvent)?.ResourcesCurrent.GetValueOrDefault(ResourceType.Fish) ?? 0f;

    protected override void OnSubscribe(EventLocationLoaded loaded)
    {
        SubscribeOnView<EventFishingActionSuccess>(OnCollectibleObtainRequested);
        Subscribe<EventBuildingPurchased>(_ => UpdateLocationAvailableFish(loaded.Model));
        UpdateLocationAvailableFish(loaded.Model);
    }

    /// <summary>
    /// With open spots offering a,b and b,c, and a and b unavailable, the duplicates collapse to
    /// a,b,c and the list written is a,c.
    /// </summary>
    private void UpdateLocationAvailableFish(LocationModel model)
    {
        // The first fish is kept even out of season, so that the list is never empty.
        var ids = Get.Service<BuildingsSystem>().GetBuildingsOfType<FishingBuilding>()
            .Where(spot => spot.IsOpen)
            .SelectMany(spot => spot.FishingEconomy.CollectibleItems)
            .Distinct()
            .Where((id, index) => index == 0 || _collectibles.GetCollectibleItemViewOriginById(id) is { IsAvailable.Value: true })
            .ToList();
        // While no open spot has items, the list already stored is left alone rather than replaced
        // by an empty one.
        if (ids.Count > 0)
            model.TimeLimitedData.CustomEventKey[FishIdsKey] = string.Join(',', ids);
    }

    private void OnCollectibleObtainRequested(EventFishingActionSuccess success)
    {
        var spot = success.FishingBuildingEconomy;
        var (type, amount) = (spot.ResourceGenerationType, spot.ResourceGeneration);
        ViewEventBus.Publish(new EventResourceIncomeProduced { ResourceType = type, ResourceAmount = amount, IsCapped = false });
        ViewEventBus.Publish(new EventRequestResourcesIncomeWorldAnimation
        {
            ResourceType = type,
            Amount = amount,
            Position = LabelPosition(success.Transform, ResourceLabelHeight),
            Duration = LabelSeconds,
        });

        // The resource above is paid either way; only the collectible depends on the draw.
        if (DrawCollectible(spot.CollectibleItems) is not { } caught)
            return;

        ViewEventBus.Publish(new EventCollectibleObtain { CollectibleId = caught.CollectibleId, Count = 1 });
        ViewEventBus.Publish(new EventRequestCollectibleIncomeWorldAnimation
        {
            CollectibleId = caught.CollectibleId,
            RarityType = caught.RarityType,
            Amount = 1,
            Position = LabelPosition(success.Transform, CollectibleLabelHeight),
            Duration = LabelSeconds,
        });
    }

    private CollectibleItemViewOrigin? DrawCollectible(List<string> pool)
    {
        // One roll is compared with running sums, so the order of the items sets each one's band.
        // With chances 0.1 and 0.25, a roll of 0.08 takes the first, 0.3 the second (sum 0.35),
        // and 0.6 nothing.
        var roll = Rng.Value;
        var chances = 0f;
        foreach (var item in _collectibles.GetAvailableItemsFromPool(pool))
        {
            chances += item.DropChance;
            if (roll <= chances)
                return item;
        }

        return null;
    }

    private static Vector3 LabelPosition(Node angler, float height) =>
        angler.Position + height * angler.Up + LabelDistance * angler.Forward;
}
