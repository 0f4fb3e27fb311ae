/*
 * Feed entry naming both the accepted player and the one who accepted, readable through
 * ITeamEventDto by id and time alone.
 */
namespace ServerData.Dto;

/// <summary>A player's request to join was accepted.</summary>
public sealed class CMemberAcceptedEventDto : ITeamEventDto
{
    public string? Uid { get; init; }

    public long TimestampInMs { get; init; }

    public string? NickName { get; init; }

    public string? EditorNickName { get; init; }

    public CMemberAcceptedEventDto()
    {
    }

    /// <summary>
    /// The last two strings are easily swapped: the accepted player comes first, the editor second.
    /// </summary>
    public CMemberAcceptedEventDto(string? uid, long timestampInMs, string? nickName, string? editorNickName)
    {
        Uid = uid;
        TimestampInMs = timestampInMs;
        NickName = nickName;
        EditorNickName = editorNickName;
    }
}
