using ServerData;
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The server sent messages to show.</summary>
public sealed class CNewMessagesSignal : IEventBusSignal
{
    public CNewMessagesSignal(IReadOnlyList<CMessageDto> messages)
    {
        Messages = messages;
    }

    public IReadOnlyList<CMessageDto> Messages { get; }
}
