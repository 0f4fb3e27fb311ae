/*
 * Converts objects through delegates held in one dictionary, keyed by the source and destination
 * types written at the call. AddMap wraps each typed delegate in an object-based one and appends
 * it to its pair's list; Map walks that list until one gives a non-null result. The collection
 * overloads send each element down the single-object path, so null and missing-map handling is the
 * same there.
 */
namespace ZelkorEngine;

/// <summary>The run's one mapper; maps are only ever added, and several for one pair are tried in registration order.</summary>
public sealed class CMapper : IMapper
{
    private readonly Dictionary<SMapperKey, List<Func<CMapperContext?, object?, object?>>> _mappers = new();

    /// <summary>The key of the two types as the caller names them, never the run-time type of a source.</summary>
    public static SMapperKey GetKey<TSource, TDestination>() => new(typeof(TSource), typeof(TDestination));

    /// <inheritdoc />
    public void AddMap<TSource, TDestination>(Func<TSource, TDestination?> mapper)
    {
        ArgumentNullException.ThrowIfNull(mapper);
        AddMap<TSource, TDestination>((_, source) => mapper(source));
    }

    /// <inheritdoc />
    public void AddMap<TSource, TDestination>(Func<CMapperContext?, TSource, TDestination?> mapper)
    {
        ArgumentNullException.ThrowIfNull(mapper);
        var key = GetKey<TSource, TDestination>();
        if (!_mappers.TryGetValue(key, out var list))
        {
            list = new List<Func<CMapperContext?, object?, object?>>();
            _mappers.Add(key, list);
        }

        // The cast holds because Map finds this entry only under the same TSource; value types
        // travel boxed.
        list.Add((context, source) => mapper(context, (TSource)source!));
    }

    /// <inheritdoc />
    public TDestination? Map<TSource, TDestination>(TSource source) => Map<TSource, TDestination>(source, null);

    /// <inheritdoc />
    public TDestination?[]? Map<TSource, TDestination>(IReadOnlyCollection<TSource>? source) =>
        Map<TSource, TDestination>(source, null);

    /// <inheritdoc />
    public TDestination? Map<TSource, TDestination>(TSource source, CMapperContext? context)
    {
        // Tested before the lookup, so a null source never reports a missing map.
        if (source is null)
            return default;

        if (!_mappers.TryGetValue(GetKey<TSource, TDestination>(), out var maps))
            throw new KeyNotFoundException(
                $"Mapper for {typeof(TSource).FullName} to {typeof(TDestination).FullName} not found");

        for (var i = 0; i < maps.Count; i++)
        {
            // A null result fails this test and leaves the turn to the next map. A non-nullable
            // type such as int always passes, so its first map decides, even with 0.
            if (maps[i](context, source) is TDestination destination)
                return destination;
        }

        return default;
    }

    /// <inheritdoc />
    public TDestination?[]? Map<TSource, TDestination>(IReadOnlyCollection<TSource>? source, CMapperContext? context)
    {
        if (source is null)
            return null;

        var result = new TDestination?[source.Count];
        var i = 0;
        foreach (var item in source)
            result[i++] = Map<TSource, TDestination>(item, context);
        return result;
    }
}
