using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The rewards multipliers the player has, one record per multiplier value.</summary>
public sealed class CRewardsMultiplierOwnedValueEntityDto : IOwnedValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.RewardsMultiplier;

    public CRewardsMultiplierDto[]? Multipliers { get; init; }

    public CRewardsMultiplierOwnedValueEntityDto()
    {
    }

    public CRewardsMultiplierOwnedValueEntityDto(CRewardsMultiplierDto[]? multipliers)
    {
        Multipliers = multipliers;
    }
}
