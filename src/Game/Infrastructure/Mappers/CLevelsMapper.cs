/*
 * Converts level records into the game's level objects, and item data back into records. The
 * constructor registers the small item conversions and ToLevel, which picks the level class by the
 * record's type and sends its arrays through MapAll. MapAll calls back into the same mapper, so
 * the conversions for rewards and goods-sort shelves, not registered here, must be known to it
 * before a level is mapped.
 */
using Application.GameModeData;
using Application.Signals.TripleMatch;
using Application.User;
using ServerData;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the level definitions of the server, and the running level's items back to records.</summary>
public sealed class CLevelsMapper
{
    private readonly IMapper _mapper;

    public CLevelsMapper(IMapper mapper)
    {
        _mapper = mapper;
        mapper.AddMap<CTripleMatchItemDto, CTripleMatchItem>(dto => new CTripleMatchItem(dto.Item, dto.SortingAlgorithm, dto.Count));
        mapper.AddMap<CSpecialTripleMatchItemDto, CSpecialTripleMatchItem>(dto => new CSpecialTripleMatchItem(dto.Type, dto.Count));
        mapper.AddMap<CTripleMatchItemToSpawn, CTripleMatchItemDto>(item => new CTripleMatchItemDto(item.Id, item.SortingAlgorithm, item.Count));
        // The record's algorithm is fixed to Layered here, while the conversion above copies the
        // item's own.
        mapper.AddMap<STripleMatchLevelItem, CTripleMatchItemDto>(item => new CTripleMatchItemDto(item.Id, EItemSortingAlgorithm.Layered, item.Count));
        mapper.AddMap<ILevelDto, ILevel>(ToLevel);
    }

    /// <summary>
    /// Null matches neither level type and so ends in the throwing arm, like an unknown kind;
    /// absent visual and algorithm arrays become empty ones.
    /// </summary>
    private ILevel ToLevel(ILevelDto? dto) => dto switch
    {
        CTripleMatchLevelDto tripleMatch => new CTripleMatchLevel
        {
            RequiredItems = MapAll<CTripleMatchItemDto, CTripleMatchItem>(tripleMatch.RequiredItems),
            JunkItems = MapAll<CTripleMatchItemDto, CTripleMatchItem>(tripleMatch.JunkItems),
            SpecialItems = MapAll<CSpecialTripleMatchItemDto, CSpecialTripleMatchItem>(tripleMatch.SpecialItems),
            Reward = MapAll<IValueEntityDto, IValueEntity>(tripleMatch.Reward),
            SortingAlgorithms = tripleMatch.SortingAlgorithms ?? [],
            LevelDurationInMs = tripleMatch.LevelDurationInMs,
            Level = tripleMatch.Index,
            Difficulty = tripleMatch.Difficulty,
            Version = tripleMatch.Version,
            TargetAps = tripleMatch.TargetAps,
        },
        CGoodsSortLevelDto goodsSort => new CGoodsSortLevel
        {
            Rewards = MapAll<IValueEntityDto, IValueEntity>(goodsSort.Reward),
            Shelves = MapAll<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(goodsSort.Shelves),
            ItemShelves = MapAll<CItemShelfDto, CItemShelf>(goodsSort.ItemShelves),
            ItemVisuals = goodsSort.ItemVisuals ?? [],
            ManualItemVisuals = goodsSort.ManualItemVisuals ?? [],
            LevelDurationInMs = goodsSort.LevelDurationInMs,
            Level = goodsSort.Index,
            Difficulty = goodsSort.Difficulty,
            Version = goodsSort.Version,
            TargetAps = goodsSort.TargetAps,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(dto), dto?.GetType().Name, "A level record must be a triple-match or a goods-sort level."),
    };

    /// <summary>
    /// Maps an array with the same length and order, or throws: of three records whose second maps
    /// to null, the level is refused rather than built with two.
    /// </summary>
    private TDestination[] MapAll<TSource, TDestination>(TSource[]? source)
        where TDestination : class
    {
        // A null result from the mapper counts as an empty array, so the level gets no null
        // collection.
        var mapped = _mapper.Map<TSource, TDestination>(source) ?? [];
        var result = new TDestination[mapped.Length];
        for (var i = 0; i < mapped.Length; i++)
            result[i] = mapped[i] ?? throw new InvalidOperationException($"A {typeof(TSource).Name} of a level record could not be mapped.");
        return result;
    }
}
