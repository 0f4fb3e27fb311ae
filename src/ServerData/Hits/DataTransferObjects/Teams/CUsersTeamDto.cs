using Newtonsoft.Json;
using System.Runtime.Serialization;

namespace ServerData.Dto;

/// <summary>The player's own team-related state.</summary>
public sealed class CUsersTeamDto
{
    public long LastFreeLiveRequestTimeInMs { get; init; }

    public long MinDelayBetweenTeamAutoRefreshes { get; init; }

    public long[]? LastMessageTimestampsInMs { get; init; }

    public string[]? TeamsWithAwaitingMemberships { get; init; }

    [JsonProperty]
    public CGiftForTeammatesDto[]? GiftForTeammates { get; private set; }

    public CUsersTeamDto()
    {
    }

    public CUsersTeamDto(
        long lastFreeLiveRequestTimeInMs,
        long minDelayBetweenTeamAutoRefreshes,
        long[]? lastMessageTimestampsInMs,
        string[]? teamsWithAwaitingMemberships,
        CGiftForTeammatesDto[]? giftForTeammates)
    {
        LastFreeLiveRequestTimeInMs = lastFreeLiveRequestTimeInMs;
        MinDelayBetweenTeamAutoRefreshes = minDelayBetweenTeamAutoRefreshes;
        LastMessageTimestampsInMs = lastMessageTimestampsInMs;
        TeamsWithAwaitingMemberships = teamsWithAwaitingMemberships;
        GiftForTeammates = giftForTeammates;
    }

    // Readers run over these arrays without a null test; only text from the peer needs the fill, a
    // record built in code keeps what it was given.
    [OnDeserialized]
    private void FillAbsentArrays(StreamingContext context)
    {
        GiftForTeammates ??= [];
    }
}
