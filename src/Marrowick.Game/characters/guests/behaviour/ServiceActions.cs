/*
 * Minute steps that keep a guest busy: visiting a service, enjoying a pastime in a service
 * building, or using a place in its own room. The first two draw service types at random, trying
 * those with free places first and those without in a second pass. The third hands a chooser to
 * the interaction, which picks among the free places of the room. All three judge success by the
 * guest's state: once it is no longer Idle they return true and the chain stops. Visits are
 * recorded later, in callbacks. The static lists are refilled on each run and hold nothing between
 * guests.
 */
namespace Marrowick.Characters;

/// <summary>Picks a service the guest still wants today and goes there; a busy one is tried after the free ones.</summary>
public sealed class AITryService : BehaviourActionBase
{
    private const double RecentVisitMinutes = 30;

    // Scratch lists: the minute chains never run twice at once.
    private static readonly List<BuildingServiceType> Candidates = [];
    private static readonly List<BuildingServiceType> Busy = [];

    public int MaxNServicesPerDay { get; init; } = 5;

    public int TotalServicesPerDay { get; init; } = 3;

    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        var total = 0;
        foreach (var count in ai.VisitedServicesToday.Values)
            total += count;

        // The total over all types is checked before the limit per type. With the defaults, visits
        // of 2 and 1 add up to 3 and end the step, though neither type is near 5.
        if (total >= TotalServicesPerDay)
            return false;

        Candidates.Clear();
        Busy.Clear();
        foreach (var type in ai.LocationServices)
        {
            if (ai.NeedVisitService(type) && ai.VisitedServicesToday.GetValueOrDefault(type) < MaxNServicesPerDay)
                Candidates.Add(type);
        }

        var services = Get.Service<ServiceBuildingsSystem>();
        var places = Get.Service<InteractableObjectsSystem>();
        while (Candidates.Count > 0)
        {
            var type = TakeRandom(Candidates);
            var free = places.GetFreePlacesCount(services.GetBuilding(type), ai.InteractableObjectActorType, InteractableObjectActionType.Generic);
            // A full service is only put aside here. One that TryVisit turns down is dropped for
            // this run, as it is in neither list any more.
            if (free == 0)
                Busy.Add(type);
            else if (TryVisit(ai, type, Candidates))
                break;
        }

        // Nothing free was taken, so the guest may now join a queue. The building must exist and
        // have at least one active place for this kind of guest, or there would be nothing to wait
        // for.
        while (ai.State == GuestCharacterState.Idle && Busy.Count > 0)
        {
            var type = TakeRandom(Busy);
            if (services.GetBuilding(type) is { } building
                && places.GetActiveCount(ai.InteractableObjectActorType, InteractableObjectActionType.Generic, building) > 0
                && TryVisit(ai, type, Busy))
            {
                break;
            }
        }

        return ai.State != GuestCharacterState.Idle;
    }

    /// <summary>
    /// Removes what it draws, so each entry is tried once and the calling loops come to an end. The
    /// list must not be empty.
    /// </summary>
    internal static BuildingServiceType TakeRandom(List<BuildingServiceType> types)
    {
        var index = Rng.Range(0, types.Count);
        var type = types[index];
        types.RemoveAt(index);
        return type;
    }

    private static bool TryVisit(GuestCharacterAI ai, BuildingServiceType type, List<BuildingServiceType> remaining)
    {
        // The drawn type has already left the list, so the last visited service is skipped only
        // while two or more others remain. With one other left it may be visited again.
        if (type == ai.LastVisitedService && remaining.Count > 1)
            return false;

        // Within 30 minutes of the last visit, a draw above 0.5 skips the type: after a visit at
        // 10:00, the draw matters at 10:29 but no longer at 10:30.
        if (ai.GetLastVisitTime(type) is { } last && (ai.GameTime - last).TotalMinutes < RecentVisitMinutes && Rng.Value > 0.5f)
            return false;

        return ai.TryService(type, InteractableObjectActionType.Generic, result =>
        {
            // Set whatever the result, so a failed attempt also makes the guest prefer another
            // service next time. Only a success is recorded as a visit and reported to the
            // building.
            ai.LastVisitedService = type;
            if (result != GuestActionResult.Success)
                return;

            ai.HandleVisitedService(type);
            Get.Service<ServiceBuildingsSystem>().GetBuilding(type)?.SuccessfulUseAction(ai.Character);
        }, usingRandomInteractable: true);
    }
}

