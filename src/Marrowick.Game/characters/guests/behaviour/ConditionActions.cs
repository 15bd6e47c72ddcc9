namespace Marrowick.Characters;

/// <summary>Stops the chain while the tutorial has switched the guest's own decisions off.</summary>
public sealed class AIIsDecisionAiStopped : BehaviourActionBase
{
    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime) => !ai.Character.IsDecisionAiActive;
}

/// <summary>Stops the chain for a guest that has no room or is on its way out.</summary>
public sealed class AICheckIsLeavingRegularGuest : BehaviourActionBase
{
    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime) => ai.HomeRoom is null || ai.IsLeaving;
}

/// <summary>Sends a guest without a room away.</summary>
public sealed class AILeaveIfNotCheckedIn : BehaviourActionBase
{
    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        if (ai.HomeRoom is not null)
            return false;

        ai.LeaveLocation();
        return true;
    }
}

/// <summary>Stops the chain while the guest is still willing to wait in its queue.</summary>
public sealed class AIIsWaitInQueue : BehaviourActionBase
{
    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime) =>
        ai.QueuingTimeoutTime is { } timeout && gameTime <= timeout;
}

/// <summary>Gives up the queue the guest stands in.</summary>
public sealed class AILeaveQueue : BehaviourActionBase
{
    public override bool TryExecuteWithGameTime(GuestCharacterAI ai, TimeSpan gameTime)
    {
        if (!ai.TryLeaveQueue())
            return false;

        ai.QueuingTimeoutTime = null;
        if (!ai.IsLeaving)
            ai.StateMachine.Switch(GuestCharacterState.Idle);

        return true;
    }
}
