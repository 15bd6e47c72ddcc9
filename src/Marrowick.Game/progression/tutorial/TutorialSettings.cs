namespace Marrowick.Progression;

/// <summary>Where the tutorial begins.</summary>
public sealed class TutorialSettings
{
    /// <summary>The id of the very first module of a new game.</summary>
    public string StartModule { get; init; } = "";
}
