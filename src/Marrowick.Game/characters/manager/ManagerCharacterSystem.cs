/*
 * Reacts to the location events: a load spawns one manager at a random manager point, and an
 * unload destroys it. The reference and the destroyed flag work as a pair, so that a manager which
 * ended by other means is neither handed out nor destroyed twice.
 */
namespace Marrowick.Characters;

/// <summary>Puts one manager in every location while it is loaded.</summary>
public sealed class ManagerCharacterSystem : Service
{
    private CharactersSystem _charactersSystem = null!;
    private ManagerCharacter? _spawnedCharacter;
    private bool _isDestroyed;

    public ManagerCharacter? Manager => _isDestroyed ? null : _spawnedCharacter;

    public override void Init()
    {
        _charactersSystem = Get.Service<CharactersSystem>();
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventLocationUnloaded>(_ =>
        {
            if (!_isDestroyed)
                _spawnedCharacter?.Destroy();

            _spawnedCharacter = null;
        });
    }

    public void OnLocationLoaded(EventLocationLoaded loaded)
    {
        // A load with no unload before it must not leave two managers.
        if (_spawnedCharacter is not null && !_isDestroyed)
            _spawnedCharacter.Destroy();

        if (loaded.View.ManagerCharacterPoints is not { Count: > 0 } points)
        {
            Log.Error("No manager character positions found");
            return;
        }

        var point = points[Rng.Range(0, points.Count)].Position;
        // The location's own template wins over the common one.
        var template = loaded.Info.Manager ?? Get.Settings.Templates.Gameplay.ManagerCharacterView;
        var view = template?.Spawn(point);
        var manager = _charactersSystem.SpawnCharacter<ManagerCharacter>(point, view);
        // Destroying the previous manager left this true; until it is reset, the new one would
        // stay hidden from the property.
        _isDestroyed = false;
        manager.OnNextDestroy += () => _isDestroyed = true;
        _spawnedCharacter = manager;
    }
}
