/*
 * Looks up a sound by id and plays it at the entry's custom point, or else at its own node; a
 * further call adds a sound without stopping the earlier ones, and StopSound releases them
 * together.
 */
namespace Marrowick.UI;

/// <summary>Plays one of several named sounds.</summary>
public sealed class SelectiveAudioSceneSpawner : Component
{
    private readonly OwnedSounds _sounds = new();

    public Dictionary<string, AudioClipPlayInfo> PlayInfos { get; init; } = [];

    public bool ReleaseSoundsOnDisable { get; init; } = true;

    /// <summary>An unknown id is silent.</summary>
    public void PlaySoundById(string id)
    {
        if (PlayInfos.GetValueOrDefault(id) is { Shell: { } shell } info)
            _sounds.Play(shell, (info.CustomPoint ?? Node).Position);
    }

    public void StopSound() => _sounds.ReleaseAll();

    protected override void OnDisable()
    {
        if (ReleaseSoundsOnDisable)
            StopSound();
    }
}
