namespace Marrowick.UI;

/// <summary>Where an element or a popup stands between hidden and shown.</summary>
public enum UIElementState
{
    Closed,
    Opened,
    TransitionClose,
    TransitionOpen,
}

/// <summary>The transition that an animation is asked to play.</summary>
public enum UITransitionTrigger
{
    Open,
    Close,
}
