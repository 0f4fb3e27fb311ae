using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Levels;

/// <summary>
/// Decides the content of every level from its number alone: the same number always gives the same
/// level, goals, item counts and timer grow with the number, and every item kind comes in threes.
/// </summary>
public sealed class LevelGenerator
{
    public const string Version = "local-1";

    /// <summary>The first goods-sort level; after it every fifth level is one.</summary>
    public const int FirstGoodsSortLevel = 10;
    public const int GoodsSortEvery = 5;

    // Ordinary triple-match models; the ids above them are special items.
    private const int TripleMatchKinds = 60;
    private const int GoodsSortKinds = 60;

    /// <summary>Board units between neighbouring goods-sort shelves across and down.</summary>
    public const float ShelfSpacingX = 4.2f;

    /// <summary>Board units between goods-sort shelf rows.</summary>
    public const float ShelfSpacingY = 2.8f;

    public static bool IsGoodsSort(int level) =>
        level >= FirstGoodsSortLevel && (level - FirstGoodsSortLevel) % GoodsSortEvery == 0;

    public static ELevelDifficulty DifficultyOf(int level) =>
        level % 25 == 0 ? ELevelDifficulty.ExtraHard
        : level % 10 == 5 && level > 5 ? ELevelDifficulty.Hard
        : ELevelDifficulty.Normal;

    /// <summary>The visual-currency reward of a won level, before any multiplier.</summary>
    public static int RewardOf(int level) => DifficultyOf(level) switch
    {
        ELevelDifficulty.ExtraHard => 60,
        ELevelDifficulty.Hard => 45,
        _ => 30,
    };

    public CNextLevelsDto NextLevels(int fromLevel)
    {
        var levels = new ILevelDto[Players.ServerRules.LevelsAhead];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = Generate(fromLevel + i);
        }

