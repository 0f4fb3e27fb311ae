/*
 * Turns level records or a saved level into model shelves with their items dealt. Build and
 * BuildFromSave both work in two passes: the first makes a model per shelf record and fills moving
 * and dropping shelves at once from the rows in their own records; the second deals the separate
 * item rows onto common and generator shelves. Both passes collect into private lists, which
 * Finish publishes as arrays after every row has fitted, so a throw leaves the public arrays
 * empty. The lists are never cleared, so one instance serves one build.
 */
using Application.Save;
using Selk.Platform.Maths;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Turns a level's shelf records (or a saved level's) into model shelves and deals the item rows onto them; made
/// new for each build. An item row that does not fill whole layers of its shelf is refused and nothing is built.
/// </summary>
public sealed class CGoodsSortShelvesBuilder
{
    /// <summary>The width of common shelves and dropping rows.</summary>
    public const int CommonWidth = 3;

    /// <summary>
    /// Never shrinks during dealing, so a shelf that gets no item row is still part of the result.
    /// </summary>
    private readonly List<IVirtualShelf> _basicShelves = [];
    private readonly List<CCompositeShelfData> _compositeShelves = [];
    /// <summary>
    /// The pool that item rows are dealt from. Only a random draw removes from it, so as long as
    /// nothing is drawn, index i here is also basic shelf i.
    /// </summary>
    private readonly List<IVirtualShelf> _emptyShelves = [];

    /// <summary>The common and generator model shelves in record order, set at the end of a build.</summary>
    public IVirtualShelf[] BasicShelves { get; private set; } = [];

    /// <summary>The moving and dropping shelves in record order, set at the end of a build.</summary>
    public CCompositeShelfData[] CompositeShelves { get; private set; } = [];

    /// <summary>The row width of a moving shelf.</summary>
    public static int MovingRowWidth(EShelfItemVariant variant, bool isHorizontal) => variant switch
    {
        EShelfItemVariant.OneItem => 1,
        EShelfItemVariant.ThreeItems => 3,
        _ => isHorizontal ? 3 : 1,
    };

    /// <summary>Builds from level data; below level 2 row i goes to basic shelf i, else to a random shelf of its type.</summary>
    public void Build(IReadOnlyList<CBaseGoodsSortShelfData?> shelves, IReadOnlyList<CItemShelf> itemShelves, int level)
    {
        ArgumentNullException.ThrowIfNull(shelves);
        ArgumentNullException.ThrowIfNull(itemShelves);
        foreach (var record in shelves)
        {
            // A null or an unlisted record kind matches no case and is passed over without an
            // error. Moving and dropping records stay out of the pool: for the records moving,
            // common, generator, pool index 0 is the common shelf.
            switch (record)
            {
                case CCommonShelfData:
                    AddBasic(new CVirtualShelf(record, CommonWidth));
                    break;
                case CGeneratorShelfData:
                    AddBasic(new CVirtualShelf(record, 1));
                    break;
                case CMovingShelfData moving:
                    // CShelfFactory.CreateMovingShelf picks its three-item or one-item template by
                    // the same rule, so change the two together.
                    var width = MovingRowWidth(moving.ShelfItemVariant, moving.IsHorizontal);
                    _compositeShelves.Add(Composite(moving, moving.ItemShelves.Select(r => (r.Items, 0)).ToList(), width));
                    break;
                case CDroppingShelfData dropping:
                    // Locks pair with rows by index and a missing entry counts as 0: three rows
                    // with locks 2, 1 get 2, 1 and 0.
                    var rows = dropping.ItemShelves.Select((r, i) => (r.Items, i < dropping.LocksCount.Count ? dropping.LocksCount[i] : 0)).ToList();
                    _compositeShelves.Add(Composite(dropping, rows, CommonWidth));
                    break;
            }
        }

        for (var i = 0; i < itemShelves.Count; i++)
        {
            var row = itemShelves[i];
            // A skipped row still uses up its index: below level 2, if row 0 is skipped, row 1
            // goes to pool shelf 1 and shelf 0 stays empty.
            if (row.ShelfType is not (EItemShelfType.Common or EItemShelfType.Generator))
            {
                continue;
            }

            // The lookup by index ignores the row's type, while the draw matches it. The width
            // below is therefore taken from the chosen shelf and not from the row.
            var shelf = level < 2 ? PoolShelfAt(i) : DrawFromPool(row.ShelfType);
            Fill(shelf, BasicWidth(shelf), row.Items, i);
            if (shelf.ShelfData is CGeneratorShelfData generator)
            {
                generator.SetOriginalItemCount(row.Items.Count);
            }
        }

        Finish();
    }

