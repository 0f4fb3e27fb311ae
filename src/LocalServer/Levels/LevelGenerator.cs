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

    /// <summary>The goods-sort board's grid: four columns of three lines fill the level camera's view.</summary>
    private const int GridColumns = 4;
    private const int GridLines = 3;

    /// <summary>Board units between the rows of a horizontal conveyor of three-item rows, as the client lays them.</summary>
    private const float ConveyorRowSpacing = 3f;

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

        var specials = GoodsSortSpecialsOf(level);
        var extraBasic = (specials.Locked ? 1 : 0) + (specials.Generator ? 1 : 0);
        var freeCells = GridColumns * GridLines - (specials.Conveyor ? GridColumns - 1 : 0) - (specials.Stack ? GridLines : 0);
        var maxBandShelves = freeCells - spareShelves - extraBasic;

        // Each triple is a kind of its own, so a kind's three copies always lie in one layer band (below).
        var tripleCount = 0;
        for (var i = Math.Min(3 + level / 10, 15); i > 0; i--)
        {
            tripleCount += 1 + random.Below(level < 30 ? 1 : 2);
        }

        // Each shelf gets a row of whole layers: two layers early on, three later, so the back layers come forward as
        // rows merge. Special shelves take cells of the board, so their levels have fewer common triples.
        var layers = level < 30 ? 2 : 3;
        tripleCount = Math.Min(tripleCount, maxBandShelves * layers);
        var specialKinds = (specials.Locked ? 2 : 0) + (specials.Generator ? 2 : 0) + (specials.Conveyor ? 2 : 0) + (specials.Stack ? 3 : 0);
        var kindCount = tripleCount + specialKinds;
        var kinds = Pick(kindCount, GoodsSortKinds, ref random);
        var triples = new List<EGoodsSortItemId>();
        for (var i = 0; i < tripleCount; i++)
        {
            triples.Add((EGoodsSortItemId)kinds[i]);
        }

        random.Shuffle(triples);
        var nextSpecialKind = tripleCount;
        EGoodsSortItemId SpecialKind() => (EGoodsSortItemId)kinds[nextSpecialKind++];

        // Layer k of all shelves together holds whole triples, so clearing the front layers through a spare shelf, one
        // triple at a time, always works and brings the next layers forward.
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

        var records = new List<IGoodsSortShelfDto>();
        for (var i = 0; i < contents.Count; i++)
        {
            records.Add(new CCommonShelfDto(default, 0, false));
        }

        // The client deals the common rows onto the common shelves at random, so the locked shelf may hold any of them.
        // Its own row is two kinds over two layers: with both spares it merges twice on its own, which takes off every
        // lock of that shelf even when the shelf holds a common row; the stack's locked row opens with the next merge.
        if (specials.Locked)
        {
            contents.Add(new CItemShelfDto(Mixed(ref random, slotsPerShelf, SpecialKind(), SpecialKind()), EItemShelfType.Common));
            records.Add(new CCommonShelfDto(default, 1 + ((level / 50) % 2), false));
        }

        // A generator hands out two kinds in turn, one item at a time; each kind merges on a shelf of its own.
        if (specials.Generator)
        {
            contents.Add(new CItemShelfDto(Mixed(ref random, 1, SpecialKind(), SpecialKind()), EItemShelfType.Generator));
            records.Add(new CGeneratorShelfDto(default));
        }

        var composites = new List<IGoodsSortShelfDto>();
        if (specials.Conveyor)
        {
            // The rows travel within half a row count of row spacings about the conveyor's position, shifted by one
            // spacing backwards when reversed, so a reversed conveyor stands one spacing further on to keep its cells.
            var items = Mixed(ref random, slotsPerShelf, SpecialKind(), SpecialKind(), EGoodsSortItemId.None);
            var reverse = random.Below(2) == 1;
            var x = ColumnX(1) + (reverse ? ConveyorRowSpacing : 0f);
            composites.Add(new CMovingShelfDto(new SShelfPosition(x, LineY(GridLines - 1)), Rows(items, slotsPerShelf), true, reverse, EShelfItemVariant.ThreeItems));
        }

        if (specials.Stack)
        {
            var items = Mixed(ref random, slotsPerShelf, SpecialKind(), SpecialKind(), SpecialKind());
            composites.Add(new CDroppingShelfDto(new SShelfPosition(ColumnX(GridColumns - 1), LineY(GridLines - 1)), Rows(items, slotsPerShelf), [0, 0, 1]));
        }

        PlaceBasicShelves(records, specials);
        records.AddRange(composites);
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
            LevelDurationInMs = Duration(3 * (tripleCount + specialKinds), level),
            Shelves = records.ToArray(),
            ItemShelves = contents.ToArray(),
        };
    }

    /// <summary>
    /// The special shelves of a goods-sort level, by its place among the goods-sort levels: after the first two, five
    /// kinds of level take turns: a locked shelf, a locked shelf and a generator, a generator and a conveyor, all four
    /// with a stack, and plain.
    /// </summary>
    public static (bool Locked, bool Generator, bool Conveyor, bool Stack) GoodsSortSpecialsOf(int level)
    {
        if (!IsGoodsSort(level))
        {
            return default;
        }

        var turn = (level - FirstGoodsSortLevel) / GoodsSortEvery;
        return turn < 2 ? default : (turn % 5) switch
        {
            2 => (true, false, false, false),
            3 => (true, true, false, false),
            4 => (false, true, true, false),
            0 => (true, true, true, true),
            _ => default,
        };
    }

    /// <summary>
    /// Places the basic shelves: without a conveyor or stack in up to four centred columns; with one, on the fixed
    /// grid of four columns and three lines, the conveyor taking the bottom line's first three cells and the stack
    /// the last column.
    /// </summary>
    private static void PlaceBasicShelves(List<IGoodsSortShelfDto> records, (bool Locked, bool Generator, bool Conveyor, bool Stack) specials)
    {
        if (!specials.Conveyor && !specials.Stack)
        {
            var columns = Math.Min(GridColumns, records.Count);
            var lines = (records.Count + columns - 1) / columns;
            for (var i = 0; i < records.Count; i++)
            {
                var x = ((i % columns) - ((columns - 1) / 2f)) * ShelfSpacingX;
                var y = (((lines - 1) / 2f) - (i / columns)) * ShelfSpacingY;
                records[i] = Placed(records[i], new SShelfPosition(x, y));
            }

            return;
        }

        var placed = 0;
        for (var cell = 0; cell < GridColumns * GridLines && placed < records.Count; cell++)
        {
            int column = cell % GridColumns, line = cell / GridColumns;
            if ((specials.Stack && column == GridColumns - 1) || (specials.Conveyor && line == GridLines - 1 && column < GridColumns - 1))
            {
                continue;
            }

            records[placed] = Placed(records[placed], new SShelfPosition(ColumnX(column), LineY(line)));
            placed++;
        }

        if (placed < records.Count)
        {
            throw new InvalidOperationException($"{records.Count} basic shelves do not fit the board beside its special shelves");
        }
    }

    private static IGoodsSortShelfDto Placed(IGoodsSortShelfDto record, SShelfPosition position) => record switch
    {
        CCommonShelfDto common => new CCommonShelfDto(position, common.LocksCount, common.LockAfterDepletion),
        CGeneratorShelfDto => new CGeneratorShelfDto(position),
        _ => throw new ArgumentOutOfRangeException(nameof(record), record, "only basic shelves are placed on the grid"),
    };

    private static float ColumnX(int column) => (column - ((GridColumns - 1) / 2f)) * ShelfSpacingX;

    private static float LineY(int line) => (((GridLines - 1) / 2f) - line) * ShelfSpacingY;

    /// <summary>
    /// Three of each kind (a None kind gives three empty cells) shuffled into layers of <paramref name="width"/>, no
    /// full layer of one kind, so that nothing stands merged before the first move.
    /// </summary>
    private static EGoodsSortItemId[] Mixed(ref SplitMix random, int width, params EGoodsSortItemId[] kinds)
    {
        var items = new List<EGoodsSortItemId>();
        foreach (var kind in kinds)
        {
            items.AddRange([kind, kind, kind]);
        }

        do
        {
            random.Shuffle(items);
        }
        while (width > 1 && HasUniformLayer(items, width));

        return items.ToArray();
    }

    private static bool HasUniformLayer(List<EGoodsSortItemId> items, int width)
    {
        for (var start = 0; start < items.Count; start += width)
        {
            var first = items[start];
            var uniform = first != EGoodsSortItemId.None;
            for (var i = start + 1; i < start + width; i++)
            {
                uniform &= items[i] == first;
            }

            if (uniform)
            {
                return true;
            }
        }

        return false;
    }

    private static CItemShelfDto[] Rows(EGoodsSortItemId[] items, int width)
    {
        var rows = new CItemShelfDto[items.Length / width];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new CItemShelfDto(items[(i * width)..((i + 1) * width)], EItemShelfType.Common);
        }

        return rows;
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
