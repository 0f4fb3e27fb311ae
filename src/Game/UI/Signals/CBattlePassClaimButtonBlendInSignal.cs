using ZelkorEngine;

namespace UI.Signals;

/// <summary>The battle-pass progress animation reached the point where the claim button appears.</summary>
public sealed class CBattlePassClaimButtonBlendInSignal : IEventBusSignal
{
}
