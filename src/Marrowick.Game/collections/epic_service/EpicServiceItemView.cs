namespace Marrowick.Collections;

/// <summary>The pooled glitter over a place that pays a bonus. Stop its particles a moment before releasing it.</summary>
public sealed class EpicServiceItemView(ParticleEmitter particles) : Component, IScenePoolObject
{
    public ParticleEmitter Particles => particles;

    void IScenePoolObject.OnSpawnFromPool() => particles.Play();

    void IScenePoolObject.OnReturnToPool() => particles.Stop();
}
