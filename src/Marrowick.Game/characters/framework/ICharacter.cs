namespace Marrowick.Characters;

/// <summary>Anyone who walks a location: guests, staff, the VIP guest, hired managers, pets and the manager.</summary>
public interface ICharacter : IStepped
{
    int Id { get; }

    /// <summary>Where the character is shown.</summary>
    Vector3 Position { get; }

    CharacterActionProcessor ActionProcessor { get; }

    float IncomeBonus { get; set; }

    /// <summary>Heard once, when the character is destroyed.</summary>
    event Action? OnNextDestroy;

    void Destroy();
}
