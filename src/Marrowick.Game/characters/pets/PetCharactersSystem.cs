/*
 * Keeps two lists: the owned pet cards, rebuilt when the card list in ViewVars reaches OnPets, and
 * the pets now out. SpawnPet draws an owned kind that is not out, makes its view and character and
 * records the pet; the pet's destruction takes it off the list, which frees its kind for a later
 * draw. PetCharactersSpawnSystem decides when to spawn or clear, and caps the number by these
 * lists.
 */
namespace Marrowick.Characters;

/// <summary>Knows the pets the player owns and sends one out on request, never two of a kind at once.</summary>
public sealed class PetCharactersSystem : Service
{
    private readonly List<PetCharacter> _spawnedPets = [];
    private readonly List<Card> _availablePets = [];
    private LocationLoadService _locationService = null!;
    private CharactersSystem _charactersSystem = null!;
    private List<PetTemplatesPair> _templates = [];

    public IReadOnlyList<PetCharacter> SpawnedPets => _spawnedPets;

    public IReadOnlyList<Card> AvailablePets => _availablePets;

    public override void Init()
    {
        _locationService = Get.Service<LocationLoadService>();
        _charactersSystem = Get.Service<CharactersSystem>();
        _templates = Get.Settings.Templates.Gameplay.PetCharacterViews;
        Get.ViewVars.Cards.AddListener(OnPets, execute: true);
    }

    public void OnPets(List<Card> cards)
    {
        _availablePets.Clear();
        foreach (var card in cards)
        {
            if (card.Level > 0 && card.CardTypeGroup == CardTypeGroup.Pet)
                _availablePets.Add(card);
        }
    }

    /// <summary>A pet of an owned kind that is not out yet; none when every kind is out.</summary>
    public Card? GetUniquePet()
    {
        var choices = _availablePets.FindAll(card => !_spawnedPets.Exists(pet => pet.ViewOrigin.CardType == card.CardType));
        return choices.Count > 0 ? choices[Rng.Range(0, choices.Count)] : null;
    }

    public PetCharacter? SpawnPet(Vector3? customPos = null)
    {
        // Worked out before the draw, so without customPos a location that has no pet route throws
        // here even when no pet is free to come.
        var position = customPos ?? PetCharactersSpawnSystem.PetExit(_locationService.CurrentLocationView);
        if (GetUniquePet() is not { } card || _templates.Count == 0)
            return null;

        var pair = _templates.Find(template => template.PetType == card.CardType);
        if (pair is null)
        {
            Log.Warning($"No view for the pet {card.CardType}; the first is used.");
            pair = _templates[0];
        }

        var view = pair.Template.Spawn(position);
        var pet = _charactersSystem.SpawnCharacter<PetCharacter>(position, view);
        // GetUniquePet compares this value, so it must be set for the kind to count as out.
        pet.ViewOrigin.CardType = card.CardType;
        pet.SetSpeed(card.MoveSpeed);
        view.Node.Name = $"Pet_{card.CardType} (id {pet.Id})";
        _spawnedPets.Add(pet);
        pet.OnNextDestroy += () => _spawnedPets.Remove(pet);
        return pet;
    }

    public void DestroySpawnedPets()
    {
        // Taking the first entry each time stays valid if Destroy's handler has already removed
        // the pet; the Remove below then finds nothing, and otherwise it is what lets the loop
        // end.
        while (_spawnedPets.Count > 0)
        {
            var pet = _spawnedPets[0];
            pet.SetMovementPositions([]);
            pet.Destroy();
            _spawnedPets.Remove(pet);
        }
    }
}
