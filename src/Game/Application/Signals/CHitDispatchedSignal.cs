using ZelkorEngine;

namespace Selk.Game.Application.Signals;

/// <summary>A hit was queued for the server.</summary>
public sealed class CHitDispatchedSignal : IEventBusSignal
{
}
