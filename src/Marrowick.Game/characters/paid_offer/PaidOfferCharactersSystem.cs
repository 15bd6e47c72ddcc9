/*
 * Keeps two records apart: which offer types are wanted, and which have a character now. An active
 * offer marks its type as wanted and tries to spawn it at once; a location load tries all the
 * wanted types again. An unload destroys the characters but keeps the wants, so they return in the
 * next location that has points for them.
 */
namespace Marrowick.Characters;

/// <summary>Shows every manager the player has hired as a character of its own in the locations that have room for it.</summary>
public sealed class PaidOfferCharactersSystem : Service
{
    private readonly List<PaidOfferCharacter> _spawnedCharacters = [];
    private readonly Dictionary<ManagerOfferType, PaidOfferCharacter> _typeCharacterLookup = [];
    private readonly OrderedDictionary<ManagerOfferType, bool> _characterNeedLookup = [];
    private LocationLoadService _locationService = null!;
    private CharactersSystem _charactersSystem = null!;

    public IReadOnlyList<PaidOfferCharacter> SpawnedCharacters => _spawnedCharacters;

    /// <summary>
    /// The key under which a location view keeps a type's points; the character's own AI looks up
    /// its walkable points by it too.
    /// </summary>
    public static string GroupOf(ManagerOfferType type) => $"PaidOffer_{type}";

    public override void Init()
    {
        _locationService = Get.Service<LocationLoadService>();
        _charactersSystem = Get.Service<CharactersSystem>();
        Get.ViewVars.ActiveManagerOffers.AddListener(offers =>
        {
            foreach (var type in offers)
                OnOfferActive(type, active: true);
        }, execute: true);
        Subscribe<EventLocationLoaded>(_ => TrySpawnAll());
        Subscribe<EventLocationUnloaded>(_ => DestroyAll());
    }

    public void OnOfferActive(ManagerOfferType type, bool active)
    {
        // Recorded before the attempt, so a type that cannot spawn now, say with no location
        // loaded, is tried again at the next load.
        _characterNeedLookup[type] = active;
        if (active)
            TrySpawn(type);
    }

    public PaidOfferCharacter? TrySpawn(ManagerOfferType type)
    {
        // One character per type: a repeated offer notice spawns nothing more.
        if (_typeCharacterLookup.ContainsKey(type) || !_locationService.IsLocationLoaded)
            return null;

        if (_locationService.CurrentLocationView.GetCharacterSpecialPoints(GroupOf(type)) is not { } points)
        {
            Log.Warning($"PaidOfferCharacter_{type}: special points container not set in location view. Character was not spawned.");
            return null;
        }

        if (points.SpawnPoints.Count == 0)
        {
            Log.Warning($"PaidOfferCharacter_{type}: no spawn points found in location view. Character was not spawned.");
            return null;
        }

        var spawn = points.SpawnPoints[Rng.Range(0, points.SpawnPoints.Count)].Position;
        if (Get.Settings.Templates.Gameplay.PaidOfferCharacterViews.Find(pair => pair.Type == type)?.Template is not { } template)
        {
            Log.Warning($"PaidOfferCharacter view of type {type} not set. Character was not spawned.");
            return null;
        }

        var view = template.Spawn(spawn);
        var character = _charactersSystem.SpawnCharacter<PaidOfferCharacter>(spawn, view, type);
        view.Node.Name = $"PaidOfferCharacter (type {type}) (id {character.Id})";
        _spawnedCharacters.Add(character);
        _typeCharacterLookup[type] = character;
        // Both collections forget the character together; a type left in the lookup could never
        // spawn again.
        character.OnNextDestroy += () =>
        {
            _spawnedCharacters.Remove(character);
            _typeCharacterLookup.Remove(type);
        };
        return character;
    }

    public void TrySpawnAll()
    {
        foreach (var (type, needed) in _characterNeedLookup)
        {
            if (needed)
                TrySpawn(type);
        }
    }

    public void DestroyAll()
    {
        // Destroying a character may take it out of this list through its destroy callback, which
        // would break a foreach. Taking the first until none is left avoids that, and the removal
        // below does nothing if the callback came first.
        while (_spawnedCharacters.Count > 0)
        {
            var character = _spawnedCharacters[0];
            character.Destroy();
            _spawnedCharacters.Remove(character);
        }
    }
}
