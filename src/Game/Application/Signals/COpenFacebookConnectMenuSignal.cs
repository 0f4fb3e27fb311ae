using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the invitation to connect a social account.</summary>
public sealed class COpenFacebookConnectMenuSignal : IEventBusSignal
{
}
