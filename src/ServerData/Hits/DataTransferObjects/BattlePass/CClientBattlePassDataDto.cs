/*
 * Bundles a battle-pass season's content: three separate reward rows, the prices, the two offers,
 * the end time and the two premium switches. The constructor stores the arrays and value objects
 * by reference, so later changes to a passed array show here too.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The season's reward rows and prices.</summary>
public sealed class CClientBattlePassDataDto
{
    public CBattlePassItemDto[]? FreeRewards { get; init; }

    public CBattlePassItemDto[]? PremiumRewards { get; init; }

    public CBattlePassItemDto[]? ExtraRewards { get; init; }

    public IValueEntityDto? TokensRequiredForOneTier { get; init; }

    public IValueEntityDto? ExtraRewardPrice { get; init; }

    public IValueEntityDto? UnlockTierPrice { get; init; }

    /// <summary>
    /// Declared before PremiumOfferId, while the constructor takes the premium offer first; both
    /// have the same type, so an order mix-up would compile.
    /// </summary>
    public EStaticOfferId ExtraPremiumOfferId { get; init; }

    public EStaticOfferId PremiumOfferId { get; init; }

    public long EndTimestampInMs { get; init; }

    /// <summary>
    /// Independent of ExtraPremiumEnabled here: no combination of the two flags is ruled out.
    /// </summary>
    public bool PremiumEnabled { get; init; }

    public bool ExtraPremiumEnabled { get; init; }

    public CClientBattlePassDataDto()
    {
    }

    public CClientBattlePassDataDto(
        CBattlePassItemDto[]? freeRewards,
        CBattlePassItemDto[]? premiumRewards,
        CBattlePassItemDto[]? extraRewards,
        IValueEntityDto? tokensRequiredForOneTier,
        IValueEntityDto? extraRewardPrice,
        IValueEntityDto? unlockTierPrice,
        EStaticOfferId premiumOfferId,
        EStaticOfferId extraPremiumOfferId,
        long endTimestampInMs,
        bool premiumEnabled,
        bool extraPremiumEnabled)
    {
        FreeRewards = freeRewards;
        PremiumRewards = premiumRewards;
        ExtraRewards = extraRewards;
        TokensRequiredForOneTier = tokensRequiredForOneTier;
        ExtraRewardPrice = extraRewardPrice;
        UnlockTierPrice = unlockTierPrice;
        PremiumOfferId = premiumOfferId;
        ExtraPremiumOfferId = extraPremiumOfferId;
        EndTimestampInMs = endTimestampInMs;
        PremiumEnabled = premiumEnabled;
        ExtraPremiumEnabled = extraPremiumEnabled;
    }
}
