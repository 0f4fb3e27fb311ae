/*
 * Describes one life held in CLivesBankDto, with its own id, the sender's name as text and the
 * time it was added.
 */
namespace ServerData.Dto;

/// <summary>One banked life.</summary>
public sealed class CLiveInBankDto
{
    public string? LiveUid { get; init; }

    public string? SenderName { get; init; }

    public long AddTimeInMs { get; init; }

    public CLiveInBankDto()
    {
    }

    public CLiveInBankDto(string? liveUid, string? senderName, long addTimeInMs)
    {
        LiveUid = liveUid;
        SenderName = senderName;
        AddTimeInMs = addTimeInMs;
    }
}
