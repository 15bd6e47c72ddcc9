namespace Marrowick.Characters;

/// <summary>The scene object that shows a character.</summary>
public interface ICharacterView
{
    Node Node { get; }
}
