using ServerData.ValueEntities;

namespace Application.User;

/// <summary>One pass season: the free and premium rows by tier, the extra row behind the last tier, and the prices.</summary>
public sealed class CBattlePassData
{
    public required CBattlePassItem[] FreeRewards { get; init; }

    public required CBattlePassItem[] PremiumRewards { get; init; }

    public required CBattlePassItem[] ExtraRewards { get; init; }

    /// <summary>The token entity counted for a tier, and the tokens per tier.</summary>
    public required CConsumableValueEntity TokensRequiredForOneTier { get; init; }

    public required CConsumableValueEntity ExtraRewardPrice { get; init; }

    public required CConsumableValueEntity UnlockTierPrice { get; init; }

    public EStaticOfferId PremiumOfferId { get; init; }

    public EStaticOfferId ExtraPremiumOfferId { get; init; }

    public required CUserDataLong EndTimestampInMs { get; init; }

    public bool PremiumEnabled { get; private set; }

    public bool ExtraPremiumEnabled { get; private set; }

    public int RewardsCount => FreeRewards.Length;

    public static CBattlePassData WithFlags(CBattlePassData data, bool premium, bool extraPremium)
    {
        data.PremiumEnabled = premium;
        data.ExtraPremiumEnabled = extraPremium;
        return data;
    }

    public bool IsPassOffer(string? guid) =>
        guid is not null && (guid == new SStaticOfferId(PremiumOfferId).OfferId || guid == new SStaticOfferId(ExtraPremiumOfferId).OfferId);

    public void ClaimItem(bool premium, int index) => (premium ? PremiumRewards : FreeRewards)[index].IsClaimed.LocalValue = true;

    public void ClaimExtraReward(int index) => ExtraRewards[index].IsClaimed.LocalValue = true;

    public void ActivatePremium() => PremiumEnabled = true;

    public void ActivateExtraPremium() => ExtraPremiumEnabled = true;

    /// <summary>Every tier after the first at the tier price, and every extra reward at its own price.</summary>
    public int GetMaximumPossibleTokens() =>
        (TokensRequiredForOneTier.Count * FreeRewards.Length) + (ExtraRewardPrice.Count * ExtraRewards.Length) - TokensRequiredForOneTier.Count;
}
