/*
 * Runs a burst emitter and a looping child emitter through game time to check when each stops.
 */
namespace Sondral.Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    [Fact]
    public void A_slow_emitter_has_a_particle_from_the_start_and_stops_with_its_parent()
    {
        var parent = new SceneObject().Add(new ParticleSystem { Burst = 5, Lifetime = 0.2f });
        var child = new SceneObject("Smoke", parent.Object).Add(new ParticleSystem { Rate = 2, Loop = true });
        Assert.Equal((5, 1), (parent.Count, child.Count));

        RunFor(3);
        Assert.Equal((false, true), (parent.IsPlaying, child.IsPlaying));

        // The child still plays after three seconds, so only its parent's stop can end it.
        parent.Stop();
        RunFor(1.1f);
        Assert.False(child.IsPlaying);
    }
}
