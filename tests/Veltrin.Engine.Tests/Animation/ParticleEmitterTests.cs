/*
 * Plays emitters for set times and counts what is alive, with the looping Stream style as the
 * common base. Its 16 particles a second, each living one second, level off at 16, and the counts
 * below follow from that.
 */
namespace Veltrin.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    private static readonly ParticleStyle Stream = new() { Loops = true, Rate = 16, Life = 1, Speed = 1 };

    [Fact]
    public void An_effect_is_over_after_its_duration_children_included()
    {
        var root = Live().Add(new ParticleEmitter(new ParticleStyle { Duration = 0.5f, Bursts = [new(0, 5)], Life = 0.5f }));
        var child = root.Node.Add(new Node()).Add(new ParticleEmitter(Stream with { Loops = false }));

        root.Play();
        Step();
        // The duration of 2 is longer than the root's own 0.5 seconds of emission plus 0.5 of
        // life, so it includes the child, which goes on playing after the root has finished.
        Assert.Equal((5, 1, 2), (root.Count, child.Count, root.Duration));
        Play(1.5f);
        Assert.Equal((false, true), (root.IsPlaying, child.IsPlaying));
        Play(0.5f);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void Stopping_lets_particles_fade_and_deactivating_removes_them()
    {
        var smoke = Live().Add(new ParticleEmitter(Stream) { PlayOnEnable = true });
        Play(3);
        Assert.Equal(16, smoke.Count);
        Assert.Equal(0, AllocatedIn(frames: 64, () => smoke.Look(0)));

        smoke.Stop();
        // Half a second is half a lifetime, so the older 8 of the 16 are gone.
        Play(0.5f);
        Assert.Equal(8, smoke.Count);

        smoke.Node.SetActive(false);
        Assert.Equal((0, 0), (smoke.Count, ParticleEmitter.InWorld.Count));
        smoke.Node.SetActive(true);
        Assert.True(smoke.IsPlaying);
    }

    [Fact]
    public void Particles_start_at_the_emitter_and_end_at_the_target()
    {
        var target = Live();
        target.Position = new Vector3(0, 0, 9);
        var emitter = Live().Add(new ParticleEmitter(Stream) { Target = target });
        emitter.Node.Position = new Vector3(5, 0, 0);

        // The target steers the particle's path but not its start, which is still the emitter's
        // own position.
        emitter.Emit(1);
        AssertNear(emitter.Node.Position, emitter.Look(0).Position);
        Step(63);
        AssertNear(target.Position, emitter.Look(0).Position, tolerance: 0.6f);
    }
}
