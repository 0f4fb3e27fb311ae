/*
 * Checks the container wiring of the reward flow by building a real user container, running both
 * installer extensions on it and resolving from the result. The test binds the fakes, configs and
 * two handlers itself, then calls InstallLiveEventHandlers, InstallGameModeRewards and
 * ResolveRoots in that order, and only then sends a level success over the bus. NoQueue fills the
 * startup-queue dependency and takes no work.
 */
using Application.GameModes;
using Application.GameModes.Rewards;
using Application.Signals;
using Application.User;
using Game.Tests.Menus;
using Game.Tests.User;
using Infrastructure.Installers;
using Infrastructure.LiveEvents;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Game.Tests.GameModes.Rewards;

public sealed class RewardInstallerTests
{
    [Fact]
    public void The_extensions_bind_the_reward_handlers_over_the_live_event_handlers_and_answer_the_darts_commands_at_once()
    {
        var pump = new TestFramePump();
        new World(pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        var harness = new UserHarness();
        harness.Build();
        var container = harness.Container;
        container.BindInstance(new GameObject("events").AddComponent<CEventSystem>());
        container.BindInstance<IMenuManager>(new FakeMenuManager());
        container.BindInstance<IUserValidator>(new RewardsWorld.RecordingValidator());
        container.BindInstance<Infrastructure.LazyStartupQueue.ILazyStartupQueue>(new NoQueue());
        container.BindInstance(new CTripleMatchConfig());
        container.BindInstance(new CGoodsSortConfig());
        container.Bind<CRewardMultiplierHandler>().ToSelf().AsSingle();
        container.Bind<CSuperFlashesHandler>().ToSelf().AsSingle();
        container.InstallLiveEventHandlers();
        container.InstallGameModeRewards();
        container.ResolveRoots();

        var handler = container.Resolve<CGameModeSuccessRewardHandler>();
        // The handler is resolved before this send, so it can collect rewards by reacting to the
        // signal. The 40 seconds left pay a time bonus even though no items were collected.
        harness.Bus.Send(new Application.Signals.TripleMatch.CLevelSuccessSignal(40, [], 0, RewardsWorld.TripleMatchData(), 0));

        Assert.NotEmpty(handler.WaitingRewards);
        Assert.IsType<CDartsTournamentEventHandler>(container.Resolve<ILiveEventHandler<CDartsTournamentLiveEventContent>>());
        Assert.Empty(container.Resolve<ILiveEventTrayIconsBarHandler>().GetOrderedActiveEntities());
        Assert.NotNull(container.Resolve<CUnresolvedInfinityEventRewardHandler>());
        // Neither task is awaited: each has to be complete already when ProcessTaskAsync returns,
        // so a handler that waited even one frame would fail here.
        Assert.True(harness.Bus.ProcessTaskAsync(new CDecreaseDartsTournamentMultiplierCommand(), default).IsCompletedSuccessfully);
        Assert.True(harness.Bus.ProcessTaskAsync(new CIncreaseDartsTournamentMultiplierCommand(), default).IsCompletedSuccessfully);
    }

    /// <summary>
    /// Refuses processing and drops added actions, so no startup work runs during the test.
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
