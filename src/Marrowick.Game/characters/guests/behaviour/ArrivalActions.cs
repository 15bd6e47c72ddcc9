/*
 * Steps that a guest goes through on arrival: choosing its way out, passing the parking gate,
 * parking and checking in. A step returns false when it does not apply, so the list moves on, and
 * true once it has started something or the list must stop. The gate, parking and check-in steps
 * only start an interaction, and its result reaches them later in a callback. After the gate and
 * after parking that callback calls InitAction to carry on with the arrival; any other result
 * there makes the guest leave.
 */
namespace Marrowick.Characters;

/// <summary>Leaves by the way of the guest's kind: mounted when it owns a vehicle, on foot otherwise.</summary>
public sealed class AISetNewExitPosition : BehaviourActionBase
{
    public override bool TryExecute(GuestCharacterAI ai)
    {
        // Ownership picks the route, not whether the guest is riding, so the vehicle must be
        // assigned before this step runs.
        var route = Get.Service<LocationLoadService>().CurrentLocationView
            .GetSpawnPosition(ai.InteractableObjectActorType, ai.Character.OwnedTransport.Value is not null);
        ai.ExitPosition = route.ExitPosition.Position;
        return false;
    }
}

/// <summary>Takes a rider, or with <see cref="UseGateWithoutMount"/> anyone, through the parking gate once.</summary>
public sealed class AIUseGate : BehaviourActionBase
{
    public bool UseGateWithoutMount { get; init; }

    public override bool TryExecute(GuestCharacterAI ai)
    {
        if (ai.HomeRoom is not null || (ai.Character.CurrentTransport.Value is null && !UseGateWithoutMount))
            return false;

        // The gate is still the last target when the callback below calls InitAction, and this
        // check keeps the guest from queueing for it again.
        if (ai.LastInteractTarget?.ActionType == InteractableObjectActionType.ParkingGate)
            return false;

        if (Get.Service<BuildingsSystem>().GetBuildingOfType<ParkingBuilding>() is not { } parking)
            return false;

        var gateQueue = Get.Service<InteractableObjectsSystem>().GetParkingGateQueue();
        ai.TryQueueInteract(ai, parking, InteractableObjectActionType.ParkingGate, result =>
        {
            if (result == GuestActionResult.Success)
                ai.InitAction();
            else
                ai.LeaveLocation();
        }, freeObjectAfterInteract: true, GuestCharacterState.Idle, usingRandomInteractable: true,
            gateQueue?.GetLastQueuePlacePosition());
        return true;
    }
}

/// <summary>Parks the guest's vehicle on a bay and pays for it; a guest that finds none rides off annoyed.</summary>
public sealed class AIParkTransport : BehaviourActionBase
{
    public override bool TryExecute(GuestCharacterAI ai)
    {
        if (ai.Character.CurrentTransport.Value is not { } transport || ai.HomeRoom is not null)
            return false;

        if (Get.Service<BuildingsSystem>().GetBuildingOfType<ParkingBuilding>() is not { } parking)
            return false;

        // The vehicle, not the guest, takes the bay, and it keeps the bay afterwards because
        // freeObjectAfterInteract is false. The step returns true before the half second is over,
        // so no later step starts meanwhile.
        ai.Wait(0.5f, () => ai.TryQueueInteract(transport, parking, InteractableObjectActionType.Generic, result =>
        {
            if (result != GuestActionResult.Success)
            {
                ai.Character.ViewOrigin.TriggerNoParkingPlaces();
                ai.LeaveLocation();
                return;
            }

            // The current target may already be cleared when the result arrives; the previous
            // value then still gives the bay.
            if ((ai.CurrentInteractTarget.Value ?? ai.CurrentInteractTarget.PreviousValue) is { } bay)
                transport.Park(bay);

            var income = parking.GetActiveIncome(ignoreBonuses: false);
            Get.Service<CurrencySystem>().ModifyCurrency(CurrencyType.Soft, income, ResourceMechanicsNaming.Type_Income, "CharacterIncome(Parking)");
            ai.Character.ProduceIncomeAnimation(income, isBoosted: false);
            ai.ParkTransport();
            ai.InitAction();
        }, freeObjectAfterInteract: false, GuestCharacterState.Idle, usingRandomInteractable: true));
        return true;
    }
}

/// <summary>Checks in at the reception for the first clean free room that holds the guest and its companions.</summary>
public sealed class AITryCheckIn : BehaviourActionBase
{
    public override bool TryExecute(GuestCharacterAI ai)
    {
        if (ai.HomeRoom is not null)
            return false;

        if (Get.Service<ServiceBuildingsSystem>().GetBuilding(BuildingServiceType.Reception) is not { } reception)
        {
            Log.Error("Reception not found");
            return true;
        }

        ai.TryQueueInteract(ai, reception, InteractableObjectActionType.Generic, result =>
        {
            switch (result)
            {
                // An interrupted check-in matches no case, so nothing here sends that guest away.
                case GuestActionResult.NoPlaceInQueue or GuestActionResult.NoObjectToInteract:
                    ai.LeaveLocation();
                    break;
                case GuestActionResult.Success:
                    // The guest counts too: with two companions it needs a room with a capacity of
                    // at least 3. Rooms are searched only after the reception has been used, so a
                    // guest can queue there and still find none.
                    var beds = ai.Character.Companions.Count + 1;
                    if (Get.Service<RoomBuildingsSystem>().TryOccupyRoom(room => !room.IsDirty && room.RoomCapacity >= beds, out var room))
                    {
                        ai.CompleteCheckin(room);
                        break;
                    }

                    ai.LeaveLocation();
                    ai.Character.TriggerNervous(BuildingServiceType.Reception);
                    break;
            }
        }, freeObjectAfterInteract: true, GuestCharacterState.Idle, usingRandomInteractable: false);
        return true;
    }
}
