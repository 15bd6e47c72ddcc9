namespace Marrowick.UI;

/// <summary>A pooled effect that plays once when it is spawned and then goes back by itself.</summary>
public sealed class SimpleVFX(ParticleEmitter particles) : Component, IScenePoolObject
{
    private readonly float _duration = particles.Duration;

    void IScenePoolObject.OnSpawnFromPool()
    {
        particles.Play();
        this.After(_duration, () => this.Release());
    }

    void IScenePoolObject.OnReturnToPool()
    {
    }
}
