using ZelkorEngine;

namespace Application.TripleMatch.Flow;

/// <summary>The win dialog's buttons with the advert multiplier.</summary>
public sealed class CDialogLevelWinButtonLayoutData(Action onContinue, Action<int> onAd, int rewardMultiplier, bool adBonusAlreadyClaimed) : IDialogButtonsData
{
    /// <summary>Continue.</summary>
    public Action OnContinue { get; } = onContinue;

    /// <summary>After the rewarded advert, with the multiplier offered.</summary>
    public Action<int> OnAd { get; } = onAd;

    /// <summary>The multiplier offered.</summary>
    public int RewardMultiplier { get; } = rewardMultiplier;

    /// <summary>Whether the advert bonus was already claimed for this level.</summary>
    public bool AdBonusAlreadyClaimed { get; } = adBonusAlreadyClaimed;
}
