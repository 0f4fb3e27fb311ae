/*
 * Exercises sign-in and the life of a player's session against a running local server. The tests
 * start their own ServerFixture, open PlayerSessions on its port and read the user state that came
 * back with the connect answer. The sign-in id names the account and survives a reconnect, while
 * the token belongs to one sign-in, so the order of connecting, reconnecting and reusing an older
 * session decides what the server accepts.
 */
using Selk.LocalServer.Tests.Support;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Tests;

public class ConnectionTests
{
    /// <summary>
    /// Single also acts as a check here: it throws when the user has no consumable entry for the
    /// id, or more than one, so a count is only returned for exactly one match.
    /// </summary>
    private static int Count(CUserDto user, EValueEntity id) =>
        user.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == id).Count;

    [Fact]
    public async Task A_new_player_gets_a_fresh_sign_in_id_and_the_starting_state()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);

        Assert.False(string.IsNullOrEmpty(player.SignInId));
        Assert.False(string.IsNullOrEmpty(player.Token));
        var user = player.Connect.User!;
        Assert.Equal(1, user.Progress!.Level);
        Assert.Equal(5, Count(user, EValueEntity.Live));
        Assert.True(Count(user, EValueEntity.HardCurrency) > 0);
        Assert.True(Count(user, EValueEntity.VisualCurrency) > 0);
        Assert.Equal(EEpisodeId.Episode01, user.Episodes!.ActiveCoreGameEpisode);
        Assert.Equal(EEpisodeId.Episode02, user.Episodes.NextCoreGameEpisode);
        // Being listed here does not mean an episode is finished. A new player already has entries
        // for the active and the next episode, and the first holds just the NewEpisode task.
        Assert.Equal([EEpisodeId.Episode01, EEpisodeId.Episode02], user.Episodes.CompletedEpisodes!.Select(e => e.Id));
        Assert.Equal([EEpisodeTaskId.NewEpisode], user.Episodes.CompletedEpisodes![0].CompletedTasks!.Select(t => t.Id));
        Assert.Equal(1, user.NextLevels!.Levels![0].Index);
        Assert.True(player.Connect.ServerTimeInMs > 0);
        Assert.True(player.Connect.DayRefreshTimeInMs > player.Connect.ServerTimeInMs);
    }

    [Fact]
    public async Task A_returning_player_sees_the_same_state_under_a_new_token_and_the_old_token_stops_working()
    {
        await using var server = new ServerFixture();
        var first = await PlayerSession.StartAsync(server.Port);
        await first.WinLevelAsync();
        await first.SendAsync<CChangeNickNameResponse>(new CChangeNickNameRequest("Mira"));

        var again = await first.ReconnectAsync();

        Assert.Equal(first.SignInId, again.SignInId);
        Assert.NotEqual(first.Token, again.Token);
        Assert.Equal(2, again.Connect.User!.Progress!.Level);
        Assert.Equal("Mira", again.Connect.User.UserInfo!.NickName);
        Assert.Equal(first.Connect.User!.Identification!.PublicId, again.Connect.User.Identification!.PublicId);
        // The first session object still carries the token from before the reconnect, so this
        // request shows that the new sign-in ended the old token.
        var stale = await first.SendGroupAsync(new CChangeNickNameRequest("Old"));
        Assert.IsType<CInvalidAuthResponse>(Assert.Single(stale));
    }

    [Fact]
    public async Task A_token_refresh_keeps_the_token_and_refuses_a_pair_that_does_not_belong_together()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var other = await PlayerSession.StartAsync(server.Port);

        var good = await server.SendAsync(new CRefreshTokenRequest(player.SignInId, player.Token));
        // Both values are valid by themselves, but the token was given to the other player, so
        // only a check of the pair can refuse it.
        var crossed = await server.SendAsync(new CRefreshTokenRequest(player.SignInId, other.Token));

        Assert.IsType<CRefreshTokenResponse>(Assert.Single(good.Hits));
        Assert.IsType<CInvalidAuthResponse>(Assert.Single(crossed.Hits));
        // The session still sends the token from its sign-in. Its acceptance shows that neither
        // the good refresh nor the crossed one replaced or ended that token.
        Assert.IsType<CChangeAvatarResponse>(await player.SendAsync<CChangeAvatarResponse>(new CChangeAvatarRequest(EAvatarIcon.Icon1)));
    }

    [Fact]
    public async Task A_deleted_account_is_pending_until_restored()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        await player.SendAsync<CDeleteAccountResponse>(new CDeleteAccountRequest());

        var pending = await server.SendAsync(new CConnectRequest(new CAuthDataRequestDto(player.SignInId, "d"), null, null, null, false));
        // Cancelling needs the sign-in id alone and has to come before the reconnect, because a
        // connect during the pending time is answered with the pending hit.
        await server.SendAsync(new CCancelAccountDeletionRequest(player.SignInId));
        var restored = await player.ReconnectAsync();

        Assert.True(Assert.IsType<CAccountDeletionPendingResponse>(Assert.Single(pending.Hits)).TimeToDeleteAccountInMs > 0);
        // An equal public id shows that the old account came back, not that a new one was made
        // under the same sign-in id.
        Assert.Equal(player.Connect.User!.Identification!.PublicId, restored.Connect.User!.Identification!.PublicId);
    }
}
