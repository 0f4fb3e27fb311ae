using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Flow;

/// <summary>The win dialog: the level, its rewards, the whole seconds left and their reward.</summary>
public sealed class CDialogLevelWinContentData(int level, IReviveBonusItem[] rewards, long timeSavedInSec, IValueEntity timeReward) : IDialogContentData
{
    /// <summary>The won level.</summary>
    public int Level { get; } = level;

    /// <summary>The reward lines, in order.</summary>
    public IReviveBonusItem[] Rewards { get; } = rewards;

    /// <summary>Whole seconds left on the timer.</summary>
    public long TimeSavedInSec { get; } = timeSavedInSec;

    /// <summary>What the seconds left pay.</summary>
    public IValueEntity TimeReward { get; } = timeReward;
}
