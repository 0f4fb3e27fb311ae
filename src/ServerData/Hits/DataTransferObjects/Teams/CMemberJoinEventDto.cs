/*
 * Feed entry for a new member, who is known here by nickname only; it has no player id to look the
 * member up with.
 */
namespace ServerData.Dto;

/// <summary>A player joined the team.</summary>
public sealed class CMemberJoinEventDto : ITeamEventDto
{
    public string? Uid { get; init; }

    public long TimestampInMs { get; init; }

    public string? NickName { get; init; }

    public CMemberJoinEventDto()
    {
    }

    public CMemberJoinEventDto(string? uid, long timestampInMs, string? nickName)
    {
        Uid = uid;
        TimestampInMs = timestampInMs;
        NickName = nickName;
    }
}
