using Selk.LocalServer.Handlers;
using ServerData;
using ServerData.ValueEntities;

namespace Selk.LocalServer.LiveEvents;

/// <summary>
/// The moves of the two collection events, checked against the server's own copy: storage wars uncovers one
/// cell of the current tier's grid for one token; the moon mission places an item into the current tier's
/// line for one token, tests a full line against the target and takes back the items of a repeated one. A
/// cleared storage tier and the last moon tier grant their crates at once, so the crate offer can be opened
/// before its tier is claimed. Every move that breaks the rules is refused with the reason and changes nothing.
/// </summary>
internal static class CollectionPlay
{
    public static string? ClearCell(HitContext context, ModifiedDataBuilder block, LiveEventState run, int cellId)
    {
        var tier = FirstOpenTier(run, LiveEventDesign.StorageGrids.Length);
        if (tier < 0)
        {
            return "Every storage tier is cleared";
        }

        while (run.Cells.Count <= tier)
        {
            run.Cells.Add(LiveEventRecords.StorageCells(run, run.Cells.Count));
        }

        var cells = run.Cells[tier];
        if (cellId < 0 || cellId >= cells.Length || cells[cellId] == '0')
        {
            return "No such covered cell";
        }

        if (!block.TrySpend(EValueEntity.StorageWarsToken, 1, EEntityModificationSource.LiveEvents))
        {
            return "No token left";
        }

        run.Cells[tier] = string.Concat(cells.AsSpan(0, cellId), "0", cells.AsSpan(cellId + 1));
        if (LiveEventDesign.StorageItemsCleared(tier, run.Cells[tier]))
        {
            run.CompletedTiers.Add(tier);
            LiveEventProgress.GrantCrate(context, block, LiveEventDesign.StorageCrates[tier]);
        }

        return null;
    }

    public static string? SetItem(HitContext context, ModifiedDataBuilder block, LiveEventState run, EMoonMissionItem item, int index)
    {
        var tier = FirstOpenTier(run, LiveEventDesign.MoonTiers.Length);
        if (tier < 0)
        {
            return "Every moon tier is completed";
        }

        var state = LiveEventRecords.MoonState(run, tier);
        if (index < 0 || index >= state.Line.Count || state.Line[index] != 0)
        {
            return "No such empty place in the line";
        }

        if (!LiveEventDesign.MoonColours(tier).Contains(item))
        {
            return "This item is not offered in this tier";
        }

        if (!block.TrySpend(EValueEntity.MoonMissionToken, 1, EEntityModificationSource.LiveEvents))
        {
            return "No token left";
        }

        state.Line[index] = (int)item;
        if (state.Line.Contains(0) || Repeats(state))
        {
            return null;
        }

        var target = LiveEventDesign.MoonTarget(run.Generation, tier);
        if (state.Line.SequenceEqual(target))
        {
            run.CompletedTiers.Add(tier);
            if (run.CompletedTiers.Count == LiveEventDesign.MoonTiers.Length && !run.FinalRewardGranted)
            {
                run.FinalRewardGranted = true;
                LiveEventProgress.GrantCrate(context, block, EStaticOfferId.CrateMoonMission);
            }

            return null;
        }

        state.Attempts.Add(state.Line.ToList());
        for (var i = 0; i < state.Line.Count; i++)
        {
            if (state.Line[i] != target[i])
            {
                state.Line[i] = 0;
            }
        }

        return null;
    }

    public static string? UnsetItem(ModifiedDataBuilder block, LiveEventState run, EMoonMissionItem item)
    {
        var tier = FirstOpenTier(run, LiveEventDesign.MoonTiers.Length);
        if (tier < 0)
        {
            return "Every moon tier is completed";
        }

        var state = LiveEventRecords.MoonState(run, tier);
        var target = LiveEventDesign.MoonTarget(run.Generation, tier);
        var index = -1;
        for (var i = 0; i < state.Line.Count && index < 0; i++)
        {
            if (state.Line[i] == (int)item && item != EMoonMissionItem.None && !KeptByLastAttempt(state, target, i))
            {
                index = i;
            }
        }

        if (index < 0)
        {
            return "This item is not in the line or stays from the last attempt";
        }

        state.Line[index] = 0;
        block.Change(EValueEntity.MoonMissionToken, 1, EEntityModificationSource.LiveEvents);
        return null;
    }

    /// <summary>Takes back, tokens returned, the items of a full line that repeats an attempt (the server picks them, not the request).</summary>
    public static string? TakeBackRepeatedLine(ModifiedDataBuilder block, LiveEventState run)
    {
        var tier = FirstOpenTier(run, LiveEventDesign.MoonTiers.Length);
        if (tier < 0)
        {
            return "Every moon tier is completed";
        }

        var state = LiveEventRecords.MoonState(run, tier);
        if (state.Line.Contains(0) || !Repeats(state))
        {
            return "The line does not repeat an attempt";
        }

        var target = LiveEventDesign.MoonTarget(run.Generation, tier);
        for (var i = 0; i < state.Line.Count; i++)
        {
            if (!KeptByLastAttempt(state, target, i))
            {
                state.Line[i] = 0;
                block.Change(EValueEntity.MoonMissionToken, 1, EEntityModificationSource.LiveEvents);
            }
        }

        return null;
    }

    public static int FirstOpenTier(LiveEventState run, int tiers)
    {
        for (var i = 0; i < tiers; i++)
        {
            if (!run.CompletedTiers.Contains(i))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool Repeats(MoonTierState state) => state.Attempts.Any(a => a.SequenceEqual(state.Line));

    // A place the last attempt got right keeps its item through the next attempt.
    private static bool KeptByLastAttempt(MoonTierState state, int[] target, int index) =>
        state.Attempts.Count > 0 && state.Attempts[^1][index] == target[index];
}
