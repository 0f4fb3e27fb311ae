using Application.Messages;
using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The server sent messages to show, in the order of its records.</summary>
public sealed class CNewMessagesSignal : IEventBusSignal
{
    /// <summary>The messages of <paramref name="messages"/>, copied field by field in record order.</summary>
    public CNewMessagesSignal(IReadOnlyList<CMessageDto> messages)
    {
        ArgumentNullException.ThrowIfNull(messages);
        Messages = new CMessage[messages.Count];
        for (var i = 0; i < messages.Count; i++)
        {
            var record = messages[i];
            Messages[i] = new CMessage
            {
                Type = record.Type,
                Content = record.Content,
                RedirectUrl = record.RedirectUrl,
                HaveCloseButton = record.HaveCloseButton,
            };
        }
    }

    public CMessage[] Messages { get; }
}
