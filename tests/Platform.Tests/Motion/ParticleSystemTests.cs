/*
 * Tests the life of a particle system: seeded emission, stopping, simulating by hand, playing on
 * awake and the stop action. Burst makes settings whose particles come from a single burst per
 * cycle, and Make puts them on a new object. Time moves only through the fixture's pump, 0.1 s a
 * step, or through Simulate, so particle counts can be worked out from lifetimes.
 */
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// With the rate at zero, the 20 to 40 particles of the burst at time 0 are the only ones in a
    /// cycle. They live 0.5 to 1.5 s, which sets how many steps the tests wait. The fixed seed
    /// makes the random choices repeatable.
    /// </summary>
    private static ParticleSystemSettings Burst(bool loop = false, ParticleStopAction stopAction = ParticleStopAction.None, int seed = 1234) => new()
    {
        Main = new ParticleMainModule
        {
            Duration = 1f,
            Loop = loop,
            StartLifetime = new ParticleRange(0.5f, 1.5f),
            StartSpeed = 2f,
            StopAction = stopAction,
            RandomSeed = seed,
            PlayOnAwake = false,
        },
        Emission = new ParticleEmissionModule { RateOverTime = 0f, Bursts = [new ParticleBurst(0f, 20, 40)] },
        Shape = new ParticleShapeModule { Type = ParticleShapeType.Sphere, Radius = 0.5f },
    };

    private static ParticleSystem Make(ParticleSystemSettings settings, string name = "burst")
    {
        var system = new GameObject(name).AddComponent<ParticleSystem>();
        // The component is already on an active object when the settings arrive, so play on awake
        // has to be honoured by this assignment, not by AddComponent.
        system.Settings = settings;
        return system;
    }

    [Fact]
    public void A_seeded_burst_gives_the_same_count_and_lifetimes_every_time_within_their_ranges()
    {
        var f = new TweenFixture();
        var first = Make(Burst());
        var second = Make(Burst());
        var other = Make(Burst(seed: 99));
        first.Play();
        second.Play();
        other.Play();
        f.Pump.Step();

        Assert.InRange(first.ParticleCount, 20, 40);
        Assert.Equal(first.ParticleCount, second.ParticleCount);
        var lifetimes = first.Particles.ToArray().Select(p => p.Lifetime).ToArray();
        Assert.Equal(lifetimes, second.Particles.ToArray().Select(p => p.Lifetime));
        Assert.All(lifetimes, l => Assert.InRange(l, 0.5f, 1.5f));
        Assert.NotEqual(lifetimes, other.Particles.ToArray().Select(p => p.Lifetime));

        // Nothing more is emitted; they die by their lifetimes and the system stops by itself.
        f.Pump.Step(8);
        Assert.True(first.ParticleCount < lifetimes.Length);
        // The particles were born in the first step, so eight more make them 0.8 s old and only
        // longer lifetimes survive. The small margin keeps rounding of the summed steps from
        // deciding a borderline case.
        Assert.Equal(lifetimes.Count(l => l > 0.8f + 1e-4f), first.ParticleCount);
        // Now 1.6 s old, beyond the longest lifetime of 1.5 s, and the one-second duration has
        // also passed, so the system has ended without a Stop call.
        f.Pump.Step(8);
        Assert.Equal(0, first.ParticleCount);
        Assert.False(first.IsPlaying);
    }

    [Fact]
    public void Stop_lets_the_particles_play_out_while_stop_with_clear_removes_them()
    {
        var f = new TweenFixture();
        // Both loop, so neither would end by itself and the Stopped events can come only from the
        // calls below.
        var gentle = Make(Burst(loop: true));
        var hard = Make(Burst(loop: true));
        var stopped = new List<string>();
        gentle.Stopped += _ => stopped.Add("gentle");
        hard.Stopped += _ => stopped.Add("hard");
        gentle.Play();
        hard.Play();
        f.Pump.Step(2);

        gentle.Stop();
        hard.Stop(behavior: ParticleStopBehavior.StopEmittingAndClear);
        Assert.False(gentle.IsPlaying);
        Assert.False(gentle.IsEmitting);
        Assert.True(gentle.ParticleCount > 0);
        Assert.Equal(0, hard.ParticleCount);
        // Clearing leaves nothing to wait for, so hard reports at once, within its Stop call. The
        // gentle one reports only after its last particle has died, within the 2 s stepped next.
        Assert.Equal(["hard"], stopped);

        f.Pump.Step(20);
        Assert.Equal(0, gentle.ParticleCount);
        Assert.Equal(["hard", "gentle"], stopped);
    }

    [Fact]
    public void Simulate_0_with_restart_puts_the_system_and_its_children_back_to_the_start_paused()
    {
        var f = new TweenFixture();
        var parent = Make(Burst(loop: true));
        var child = Make(Burst(loop: true), "child");
        // The child is parented before Play and is never played directly, so its particles show
        // that Play reaches children.
        child.Transform.SetParent(parent.Transform, false);
        parent.Play();
        f.Pump.Step(3);
        Assert.True(child.ParticleCount > 0);

        parent.Simulate(0.5f, withChildren: true, restart: true);
        Assert.True(parent.IsPaused);
        // Restarting first drops the earlier 0.3 s. Half a second then holds just the one burst,
        // as the next cycle begins at 1 s.
        Assert.InRange(parent.ParticleCount, 20, 40);
        // A restart of zero length emits nothing, even though the burst is set for time 0. The
        // system stays paused, so stepping the pump adds nothing until Play is called.
        parent.Simulate(0f, withChildren: true, restart: true);
        Assert.Equal(0, parent.ParticleCount);
        Assert.Equal(0, child.ParticleCount);
        Assert.Equal(0f, parent.Time);
        f.Pump.Step(2);
        Assert.Equal(0, parent.ParticleCount);
        Assert.False(parent.IsPlaying);

        parent.Play();
        f.Pump.Step();
        Assert.True(parent.IsPlaying);
        Assert.True(parent.ParticleCount > 0);
    }

    [Fact]
    public void Settings_given_to_an_enabled_system_play_on_awake_unless_told_not_to()
    {
        var f = new TweenFixture();
        var awake = Make(Burst() with { Main = Burst().Main with { PlayOnAwake = true } });
        var quiet = Make(Burst());
        f.Pump.Step();
        Assert.True(awake.IsPlaying);
        Assert.True(awake.ParticleCount >= 20);
        Assert.True(quiet.IsStopped);
        Assert.Equal(0, quiet.ParticleCount);
    }

    [Fact]
    public void The_disable_stop_action_deactivates_its_object_when_the_last_particle_dies()
    {
        var f = new TweenFixture();
        var system = Make(Burst(stopAction: ParticleStopAction.Disable));
        system.Play();
        // The last particle dies after at most 1.5 s, about 16 frames, so the limit of 40 is
        // reached only if the object is never deactivated.
        f.Pump.StepUntil(() => !system.GameObject.ActiveSelf, maxFrames: 40);
        Assert.Equal(0, system.ParticleCount);
        Assert.Empty(f.Errors);
    }
}
