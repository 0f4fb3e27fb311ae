/*
 * Reports a lost level as the items collected up to then and the reason for the loss. The item
 * array may be null, which differs from an empty one.
 */
using ServerData.Configs.CoreGame;
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>A level was lost.</summary>
public sealed class CFailLevelRequest : CCommTokenBasedRequest
{
    public CTripleMatchItemDto[]? CollectedItems { get; init; }

    public EGameFailReason FailReason { get; init; }

    public CFailLevelRequest()
        : base(EHit.FailLevelRequest)
    {
    }

    public CFailLevelRequest(CTripleMatchItemDto[]? collectedItems, EGameFailReason failReason)
        : this()
    {
        CollectedItems = collectedItems;
        FailReason = failReason;
    }
}
