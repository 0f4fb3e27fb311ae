using ServerData;

namespace Application.Messages;

/// <summary>A message from the server: its kind, the text to show, the link the menu opens and whether it may be closed.</summary>
public sealed class CMessage
{
    public EMessageType Type { get; set; }

    public string? Content { get; set; }

    public string? RedirectUrl { get; set; }

    public bool HaveCloseButton { get; set; }
}
