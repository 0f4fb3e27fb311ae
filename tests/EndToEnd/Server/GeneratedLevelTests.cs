using Application.GameModeData;
using Application.GameModes;
using Application.Time;
using Application.User;
using Infrastructure.LazyStartupQueue;
using Infrastructure.TcpClient;
using ServerData;
using ServerData.Configs;
using ServerData.Configs.Drops;
using ServerData.Configs.WinStreak;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.EndToEnd.Server;

public sealed class GeneratedLevelTests
{
    private sealed class WideScreen : IScreenSizeProvider
    {
        public int Width => 1890;

        public int Height => 900;
    }

    private sealed class NoQueue : ILazyStartupQueue
    {
        public int ActionsToExecute => 0;

        public bool CanProcess(out string reason)
        {
            reason = string.Empty;
            return false;
        }

        public void AddAction(IStartupAction action)
        {
        }
    }

    [Fact]
    public async Task The_first_level_the_local_server_hands_out_builds_three_goal_items()
    {
        await using var client = new ClientAgainstLocalServer();
        var provider = client.Resolve<CUserProvider>();
        var bus = client.Resolve<IEventBus>();
        var time = client.Resolve<IServerTime>();
        client.Resolve<IHitDispatcher>().ResetErrorInSession();
        var connect = client.Send<CConnectResponse>(new CConnectRequest(new CAuthDataRequestDto(null, "e2e-level-one"), null, null, null, false));
        time.Init(connect.ServerTimeInMs, connect.DayRefreshTimeInMs);
        bus.ProcessTask(new CBuildUserRequest(connect.User!));
        var builder = new CGameModeDataBuilder(
            new CPreBoosterActivationHandler(bus, provider, CDesignTableBindings.CreateEntityConfigs(), time), new CInfinityItemsDropsConfigs(),
            new CRewardMultiplierHandler(provider, time), new CCoreBattlePassDropConfig(), new CSpecialItemConvertor(provider),
            new CSuperFlashesHandler(provider, bus, new NoQueue()), new CWinStreakConfig(), provider, time, new WideScreen(), new CLogger());

        var level = provider.User!.Levels.GetNextLevel();
        var data = Assert.IsType<CTripleMatchGameModeData>(builder.GetGameModeData(level));

        Assert.Equal(1, data.Level);
        Assert.Equal(3, data.GetRequiredItemsCount());
        Assert.All(data.GoalItems.Concat(data.JunkItems), i => Assert.Equal(0, i.Count % 3));
    }
}
