/*
 * Connects a new player to the local server, builds the user from the answer and turns the next
 * level into game data, the same path that a real start takes from connection to level. The server
 * time must be set and the user built before the level can be read from the provider.
 */
using Application.GameModeData;
using Application.Time;
using Application.User;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;

namespace Selk.EndToEnd.Server;

public sealed class GeneratedLevelTests
{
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
        // Building the user fills the provider, which is why provider.User is read only after
        // this.
        bus.ProcessTask(new CBuildUserRequest(connect.User!));
        var builder = ClientLevelData.Builder(client);

        var level = provider.User!.Levels.GetNextLevel();
        var data = Assert.IsType<CTripleMatchGameModeData>(builder.GetGameModeData(level));

        Assert.Equal(1, data.Level);
        Assert.Equal(3, data.GetRequiredItemsCount());
        // Goods are cleared in threes, so a count such as 7 would leave one item that cannot be
        // matched.
        Assert.All(data.GoalItems.Concat(data.JunkItems), i => Assert.Equal(0, i.Count % 3));
    }
}
