namespace Marrowick.UI;

/// <summary>Plays the effects and sounds that an animation's events name. An unknown id plays nothing.</summary>
public sealed class AnimationEffectSystemPlayer : Component
{
    public Dictionary<string, ParticleEmitter> ParticleSystems { get; } = [];

    public Dictionary<string, AudioSceneSpawner> SoundSystems { get; } = [];

    public void PlayParticleSystemById(string id) => ParticleSystems.GetValueOrDefault(id)?.Play();

    public void PlaySoundById(string id) => SoundSystems.GetValueOrDefault(id)?.PlaySound();
}
