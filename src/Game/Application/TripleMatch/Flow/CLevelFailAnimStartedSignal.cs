using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.TripleMatch.Flow;

/// <summary>The fail-reason overlay started its animation.</summary>
public sealed class CLevelFailAnimStartedSignal(EGameFailReason failReason) : IEventBusSignal
{
    /// <summary>Why the level failed.</summary>
    public EGameFailReason FailReason { get; } = failReason;
}
