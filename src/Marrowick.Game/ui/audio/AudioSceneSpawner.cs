namespace Marrowick.UI;

/// <summary>Plays a sound, or one of several, at its node: when it is enabled or when it is asked to.</summary>
public sealed class AudioSceneSpawner : Component
{
    private readonly OwnedSounds _sounds = new();
    private AudioClipShell? _lastShell;

    public AudioClipShell? Shell { get; set; }

    /// <summary>When there are any, one of these plays in place of <see cref="Shell"/>.</summary>
    public IReadOnlyList<AudioClipShell> RandomShells { get; init; } = [];

    public bool PlayOnAwake { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    public bool ReleaseSoundsOnDisable { get; init; } = true;

    /// <summary>Needs two or more random shells.</summary>
    public bool ExcludePreviousSoundFromRandom { get; init; }

    /// <summary>Plays a sound of the catalogue only when asked, and lets it ring out when its window closes.</summary>
    public static AudioSceneSpawner OnRequest(string sound) =>
        new() { Shell = AudioClipShell.Load(sound), PlayOnEnable = false, ReleaseSoundsOnDisable = false };

    /// <summary>Starts a sound of the catalogue with its node, and stops it with its node.</summary>
    public static AudioSceneSpawner WhileActive(string sound) => new() { Shell = AudioClipShell.Load(sound) };

    public void PlaySound()
    {
        _lastShell = RandomShells.Count == 0 ? Shell : PickRandom();
        _sounds.Play(_lastShell, Node.Position);
    }

    protected override void OnAwake()
    {
        Shell?.Clip?.Prepare();
        foreach (var shell in RandomShells)
            shell.Clip?.Prepare();

        if (PlayOnAwake)
            PlaySound();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlaySound();
    }

    protected override void OnDisable()
    {
        if (ReleaseSoundsOnDisable)
            _sounds.ReleaseAll();
    }

    private AudioClipShell? PickRandom()
    {
        var choices = ExcludePreviousSoundFromRandom ? [.. RandomShells.Where(shell => shell != _lastShell)] : RandomShells;
        return choices.Count == 0 ? null : Rng.Pick(choices);
    }
}
