/*
 * Feed entry that names the removed member and the one who removed them, both as plain text that
 * may be null.
 */
namespace ServerData.Dto;

/// <summary>A member was removed from the team.</summary>
public sealed class CMemberKickEventDto : ITeamEventDto
{
    public string? Uid { get; init; }

    public long TimestampInMs { get; init; }

    public string? MemberName { get; init; }

    public string? EditorName { get; init; }

    public CMemberKickEventDto()
    {
    }

    /// <summary>
    /// Removed member first, editor second; a swap compiles and reverses the story.
    /// </summary>
    public CMemberKickEventDto(string? uid, long timestampInMs, string? memberName, string? editorName)
    {
        Uid = uid;
        TimestampInMs = timestampInMs;
        MemberName = memberName;
        EditorName = editorName;
    }
}
