/*
 * Holds the state of one tier: the fixed target, the line being filled and a history of attempts.
 * An attempt is stored as a copy of the line with its cleared flags, and resetting the current
 * line reads the latest copy to decide which positions to keep. The line must therefore be marked
 * before it is added, and added before it is reset.
 */
using ServerData;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A tier hiding a target line, with the player's recorded attempts and the line being filled.</summary>
public sealed class CMoonMissionTier
{
    private readonly List<CMoonMissionLine> _attempts;

    public CMoonMissionTier(
        IValueEntity[] rewards, bool isRewardClaimed, bool isCompleted, CMoonMissionLine targetLine, IEnumerable<CMoonMissionLine> attempts,
        CMoonMissionLine currentLine, EMoonMissionItem[] availableItems)
    {
        Rewards = rewards;
        IsRewardClaimed = isRewardClaimed;
        IsCompleted = isCompleted;
        TargetLine = targetLine;
        // Copied into an own list, so AddAttempt does not alter the caller's collection.
        _attempts = [.. attempts];
        CurrentLine = currentLine;
        AvailableItems = availableItems;
    }

    public IValueEntity[] Rewards { get; }

    public bool IsRewardClaimed { get; set; }

    public bool IsCompleted { get; set; }

    public CMoonMissionLine TargetLine { get; }

    public IReadOnlyList<CMoonMissionLine> Attempts => _attempts;

    public CMoonMissionLine CurrentLine { get; }

    public EMoonMissionItem[] AvailableItems { get; }

    public int LineWidth => TargetLine.Width;

    /// <summary>
    /// The copy freezes the attempt; the current line goes on changing.
    /// </summary>
    public void AddAttempt(CMoonMissionLine line) => _attempts.Add(line.Copy());

    /// <summary>Empties the positions the last attempt did not clear; cleared positions keep their item.</summary>
    public void ResetCurrentLine()
    {
        // Without an attempt nothing is known to be cleared, and the line stays as filled.
        if (_attempts.Count == 0)
            return;
        var last = _attempts[^1];
        for (var i = 0; i < CurrentLine.Items.Length && i < last.Items.Length; i++)
        {
            // If the last attempt cleared positions 0 and 2 of four, only 1 and 3 are emptied.
            if (!last.Items[i].IsCleared)
                CurrentLine.Items[i] = new CMoonMissionItem(EMoonMissionItem.None, false);
        }
    }

    /// <summary>
    /// Gives the first matching position, or -1 when the id is absent.
    /// </summary>
    public int GetIndexOfItem(EMoonMissionItem id) => Array.FindIndex(CurrentLine.Items, i => i.ItemId == id);

    public int[] GetAlreadyClearedIndexes() => [.. Enumerable.Range(0, CurrentLine.Items.Length).Where(i => CurrentLine.Items[i].IsCleared)];
}
