namespace Marrowick.Progression;

/// <summary>A tutorial module as authored: the steps it runs and what comes after it. Its id is its file's name.</summary>
public sealed class TutorialModuleData
{
    /// <summary>The game condition that starts the module later on; none for modules that a location or a chain starts.</summary>
    public TutorialTriggerData? TriggerData { get; init; }

    public List<TutorialModuleStepData> Steps { get; init; } = [];

    /// <summary>The module that runs right after this one; empty where the chain ends.</summary>
    public string NextModuleId { get; init; } = "";
}

/// <summary>Actions that start together and finish in any order.</summary>
public sealed class TutorialModuleStepData
{
    public List<TutorialActionData> Actions { get; init; } = [];
}
