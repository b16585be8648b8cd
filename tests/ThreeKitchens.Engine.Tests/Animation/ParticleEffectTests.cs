/*
 * Checks the life of ParticleEffect particles: emission by burst or rate, motion, fading and
 * death. Each test configures an effect while its object is hidden, shows it to start emission,
 * then advances the headless host and reads the live particle list. isPlaying tells whether the
 * effect still emits, while isAlive stays true as long as particles remain.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Animation;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Showing the object is what starts the effect, so setUp must run while it is inactive;
    /// otherwise the first burst would use the default settings. The position is set beforehand
    /// too, because particles are born there.
    /// </summary>
    private static ParticleEffect Effect(Action<ParticleEffect> setUp)
    {
        var go = new GameObject("sparkle");
        go.SetActive(false);
        go.transform.position = new Vector2(500, 500);
        var effect = go.AddComponent<ParticleEffect>();
        setUp(effect);
        go.SetActive(true);
        return effect;
    }

    [Fact]
    public void Showing_the_object_bursts_and_the_particles_die_after_their_lifetime()
    {
        // Emission ends at 0.2 s, but lifetimes run from 0.5 to 1 s. At 0.5 s the effect has
        // stopped playing with particles still alive, and at 1.05 s even the longest lifetime is
        // over.
        var effect = Effect(e => { e.burst = 12; e.lifetime = new FloatRange(0.5f, 1f); e.duration = 0.2f; });
        Assert.Equal(12, effect.particles.Count);
        Assert.All(effect.particles, p => Assert.Equal(new Vector2(500, 500), p.position));

        host.Advance(0.5);
        Assert.False(effect.isPlaying);
        Assert.True(effect.isAlive);
        host.Advance(0.55);

        Assert.Empty(effect.particles);
        Assert.False(effect.isAlive);
    }

    [Fact]
    public void A_particle_flies_with_its_speed_and_falls_with_gravity()
    {
        var effect = Effect(e =>
        {
            // No spread and a direction of 0 send the particle along +X, so after 1 s it is at 500
            // + 100 = 600. Gravity adds 100 × 1² / 2 = 50 to Y, giving about 550; the range leaves
            // room for the error of moving in frame steps.
            e.burst = 1; e.spread = 0; e.direction = 0; e.speed = 100f; e.gravity = new Vector2(0, 100);
            e.lifetime = 5f; e.spin = 0f;
        });

        host.Advance(1);

        var p = effect.particles.Single();
        Assert.Equal(600, p.position.X, 1);
        Assert.InRange(p.position.Y, 549, 552);
        Assert.Equal(100, p.velocity.Y, 1);
    }

    [Fact]
    public void Scale_and_alpha_change_over_life()
    {
        var effect = Effect(e =>
        {
            e.burst = 1; e.lifetime = 2f; e.startScale = 2f; e.endScale = 0.5f;
            e.color = new Color(1, 0.5f, 0, 1); e.startAlpha = 1; e.endAlpha = 0;
        });

        host.Advance(1);

        var p = effect.particles.Single();
        Assert.Equal(0.5f, p.normalizedAge, 2);
        Assert.Equal(1.5f, p.scale, 2);
        Assert.Equal(0.5f, p.color.a, 2);
        // Fading acts on alpha alone, so the green channel keeps its 0.5.
        Assert.Equal(0.5f, p.color.g);
    }

    [Fact]
    public void A_looping_effect_bursts_every_cycle_until_stopped_within_its_cap()
    {
        // The bursts at 0 and 0.5 s give 10 particles, and the long lifetime keeps them alive. Two
        // more cycles would make 20, but maxParticles holds the count at 12.
        var effect = Effect(e => { e.loop = true; e.burst = 5; e.duration = 0.5f; e.lifetime = 10f; e.maxParticles = 12; });

        host.Advance(0.5 + HeadlessHost.FrameSeconds);
        Assert.Equal(10, effect.particles.Count);
        host.Advance(1);
        Assert.Equal(12, effect.particles.Count);

        // A plain Stop ends emission and leaves the live particles to age; clear: true removes
        // them at once.
        effect.Stop();
        Assert.False(effect.isPlaying);
        Assert.True(effect.isAlive);
        effect.Stop(clear: true);
        Assert.Empty(effect.particles);
    }

    [Fact]
    public void A_steady_rate_adds_particles_over_the_cycle()
    {
        var effect = Effect(e => { e.burst = 0; e.rate = 30; e.duration = 1f; e.lifetime = 10f; });

        host.Advance(1);

        // 30 a second for one second gives 30, less one if the last falls just beyond the final
        // frame.
        Assert.InRange(effect.particles.Count, 29, 30);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_particles()
    {
        var effect = Effect(e => e.burst = 3);
        host.Advance(0.2);
        var before = effect.particles.Select(p => p.position).ToArray();

        Time.timeScale = 0;
        // The host still runs its frames here, but the scaled time they carry is zero.
        host.Advance(1);

        Assert.Equal(before, effect.particles.Select(p => p.position));
    }

    [Fact]
    public void Hiding_clears_the_effect()
    {
        var effect = Effect(e => e.burst = 8);

        effect.gameObject.SetActive(false);

        Assert.Empty(effect.particles);
        Assert.False(effect.isPlaying);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Each run has its own host, so equal positions require the random draws to repeat from
        // the start. ToArray copies the positions out before that host is disposed.
        Vector2[] Run()
        {
            using var fresh = TestHost.Create();
            var effect = Effect(e => e.burst = 10);
            fresh.Advance(0.3);
            return effect.particles.Select(p => p.position).ToArray();
        }

        Assert.Equal(Run(), Run());
    }
}
