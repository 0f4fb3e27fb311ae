/*
 * Tests the level's particle effects: the pool that lends and takes back effects, the signals that
 * spawn them, and the special-item trail. Effects come either straight from the installer's pool
 * or through a spawn signal on the scene bus, and a test steps frames to see when they stop. An
 * inactive game object is taken as the sign that the effect went back to the pool. The last two
 * tests check only the signals sent, not the effects.
 */
using System.Numerics;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Particles;
using Game.Tests.GameModes;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;

namespace Game.Tests.TripleMatch;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_that_ends_in_the_frame_it_started_goes_back_in_the_next_frame_not_the_same()
    {
        var w = new LevelWorld().LoadLevel();
        var pool = w.Installer!._particlesPool;
        var probe = new GameObject("probe").AddComponent<FrameAction>();
        Transform? effect = pool.Get(EParticle.LightingStrike);
        w.Pump.Step();
        pool.Return(effect);
        w.Pump.Step();
        // Cleared so that the assertion after the step can only pass if the probe really ran and
        // fetched an effect.
        effect = null;
        // Starting and clearing the effect inside the probe's action puts both into a single
        // frame. The pool must leave it active for that frame and take it back in the next.
        probe.Action = () =>
        {
            effect = pool.Get(EParticle.LightingStrike);
            effect.GetComponent<ParticleSystem>()!.Stop(true, ParticleStopBehavior.StopEmittingAndClear);
        };

        w.Pump.Step();
        Assert.True(effect!.GameObject.ActiveSelf);
        w.Pump.Step();
        Assert.False(effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_spawn_signal_plays_its_effect_where_asked_until_it_ends_and_leaving_the_level_returns_every_running_effect()
    {
        var w = new LevelWorld().LoadLevel();
        var bus = w.Scene.Resolve<ZelkorEngine.IEventBus>();
        var pool = w.Installer!._particlesPool;
        bus.Send(new CSpawnParticleSignal(EParticle.AlarmClock, new Vector3(1f, 2f, 3f)));
        // No frame has been stepped yet, so the effect must be taken and placed while the signal
        // is being sent.
        var burst = pool.GetOrCreatePool(EParticle.AlarmClock).UsedObjects[0];
        Assert.Equal(new Vector3(1f, 2f, 3f), burst.Transform.Position);
        Assert.True(burst.GetComponent<ParticleSystem>()!.IsPlaying);

        // 60 frames of 0.025 seconds make 1.5 seconds, enough for this burst to end.
        w.Pump.Step(60, 0.025);
        Assert.False(burst.GameObject.ActiveSelf);

        var trail = pool.Get<CSpecialItemTrailHandler>(EParticle.SpecialItemTrail);
        var strike = pool.Get(EParticle.LightingStrike);
        w.Pump.Step();
        w.Bus.Send(new CGameModeDeactivatedSignal(GameModeDataFixture.TripleMatch()));

        // Checked without another step: both effects go back while the signal is handled.
        Assert.False(trail.GameObject.ActiveSelf);
        Assert.False(strike.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_trail_stops_emitting_a_fifth_of_a_second_of_game_time_after_its_stop()
    {
        var w = new LevelWorld().LoadLevel();
        var trail = w.Installer!._particlesPool.Get<CSpecialItemTrailHandler>(EParticle.SpecialItemTrail);
        trail.Init(new Vector3(0f, 1f, 0f));
        var system = trail.GetComponent<ParticleSystem>()!;

        trail.Stop();
        // 7 frames of 0.025 seconds are 0.175, short of the 0.2 limit; two more make 0.225, past
        // it.
        w.Pump.Step(7, 0.025);
        Assert.True(system.IsEmitting);
        w.Pump.Step(2, 0.025);
        Assert.False(system.IsEmitting);
    }

    [Fact]
    public void Destroying_one_item_plays_only_that_items_despawn_effect()
    {
        var w = new LevelWorld().LoadLevel();
        // Set before the first TakeItem, because the template is decorated when it is built. Both
        // items then carry the component, and only the destroyed one may react.
        w.Decorate = root => root.AddComponent<CPlayParticleOnDespawn>()._particleId = EParticle.CoreBattlePassItemClaim;
        var bus = w.Scene.Resolve<ZelkorEngine.IEventBus>();
        var first = w.TakeItem();
        var second = w.TakeItem();
        first.SetPosition(new Vector3(5f, 0f, 0f));
        var spawned = new List<CSpawnParticleSignal>();
        bus.Subscribe<CSpawnParticleSignal>(spawned.Add);

        bus.Send(new CDestroyItemSignal(first, EDestroyItemSource.UserTriggered));

        var only = Assert.Single(spawned);
        Assert.Equal(EParticle.CoreBattlePassItemClaim, only.ParticleId);
        Assert.Equal(new Vector3(5f, 0f, 0f), only.Position);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void The_special_items_handler_turns_a_use_into_a_pick_of_that_id()
    {
        var w = new LevelWorld().LoadLevel();
        var bus = w.Scene.Resolve<ZelkorEngine.IEventBus>();
        var picks = new List<ServerData.Items.ETripleMatchItem>();
        bus.Subscribe<CPickSpecialItemSignal>(s => picks.Add(s.ItemId));

        // Uses an id other than TakeItem's default, so the pick has to follow the item that was
        // used.
        bus.Send(new CUseSpecialItemSignal(w.TakeItem(LevelWorld.Items[2])));

        Assert.Equal([LevelWorld.Items[2]], picks);
    }
}
