/*
 * Drives the game mode services through the event bus and checks the signals or hits that come
 * out. The nested Fixture builds a user on a UserHarness, starts a CGameModeManager and records
 * three outgoing signal types in Sent, in the order they were sent. Tests send an input signal and
 * then read Sent or the manager's current data. The booster and installer tests use a bare
 * UserHarness instead, since they need its hit dispatcher or its container.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GameModes;

public sealed class GameModeManagerTests
{
    private sealed class Fixture
    {
        /// <summary>
        /// Build has to come first, because the manager takes the harness's user provider and the
        /// tests expect a user behind it. Harness and Sent are set by property initializers, which
        /// run before this body.
        /// </summary>
        public Fixture()
        {
            User = Harness.Build();
            Manager = new CGameModeManager(Harness.Provider, Harness.Bus, Harness.Time);
            Manager.Initialize();
            Harness.Bus.Subscribe<CLoadNextLevelSignal>(s => Sent.Add(s));
            Harness.Bus.Subscribe<COpenMoreLivesSignal>(s => Sent.Add(s));
            Harness.Bus.Subscribe<CGameModeDeactivatedSignal>(s => Sent.Add(s));
        }

        public UserHarness Harness { get; } = new();

        public CUser User { get; }

        public CGameModeManager Manager { get; }

        public List<IEventBusSignal> Sent { get; } = [];

        /// <summary>
        /// Both values go straight into the user's owned entities; a null expiry stands for
        /// infinite lives that are not running.
        /// </summary>
        public void SetLives(int lives, long? infinityExpiry)
        {
            User.OwnedValueEntities.GetConsumable(EValueEntity.Live).Count.LocalValue = lives;
            User.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityLives).ExpirationTimeInMs.LocalValue = infinityExpiry;
        }
    }

    [Fact]
    public void The_current_data_is_the_null_mode_until_a_mode_has_loaded_and_changes_only_on_loaded()
    {
        var f = new Fixture();
        Assert.Equal(EGameMode.None, f.Manager.CurrentGameModeData.Id);
        // Before a mode has loaded, the current data is the null mode object, so asking for a
        // concrete type fails on the cast rather than returning null.
        Assert.Throws<InvalidCastException>(() => f.Manager.GetGameModeData<CTripleMatchGameModeData>());

        var level = GameModeDataFixture.TripleMatch();
        // These three signals carry the same level yet must leave the current data alone; the
        // loaded signal below is the one that replaces it.
        f.Harness.Bus.Send(new CGameModeLoadStartedSignal(level));
        f.Harness.Bus.Send(new CGameModeDeactivatedSignal(level));
        f.Harness.Bus.Send(new CGameModeActivatedSignal(level));
        Assert.Equal(EGameMode.None, f.Manager.CurrentGameModeData.Id);

        f.Harness.Bus.Send(new CGameModeLoadedSignal(level));
        Assert.Same(level, f.Manager.GetGameModeData<CTripleMatchGameModeData>());
    }

    /// <summary>
    /// With no lives left, the infinite expiry decides. One millisecond in the past opens more
    /// lives, while an expiry equal to the current time still loads the level, so the boundary is
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData(3, null, nameof(CLoadNextLevelSignal))]
    [InlineData(0, null, nameof(COpenMoreLivesSignal))]
    [InlineData(0, -1L, nameof(COpenMoreLivesSignal))]
    [InlineData(0, 0L, nameof(CLoadNextLevelSignal))]
    [InlineData(0, 60_000L, nameof(CLoadNextLevelSignal))]
    public void The_play_button_loads_the_next_level_or_opens_more_lives(int lives, long? expiryFromNow, string expected)
    {
        var f = new Fixture();
        f.SetLives(lives, expiryFromNow is null ? null : f.Harness.Time.Now + expiryFromNow);

        f.Harness.Bus.Send(new CLoadNextLevelClickSignal());

        // Assert.Single also fails if both signals were sent, so the two outcomes exclude each
        // other.
        Assert.Equal(expected, Assert.Single(f.Sent).GetType().Name);
    }

    [Fact]
    public void Play_again_deactivates_the_current_mode_then_asks_for_the_next_level()
    {
        var f = new Fixture();
        var level = GameModeDataFixture.TripleMatch();
        f.Harness.Bus.Send(new CGameModeLoadedSignal(level));
        // The handler reads the current mode from the manager, so a level is loaded before the
        // play again signal is sent.
        new CPlayAgainHandler(f.Manager, f.Harness.Bus).Initialize();

        f.Harness.Bus.Send(new CPlayAgainSignal());

        // Order matters here: the old mode must be told to stop, with the same data object, before
        // the next level is requested.
        Assert.Collection(
            f.Sent,
            s => Assert.Same(level, Assert.IsType<CGameModeDeactivatedSignal>(s).GameMode),
            s => Assert.IsType<CLoadNextLevelSignal>(s));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_booster_use_sends_the_use_booster_hit_unless_it_was_free(bool isFree, int expectedHits)
    {
        var harness = new UserHarness();
        harness.Build();
        // Drops whatever was recorded while the user was built, so the count below covers the
        // booster use alone.
        harness.Dispatcher.Hits.Clear();
        new CUseBoosterHandler(harness.Container.Resolve<Application.ServerHitter.CHitBuilder>(), harness.Bus).Initialize();

        harness.Bus.Send(new CUseBoosterSignal(EValueEntity.Magnet, isFree));

        Assert.Equal(expectedHits, harness.Dispatcher.Hits.Count);
        if (expectedHits == 1)
        {
            var record = harness.Dispatcher.Hits[0];
            var hit = Assert.IsType<CUseBoosterRequest>(record.Hit);
            Assert.Equal(EValueEntity.Magnet, hit.BoosterId);
            // The hit is left to the normal queue: neither sent at once nor on its own.
            Assert.False(record.ExecuteImmediately);
            Assert.False(record.SendAsSingleHit);
        }
    }

    [Fact]
    public void The_installer_extensions_bind_the_manager_and_the_services_made_at_once()
    {
        var harness = new UserHarness();
        harness.Build();
        // These bindings are added before the install calls and ResolveRoots, so that services
        // created there can find them.
        harness.Container.BindInstance<Infrastructure.LazyStartupQueue.ILazyStartupQueue>(new NoQueue());
        harness.Container.BindInstance(new ServerData.Configs.Drops.CInfinityItemsDropsConfigs());
        harness.Container.BindInstance(new ServerData.Configs.Drops.CCoreBattlePassDropConfig());
        harness.Container.Bind<CRewardMultiplierHandler>().ToSelf().AsSingle();
        harness.Container.Bind<CSpecialItemConvertor>().ToSelf().AsSingle();
        Infrastructure.Installers.CGameModesInstallerExtension.InstallGameModes(harness.Container);
        Infrastructure.Installers.CGameModesInstallerExtension.InstallGameModeServices(harness.Container);
        harness.Container.ResolveRoots();

        Assert.IsType<CGameModeManager>(harness.Container.Resolve<IGameModeManager>());
        Assert.Same(harness.Container.Resolve<CPreBoosterActivationHandler>(), harness.Container.Resolve<CPreBoosterActivationHandler>());
        // Being bound is not enough for the pre-booster handler: it must also be registered for
        // ticks, since it follows infinite boosters in Tick.
        Assert.Contains(harness.Framework.Tickables, t => t is CPreBoosterActivationHandler);
        Assert.NotNull(harness.Container.Resolve<CSuperFlashesHandler>());
        Assert.NotNull(harness.Container.Resolve<CGameModeDataBuilder>());
    }

    /// <summary>
    /// Satisfies the queue dependency without running anything: it reports nothing to execute,
    /// refuses processing and discards added actions.
    /// </summary>
    private sealed class NoQueue : Infrastructure.LazyStartupQueue.ILazyStartupQueue
    {
        public int ActionsToExecute => 0;

        public bool CanProcess(out string reason)
        {
            reason = string.Empty;
            return false;
        }

        public void AddAction(Infrastructure.LazyStartupQueue.IStartupAction action)
        {
        }
    }
}
