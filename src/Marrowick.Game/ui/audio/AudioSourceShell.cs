namespace Marrowick.UI;

/// <summary>A pooled player of one sound. A loop plays until its owner releases it; others release themselves.</summary>
public sealed class AudioSourceShell(SoundSource source) : Component, IScenePoolObject
{
    public SoundSource Source => source;

    public void Play(SoundClip? clip, MixerGroup? outputGroup)
    {
        source.Group = outputGroup;
        source.Clip = clip;
        source.Play();
        if (clip is not null && !source.Loops)
            this.After(clip.Length, () => this.Release());
    }

    void IScenePoolObject.OnSpawnFromPool()
    {
    }

    void IScenePoolObject.OnReturnToPool() => source.Stop();
}