        return new CNextLevelsDto(levels);
    }

    public ILevelDto Generate(int level)
    {
        if (level < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(level), level, "level numbers start at 1");
        }

        var random = new SplitMix(0x5E1C000000000000UL ^ (ulong)level);
        return IsGoodsSort(level) ? GoodsSort(level, ref random) : TripleMatch(level, ref random);
    }

    private static CTripleMatchLevelDto TripleMatch(int level, ref SplitMix random)
    {
        var goalKinds = Math.Min(1 + (level - 1) / 8, 4);
        // Level records count items in triples: a count of 2 spawns six items of the kind.
        var goalTriples = Math.Min(1 + (level - 1) / 6, 5);
        var junkKinds = Math.Min(3 + level / 3, 24);
        var kinds = Pick(goalKinds + junkKinds, TripleMatchKinds, ref random);

        var required = new CTripleMatchItemDto[goalKinds];
        var total = 0;
        for (var i = 0; i < goalKinds; i++)
        {
            required[i] = new CTripleMatchItemDto((ETripleMatchItem)kinds[i], EItemSortingAlgorithm.Layered, goalTriples);
            total += 3 * goalTriples;
        }

        var junk = new CTripleMatchItemDto[junkKinds];
        for (var i = 0; i < junkKinds; i++)
        {
            var triples = 1 + random.Below(level < 10 ? 1 : 2);
            junk[i] = new CTripleMatchItemDto((ETripleMatchItem)kinds[goalKinds + i], EItemSortingAlgorithm.Layered, triples);
            total += 3 * triples;
        }

        ELevelSortingAlgorithm[] sorting = level < 20
            ? [ELevelSortingAlgorithm.Default]
            : [ELevelSortingAlgorithm.MixHalfOfGoalItemsWithJunk, ELevelSortingAlgorithm.MixAllJunkItems];
        return new CTripleMatchLevelDto
        {
            Index = level,
            Version = Version,
            TargetAps = TargetAps(level),
            Difficulty = DifficultyOf(level),
            Reward = Reward(level),
            RequiredItems = required,
            JunkItems = junk,
            SpecialItems = [],
            SortingAlgorithms = sorting,
            LevelDurationInMs = Duration(total, level),
        };
    }

    private static CGoodsSortLevelDto GoodsSort(int level, ref SplitMix random)
    {
        const int slotsPerShelf = 3;
        const int spareShelves = 2;
        const int maxColumns = 4;

        // Each triple is a kind of its own, so a kind's three copies always lie in one layer band (below).
        var tripleCount = 0;
        for (var i = Math.Min(3 + level / 10, 15); i > 0; i--)
        {
            tripleCount += 1 + random.Below(level < 30 ? 1 : 2);
        }

        var kindCount = tripleCount;
        var kinds = Pick(kindCount, GoodsSortKinds, ref random);
        var triples = new List<EGoodsSortItemId>();
        for (var i = 0; i < kindCount; i++)
        {
            triples.Add((EGoodsSortItemId)kinds[i]);
        }

        random.Shuffle(triples);

        // Each shelf gets a row of whole layers: two layers early on, three later, so the back layers come forward as
        // rows merge. Layer k of all shelves together holds whole triples, so clearing the front layers through a
        // spare shelf, one triple at a time, always works and brings the next layers forward.
        var layers = level < 30 ? 2 : 3;
        var shelfCount = (triples.Count + layers - 1) / layers;
        var rows = new List<EGoodsSortItemId>[shelfCount];
        for (var s = 0; s < shelfCount; s++)
        {
            rows[s] = [];
        }

        for (var start = 0; start < triples.Count; start += shelfCount)
        {
            var band = new List<EGoodsSortItemId>();
            for (var t = start; t < Math.Min(start + shelfCount, triples.Count); t++)
            {
                band.AddRange([triples[t], triples[t], triples[t]]);
            }

            random.Shuffle(band);
            for (var s = 0; s * slotsPerShelf < band.Count; s++)
            {
                rows[s].AddRange(band.GetRange(s * slotsPerShelf, slotsPerShelf));
            }
        }

        var contents = new List<CItemShelfDto>();
        foreach (var row in rows)
        {
            contents.Add(new CItemShelfDto(row.ToArray(), EItemShelfType.Common));
        }

        // The spare shelves start with one row of empty cells: a shelf the level gives no row has no slot to drop on.
        for (var i = 0; i < spareShelves; i++)
        {
            contents.Add(new CItemShelfDto([EGoodsSortItemId.None, EGoodsSortItemId.None, EGoodsSortItemId.None], EItemShelfType.Common));
        }

        var columns = Math.Min(maxColumns, contents.Count);
        var lines = (contents.Count + columns - 1) / columns;
        var shelves = new IGoodsSortShelfDto[contents.Count];
        for (var i = 0; i < shelves.Length; i++)
        {
            var x = ((i % columns) - ((columns - 1) / 2f)) * ShelfSpacingX;
            var y = (((lines - 1) / 2f) - (i / columns)) * ShelfSpacingY;
            shelves[i] = new CCommonShelfDto(new SShelfPosition(x, y), 0, false);
        }

        var visuals = new EGoodsSortItemVisualId[kindCount];
        for (var i = 0; i < kindCount; i++)
        {
            visuals[i] = (EGoodsSortItemVisualId)kinds[i];
        }

        return new CGoodsSortLevelDto
        {
            Index = level,
            Version = Version,
            TargetAps = TargetAps(level),
            Difficulty = DifficultyOf(level),
            Reward = Reward(level),
            ManualItemVisuals = [],
            ItemVisuals = visuals,
            LevelDurationInMs = Duration(3 * triples.Count, level),
            Shelves = shelves,
            ItemShelves = contents.ToArray(),
        };
    }

    /// <summary>Distinct kinds from 1 to the bound; when more are asked than exist, kinds repeat.</summary>
    private static int[] Pick(int count, int bound, ref SplitMix random)
    {
        var all = new List<int>(bound);
        for (var i = 1; i <= bound; i++)
        {
            all.Add(i);
        }

        random.Shuffle(all);
        var result = new int[count];
        for (var i = 0; i < count; i++)
        {
            result[i] = all[i % bound];
        }

        return result;
    }

    // Two seconds per item plus a minute, shortened slightly on harder levels, in whole five seconds.
    private static long Duration(int items, int level)
    {
        var seconds = 60 + 2 * items - (DifficultyOf(level) == ELevelDifficulty.Normal ? 0 : 10);
        return (seconds + 4) / 5 * 5 * 1000L;
    }

    private static float TargetAps(int level) => MathF.Min(0.5f + 0.02f * level, 2f);

    private static IValueEntityDto[] Reward(int level) =>
        [new CConsumableValueEntityDto(EValueEntity.VisualCurrency, RewardOf(level))];
}
