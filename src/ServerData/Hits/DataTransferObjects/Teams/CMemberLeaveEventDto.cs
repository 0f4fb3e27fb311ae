/*
 * Feed entry for a departure. It has the same value types as CMemberJoinEventDto, so the class
 * itself is what tells leaving from joining.
 */
namespace ServerData.Dto;

/// <summary>A member left the team.</summary>
public sealed class CMemberLeaveEventDto : ITeamEventDto
{
    public string? Uid { get; init; }

    public long TimestampInMs { get; init; }

    public string? MemberName { get; init; }

    public CMemberLeaveEventDto()
    {
    }

    public CMemberLeaveEventDto(string? uid, long timestampInMs, string? memberName)
    {
        Uid = uid;
        TimestampInMs = timestampInMs;
        MemberName = memberName;
    }
}
