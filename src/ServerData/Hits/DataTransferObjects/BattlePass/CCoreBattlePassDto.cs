/*
 * Wraps the pass data with a purchase time and the season number; PassData may be null, so readers
 * must check it before reaching the rewards.
 */
namespace ServerData.Dto;

/// <summary>The battle pass of the season.</summary>
public sealed class CCoreBattlePassDto
{
    public CClientBattlePassDataDto? PassData { get; init; }

    public long LastExtraPremiumPassPurchaseTime { get; init; }

    public int SeasonId { get; init; }

    public CCoreBattlePassDto()
    {
    }

    public CCoreBattlePassDto(CClientBattlePassDataDto? passData, long lastExtraPremiumPassPurchaseTime, int seasonId)
    {
        PassData = passData;
        LastExtraPremiumPassPurchaseTime = lastExtraPremiumPassPurchaseTime;
        SeasonId = seasonId;
    }
}
