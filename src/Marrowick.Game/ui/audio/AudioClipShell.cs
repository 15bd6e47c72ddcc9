namespace Marrowick.UI;

/// <summary>A sound as the game plays it: a clip with its group and loudness.</summary>
public sealed record AudioClipShell(string Name)
{
    /// <summary>Where the catalogue keeps the game's sounds, each under its name.</summary>
    public const string Folder = "Sounds/";

    public SoundClip? Clip { get; init; }

    public float VolumeMult { get; init; } = 1;

    public AudioGroup Group { get; init; }

    public bool IsLooping { get; init; }

    /// <summary>Whether it comes from its place in the world.</summary>
    public bool Spacial3d { get; init; }

    /// <summary>The catalogue's sound of that name, or none.</summary>
    public static AudioClipShell? Load(string name) => AssetCatalog.Load<AudioClipShell>(Folder + name);
}

/// <summary>A sound and, when it is not the spawner's own, the place it comes from.</summary>
public sealed record AudioClipPlayInfo(AudioClipShell? Shell, Node? CustomPoint = null);

/// <summary>The spawner that answers to a key.</summary>
public sealed record AudioPair(string Key, AudioSceneSpawner Source);
