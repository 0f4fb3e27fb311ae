/*
 * Checks the mapping between in-memory goods-sort shelves and their wire records in both
 * directions, and how shelves and rows hold the data given to them. The constructor registers the
 * shelf mappers on a CMapper, and the tests that map then work through that mapper. Results are
 * compared mostly as text: the two Describe overloads flatten a row or a shelf into one line, so a
 * single expected string pins kind, position, rows, locks and flags together. Values that do not
 * travel over the wire appear in that text as zero after a round trip.
 */
using System.Globalization;
using Newtonsoft.Json;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;
using ServerData.Hits;
using ServerData.Items;
using ServerData.Tests.Wire;
using ZelkorEngine;

namespace ServerData.Tests.Design;

public sealed class GoodsSortShelfTests
{
    /// <summary>
    /// Writes the class name beside the fields of each object, so two records of different classes
    /// with equal fields still give different JSON.
    /// </summary>
    private static readonly JsonSerializerSettings TypedJson = new() { TypeNameHandling = TypeNameHandling.Objects };

    private readonly CMapper _mapper = new();

    /// <summary>
    /// Only the effect on _mapper is wanted, so the new object is discarded; without it the mapper
    /// would not know the shelf types. xUnit builds a new instance of this class for each test
    /// case, so registrations do not leak between cases.
    /// </summary>
    public GoodsSortShelfTests() => _ = new CGoodsSortMappers(_mapper);