    /// <summary>Builds from a saved level; saved row i always goes to basic shelf i.</summary>
    public void BuildFromSave(IReadOnlyList<CBaseGoodsSortShelfDataSaveData?> shelves, IReadOnlyList<CItemShelfSaveData> itemShelves)
    {
        ArgumentNullException.ThrowIfNull(shelves);
        ArgumentNullException.ThrowIfNull(itemShelves);
        foreach (var saved in shelves)
        {
            switch (saved)
            {
                case CCommonShelfDataSaveData common:
                    AddBasic(new CVirtualShelf(new CCommonShelfData(common.Position.X, common.Position.Y, common.LocksCount, common.LockAfterDepletion), CommonWidth));
                    break;
                case CGeneratorShelfDataSaveData generatorSave:
                    var generator = new CGeneratorShelfData(generatorSave.Position.X, generatorSave.Position.Y);
                    // The saved count is restored as it stands; the second pass here does not
                    // derive it from the row's length as Build does.
                    generator.SetOriginalItemCount(generatorSave.OriginalItemCount);
                    AddBasic(new CVirtualShelf(generator, 1));
                    break;
                case CMovingShelfDataSaveData movingSave:
                    var moving = new CMovingShelfData(movingSave.Position.X, movingSave.Position.Y)
                        .SetIsHorizontal(movingSave.IsHorizontal)
                        .SetReverseMovement(movingSave.ReverseMovement)
                        .SetShelfItemVariant(movingSave.ShelfItemVariant);
                    foreach (var row in movingSave.ItemShelves)
                    {
                        // The spread copies the items, so the new record does not share its list
                        // with the save.
                        moving.AddItemShelf(new CItemShelf([.. row.Items], row.ShelfType));
                    }

                    moving.SetCurrentTotalOffset(movingSave.CurrentTotalOffset);
                    var width = MovingRowWidth(movingSave.ShelfItemVariant, movingSave.IsHorizontal);
                    _compositeShelves.Add(Composite(moving, movingSave.ItemShelves.Select(r => ((IReadOnlyList<EGoodsSortItemId>)r.Items, 0)).ToList(), width));
                    break;
                case CDroppingShelfDataSaveData droppingSave:
                    var dropping = new CDroppingShelfData(droppingSave.Position.X, droppingSave.Position.Y);
                    var rows = new List<(IReadOnlyList<EGoodsSortItemId>, int)>();
                    for (var i = 0; i < droppingSave.ItemShelves.Count; i++)
                    {
                        var locks = i < droppingSave.LocksCount.Count ? droppingSave.LocksCount[i] : 0;
                        var row = droppingSave.ItemShelves[i];
                        // The same lock count goes into the record and, through the rows list,
                        // into the row's model, so the two start in agreement.
                        dropping.AddItemShelf(new CItemShelf([.. row.Items], row.ShelfType), locks);
                        rows.Add((row.Items, locks));
                    }

                    _compositeShelves.Add(Composite(dropping, rows, CommonWidth));
                    break;
            }
        }

        for (var i = 0; i < itemShelves.Count; i++)
        {
            var row = itemShelves[i];
            if (row.ShelfType is EItemShelfType.Common or EItemShelfType.Generator)
            {
                // Nothing is drawn on this path, so the pool keeps its full length. The save must
                // list its rows in the order of its common and generator shelves.
                var shelf = PoolShelfAt(i);
                Fill(shelf, BasicWidth(shelf), row.Items, i);
            }
        }

        Finish();
    }

    private void AddBasic(IVirtualShelf shelf)
    {
        _basicShelves.Add(shelf);
        _emptyShelves.Add(shelf);
    }

    /// <summary>
    /// Each row becomes its own model over a new common record that carries the row's locks. That
    /// record sits at 0, 0 because the position belongs to the composite's record.
    /// </summary>
    private static CCompositeShelfData Composite<TItems>(CBaseGoodsSortShelfData record, List<(TItems Items, int Locks)> rows, int width)
        where TItems : IReadOnlyList<EGoodsSortItemId>
    {
        var composite = new CCompositeShelfData(record);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = new CVirtualShelf(new CCommonShelfData(0f, 0f, rows[i].Locks, false), width);
            Fill(row, width, rows[i].Items, i);
            composite.AddShelf(row);
        }

        return composite;
    }

    /// <summary>
    /// Leaves the shelf in the pool, since removing it would shift the index of later rows. With 4
    /// basic shelves, rows 0 to 3 find one and row 4 throws.
    /// </summary>
    private IVirtualShelf PoolShelfAt(int rowIndex) =>
        rowIndex < _emptyShelves.Count
            ? _emptyShelves[rowIndex]
            : throw new InvalidOperationException($"Item row {rowIndex} has no shelf: the level has {_emptyShelves.Count} basic shelves");

    /// <summary>
    /// Picks at random among the shelves of the type still in the pool and takes the pick out, so
    /// no shelf gets a second row. A level with more rows of a type than shelves of it therefore
    /// throws.
    /// </summary>
    private IVirtualShelf DrawFromPool(EItemShelfType type)
    {
        var candidates = _emptyShelves.Where(s => s.ShelfData.Type == type).ToList();
        if (candidates.Count == 0)
        {
            throw new InvalidOperationException($"No shelf of type {type} found.");
        }

        var shelf = candidates[SharedRandom.Range(0, candidates.Count)];
        _emptyShelves.Remove(shelf);
        return shelf;
    }

    private static void Fill(IVirtualShelf shelf, int width, IReadOnlyList<EGoodsSortItemId> items, int rowIndex)
    {
        // Checked before the first insert, so a refused row leaves its shelf untouched. At width
        // 3, 6 items pass as two layers and 7 throw; width 1 takes any count, and an empty row
        // passes and adds nothing.
        if (items.Count % width != 0)
        {
            throw new InvalidOperationException($"Item row {rowIndex} has {items.Count} items, which are not whole layers of {width} for its {shelf.ShelfData.Type} shelf");
        }

        foreach (var id in items)
        {
            shelf.InsertItem(new CVirtualItem(id));
        }
    }

    private static int BasicWidth(IVirtualShelf shelf) => shelf.ShelfData is CGeneratorShelfData ? 1 : CommonWidth;

    /// <summary>
    /// Has to stay the last step of both builds: the arrays are copies, so a shelf added afterwards
    /// would not appear in them.
    /// </summary>
    private void Finish()
    {
        BasicShelves = [.. _basicShelves];
        CompositeShelves = [.. _compositeShelves];
    }
}
