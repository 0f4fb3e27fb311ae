/*
 * Tells why the level was about to be lost and how the revive counts.
 */
using ServerData.Configs.CoreGame;

namespace ServerData.Hits;

/// <summary>A level about to be lost was revived.</summary>
public sealed class CUseReviveRequest : CCommTokenBasedRequest
{
    public EGameFailReason FailReason { get; init; }

    public bool IsFreeRevive { get; init; }

    public bool IncreaseTotalCounter { get; init; }

    public CUseReviveRequest()
        : base(EHit.UseReviveRequest)
    {
    }

    /// <summary>
    /// The two flags are adjacent bools, so swapping them compiles unnoticed; the free-revive flag
    /// comes first.
    /// </summary>
    public CUseReviveRequest(EGameFailReason failReason, bool isFreeRevive, bool increaseTotalCounter)
        : this()
    {
        FailReason = failReason;
        IsFreeRevive = isFreeRevive;
        IncreaseTotalCounter = increaseTotalCounter;
    }
}
