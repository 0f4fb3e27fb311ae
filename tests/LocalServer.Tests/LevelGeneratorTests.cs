/*
 * Checks the level generator by building levels and inspecting the returned DTOs, with no server
 * involved. The first test walks levels 1 to 200 and holds each one to the rules of its kind,
 * triple-match or goods-sort. The others pin chosen levels: the first level's counts and timer,
 * growth with the level number, the special shelves of goods-sort boards and where they stand, and
 * which numbers are goods-sort. The tests share one static generator, so a level has to depend on
 * its number alone and not on earlier calls.
 */
using Selk.LocalServer.Levels;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Selk.LocalServer.Tests;

public class LevelGeneratorTests
{
    private static readonly LevelGenerator Generator = new();

    /// <summary>
    /// Triple-match counts are stored in triples, so a count of 2 means 6 items and the sum is
    /// multiplied by 3. Goods-sort rows hold one entry per cell, so filled cells are counted
    /// directly. Rows carried by conveyors and stacks are not included.
    /// </summary>
    private static int TotalItems(ILevelDto level) => level switch
    {
        CTripleMatchLevelDto t => 3 * (t.RequiredItems!.Sum(i => i.Count) + t.JunkItems!.Sum(i => i.Count)),
        CGoodsSortLevelDto g => g.ItemShelves!.Sum(s => s.Items!.Count(i => i != EGoodsSortItemId.None)),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    [Fact]
    public void Every_level_comes_out_the_same_each_time_and_in_threes_of_each_kind()
    {
        for (var n = 1; n <= 200; n++)
        {
            var level = Generator.Generate(n);
            // Comparing the JSON text compares the whole level, nested shelves and items included,
            // where comparing references would fail for two separately built objects.
            Assert.Equal(Newtonsoft.Json.JsonConvert.SerializeObject(level), Newtonsoft.Json.JsonConvert.SerializeObject(Generator.Generate(n)));
            Assert.Equal(n, level.Index);
            switch (level)
            {
                case CTripleMatchLevelDto t:
                    Assert.False(LevelGenerator.IsGoodsSort(n));
                    Assert.All(t.RequiredItems!.Concat(t.JunkItems!), i => Assert.InRange(i.Count, 1, 5));
                    Assert.NotEmpty(t.RequiredItems!);
                    break;
                case CGoodsSortLevelDto g:
                    Assert.True(LevelGenerator.IsGoodsSort(n));
                    // Conveyors and stacks carry their rows inside the shelf object, while common
                    // and generator shelves have theirs in ItemShelves. Both sources are needed to
                    // see the whole board.
                    var compositeRows = g.Shelves!.SelectMany(shelf => shelf switch
                    {
                        CMovingShelfDto moving => moving.ItemShelves!,
                        CDroppingShelfDto dropping => dropping.ItemShelves!,
                        _ => [],
                    }).ToList();
                    // Empty cells are dropped before grouping, since only real items have to come
                    // in threes. The two sources are joined first because a triple may be split
                    // between a plain shelf and a conveyor or stack.
                    Assert.All(g.ItemShelves!.Concat(compositeRows).SelectMany(s => s.Items!).Where(i => i != EGoodsSortItemId.None).GroupBy(i => i), k => Assert.Equal(0, k.Count() % 3));
                    // ItemShelves holds one row for each common or generator shelf. A conveyor or
                    // stack must not add a row here.
                    Assert.Equal(g.Shelves!.Count(shelf => shelf is CCommonShelfDto or CGeneratorShelfDto), g.ItemShelves!.Length);
                    Assert.Equal(g.Shelves!.OfType<CGeneratorShelfDto>().Count(), g.ItemShelves!.Count(row => row.ShelfType == EItemShelfType.Generator));
                    Assert.True(g.ItemShelves!.Count(row => row.Items!.All(i => i == EGoodsSortItemId.None)) >= 2, "a goods-sort board keeps spare shelves, each a row of empty cells");
                    // Generator rows are left out of this rule, so their length need not be a
                    // multiple of three.
                    Assert.All(g.ItemShelves!.Where(row => row.ShelfType == EItemShelfType.Common).Concat(compositeRows), row => Assert.Equal(0, row.Items!.Length % 3));
                    Assert.Contains(g.ItemShelves!, row => row.Items!.Length > 3);
                    Assert.Equal(g.Shelves!.Length, g.Shelves!.Select(shelf => ((CBaseGoodsSortShelfDto)shelf).Position).Distinct().Count());
                    break;
            }
        }
    }

    [Fact]
    public void Triple_match_counts_are_written_in_triples_so_level_one_asks_for_three_goal_items()
    {
        var first = (CTripleMatchLevelDto)Generator.Generate(1);

        // A single goal kind with a count of 1 stands for three copies on the board.
        var goal = Assert.Single(first.RequiredItems!);
        Assert.Equal(1, goal.Count);
        Assert.All(first.JunkItems!, j => Assert.Equal(1, j.Count));

        // A minute plus two seconds for each of the 3 goal and 9 junk copies, in whole five seconds.
        Assert.Equal(85_000, first.LevelDurationInMs);
    }

    /// <summary>
    /// The level numbers are all triple-match ones, so both casts hold. Items and time must grow
    /// strictly, but the goal count may stay level because junk can supply the growth.
    /// </summary>
    [Theory]
    [InlineData(1, 41)]
    [InlineData(11, 61)]
    [InlineData(31, 101)]
    public void Items_and_timer_grow_with_the_level(int early, int late)
    {
        var a = (CTripleMatchLevelDto)Generator.Generate(early);
        var b = (CTripleMatchLevelDto)Generator.Generate(late);

        Assert.True(TotalItems(b) > TotalItems(a));
        Assert.True(b.LevelDurationInMs > a.LevelDurationInMs);
        Assert.True(b.RequiredItems!.Sum(i => i.Count) >= a.RequiredItems!.Sum(i => i.Count));
    }

    /// <summary>
    /// The rows fit a turn of 30 levels, six goods-sort boards long: 40 looks like 10 again, and
    /// 1985 looks like 35 because 1985 - 35 = 1950 = 65 * 30.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 0, 0)]
    [InlineData(15, 0, 0, 0, 0)]
    [InlineData(20, 1, 0, 0, 0)]
    [InlineData(25, 1, 1, 0, 0)]
    [InlineData(30, 0, 1, 1, 0)]
    [InlineData(35, 1, 1, 1, 1)]
    [InlineData(40, 0, 0, 0, 0)]
    [InlineData(1985, 1, 1, 1, 1)]
    public void Goods_sort_levels_take_turns_with_locked_shelves_generators_conveyors_and_stacks(int level, int locked, int generators, int conveyors, int stacks)
    {
        var g = (CGoodsSortLevelDto)Generator.Generate(level);

        // A locked shelf is a common shelf with a lock count above zero, so this counts shelves
        // and not locks. One shelf may carry up to two.
        Assert.Equal(locked, g.Shelves!.OfType<CCommonShelfDto>().Count(s => s.LocksCount > 0));
        Assert.All(g.Shelves!.OfType<CCommonShelfDto>(), s => Assert.InRange(s.LocksCount, 0, 2));
        Assert.Equal(generators, g.Shelves!.OfType<CGeneratorShelfDto>().Count());
        Assert.Equal(conveyors, g.Shelves!.OfType<CMovingShelfDto>().Count());
        Assert.All(g.Shelves!.OfType<CMovingShelfDto>(), c => Assert.Equal((3, true, EShelfItemVariant.ThreeItems), (c.ItemShelves!.Length, c.IsHorizontal, c.ShelfItemVariant)));
        Assert.Equal(stacks, g.Shelves!.OfType<CDroppingShelfDto>().Count());
        // A stack has three rows, and only the last one starts with a lock.
        Assert.All(g.Shelves!.OfType<CDroppingShelfDto>(), d => Assert.Equal([0, 0, 1], d.LocksCount!));

        // Every board stands inside the level camera's four columns and three lines.
        Assert.All(g.Shelves!.Cast<CBaseGoodsSortShelfDto>(), s => Assert.True(Math.Abs(s.Position.X) <= 6.31f && Math.Abs(s.Position.Y) <= 2.81f, $"a shelf at {s.Position.X}, {s.Position.Y}"));

        // A conveyor's rows stand within 4.5 units of its position forwards and from 7.5 behind to 1.5 ahead of it
        // reversed; with their points a unit either side they keep to the first three columns.
        Assert.All(g.Shelves!.OfType<CMovingShelfDto>(), c =>
        {
            // The point margin is added to each side: 4.5 + 1 = 5.5 forwards, and 7.5 + 1 = 8.5
            // behind with 1.5 + 1 = 2.5 ahead when reversed. Together with the ranges below, this
            // leaves a forward conveyor only an X of about -2.1 and a reversed one about 0.9.
            var (from, to) = c.ReverseMovement ? (c.Position.X - 8.5f, c.Position.X + 2.5f) : (c.Position.X - 5.5f, c.Position.X + 5.5f);
            Assert.InRange(from, -7.61f, 0f);
            Assert.InRange(to, 0f, 3.41f);
        });
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(0, false)]
    public void Goods_sort_levels_follow_the_documented_rule(int level, bool goodsSort) =>
        Assert.Equal(goodsSort, LevelGenerator.IsGoodsSort(level));
}
