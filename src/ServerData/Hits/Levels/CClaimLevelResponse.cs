/*
 * Gathers in one answer what changes once a won level is claimed: the new level number, the
 * modified user data, the next levels and the event state. Each block is nullable, so a reader
 * must test it before use.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The claimed rewards, the coming levels and any new season.</summary>
public sealed class CClaimLevelResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CNextLevelsDto? NextLevels { get; init; }

    public CCoreBattlePassDto? NewCoreBattlePass { get; init; }

    public CInfinityEventDto? NewInfinityEvent { get; init; }

    public CLiveEventsDto? LiveEvents { get; init; }

    public int NewLevel { get; init; }

    public CClaimLevelResponse()
        : base(EHit.ClaimLevelRewardResponse)
    {
    }

    /// <summary>
    /// The parameter order differs from the property order, so match arguments by name when adding
    /// or moving one.
    /// </summary>
    public CClaimLevelResponse(
        int newLevel,
        CModifiedUserDataDto? modifiedData,
        CNextLevelsDto? nextLevels,
        CInfinityEventDto? newInfinityEvent,
        CCoreBattlePassDto? newCoreBattlePass,
        CLiveEventsDto? liveEvents)
        : this()
    {
        NewLevel = newLevel;
        ModifiedData = modifiedData;
        NextLevels = nextLevels;
        NewInfinityEvent = newInfinityEvent;
        NewCoreBattlePass = newCoreBattlePass;
        LiveEvents = liveEvents;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
