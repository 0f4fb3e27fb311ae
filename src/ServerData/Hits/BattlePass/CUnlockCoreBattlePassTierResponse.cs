/*
 * Returns the player data changed by buying a tier; the tier number has no field of its own.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The tier is unlocked.</summary>
public sealed class CUnlockCoreBattlePassTierResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CUnlockCoreBattlePassTierResponse()
        : base(EHit.UnlockCoreBattlePassTierResponse)
    {
    }

    public CUnlockCoreBattlePassTierResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    /// <summary>
    /// Null means that no changes were attached.
    /// </summary>
    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
