/*
 * Runs two players against one server and lets them compete for the same outside id. Info asks
 * about the id and Link settles a conflict by choosing a profile; the type of the answer tells
 * which state the link is in. An unlinked id, or one linked to the asker, gives
 * CLinkAccountResponse, an id of another account gives CAuthInfoResponse, an account awaiting
 * deletion gives CAccountDeletionPendingResponse, and a wrong token gives CErrorResponse. Tests
 * that expect one of several answers ask for CResponseHit and check the type afterwards.
 */
using System.Net.Http;
using Selk.LocalServer.Tests.Support;
using Selk.Platform.Images;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Selk.LocalServer.Tests;

/// <summary>Outside sign-in services linked to accounts: the link table, the conflict, both choices, deletion, tokens and the social pictures.</summary>
public sealed class ServiceLinkTests : IAsyncLifetime
{
    /// <summary>
    /// Both players present this same id, which is what brings about the conflict. It is all
    /// digits, as the picture test shows a path with a letter in it gets 404.
    /// </summary>
    private const string MetaId = "1234567890123456";
    private const string Token = "first-token";

    /// <summary>
    /// Holds the data and content folders side by side; its initializer runs before the constructor
    /// body, which builds both paths from it.
    /// </summary>
    private readonly string _folder = ServerFixture.NewDataDirectory();
    private readonly LocalGameServer _server;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets its own server
    /// and an empty link table. ServerFixture is not used because this server also needs a content
    /// folder and an HTTP port.
    /// </summary>
    public ServiceLinkTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "content"));
        _server = new LocalGameServer(new LocalServerOptions
        {
            DataDirectory = Path.Combine(_folder, "data"), HttpPort = 0, ContentDirectory = Path.Combine(_folder, "content"), Logger = new CapturingLogger(),
        });
        // HttpPort was given as 0, so the real port is read from the server after the start and
        // not from the options.
        _server.Start();
    }

    /// <summary>
    /// Nothing is left to wait for, since the constructor has already started the server; the
    /// interface is implemented for DisposeAsync.
    /// </summary>
    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task An_unlinked_account_links_to_the_asker_and_a_second_player_meets_the_first_ones_profile()
    {
        var first = await PlayerSession.StartAsync(_server.Port);
        var second = await PlayerSession.StartAsync(_server.Port);

        // The first request links the free id and the repeat finds it linked to the asker. Both
        // must answer with the asker's own sign-in id, so asking twice does no harm.
        var linked = await first.SendAsync<CLinkAccountResponse>(Info(first));
        var again = await first.SendAsync<CLinkAccountResponse>(Info(first));
        var conflict = await second.SendAsync<CAuthInfoResponse>(Info(second));

        Assert.Equal(first.SignInId, linked.NewAuth!.UserAuthUid);
        Assert.Equal([EAuthType.DeviceId, EAuthType.Meta], linked.NewAuth.LoggedServices);
        Assert.Equal(first.SignInId, again.NewAuth!.UserAuthUid);
        // The second player is shown the first one's level and purse, which is what a choice
        // between the two profiles rests on.
        var other = conflict.ConflictingUser!;
        Assert.Equal(first.Connect.User!.Progress!.Level, other.Level);
        Assert.Equal(HardCurrency(first.Connect.User), Assert.IsType<CConsumableValueEntityDto>(other.HardCurrency).Count);
        Assert.Equal(EValueEntity.VisualCurrency, Assert.IsType<CConsumableValueEntityDto>(other.VisualCurrency).Id);
    }

    [Fact]
    public async Task The_server_profile_gives_a_further_sign_in_id_of_the_other_account_and_its_old_one_stays_valid()
    {
        var first = await PlayerSession.StartAsync(_server.Port);
        var second = await PlayerSession.StartAsync(_server.Port);
        await first.SendAsync<CLinkAccountResponse>(Info(first));

        // Choosing the remote user moves the second player to the first account. The answer
        // carries a new sign-in id for that account, and connecting with it must lead to the first
        // player's PublicId.
        var chosen = await second.SendAsync<CLinkAccountResponse>(Link(second, useRemoteUser: true));
        var asOther = await PlayerSession.StartAsync(_server.Port, chosen.NewAuth!.UserAuthUid);
        // Both sign-in ids must be able to refresh with the token of the new session, because they
        // now belong to one account.
        foreach (var signInId in new[] { chosen.NewAuth.UserAuthUid, first.SignInId })
        {
            await ServerFixture.Client(_server.Port).SendAsync<CRefreshTokenResponse>(new CRefreshTokenRequest(signInId, asOther.Token));
        }

        // Signs in with the first id once more, to show that issuing the further id did not
        // replace it.
        var firstAgain = await first.ReconnectAsync();

        Assert.NotEqual(first.SignInId, chosen.NewAuth.UserAuthUid);
        Assert.Contains(EAuthType.Meta, chosen.NewAuth.LoggedServices!);
        Assert.Equal(first.Connect.User!.Identification!.PublicId, asOther.Connect.User!.Identification!.PublicId);
        Assert.Equal(first.Connect.User.Identification.PublicId, firstAgain.Connect.User!.Identification!.PublicId);
    }

    [Fact]
    public async Task The_device_profile_moves_the_link_to_the_asker()
    {
        var first = await PlayerSession.StartAsync(_server.Port);
        var second = await PlayerSession.StartAsync(_server.Port);
        await first.SendAsync<CLinkAccountResponse>(Info(first));

        // Keeping the device profile leaves the second player on its own account and takes the
        // link from the first.
        var moved = await second.SendAsync<CLinkAccountResponse>(Link(second, useRemoteUser: false));
        // The list of linked services is read from the connect answer, so the first player must
        // reconnect before the loss of Meta can be seen.
        first = await first.ReconnectAsync();

        Assert.Equal(second.SignInId, moved.NewAuth!.UserAuthUid);
        Assert.Contains(EAuthType.Meta, moved.NewAuth.LoggedServices!);
        Assert.DoesNotContain(EAuthType.Meta, first.Connect.AuthData!.LoggedServices!);
        // For the first player the id now belongs to someone else, so the request that linked it
        // before meets the conflict.
        Assert.IsType<CAuthInfoResponse>(await first.SendAsync<CResponseHit>(Info(first)));
    }

    [Fact]
    public async Task Another_token_for_a_linked_id_is_refused_and_changes_nothing()
    {
        var first = await PlayerSession.StartAsync(_server.Port);
        var second = await PlayerSession.StartAsync(_server.Port);
        await first.SendAsync<CLinkAccountResponse>(Info(first));

        // The id is right and only the token differs from the one it was linked with; both ways of
        // asking must fail, including the one that would hand over the first account.
        var forged = await second.SendAsync<CResponseHit>(Link(second, useRemoteUser: true, token: "guessed-token"));
        var forgedInfo = await second.SendAsync<CResponseHit>(Info(second, token: "guessed-token"));

        Assert.IsType<CErrorResponse>(forged);
        Assert.IsType<CErrorResponse>(forgedInfo);
        // The owner still gets the link answer with the first token, so the refused attempts moved
        // nothing.
        Assert.IsType<CLinkAccountResponse>(await first.SendAsync<CResponseHit>(Info(first)));
    }

    [Fact]
    public async Task An_account_waiting_for_deletion_answers_pending_until_the_link_restores_it()
    {
        var first = await PlayerSession.StartAsync(_server.Port);
        await first.SendAsync<CLinkAccountResponse>(Info(first));
        // The link has to exist before the deletion, because the later requests find the account
        // through it.
        await first.SendAsync<CDeleteAccountResponse>(new CDeleteAccountRequest());
        var second = await PlayerSession.StartAsync(_server.Port);

        var pending = await second.SendAsync<CResponseHit>(Info(second));
        // The restore is sent by a client without a session. With a wrong token it must fail; the
        // same request with the right token then lifts the deletion, and the second player meets
        // the ordinary conflict again.
        var wrongToken = await ServerFixture.Client(_server.Port).SendAsync<CResponseHit>(
            new CCancelAccountDeletionOfServiceAuthRequest(EAuthType.Meta, "guessed-token", MetaId));
        await ServerFixture.Client(_server.Port).SendAsync<CCancelAccountDeletionOfServiceAuthResponse>(
            new CCancelAccountDeletionOfServiceAuthRequest(EAuthType.Meta, Token, MetaId));
        var afterRestore = await second.SendAsync<CResponseHit>(Info(second));

        Assert.True(Assert.IsType<CAccountDeletionPendingResponse>(pending).TimeToDeleteAccountInMs > 0);
        Assert.IsType<CErrorResponse>(wrongToken);
        Assert.IsType<CAuthInfoResponse>(afterRestore);
    }

    [Fact]
    public async Task A_linked_social_id_has_a_generated_picture_and_any_other_id_none()
    {
        var first = await PlayerSession.StartAsync(_server.Port);
        await first.SendAsync<CLinkAccountResponse>(Info(first));
        using var http = new HttpClient();
        var root = $"http://127.0.0.1:{_server.HttpPort}";

        // Three cases: a linked id gives 200, a numeric id that nobody linked gives 404, and an id
        // with a letter gives 404 too.
        var linked = await http.GetAsync($"{root}/{MetaId}/picture?type=normal");
        var unknown = await http.GetAsync($"{root}/999/picture?type=normal");
        var notDigits = await http.GetAsync($"{root}/12a/picture");

        Assert.Equal(200, (int)linked.StatusCode);
        // Decoding the body shows that it is a real image and not just a successful status.
        var picture = ImageCodec.Decode(await linked.Content.ReadAsByteArrayAsync());
        Assert.True(picture.Width > 0);
        Assert.Equal(404, (int)unknown.StatusCode);
        Assert.Equal(404, (int)notDigits.StatusCode);
    }

    /// <summary>
    /// The token can be replaced to play a caller who knows the id but not the token.
    /// </summary>
    private static CAuthInfoRequest Info(PlayerSession player, string token = Token) => new(EAuthType.Meta, token, player.SignInId, MetaId);

    private static CLinkAccountRequest Link(PlayerSession player, bool useRemoteUser, string token = Token) =>
        new(player.SignInId, EAuthType.Meta, token, MetaId, useRemoteUser);

    private static int HardCurrency(CUserDto user) =>
        user.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == EValueEntity.HardCurrency).Count;
}
