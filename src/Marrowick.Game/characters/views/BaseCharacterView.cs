namespace Marrowick.Characters;

/// <summary>A view whose view model can be watched without knowing its kind.</summary>
public interface ICharacterViewOriginListener
{
    EventVariable<CharacterViewOrigin?> BaseViewOrigin { get; }
}

/// <summary>What all character views have in common, whatever their view model.</summary>
public abstract class BaseCharacterView : Component, ICharacterView;
