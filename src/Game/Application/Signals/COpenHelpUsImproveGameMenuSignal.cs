using Application.Messages;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the feedback menu with this server message.</summary>
public sealed class COpenHelpUsImproveGameMenuSignal : IEventBusSignal
{
    public COpenHelpUsImproveGameMenuSignal(CMessage message)
    {
        Message = message;
    }

    public CMessage Message { get; }
}
