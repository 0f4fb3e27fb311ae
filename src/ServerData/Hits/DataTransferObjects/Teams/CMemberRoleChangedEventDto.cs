/*
 * Feed entry that keeps both the old and the new role, so a reader can tell promotion from
 * demotion: Member (0) to CoLeader (1) is a rise.
 */
namespace ServerData.Dto;

/// <summary>A member's role changed.</summary>
public sealed class CMemberRoleChangedEventDto : ITeamEventDto
{
    public string? Uid { get; init; }

    public long TimestampInMs { get; init; }

    public ETeamMemberRole NewRole { get; init; }

    public ETeamMemberRole OriginalRole { get; init; }

    public string? NickName { get; init; }

    public CMemberRoleChangedEventDto()
    {
    }

    /// <summary>
    /// The new role comes before the original one, and both share a type, so a swap compiles.
    /// </summary>
    public CMemberRoleChangedEventDto(
        string? uid,
        long timestampInMs,
        ETeamMemberRole newRole,
        ETeamMemberRole originalRole,
        string? nickName)
    {
        Uid = uid;
        TimestampInMs = timestampInMs;
        NewRole = newRole;
        OriginalRole = originalRole;
        NickName = nickName;
    }
}