    /// <summary>
    /// The third column is the text after the round trip, not the text of the shelf as built. The
    /// generator goes in with a count of 7 and is expected back with 0, and the moving shelf goes
    /// in with offset 4.5 and comes back with 0; everything else must survive. Rows added to the
    /// dropping shelf without a lock count get 0, which is why its locks read [0,2,5].
    /// </summary>
    public static TheoryData<string, CBaseGoodsSortShelfData, string> RoundTrips => new()
    {
        { "common", new CCommonShelfData(-1.5f, 2f, 2, true), "Common (-1.5, 2) locks 2 after depletion True" },
        { "common made bare", new CCommonShelfData(), "Common (0, 0) locks 0 after depletion False" },
        { "generator loses its count", Generator(0.5f, 0f, 7), "Generator (0.5, 0) original 0" },
        {
            "moving loses its offset",
            new CMovingShelfData(0f, -3.25f)
                .AddItemShelf(EGoodsSortItemId._1, EGoodsSortItemId._1, EGoodsSortItemId._2)
                .AddItemShelf(new CItemShelf(EItemShelfType.Common).AddItem(EGoodsSortItemId._3))
                .SetIsHorizontal(true).SetReverseMovement(true).SetShelfItemVariant(EShelfItemVariant.ThreeItems)
                .SetCurrentTotalOffset(4.5f),
            "Moving (0, -3.25) rows [Moving:_1,_1,_2 | Common:_3] horizontal True reverse True ThreeItems offset 0"
        },
        {
            "moving from its constructor",
            new CMovingShelfData(1f, 1f, [new CItemShelf([EGoodsSortItemId._4], EItemShelfType.Moving)], false, true, EShelfItemVariant.OneItem),
            "Moving (1, 1) rows [Moving:_4] horizontal False reverse True OneItem offset 0"
        },
        {
            "dropping",
            new CDroppingShelfData(2f, 3f).AddItemShelf(EGoodsSortItemId._3).AddItemShelf(2, EGoodsSortItemId._1, EGoodsSortItemId._2)
                .AddItemShelf(new CItemShelf(EItemShelfType.Dropping), 5),
            "Dropping (2, 3) rows [Dropping:_3 | Dropping:_1,_2 | Dropping:] locks [0,2,5]"
        },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_shelf_mapped_to_its_wire_record_and_back_keeps_all_but_the_device_only_values(
        string name, CBaseGoodsSortShelfData shelf, string expected)
    {
        // The type arguments are the base class and the interface, so the mapper has to pick the
        // concrete pair from the runtime type of the shelf.
        var wire = _mapper.Map<CBaseGoodsSortShelfData, IGoodsSortShelfDto>(shelf);
        var back = _mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(wire!);

        Assert.NotNull(back);
        // Rules out a mapper that hands the input straight back, which would satisfy the text
        // comparison in the cases without device-only values.
        Assert.NotSame(shelf, back);
        Assert.Equal(shelf.GetType(), back.GetType());
        // Assert.True with a message is used so that a failure shows the case name along with the
        // text actually produced.
        Assert.True(expected == Describe(back), $"{name}: {Describe(back)}");
    }

    [Fact]
    public void The_shelves_of_a_level_read_from_the_wire_become_records_and_write_back_the_same()
    {
        // The fixture holds a list of responses. The claim must come first in it and its second
        // level must be a goods-sort one, so reordering the JSON breaks these type checks before
        // any mapping runs.
        var claim = Assert.IsType<CClaimLevelResponse>(WireFixture.Read(WireFixture.Text("levels-episodes.json"))[0]);
        var level = Assert.IsType<CGoodsSortLevelDto>(claim.NextLevels!.Levels![1]);

        // Here Map receives a whole collection and gives back the mapped items in the same order,
        // which the expected list below relies on.
        var shelves = _mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(level.Shelves)!;
        var rows = _mapper.Map<CItemShelfDto, CItemShelf>(level.ItemShelves)!;

        Assert.Equal(
            [
                "Common (-1.5, 2) locks 2 after depletion True",
                "Generator (0.5, 0) original 0",
                "Moving (0, -3.25) rows [Moving:_1,_1,_2] horizontal True reverse False ThreeItems offset 0",
                "Dropping (0, 0) rows [Dropping:_3 | Dropping:] locks [0,1]",
            ],
            shelves.Select(s => Describe(s!)));
        Assert.Equal(["Common:_1,_2,_3"], rows.Select(r => Describe(r!)));
        // Going back is compared with the records that were read, not with the raw fixture text,
        // so spacing and property order in the file play no part.
        Assert.Equal(
            JsonConvert.SerializeObject(level.Shelves, TypedJson),
            JsonConvert.SerializeObject(_mapper.Map<CBaseGoodsSortShelfData, IGoodsSortShelfDto>(shelves!), TypedJson));
        Assert.Equal(
            JsonConvert.SerializeObject(level.ItemShelves, TypedJson),
            JsonConvert.SerializeObject(_mapper.Map<CItemShelf, CItemShelfDto>(rows!), TypedJson));
    }

    [Fact]
    public void A_shelf_of_an_unknown_class_fails_both_ways_and_an_absent_one_maps_to_nothing()
    {
        // An unregistered class must fail loudly, and the message must carry the class name so
        // that the missing mapping can be found.
        var inError = Assert.Throws<NotImplementedException>(
            () => _mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(new UnknownShelfDto()));
        Assert.Contains(nameof(UnknownShelfDto), inError.Message);
        Assert.Throws<NotImplementedException>(
            () => _mapper.Map<CBaseGoodsSortShelfData, IGoodsSortShelfDto>(new UnknownShelfData()));
        // The cast on null tells the compiler that a single object is meant, since Map also
        // accepts collections. A null shelf gives null, unlike an unknown one, which throws.
        Assert.Null(_mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>((IGoodsSortShelfDto)null!));
        Assert.Null(_mapper.Map<CBaseGoodsSortShelfData, IGoodsSortShelfDto>((CBaseGoodsSortShelfData)null!));
    }

    [Fact]
    public void Absent_arrays_on_the_wire_become_empty_and_an_absent_row_is_refused()
    {
        // Both records have null where an array is expected; after mapping the rows and locks must
        // print as empty brackets.
        var bare = new IGoodsSortShelfDto[]
        {
            new CMovingShelfDto(new SShelfPosition(1f, 2f), null, false, false, EShelfItemVariant.None),
            new CDroppingShelfDto(new SShelfPosition(1f, 2f), null, null),
        };
        Assert.Equal(
            ["Moving (1, 2) rows [] horizontal False reverse False None offset 0", "Dropping (1, 2) rows [] locks []"],
            bare.Select(d => Describe(_mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(d)!)));
        Assert.Equal("Moving:", Describe(_mapper.Map<CItemShelfDto, CItemShelf>(new CItemShelfDto(null, EItemShelfType.Moving))!));

        // Two lock counts match the two row slots, so the null row is the only irregularity. The
        // index in the message counts from zero, so the second slot is reported as Row 1.
        var holed = new CDroppingShelfDto(new SShelfPosition(1f, 2f), [new CItemShelfDto([], EItemShelfType.Dropping), null!], [0, 0]);
        var error = Assert.Throws<InvalidDataException>(() => _mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(holed));
        Assert.Contains("Row 1", error.Message);
    }

    [Fact]
    public void Rows_made_by_a_shelf_carry_its_kind_and_the_given_arrays_are_copied()
    {
        var items = new[] { EGoodsSortItemId._5, EGoodsSortItemId._6 };
        var row = new CItemShelf(items, EItemShelfType.Moving).AddItem(EGoodsSortItemId._7).AddItem(EGoodsSortItemId._8, EGoodsSortItemId._9);
        var rows = new[] { row };
        var locks = new[] { 4 };
        var moving = new CMovingShelfData(0f, 0f, rows, true, false, EShelfItemVariant.OneItem);
        var dropping = new CDroppingShelfData(0f, 0f, rows, locks);
        // These writes come after both shelves were built. If a constructor kept the caller's
        // array, _5 would turn into _1, the row would be replaced by an empty one, or the lock
        // count would read 9 instead of 4.
        items[0] = EGoodsSortItemId._1;
        rows[0] = new CItemShelf(EItemShelfType.None);
        locks[0] = 9;

        Assert.Equal("Moving:_5,_6,_7,_8,_9", Describe(row));
        // The array is copied but the row inside it is not: the moving shelf holds the very same
        // CItemShelf object, so a later change to that row would be visible through the shelf.
        Assert.Same(row, Assert.Single(moving.ItemShelves));
        // A ready-made row keeps its own kind, here Moving inside a dropping shelf. Only a row
        // that the shelf creates itself from item ids takes the shelf's kind, as the next
        // assertion shows.
        Assert.Equal("Dropping (0, 0) rows [Moving:_5,_6,_7,_8,_9] locks [4]", Describe(dropping));
        Assert.Equal(EItemShelfType.Moving, new CMovingShelfData(0f, 0f).AddItemShelf(EGoodsSortItemId._1).ItemShelves[0].ShelfType);
        // Even a caller that casts the exposed collections to IList cannot change them, so rows
        // and locks can grow only through the shelf's own methods.
        Assert.Throws<NotSupportedException>(() => ((IList<int>)dropping.LocksCount).Add(1));
        Assert.Throws<NotSupportedException>(() => ((IList<CItemShelf>)moving.ItemShelves).Clear());
    }

    [Fact]
    public void A_dropping_shelf_made_with_fewer_lock_counts_than_rows_keeps_both_as_given()
    {
        // Two rows against one lock count: nothing pads or trims the shorter list, neither in the
        // constructor nor in the mapping there and back. Code that walks both lists by index must
        // therefore not assume equal lengths.
        var shelf = new CDroppingShelfData(
            0f, 0f, [new CItemShelf(EItemShelfType.Dropping), new CItemShelf(EItemShelfType.Dropping)], [3]);

        Assert.Equal((2, 1), (shelf.ItemShelves.Count, shelf.LocksCount.Count));
        var back = _mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(_mapper.Map<CBaseGoodsSortShelfData, IGoodsSortShelfDto>(shelf)!);
        Assert.Equal("Dropping (0, 0) rows [Dropping: | Dropping:] locks [3]", Describe(back!));
    }

    /// <summary>
    /// The assertion inside proves that the count was really stored, so the 0 expected after the
    /// round trip comes from the mapping and not from a setter that did nothing.
    /// </summary>
    private static CGeneratorShelfData Generator(float x, float y, int originalItemCount)
    {
        var generator = new CGeneratorShelfData(x, y);
        generator.SetOriginalItemCount(originalItemCount);
        Assert.Equal(originalItemCount, generator.OriginalItemCount);
        return generator;
    }

    /// <summary>
    /// A row without items ends right after the colon, as in "Dropping:".
    /// </summary>
    private static string Describe(CItemShelf row) => $"{row.ShelfType}:{string.Join(",", row.Items)}";

    private static string Describe(CBaseGoodsSortShelfData shelf)
    {
        // Positions are fractional, so the invariant culture keeps -1.5 from printing as -1,5 on a
        // machine with a decimal comma. The moving arm below needs the same care for its offset.
        var head = string.Create(CultureInfo.InvariantCulture, $"{shelf.Type} ({shelf.Position.X}, {shelf.Position.Y})");
        return shelf switch
        {
            CCommonShelfData c => $"{head} locks {c.LocksCount} after depletion {c.LockAfterDepletion}",
            CGeneratorShelfData g => $"{head} original {g.OriginalItemCount}",
            CMovingShelfData m => string.Create(
                CultureInfo.InvariantCulture,
                $"{head} rows [{string.Join(" | ", m.ItemShelves.Select(Describe))}] horizontal {m.IsHorizontal} reverse {m.ReverseMovement} {m.ShelfItemVariant} offset {m.CurrentTotalOffset}"),
            CDroppingShelfData d => $"{head} rows [{string.Join(" | ", d.ItemShelves.Select(Describe))}] locks [{string.Join(",", d.LocksCount)}]",
            _ => throw new ArgumentOutOfRangeException(nameof(shelf)),
        };
    }

    /// <summary>
    /// Being private to this test class, it cannot have a mapper registered for it, which is what
    /// makes it unknown.
    /// </summary>
    private sealed class UnknownShelfDto : IGoodsSortShelfDto
    {
    }

    private sealed class UnknownShelfData() : CBaseGoodsSortShelfData(0f, 0f, EItemShelfType.None);
}
