namespace ZelkorEngine;

/// <summary>Turns objects of one type into another by registered maps, keyed by the types the caller names.</summary>
public interface IMapper
{
    /// <summary>The first non-null result of the maps of the pair; null for a null source or when every map gives null.</summary>
    TDestination? Map<TSource, TDestination>(TSource source);

    /// <summary>Each element mapped in enumeration order; null for a null collection.</summary>
    TDestination?[]? Map<TSource, TDestination>(IReadOnlyCollection<TSource>? source);

    /// <summary>As <see cref="Map{TSource, TDestination}(TSource)"/>, with objects the maps may need.</summary>
    TDestination? Map<TSource, TDestination>(TSource source, CMapperContext? context);

    /// <summary>As <see cref="Map{TSource, TDestination}(IReadOnlyCollection{TSource})"/>, with objects the maps may need.</summary>
    TDestination?[]? Map<TSource, TDestination>(IReadOnlyCollection<TSource>? source, CMapperContext? context);

    /// <summary>Registers a map after those already registered for the pair.</summary>
    void AddMap<TSource, TDestination>(Func<TSource, TDestination?> mapper);

    /// <summary>Registers a map that also receives the caller's context, after those already registered for the pair.</summary>
    void AddMap<TSource, TDestination>(Func<CMapperContext?, TSource, TDestination?> mapper);
}
