/*
 * Subscribes when enabled, and on each loaded location pairs its building and upgrade-line ids
 * with the two shared spawners, then replaces the looping music and ambience with that location's.
 */
namespace Marrowick.Scenes.Sounds;

/// <summary>Plays each location's music and ambience, and gives its buildings and upgrade lines their purchase sounds.</summary>
public sealed class LocationSounds(AudioHandler handler, AudioSceneSpawner build, AudioSceneSpawner newLine) : Component
{
    private readonly ServiceEventDispatcher _events = new();
    private Node? _loops;

    protected override void OnEnable() => _events.Subscribe<EventLocationLoaded>(OnLocationLoaded);

    protected override void OnDisable() => _events.Shutdown();

    private void OnLocationLoaded(EventLocationLoaded location)
    {
        foreach (var building in location.Economy.BuildingRecords)
            handler.Add(new AudioPair(building.Id, build));
        foreach (var line in location.Economy.BuildingUpgradeIds)
            handler.Add(new AudioPair(line, newLine));

        var soundscape = Soundscapes.Of(location.Id);
        // The old loops go before the new ones are added, so that two locations are not heard at
        // once; on the first load there are none.
        _loops?.Destroy();
        _loops = Node.Add(new Node("Loops"));
        _loops.Add(new AudioSceneSpawner { Shell = soundscape.Music });
        _loops.Add(new AudioSceneSpawner { Shell = soundscape.Ambience });
    }
}
