/*
 * Plays the part of a game client. StartAsync connects and keeps the answer, and the ids and the
 * token are read from that answer. Requests are stamped with the token just before they are sent,
 * so callers never set it. Reconnecting returns a new session and leaves the old one unchanged.
 */
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Tests.Support;

/// <summary>One connected player: its sign-in id, its token and the hits a player sends.</summary>
internal sealed class PlayerSession
{
    private readonly int _port;

    private PlayerSession(int port, CConnectResponse connect)
    {
        _port = port;
        Connect = connect;
    }

    /// <summary>
    /// A snapshot from sign-in: later wins and claims don't change it, so fresh state needs
    /// ReconnectAsync.
    /// </summary>
    public CConnectResponse Connect { get; }

    public string SignInId => Connect.AuthData!.UserAuthUid!;

    public string Token => Connect.User!.Auth!.CommunicationToken!;

    /// <summary>
    /// Without a sign-in id the server makes a new player; with one it opens the account the id
    /// belongs to.
    /// </summary>
    public static async Task<PlayerSession> StartAsync(int port, string? signInId = null)
    {
        var connect = await ServerFixture.Client(port).SendAsync<CConnectResponse>(
            new CConnectRequest(new CAuthDataRequestDto(signInId, "device"), null, null, null, false));
        return new PlayerSession(port, connect);
    }

    public Task<PlayerSession> ReconnectAsync() => StartAsync(_port, SignInId);

    public async Task<T> SendAsync<T>(CCommTokenBasedRequest request)
    {
        request.CommunicationToken = Token;
        return await ServerFixture.Client(_port).SendAsync<T>(request);
    }

    /// <summary>
    /// Sends all requests in one packet. A failure can shorten the answer to a single error, so
    /// check the hits before using an index.
    /// </summary>
    public async Task<IHit[]> SendGroupAsync(params CCommTokenBasedRequest[] requests)
    {
        foreach (var request in requests)
        {
            request.CommunicationToken = Token;
        }

        var answer = await ServerFixture.Client(_port).SendAsync(new CRequestPacket(null, requests));
        return answer.Hits;
    }

    public string EncryptedUid => Connect.User!.Identification!.EncryptedUid!;

    /// <summary>Wins levels until the player stands at the level.</summary>
    public async Task ReachLevelAsync(int level)
    {
        // Counts from the level at sign-in, so call it once and before other wins; a level already
        // reached means no wins at all.
        for (var current = Connect.User!.Progress!.Level; current < level; current++)
        {
            await WinLevelAsync();
        }
    }

    /// <summary>Starts, wins and claims the current level.</summary>
    public async Task<CClaimLevelResponse> WinLevelAsync()
    {
        // The start and the claim must carry the same uid, which ties them to one play of the
        // level.
        var uid = Guid.NewGuid().ToString();
        var answers = await SendGroupAsync(
            new CStartLevelRequest([], 0, false, uid),
            new CSuccessTripleMatchLevelRequest(30, [], false),
            new CClaimLevelRequest(uid));
        // Answers come in the order of the requests, so index 2 is the claim.
        return Assert.IsType<CClaimLevelResponse>(answers[2]);
    }
}
