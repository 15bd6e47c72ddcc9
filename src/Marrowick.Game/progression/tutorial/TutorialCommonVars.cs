namespace Marrowick.Progression;

/// <summary>What the running tutorial shares with its actions and the rest of the game.</summary>
public sealed class TutorialCommonVars
{
    /// <summary>True from the start of a module until the end of its chain.</summary>
    public EventVariable<bool> IsTutorialActive { get; } = new(false);

    /// <summary>The guests that the tutorial brought in, under the names its actions call them by, until the location unloads.</summary>
    public Dictionary<string, ICharacter> CachedCharacters { get; } = [];

    public ICharacter? GetCharacter(string id) => CachedCharacters.GetValueOrDefault(id);
}
