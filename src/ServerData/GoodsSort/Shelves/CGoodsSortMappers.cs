/*
 * Converts goods-sort shelves and their item rows between wire records and board records, by
 * registering four maps on one shared mapper. The constructor does all the wiring; afterwards the
 * mapper calls the private methods, and the shelf conversions call back into it for their rows.
 * Each direction switches on the runtime class, so a new shelf class needs a case in both
 * ToShelfData and ToShelfDto. A generator crosses as its position alone and a moving shelf without
 * its travelled offset, so both values are zero after a round trip.
 */
using ServerData.Dto;
using ZelkorEngine;

namespace ServerData.GoodsSort.Shelves;

/// <summary>
/// Registers the maps between the goods-sort shelf records and their wire records. A shelf of an unknown class
/// fails in both directions: a level with a shelf the board cannot build must not be half built.
/// </summary>
[NonLazy]
public sealed class CGoodsSortMappers
{
    private readonly IMapper _mapper;

    public CGoodsSortMappers(IMapper mapper)
    {
        ArgumentNullException.ThrowIfNull(mapper);
        // Kept because ToRows and ToRowDtos need it whenever a shelf with rows is converted.
        _mapper = mapper;
        mapper.AddMap<CItemShelfDto, CItemShelf>(ToItemShelf);
        mapper.AddMap<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(ToShelfData);
        mapper.AddMap<CBaseGoodsSortShelfData, IGoodsSortShelfDto>(ToShelfDto);
        mapper.AddMap<CItemShelf, CItemShelfDto>(ToItemShelfDto);
    }

    /// <summary>
    /// A missing item array becomes an empty row, since the CItemShelf constructor throws on null.
    /// The row keeps its own wire type, which is not compared with the owning shelf.
    /// </summary>
    private static CItemShelf ToItemShelf(CItemShelfDto source) => new(source.Items ?? [], source.ShelfType);

    /// <summary>
    /// The spread copies the items, so a later AddItem on the row does not change the wire record.
    /// </summary>
    private static CItemShelfDto ToItemShelfDto(CItemShelf source) => new([.. source.Items], source.ShelfType);

    private CBaseGoodsSortShelfData ToShelfData(CMapperContext? context, IGoodsSortShelfDto source)
    {
        switch (source)
        {
            case CCommonShelfDto common:
                return new CCommonShelfData(
                    common.Position.X, common.Position.Y, common.LocksCount, common.LockAfterDepletion);
            case CGeneratorShelfDto generator:
                return new CGeneratorShelfData(generator.Position.X, generator.Position.Y);
            case CMovingShelfDto moving:
                return new CMovingShelfData(
                    moving.Position.X,
                    moving.Position.Y,
                    ToRows(context, moving.ItemShelves, moving),
                    moving.IsHorizontal,
                    moving.ReverseMovement,
                    moving.ShelfItemVariant);
            case CDroppingShelfDto dropping:
                // A missing lock list becomes an empty one, because the constructor rejects null.
                return new CDroppingShelfData(
                    dropping.Position.X,
                    dropping.Position.Y,
                    ToRows(context, dropping.ItemShelves, dropping),
                    dropping.LocksCount ?? []);
            default:
                throw UnknownShelf(source);
        }
    }

    private IGoodsSortShelfDto ToShelfDto(CMapperContext? context, CBaseGoodsSortShelfData source)
    {
        switch (source)
        {
            case CCommonShelfData common:
                return new CCommonShelfDto(common.Position, common.LocksCount, common.LockAfterDepletion);
            case CGeneratorShelfData generator:
                return new CGeneratorShelfDto(generator.Position);
            case CMovingShelfData moving:
                return new CMovingShelfDto(
                    moving.Position,
                    ToRowDtos(context, moving.ItemShelves),
                    moving.IsHorizontal,
                    moving.ReverseMovement,
                    moving.ShelfItemVariant);
            case CDroppingShelfData dropping:
                return new CDroppingShelfDto(
                    dropping.Position, ToRowDtos(context, dropping.ItemShelves), [.. dropping.LocksCount]);
            default:
                throw UnknownShelf(source);
        }
    }

    /// <summary>
    /// An absent array means a shelf without rows, but an absent row inside the array fails the
    /// whole conversion; the shelf is passed in just to name it in that error.
    /// </summary>
    private CItemShelf[] ToRows(CMapperContext? context, CItemShelfDto[]? rows, CBaseGoodsSortShelfDto shelf)
    {
        if (rows is null)
            return [];

        var result = new CItemShelf[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            // The index in the message counts from zero: if the second of three rows maps to null,
            // it reports row 1.
            result[i] = _mapper.Map<CItemShelfDto, CItemShelf>(rows[i], context)
                ?? throw new InvalidDataException(
                    $"Row {i} of the {shelf.GetType().Name} at ({shelf.Position.X}, {shelf.Position.Y}) is absent; " +
                    "the level data is broken and must be fixed on the server.");
        }

        return result;
    }

    /// <summary>
    /// Needs no null check per row, as the shelf classes refuse null rows when they are added.
    /// </summary>
    private CItemShelfDto[] ToRowDtos(CMapperContext? context, IReadOnlyList<CItemShelf> rows)
    {
        var result = new CItemShelfDto[rows.Count];
        for (var i = 0; i < rows.Count; i++)
            result[i] = _mapper.Map<CItemShelf, CItemShelfDto>(rows[i], context)!;
        return result;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw in each default branch
    /// visibly ends the switch.
    /// </summary>
    private static NotImplementedException UnknownShelf(object source) =>
        new($"Shelf class {source.GetType().FullName} has no conversion; " +
            "only common, generator, moving and dropping shelves are known.");
}
