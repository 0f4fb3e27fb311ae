/*
 * Emits particles in a ParticleWorld, steps the clock through their lives and checks counts,
 * alpha, positions and sheet coordinates. An emission spread over time spawns as frames pass,
 * while one with zero duration spawns inside the Emit call, so its particles can be inspected
 * without a step.
 */
using System.Numerics;

namespace ZelkorEngine.Tests.UI.Particles;

/// <summary>The UI particle emitter and its particles on a stepped clock.</summary>
public sealed class UiSheetParticleTests
{
    [Fact]
    public void Ten_particles_over_a_second_come_out_evenly_none_in_the_first_frame()
    {
        var w = new ParticleWorld();

        w.Emit(10, 1f);
        var atOnce = w.Spawned;
        // One particle is due every 0.1 seconds, so about five are out at the half; the range
        // allows one either way for frame timing.
        w.StepSeconds(0.5f);
        var half = w.Spawned;
        w.StepSeconds(0.5f);

        Assert.Equal(0, atOnce);
        Assert.InRange(half, 4, 6);
        Assert.Equal(10, w.Spawned);
    }

    [Fact]
    public void A_forced_fade_runs_linearly_in_any_phase_then_ends_the_flight_and_completes_the_emission()
    {
        // A stay of 10 seconds keeps the particles from ending by themselves, so their end must
        // come from the forced fade.
        var w = new ParticleWorld(p => p.StayTimeMinMax = new SMinMax(10f, 10f));
        var id = w.Emit(3, 0.05f);
        w.StepSeconds(0.5f);
        // Copied because finished particles leave RunningParticles, while their alpha and active
        // flag are still read later.
        var particles = w.Module.RunningParticles.ToList();
        var before = particles.Select(p => p.CurrentAlpha).ToList();

        w.Module.SetForcedBlendOut(0.5f);
        w.StepSeconds(0.25f);
        var middle = particles.Select(p => p.CurrentAlpha).ToList();
        // Together 0.6 seconds have passed since the fade began, more than its 0.5, so all three
        // are free again.
        w.StepSeconds(0.35f);
        var reused = w.Module.FreeCount;
        // Takes one of the three free particles instead of creating a new one, which leaves two.
        w.Emit(1, 0f);

        Assert.All(before, a => Assert.Equal(1f, a));
        Assert.All(middle, a => Assert.InRange(a, 0.45f, 0.55f));
        Assert.Equal(3, w.Finished);
        Assert.Equal([id], w.Completed);
        Assert.Equal(3, reused);
        Assert.Equal(2, w.Module.FreeCount);
        Assert.All(particles, p => Assert.True(p.GameObject.ActiveSelf == w.Module.RunningParticles.Contains(p)));
    }

    [Fact]
    public void A_particle_whose_target_is_destroyed_flies_to_its_last_known_position()
    {
        // The linear curve keeps the speed of the flight predictable.
        var w = new ParticleWorld(p => p.MoveSpeedCurves = [Selk.Platform.Maths.AnimationCurve.Linear(0f, 0f, 1f, 1f)]);
        w.Emit(1, 0f);
        w.StepSeconds(0.55f);
        w.Target.Transform.Position = new Vector3(300f, 200f, 0f);
        // Gives the flying particle frames in which to see the target's new place before the
        // target is destroyed.
        w.StepSeconds(0.1f);
        Selk.Platform.Objects.EngineObject.Destroy(w.Target);
        w.Pump.Step();
        var particle = w.Module.RunningParticles.Single();
        w.StepSeconds(0.4f);
        var nearEnd = particle.Transform.Position;
        w.StepSeconds(0.2f);

        Assert.Equal(new Vector3(300f, 200f, 0f), particle.LastKnownTargetPos);
        // Close to the end of its flight it need only be within 40 units; the later count confirms
        // that it finishes without a target.
        Assert.True(Vector2.Distance(new Vector2(nearEnd.X, nearEnd.Y), new Vector2(300f, 200f)) < 40f, $"ended at {nearEnd}");
        Assert.Equal(1, w.Finished);
    }

    [Fact]
    public void The_sheet_column_restarts_from_the_offset_every_second()
    {
        var w = new ParticleWorld(p => p.Columns = 8);
        var particle = w.Template;
        particle.Init();
        // Set after Init so that the test's own offset is the one in use.
        particle.RandomOffset = 3;

        particle.UpdateUvs(12.25f);

        Assert.Equal(3, particle.CurrentColumn);
        // Column 3 of 8 spans u from 0.375 to 0.5. Entry 0 is its lower left corner and entry 3
        // its upper right.
        Assert.Equal(new Vector2(3f / 8f, 0f), particle.Uvs[0]);
        Assert.Equal(new Vector2(4f / 8f, 1f), particle.Uvs[3]);
    }

    [Fact]
    public void Event_placement_keeps_the_first_particle_of_a_step_within_19_units()
    {
        var w = new ParticleWorld(p =>
        {
            p.UseEventPlacementPop = true;
            p.SpawnOnLeftSide = true;
            p.HorizontalDistanceMinMax = new SMinMax(200f, 300f);
            p.VerticalDistanceMinMax = new SMinMax(200f, 300f);
        });

        w.Emit(5, 0f);
        var stays = w.Module.RunningParticles.Select(p => p.StayPos).ToList();

        // Emission starts at the origin, so left means negative x. The first particle ignores the
        // 200 to 300 distances and stays close, while the other four keep them.
        Assert.InRange(stays[0].X, -19f, 0f);
        Assert.InRange(stays[0].Y, 0f, 19f);
        Assert.All(stays.Skip(1), s => Assert.True(s.X <= -200f && s.Y >= 200f, $"stay at {s}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_emission_stopped_before_its_first_particle_reports_completion(bool byFade)
    {
        var w = new ParticleWorld();
        var id = w.Emit(5, 1f);

        if (byFade)
            w.Module.SetForcedBlendOut(0.5f);
        else
            w.Module.StopEmittingRoutine();
        // Long enough for all five particles to have come out had the emission not been stopped.
        w.StepSeconds(1f);

        Assert.Equal([id], w.Completed);
        Assert.Equal(0, w.Spawned);
    }
}
