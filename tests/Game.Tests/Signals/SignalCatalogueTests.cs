/*
 * Pins the parts of the signals that callers depend on without seeing them: defaults of the
 * shorter constructors, the order of look-alike arguments, and lookup of a hit by type. The last
 * two tests send signals through a fresh CRootEventBus and note in a list which subscribers heard
 * them. The private types at the end are the smallest implementations that the constructors and
 * the bus accept.
 */
using Application.Signals;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using UI.Dialogs;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Game.Tests.Signals;

public sealed class SignalCatalogueTests
{
    [Fact]
    public void Shorter_constructors_fill_the_documented_defaults()
    {
        var locker = new CLockObject("hud");
        Func<Task> onComplete = () => Task.CompletedTask;

        Assert.False(new CHudHideSignal(locker).Instant);
        Assert.Equal(0f, new CHudShowSignal(locker).Delay);
        Assert.Equal(1f, new CPingPongFullScreenOverlaySignal(onComplete).Speed);
        // Without the flag the claim sends its hit; the next line passes false in the flag's
        // place, ahead of the modification source.
        Assert.True(new CClaimOfferSignal("offer", new COfferDefaultParticleSource(), default(EEntityModificationSource)).SendHit);
        Assert.False(new CClaimOfferSignal("offer", new COfferDefaultParticleSource(), false, default(EEntityModificationSource)).SendHit);
        // Null tells "no time given" apart from a time of 0.
        Assert.Null(new CEntitiesGainedSignal([]).ClientTimeInMs);
        Assert.Null(new CRewardsGainedSignal([]).TimestampInMS);
        Assert.Equal([EDialogTag.InGameOverlay], new COpenDialogSignal(new NoContent(), new NoButtons(), EDialogTag.InGameOverlay).Tags);
    }

    [Fact]
    public void Failure_signals_take_mode_reason_play_time_and_remaining_items_in_that_order()
    {
        var data = Game.Tests.GameModes.GameModeDataFixture.TripleMatch();
        // Play time and remaining time are both floats, so the compiler would not notice a swap.
        // The distinct values 12.5 and 3 do.
        var failed = new CGameFailedSignal(data, ServerData.Configs.CoreGame.EGameFailReason.TimeRunOut, 12.5f, 9, 3f);

        Assert.Equal((12.5f, 9, 3f), (failed.TimeScaledPlayTimeInSecs, failed.RemainingItemsCount, failed.RemainingTime));
        // The signal must hand on the very same data object, not an equal copy.
        Assert.Same(data, new CGameFailedTriggerSignal(data, failed.Reason, 1f, 2).GameModeData);
    }

    [Fact]
    public void GetHitOrDefault_finds_the_first_hit_of_the_type_or_none()
    {
        var first = new HitA();
        // A HitB stands in front and a second HitA behind, so neither taking the first entry nor
        // taking the last match would pass.
        var signal = new CServerHitsProcessedSignal([new HitB(), first, new HitA()]);

        Assert.Same(first, signal.GetHitOrDefault<HitA>());
        Assert.Null(new CServerHitsProcessedSignal([new HitB()]).GetHitOrDefault<HitA>());
    }

    [Fact]
    public void A_derived_claim_reaches_only_subscribers_of_its_own_type_and_carries_the_base_ids_first()
    {
        var bus = new CRootEventBus();
        var heard = new List<string>();
        bus.Subscribe<CClaimStandardEpisodeTaskSignal>(_ => heard.Add("standard"));
        bus.Subscribe<CClaimSelectColorEpisodeTaskSignal>(_ => heard.Add("color"));

        // Both subscribers are registered, yet only "color" is heard: delivery goes by the
        // signal's own type.
        bus.Send(new CClaimSelectColorEpisodeTaskSignal(EEpisodeId.Episode02, (EEpisodeTaskId)5, (EEpisodeColor)3));
        // This one is never sent; only the order of its constructor arguments is checked, with 777
        // as the claim time after the two ids.
        var complete = new CClaimCompleteEpisodeTaskSignal(EEpisodeId.Episode02, (EEpisodeTaskId)5, 777);

        Assert.Equal(["color"], heard);
        Assert.Equal((EEpisodeId.Episode02, (EEpisodeTaskId)5, 777L), (complete.EpisodeId, complete.TaskId, complete.RewardsClaimTimeInMs));
    }

    [Fact]
    public void A_global_preprocessor_that_refuses_input_signals_drops_the_marked_ones_only()
    {
        var bus = new CRootEventBus();
        var heard = new List<string>();
        bus.Subscribe<CBoosterValidClickSignal>(_ => heard.Add("valid click"));
        bus.Subscribe<CUseBoosterSignal>(_ => heard.Add("use"));
        bus.Subscribe<CBackToTovarnClickSignal>(_ => heard.Add("back"));
        bus.Subscribe<CLoadNextLevelClickSignal>(_ => heard.Add("next"));
        bus.Subscribe<CExitGameSignal>(_ => heard.Add("exit"));
        bus.AddGlobalSignalPreprocessor(new RefuseInput());

        bus.Send(new CBoosterValidClickSignal(EValueEntity.Magnet, false));
        bus.Send(new CUseBoosterSignal(EValueEntity.Magnet, false));
        bus.Send(new CBackToTovarnClickSignal());
        bus.Send(new CLoadNextLevelClickSignal());
        bus.Send(new CExitGameSignal());

        // The four signals before CExitGameSignal are refused, so each of them has to carry
        // IInputSignal.
        Assert.Equal(["exit"], heard);
    }

    private sealed class RefuseInput : ISignalPreprocessor
    {
        /// <summary>
        /// Tests the signal object itself and not T, so the marker is found whatever type the bus
        /// passes as T.
        /// </summary>
        public bool IsSignalValid<T>(T signal)
            where T : class, IEventBusSignal => signal is not IInputSignal;
    }

    private sealed class HitA : IHit
    {
        public int HitId => 1;
    }

    private sealed class HitB : IHit
    {
        public int HitId => 2;
    }

    private sealed class NoContent : IDialogContentData
    {
    }

    private sealed class NoButtons : IDialogButtonsData
    {
    }
}
