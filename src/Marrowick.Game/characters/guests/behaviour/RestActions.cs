namespace Marrowick.Characters;

/// <summary>Sends a guest with a room to bed during the night.</summary>
public sealed class AITrySleep : BehaviourActionBase
{
    private const float RetrySeconds = 2;

    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        if (!IsNight(gameTime) || ai.HomeRoom is not { } room)
            return false;

        // A guest refused a bed waits a moment and becomes idle, or it would stay on its way for good.
        ai.TryQueueInteract(ai, room, InteractableObjectActionType.Sleep, result =>
        {
            if (result is GuestActionResult.NoPlaceInQueue or GuestActionResult.NoObjectToInteract)
                ai.Wait(RetrySeconds);
        }, freeObjectAfterInteract: false, GuestCharacterState.Sleeping, usingRandomInteractable: true);
        return true;
    }

    /// <summary>Whether the hour and minute lie in the night's sleep; seconds do not count.</summary>
    public static bool IsNight(TimeSpan gameTime) =>
        Get.Settings.Gameplay.AiSettings.SleepInterval.IsInInterval(TimeSpan.FromMinutes((int)gameTime.TimeOfDay().TotalMinutes));
}

/// <summary>Gets a guest up in the morning and out of its bed.</summary>
public sealed class AIWakeUp : BehaviourActionBase
{
    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        if (AITrySleep.IsNight(gameTime))
            return false;

        ai.StateMachine.Switch(GuestCharacterState.Idle);
        ai.LastInteractTarget?.Free(ai);
        return true;
    }
}

/// <summary>Checks a guest whose stay is over out at the reception, where it pays, and sends it on its way.</summary>
public sealed class AITryCheckOut : BehaviourActionBase
{
    public bool ForceCheckout { get; init; }

    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        if (!ai.NeedCheckout)
            return false;

        if (ForceCheckout)
        {
            CompleteCheckout(ai);
            return true;
        }

        if (Get.Service<ServiceBuildingsSystem>().GetBuilding(BuildingServiceType.Reception) is not { } reception)
        {
            Log.Error("Reception not found");
            return true;
        }

        ai.RiseGoToCheckOut();
        if (!reception.IsWorking)
        {
            CompleteCheckout(ai);
            return true;
        }

        ai.TryQueueInteract(ai, reception, InteractableObjectActionType.Generic, result =>
        {
            if (result != GuestActionResult.Interrupted)
                CompleteCheckout(ai);
        }, freeObjectAfterInteract: true, GuestCharacterState.Idle, usingRandomInteractable: false);
        return true;
    }

    private static void CompleteCheckout(GuestCharacterAI ai)
    {
        if (ai.HomeRoom is { } room)
        {
            Get.Service<RoomBuildingsSystem>().FreeRoom(room.BuildingId);
            ai.Character.CheckoutFromRoom();
            var income = Get.Settings.Economy.CheckoutIncome;
            Get.Service<CurrencySystem>().ModifyCurrency(CurrencyType.Soft, income, ResourceMechanicsNaming.Type_Income, "CharacterCheckout");
            ai.Character.ProduceIncomeAnimation(income, isBoosted: false);
        }

        ai.LeaveLocation();
    }
}
