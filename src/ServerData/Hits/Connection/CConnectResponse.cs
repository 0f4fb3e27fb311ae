/*
 * Bundles the player's state, sign-in data and two server times, from which a client can start its
 * session.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The player's whole state, the sign-in state and the server clock.</summary>
public sealed class CConnectResponse : CResponseHit
{
    public string? DebugUserUid { get; init; }

    public CUserDto? User { get; init; }

    public CAuthDataResponseDto? AuthData { get; init; }

    public long ServerTimeInMs { get; init; }

    public long DayRefreshTimeInMs { get; init; }

    public CConnectResponse()
        : base(EHit.ConnectResponse)
    {
    }

    /// <summary>
    /// The two times are neighbouring longs in milliseconds, server time first, so swapping them
    /// would compile unnoticed.
    /// </summary>
    public CConnectResponse(
        CUserDto? user,
        CAuthDataResponseDto? authData,
        long serverTimeInMs,
        long dayRefreshTimeInMs,
        string? debugUserUid)
        : this()
    {
        User = user;
        AuthData = authData;
        ServerTimeInMs = serverTimeInMs;
        DayRefreshTimeInMs = dayRefreshTimeInMs;
        DebugUserUid = debugUserUid;
    }
}
