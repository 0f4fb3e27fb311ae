/*
 * Records one request for lives, listed in CTeamDto.LiveRequests, together with those who answered
 * it.
 */
namespace ServerData.Dto;

/// <summary>A member's request for lives and who has answered it.</summary>
public sealed class CLiveRequestDto
{
    /// <summary>
    /// Null when absent, since no step here turns it into an empty array as CTeamDto does for
    /// Events.
    /// </summary>
    public string[]? LiveSenders { get; init; }

    public string? TargetMemberEncryptedUid { get; init; }

    public long RequestTimeInMs { get; init; }

    public string? Uid { get; init; }

    public CLiveRequestDto()
    {
    }

    public CLiveRequestDto(string[]? liveSenders, string? targetMemberEncryptedUid, long requestTimeInMs, string? uid)
    {
        LiveSenders = liveSenders;
        TargetMemberEncryptedUid = targetMemberEncryptedUid;
        RequestTimeInMs = requestTimeInMs;
        Uid = uid;
    }
}
