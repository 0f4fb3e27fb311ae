using ZelkorEngine;

namespace Application.Signals;

/// <summary>The object that overrode the field of view was disabled.</summary>
public sealed class CResetFovSignal : IEventBusSignal
{
}
