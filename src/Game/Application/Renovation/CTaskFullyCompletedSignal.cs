using ZelkorEngine;

namespace Application.Renovation;

/// <summary>A bought task has been played, claimed and finalized.</summary>
public sealed class CTaskFullyCompletedSignal : IEventBusSignal
{
}
