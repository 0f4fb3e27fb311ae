/*
 * Wraps an array of messages in an object; the array stays null when absent.
 */
namespace ServerData;

/// <summary>A list of server messages.</summary>
public sealed class CMessagesDto
{
    public CMessageDto[]? Messages { get; init; }

    public CMessagesDto()
    {
    }

    public CMessagesDto(CMessageDto[]? messages)
    {
        Messages = messages;
    }
}
