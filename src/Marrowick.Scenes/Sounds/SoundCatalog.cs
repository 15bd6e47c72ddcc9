namespace Marrowick.Scenes.Sounds;

/// <summary>Puts the sounds where the game finds them.</summary>
public static class SoundCatalog
{
    public static IEnumerable<AudioClipShell> All =>
        SoundEffects.All.Concat(Soundscapes.All.SelectMany(place => new[] { place.Music, place.Ambience })).Distinct();

    public static void Register()
    {
        foreach (var shell in All)
            AssetCatalog.Register(AudioClipShell.Folder + shell.Name, shell);
    }

    /// <summary>The core scene's share: the listener, and a handler that knows every short sound by its name.</summary>
    public static Node BuildAudio()
    {
        var audio = new Node(nameof(AudioHandler));
        var spawners = SoundEffects.All.Where(shell => !shell.IsLooping).ToDictionary(
            shell => shell.Name, shell => audio.Add(AudioSceneSpawner.OnRequest(shell.Name)));

        var handler = audio.Add(new AudioHandler(spawners[SoundKeys.MissClick], spawners[SoundKeys.NewGemLine]));
        foreach (var (key, spawner) in spawners)
            handler.Add(new AudioPair(key, spawner));

        audio.Add(new LocationSounds(handler, spawners[SoundKeys.Build], spawners[SoundKeys.NewLine]));

        // The spawners ride along with the listener, so that a sound asked for by key is never out of earshot.
        audio.Add<SoundListener>();
        audio.Add<AudioListenerUpdater>();
        return audio;
    }
}
