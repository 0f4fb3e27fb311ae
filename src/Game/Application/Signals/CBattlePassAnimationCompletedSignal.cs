using ZelkorEngine;

namespace Application.Signals;

/// <summary>The battle-pass progress animation finished.</summary>
public sealed class CBattlePassAnimationCompletedSignal : IEventBusSignal
{
}
