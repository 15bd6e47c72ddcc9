namespace Marrowick.Progression;

/// <summary>A tutorial module started or a chain ended; an empty id stands for none.</summary>
public sealed class EventTutorialModuleChanged : EventBase
{
    public string PrevModuleId { get; init; } = "";

    public string CurrentModuleId { get; init; } = "";
}

/// <summary>A chain of tutorial modules ended with the named module.</summary>
public sealed class EventTutorialModuleCompleted : EventBase
{
    public string CompletedModuleId { get; init; } = "";
}

/// <summary>A tutorial step started; steps count from 0.</summary>
public sealed class EventTutorialStepExecuted : EventBase
{
    public string ModuleId { get; init; } = "";

    public int StepNumber { get; init; }
}

/// <summary>View bus: a tutorial step finished; steps count from 0.</summary>
public sealed class EventCompleteTutorialStep : EventBase
{
    public string Module { get; init; } = "";

    public int Step { get; init; }
}

/// <summary>View bus: an element that tutorials point at came on screen or went.</summary>
public sealed class EventRegisterTutorialElement : EventBase
{
    public bool IsRegistering { get; init; }

    public TutorialElementType TutorialElementType { get; init; }

    public required TutorialElement TutorialElement { get; init; }
}
