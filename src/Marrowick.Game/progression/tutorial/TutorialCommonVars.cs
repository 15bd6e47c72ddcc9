namespace Marrowick.Progression;

/// <summary>What the running tutorial shares with its actions and the rest of the game.</summary>
public sealed class TutorialCommonVars
{
    /// <summary>True from the start of a module until the end of its chain.</summary>
    public EventVariable<bool> IsTutorialActive { get; } = new(false);

    // TODO(#7): CachedCharacters, GetCharacter(id)
}
