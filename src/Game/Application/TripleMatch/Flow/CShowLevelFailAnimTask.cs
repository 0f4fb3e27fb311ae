using ServerData.Configs.CoreGame;

namespace Application.TripleMatch.Flow;

/// <summary>A bus task: play the fail-reason overlay; it completes when the overlay is done.</summary>
public sealed class CShowLevelFailAnimTask(EGameFailReason failReason)
{
    /// <summary>Why the level failed.</summary>
    public EGameFailReason FailReason { get; } = failReason;
}
