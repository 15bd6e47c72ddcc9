namespace Marrowick.Characters;

/// <summary>Gives phases of a use an animation of their own.</summary>
public sealed class InteractableObjectParam_ActionStates(params InteractableStateParams[] states) : InteractableObjectViewParam
{
    public InteractableStateParamsData GetInteractableActionState(InteractableActionType type)
    {
        foreach (var state in states)
        {
            if (state.ActionType == type)
                return new InteractableStateParamsData(Node, state);
        }

        return new InteractableStateParamsData(Node, null);
    }
}

/// <summary>How one phase of a use looks.</summary>
public sealed record InteractableStateParams(InteractableActionType ActionType, string AnimationKey)
{
    /// <summary>How many seconds a guest holds its closing state.</summary>
    public float Duration { get; init; } = -1;

    public bool UseAnimations => AnimationKey.Length > 0;

    /// <summary>An employee turns to face the way the state's node does.</summary>
    public bool OverrideRotation { get; init; }
}

/// <summary>A phase, when the place has it, and the node that holds it.</summary>
public sealed record InteractableStateParamsData(Node View, InteractableStateParams? Data);
