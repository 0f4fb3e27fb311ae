using ZelkorEngine;

namespace Application.Signals;

/// <summary>Stands in, without a device, for the system's notification-permission prompt.</summary>
public sealed class CPermitNotificationsEditorSignal : IEventBusSignal
{
}
