/*
 * Takes a new player through two real exchanges with the local server: connecting, then starting a
 * level with one booster. After the first, the test itself hands the answer to the server time and
 * the event bus, which leads to the user model; after the second, it steps frames until the model
 * has taken in the change.
 */
using Application.Time;
using Application.User;
using Infrastructure.TcpClient;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Selk.EndToEnd.Server;

public sealed class ClientAgainstLocalServerTests
{
    [Fact]
    public async Task A_new_player_connects_gets_a_user_model_and_a_started_level_updates_it()
    {
        await using var client = new ClientAgainstLocalServer();
        var provider = client.Resolve<CUserProvider>();
        var announced = new List<CUser>();
        // Subscribed before the user is built, so the first announcement is not missed.
        provider.OnUserChanged.Subscribe(announced.Add);

        client.Resolve<IHitDispatcher>().ResetErrorInSession();
        var connect = client.Send<CConnectResponse>(new CConnectRequest(new CAuthDataRequestDto(null, "e2e-device"), null, null, null, false));
        // The clock is set from the answer before the user is built, since time-based parts such
        // as the lives refill rely on server time.
        client.Resolve<IServerTime>().Init(connect.ServerTimeInMs, connect.DayRefreshTimeInMs);
        client.Resolve<IEventBus>().ProcessTask(new CBuildUserRequest(connect.User!));

        var user = Assert.Single(announced);
        Assert.Same(user, provider.User);
        Assert.Equal(1, user.Progress.Level.LocalValue);
        Assert.True(user.Progress.Level.IsConsistent());
        var lives = user.OwnedValueEntities.GetOwnedEntity<CLiveOwnedValueEntity>(EValueEntity.Live);
        Assert.Equal(5, lives.Count.ServerValue);
        Assert.Equal(500, user.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).Count.ServerValue);
        Assert.Equal(220, user.OwnedValueEntities.GetConsumable(EValueEntity.VisualCurrency).Count.ServerValue);
        Assert.Equal(EEpisodeId.Episode01, user.Episodes.ActiveCoreGameEpisode);
        Assert.False(string.IsNullOrEmpty(connect.User!.Auth!.CommunicationToken));
        Assert.Equal(connect.User.Auth.CommunicationToken, client.Resolve<ICommunicationTokenProvider>().CommunicationToken);

        // Entities the model maps itself join the framework's lifecycle: the lives refill ticks with every frame.
        Assert.True(client.Framework.TickableManager.Contains(lives));

        // The entity is fetched once and watched, so the answer has to update this same object
        // rather than replace it.
        var flashes = user.OwnedValueEntities.GetConsumable(EValueEntity.FlashPreBooster);
        var flashesBefore = flashes.Count.ServerValue;
        var started = client.Send<CStartLevelResponse>(new CStartLevelRequest(
            [new CConsumableValueEntityDto(EValueEntity.FlashPreBooster, 1)], 0, false, Guid.NewGuid().ToString()));

        Assert.NotNull(started.ModifiedData);
        // Send returns once the success callback has run, and the model may change some frames
        // later.
        client.Pump.StepUntil(() => flashes.Count.ServerValue != flashesBefore, 1_000);
        Assert.Equal(flashesBefore - 1, flashes.Count.ServerValue);
        Assert.Empty(client.Neighbours.Errors);
        Assert.Empty(client.Neighbours.Restarts);
        Assert.False(client.Resolve<IHitDispatcher>().ErrorOccuredThisSession);
    }
}
