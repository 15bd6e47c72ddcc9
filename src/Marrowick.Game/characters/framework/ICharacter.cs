namespace Marrowick.Characters;

/// <summary>Anyone who walks a location: guests, staff, the VIP guest, hired managers, pets and the manager.</summary>
public interface ICharacter
{
    int Id { get; }

    CharacterActionProcessor ActionProcessor { get; }

    float IncomeBonus { get; set; }

    /// <summary>Heard once, when the character is destroyed.</summary>
    event Action? OnNextDestroy;

    void Update(float deltaTime, float totalTime);

    void Destroy();
}
