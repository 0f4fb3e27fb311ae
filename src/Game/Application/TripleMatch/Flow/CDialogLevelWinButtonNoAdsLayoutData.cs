using ZelkorEngine;

namespace Application.TripleMatch.Flow;

/// <summary>The win dialog's buttons without the advert.</summary>
public sealed class CDialogLevelWinButtonNoAdsLayoutData(Action onContinue, int rewardMultiplier) : IDialogButtonsData
{
    /// <summary>Continue.</summary>
    public Action OnContinue { get; } = onContinue;

    /// <summary>The multiplier shown.</summary>
    public int RewardMultiplier { get; } = rewardMultiplier;
}
