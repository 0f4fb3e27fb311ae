/*
 * Runs a code-breaking game over a row of tiers, where the player fills a line and compares it
 * with a hidden target. InitialSync loads the tiers, and most line operations then act on the
 * active tier, the first one not completed. Checking a line marks its matching positions but does
 * not complete the tier; that takes a separate SetTierCompleted call. Since completing a tier
 * makes the next one active, record the attempt with AddAttemptToActiveTier before completing, or
 * it lands in the wrong tier. Claim flags are kept apart from completion and decide which reward
 * is offered.
 */
using Application.Signals;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// The code-breaking tiers of the moon mission. Built once from its record, it is then the client's working copy:
/// later records only refresh the season id.
/// </summary>
public sealed class CMoonMissionLiveEventContent : ILiveEventContent
{
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private long _seasonId = -1;
    private int _startingTokensCount;

    public CMoonMissionLiveEventContent(IEventBus eventBus, IMapper mapper)
    {
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public CMoonMissionTier[] Tiers { get; private set; } = [];

    public IValueEntity? FinalReward { get; private set; }

    public bool IsFinalRewardClaimed { get; private set; }

    public long GetSeasonId() => _seasonId;

    public void InitialSync(ILiveEventContentDto dto)
    {
        var record = CLiveEventContents.As<CMoonMissionDto>(dto);
        // A record of the season already held is skipped, so local progress in the tiers is not
        // overwritten.
        if (record.SeasonId == _seasonId)
            return;
        Tiers = CLiveEventMapping.MapAll<CMoonMissionTierDto, CMoonMissionTier>(_mapper, record.Tiers);
        FinalReward = record.FinalReward is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(record.FinalReward);
        _seasonId = record.SeasonId;
        IsFinalRewardClaimed = record.IsFinalRewardClaimed;
        _startingTokensCount = record.StartingTokensCount;
    }

    public void Sync(ILiveEventContentDto dto) => _seasonId = CLiveEventContents.As<CMoonMissionDto>(dto).SeasonId;

    public void RemoveContent()
    {
    }

    public void SetSeen()
    {
    }

    /// <summary>
    /// The count comes from InitialSync and is 0 before it.
    /// </summary>
    public void UpdateNewEventContent() => _eventBus.Send(new CMoonMissionEventAddStartTokensSignal(_startingTokensCount));

    /// <summary>
    /// Once every tier is completed the last one stays active. At least one tier is needed, since
    /// the fallback indexes the array.
    /// </summary>
    public CMoonMissionTier GetActiveTier() => Tiers.FirstOrDefault(t => !t.IsCompleted) ?? Tiers[^1];

    public int GetCurrentTierIndex()
    {
        var index = Array.FindIndex(Tiers, t => !t.IsCompleted);
        // With tiers 0 and 1 of three completed this gives 2, and it stays 2 when all are; with no
        // tiers it gives -1.
        return index >= 0 ? index : Tiers.Length - 1;
    }

    public CMoonMissionTier? GetLastCompletedTier() => Tiers.LastOrDefault(t => t.IsCompleted);

    public bool LastTierCompleted => Tiers.Length > 0 && Tiers[^1].IsCompleted;

    public bool AllTiersCompleted => Tiers.All(t => t.IsCompleted);

    public int GetTotalCompletedTiers() => Tiers.Count(t => t.IsCompleted);

    public void AddItemToCurrentLine(EMoonMissionItem id, int index) => GetActiveTier().CurrentLine.AddItemToLine(id, index);

    public void RemoveItemFromCurrentLine(EMoonMissionItem id) => GetActiveTier().CurrentLine.RemoveItemFromLine(id);

    public int GetFirstUnsetIndexFromCurrentLine()
    {
        var index = Array.FindIndex(GetActiveTier().CurrentLine.Items, i => i.ItemId == EMoonMissionItem.None);
        // A full line throws, so check IsWholeLineSet first.
        return index >= 0 ? index : throw new InvalidOperationException("All indexes already set");
    }

    public int GetIndexOfItemFromCurrentTier(CMoonMissionTier tier, EMoonMissionItem id)
    {
        var index = tier.GetIndexOfItem(id);
        return index >= 0 ? index : throw new InvalidOperationException($"Item {id} not found in current tier");
    }

    public bool IsWholeLineSet() => GetActiveTier().CurrentLine.GetUnsetItemsCount() == 0;

    public EMoonMissionItem[] GetNonClearedItemIds(CMoonMissionTier tier) =>
        [.. tier.CurrentLine.Items.Where(i => !i.IsCleared).Select(i => i.ItemId)];

    /// <summary>A full line that repeats a recorded arrangement is not a new attempt.</summary>
    public bool IsValidAttempt()
    {
        var tier = GetActiveTier();
        // Only item ids by position are compared, and only with attempts of the active tier; the
        // cleared flags play no part.
        foreach (var attempt in tier.Attempts)
        {
            if (SameItems(attempt, tier.CurrentLine))
                return false;
        }

        return true;
    }

    public bool CheckTierCompletion(CMoonMissionTier tier)
    {
        // Marks the current items as a side effect, even when the line turns out wrong.
        SetItemClearedState(tier);
        return IsCorrectAttempt(tier, tier.CurrentLine);
    }

    public void SetItemClearedState(CMoonMissionTier tier)
    {
        var current = tier.CurrentLine.Items;
        // Only an exact match at the same position counts: a right item in the wrong place stays
        // uncleared, and so does a position beyond the target's end.
        for (var i = 0; i < current.Length; i++)
            current[i].IsCleared = i < tier.TargetLine.Items.Length && current[i].ItemId == tier.TargetLine.Items[i].ItemId;
    }

    public void AddAttemptToActiveTier()
    {
        var tier = GetActiveTier();
        // The flags must be set before the line is stored, because the stored copy keeps them and
        // the tier's ResetCurrentLine reads them to choose which positions to empty.
        SetItemClearedState(tier);
        tier.AddAttempt(tier.CurrentLine);
    }

    public void ResetCurrentLine() => GetActiveTier().ResetCurrentLine();

    public bool IsCorrectAttempt(CMoonMissionTier tier, CMoonMissionLine line) => SameItems(tier.TargetLine, line);

    public void SetTierCompleted(CMoonMissionTier tier) => tier.IsCompleted = true;

    public void SetTierClaimed(int index) => Tiers[index].IsRewardClaimed = true;

    public void SetFinalRewardClaimed() => IsFinalRewardClaimed = true;

    public bool IsFinalRewardLocked => !AllTiersCompleted;

    public bool AnyRewardAvailable() =>
        Tiers.Any(t => t.IsCompleted && !t.IsRewardClaimed) || (!IsFinalRewardClaimed && AllTiersCompleted);

    public IValueEntity? GetHighestUnclaimedReward()
    {
        // The final reward takes precedence over unclaimed tier rewards.
        if (!IsFinalRewardClaimed && AllTiersCompleted)
            return FinalReward;
        // Searches from the first tier up: with tiers 0 and 2 unclaimed, tier 0 supplies the
        // reward. Only its first reward is returned, and null when it has none.
        var tier = Tiers.FirstOrDefault(t => t.IsCompleted && !t.IsRewardClaimed);
        return tier is { Rewards.Length: > 0 } ? tier.Rewards[0] : null;
    }

    private static bool SameItems(CMoonMissionLine a, CMoonMissionLine b)
    {
        // Lines of different length never match, which also keeps the loop inside both arrays.
        if (a.Items.Length != b.Items.Length)
            return false;
        for (var i = 0; i < a.Items.Length; i++)
        {
            if (a.Items[i].ItemId != b.Items[i].ItemId)
                return false;
        }

        return true;
    }
}
