/*
 * Turns a level's junk, goal and special entries into a CSpawnLayers with bottom, middle and top
 * placements. MixItems is the way in: it creates the layers, lets AddJunk place the junk, then has
 * Apply place the goal and special entries under one rule. The helpers are static and write only
 * to the layers passed to them, so the logger is all that a mixer keeps between calls.
 */
using Application.GameModeData;
using Application.GameModes;
using ServerData;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Level;

/// <summary>
/// Decides the drop order of a fresh level: the junk by each entry's own rule, then the goal and special items by
/// the level's first placing rule, every random insert drawn from one generator seeded with the level number.
/// Later placing rules are skipped with a warning, so each goal and special copy is dropped exactly once.
/// </summary>
public sealed class CItemsToSpawnMixer
{
    private readonly ILogger? _logger;

    /// <summary>Creates a mixer that warns through <paramref name="logger"/>.</summary>
    public CItemsToSpawnMixer(ILogger? logger = null) => _logger = logger;

    /// <summary>The layers of <paramref name="data"/>'s items.</summary>
    public CSpawnLayers MixItems(CTripleMatchGameModeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Each call starts a new generator from the level number, so an earlier call does not
        // advance the sequence used here.
        var layers = new CSpawnLayers(new CLevelSeededRandom(data.Level));
        // Junk must go in first, because the half-mixing rules in Apply insert goal or special
        // items among middle items that AddJunk has put there.
        AddJunk(data, layers);
        var placed = false;
        foreach (var algorithm in data.SortingAlgorithms)
        {
            // AddJunk has already acted on this value and it places no goal or special item, so it
            // must not count as the placing rule.
            if (algorithm == ELevelSortingAlgorithm.MixAllJunkItems)
            {
                continue;
            }

            if (placed)
            {
                // A skipped value is still checked, so an undefined one throws in any position;
                // the first placing value is checked by Apply's default case.
                if (!Enum.IsDefined(algorithm))
                {
                    throw new InvalidOperationException($"Unknown algorithm: {(int)algorithm}");
                }

                _logger?.LogWarning($"Level {data.Level} names more than one placing algorithm; {algorithm} is skipped, the goal and special items are placed once.");
                continue;
            }

            Apply(algorithm, data, layers);
            placed = true;
        }

        // Reached when the list is empty or holds only MixAllJunkItems; without it the goal and
        // special items would be missing.
        if (!placed)
        {
            Apply(ELevelSortingAlgorithm.Default, data, layers);
        }

        return layers;
    }

    /// <summary>
    /// Each case must place both the goal and the special entries, since MixItems calls this once
    /// per level.
    /// </summary>
    private static void Apply(ELevelSortingAlgorithm algorithm, CTripleMatchGameModeData data, CSpawnLayers layers)
    {
        switch (algorithm)
        {
            case ELevelSortingAlgorithm.Default:
                layers.AddBottomItems(data.GoalItems);
                layers.AddBottomItems(data.SpecialItems);
                break;
            case ELevelSortingAlgorithm.SpecialItemsOnTop:
                layers.AddBottomItems(data.GoalItems);
                layers.AddTopItems(data.SpecialItems);
                break;
            case ELevelSortingAlgorithm.MixHalfOfSpecialItemsWithJunk:
                MixHalfOfBottomItemsWithJunk(data.SpecialItems, layers);
                layers.AddBottomItems(data.GoalItems);
                break;
            case ELevelSortingAlgorithm.MixHalfOfGoalItemsWithJunk:
                MixHalfOfBottomItemsWithJunk(data.GoalItems, layers);
                layers.AddBottomItems(data.SpecialItems);
                break;
            default:
                throw new InvalidOperationException($"Unknown algorithm: {(int)algorithm}");
        }
    }

    /// <summary>
    /// Splits each entry by its own count, with the odd copy going to the middle: a count of 5
    /// gives 2 bottom and 3 mixed, a count of 1 gives 0 and 1.
    /// </summary>
    private static void MixHalfOfBottomItemsWithJunk(CTripleMatchItemToSpawn[] entries, CSpawnLayers layers)
    {
        foreach (var entry in entries)
        {
            var half = entry.Count / 2;
            for (var i = 0; i < half; i++)
            {
                layers.AddBottomItem(entry.Id);
            }

            for (var i = half; i < entry.Count; i++)
            {
                layers.MixWithMiddleItems(entry.Id);
            }
        }
    }

