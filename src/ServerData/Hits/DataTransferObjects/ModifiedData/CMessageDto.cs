/*
 * Describes a message to display: its kind, text, optional redirect address and whether it can be
 * closed by a button.
 */
namespace ServerData;

/// <summary>A message that the server wants shown.</summary>
public sealed class CMessageDto
{
    public EMessageType Type { get; init; }

    public string? Content { get; init; }

    public string? RedirectUrl { get; init; }

    /// <summary>
    /// Reads as false when unset, which means no close button.
    /// </summary>
    public bool HaveCloseButton { get; init; }

    public CMessageDto()
    {
    }

    public CMessageDto(EMessageType type, string? content, string? redirectUrl, bool haveCloseButton)
    {
        Type = type;
        Content = content;
        RedirectUrl = redirectUrl;
        HaveCloseButton = haveCloseButton;
    }
}
