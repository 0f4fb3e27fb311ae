using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the question whether to turn notifications on.</summary>
public sealed class COpenNotificationsMenuSignal : IEventBusSignal
{
}