    /// <summary>
    /// Marks the rules handled by the three closing loops of AddJunk. Both branches before them
    /// skip these entries, otherwise their copies would be placed twice; a rule added here needs
    /// its own loop there.
    /// </summary>
    private static bool IsPlacedByPasses(EItemSortingAlgorithm algorithm) =>
        algorithm is EItemSortingAlgorithm.OneDownAllTop or EItemSortingAlgorithm.AllTop or EItemSortingAlgorithm.AllDown;

    private static void AddJunk(CTripleMatchGameModeData data, CSpawnLayers layers)
    {
        var junk = data.JunkItems;
        // The value counts anywhere in the list. Layered and RandomShuffle entries are then
        // treated alike, each mixed into the middle.
        if (Array.IndexOf(data.SortingAlgorithms, ELevelSortingAlgorithm.MixAllJunkItems) >= 0)
        {
            foreach (var entry in junk)
            {
                if (!IsPlacedByPasses(entry.SortingAlgorithm))
                {
                    layers.MixWithMiddleItems([entry]);
                }
            }
        }
        else
        {
            var start = 0;
            while (start < junk.Length)
            {
                // Neighbours with the same rule form one run, so Layered, Layered, RandomShuffle,
                // Layered gives runs of 2, 1 and 1, and a shuffle never crosses into another run.
                var run = GetItemsWithSameAlgorithm(junk, start);
                var algorithm = junk[start].SortingAlgorithm;
                // Advanced before the skip below so that the loop always moves on; the run's first
                // index is therefore start - run from here.
                start += run;
                if (IsPlacedByPasses(algorithm))
                {
                    continue;
                }

                var kinds = GetItemsFromItemsToSpawn(junk, start - run, run);
                switch (algorithm)
                {
                    case EItemSortingAlgorithm.Layered:
                        break;
                    case EItemSortingAlgorithm.RandomShuffle:
                        kinds.Shuffle();
                        break;
                    default:
                        throw new ArgumentOutOfRangeException(nameof(algorithm), algorithm, null);
                }

                layers.AddMiddleItems(kinds);
            }
        }

        // Separate loops make the rule, not the array position, decide the order: OneDownAllTop
        // entries, then AllTop, then AllDown.
        foreach (var entry in junk)
        {
            // A count of 4 gives 1 bottom and 3 top copies; the count check keeps an empty entry
            // from dropping one.
            if (entry.SortingAlgorithm == EItemSortingAlgorithm.OneDownAllTop && entry.Count > 0)
            {
                layers.AddBottomItem(entry.Id);
                for (var i = 1; i < entry.Count; i++)
                {
                    layers.AddTopItem(entry.Id);
                }
            }
        }

        foreach (var entry in junk)
        {
            if (entry.SortingAlgorithm == EItemSortingAlgorithm.AllTop)
            {
                layers.AddTopItems([entry]);
            }
        }

        foreach (var entry in junk)
        {
            if (entry.SortingAlgorithm == EItemSortingAlgorithm.AllDown)
            {
                layers.AddBottomItems([entry]);
            }
        }
    }

    /// <summary>
    /// Needs a start inside the array and returns at least 1, which the caller's loop relies on to
    /// finish.
    /// </summary>
    private static int GetItemsWithSameAlgorithm(CTripleMatchItemToSpawn[] junk, int start)
    {
        var end = start + 1;
        while (end < junk.Length && junk[end].SortingAlgorithm == junk[start].SortingAlgorithm)
        {
            end++;
        }

        return end - start;
    }

    /// <summary>
    /// Repeats each id by its count in array order, so counts 2 and 3 give A, A, B, B, B; a zero
    /// count adds nothing.
    /// </summary>
    private static List<ETripleMatchItem> GetItemsFromItemsToSpawn(CTripleMatchItemToSpawn[] junk, int start, int count)
    {
        var kinds = new List<ETripleMatchItem>();
        for (var i = start; i < start + count; i++)
        {
            for (var c = 0; c < junk[i].Count; c++)
            {
                kinds.Add(junk[i].Id);
            }
        }

        return kinds;
    }
}
