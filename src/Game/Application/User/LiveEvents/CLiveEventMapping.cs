using ZelkorEngine;

namespace Application.User;

/// <summary>Maps record arrays of the live-event contents, refusing elements the mapper cannot make.</summary>
internal static class CLiveEventMapping
{
    public static TDestination[] MapAll<TSource, TDestination>(IMapper mapper, TSource[]? source)
        where TDestination : class
    {
        var result = new TDestination[source?.Length ?? 0];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = mapper.Map<TSource, TDestination>(source![i])
                ?? throw new InvalidOperationException($"A {typeof(TSource).Name} of a live-event record could not be mapped.");
        }

        return result;
    }
}
