using ZelkorEngine;

namespace Application.Signals;

/// <summary>Declared for the play-again of a bot; nothing sends or handles it.</summary>
public sealed class CBotPlayAgainSignal : IEventBusSignal
{
}