/// <summary>Now and then, a pastime instead of a service. It is free, and never twice in a row.</summary>
public sealed class AITryEntertainment : BehaviourActionBase
{
    private static readonly List<BuildingServiceType> Candidates = [];
    private static readonly List<BuildingServiceType> Busy = [];

    public float EntertainmentChance { get; init; } = 1;

    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        // Checked before any list is touched; a higher EntertainmentChance lets more draws
        // through.
        if (ai.LastTargetAction == InteractableObjectActionType.Entertainment || Rng.Value > EntertainmentChance)
            return false;

        var services = Get.Service<ServiceBuildingsSystem>();
        var places = Get.Service<InteractableObjectsSystem>();
        Candidates.Clear();
        // Every service of the location is a candidate here; neither the guest's needs nor the
        // daily limits are asked.
        Candidates.AddRange(ai.LocationServices);
        Busy.Clear();
        while (Candidates.Count > 0)
        {
            var type = AITryService.TakeRandom(Candidates);
            var free = places.GetFreePlacesCount(services.GetBuilding(type), ai.InteractableObjectActorType, InteractableObjectActionType.Entertainment);
            if (free == 0)
                Busy.Add(type);
            else if (Visit(ai, type))
                break;
        }

        while (ai.State == GuestCharacterState.Idle && Busy.Count > 0)
        {
            var type = AITryService.TakeRandom(Busy);
            if (services.GetBuilding(type) is { } building
                && places.GetActiveCount(ai.InteractableObjectActorType, InteractableObjectActionType.Entertainment, building) > 0
                && Visit(ai, type))
            {
                break;
            }
        }

        return ai.State != GuestCharacterState.Idle;
    }

    private static bool Visit(GuestCharacterAI ai, BuildingServiceType type) =>
        ai.TryService(type, InteractableObjectActionType.Entertainment, result =>
        {
            // Clearing this lets the next service be of any type, including the one visited before
            // the pastime.
            ai.LastVisitedService = null;
            if (result == GuestActionResult.Success)
                ai.HandleVisitedService(type);
        }, usingRandomInteractable: true);
}

/// <summary>Passes the time in the guest's own room, at a place it has not used in the last quarter hour.</summary>
public sealed class AITryHomeActions : BehaviourActionBase
{
    private const float RetrySeconds = 2;
    private static readonly TimeSpan Rest = TimeSpan.FromMinutes(15);
    private static readonly List<InteractableObject> Offered = [];
    private static readonly List<float> Weights = [];

    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        if (ai.HomeRoom is not { } room)
            return false;

        ai.TryQueueInteract(ai, room, InteractableObjectActionType.Generic, result =>
        {
            // Any result but success, an interruption included, makes the guest wait before it
            // tries again.
            if (result != GuestActionResult.Success)
                ai.Wait(RetrySeconds);
        }, freeObjectAfterInteract: true, GuestCharacterState.Idle, free => Choose(ai, free));
        return ai.State != GuestCharacterState.Idle;
    }

    private static InteractableObject? Choose(GuestCharacterAI ai, IReadOnlyList<InteractableObject> free)
    {
        Offered.Clear();
        Weights.Clear();
        foreach (var place in free)
        {
            // A place never used is offered at once. The comparison is strict: one last used at
            // 10:00 is still left out at 10:15 and comes back just after.
            if (ai.GetLastInteractionTime(place) is not { } last || ai.GameTime - last > Rest)
            {
                Offered.Add(place);
                Weights.Add(place.Weight);
            }
        }

        // Null tells the caller that no place suits, even though some are free.
        if (Offered.Count == 0)
            return null;

        // Both lists are filled together, so the rolled index fits Offered as well. A negative
        // index means the roll chose nothing, and the last place is taken instead.
        var index = RandomUtil.RollChances(Weights);
        return Offered[index < 0 ? ^1 : index];
    }
}
