using System.Collections.Concurrent;

namespace Selk.Platform.Rendering;

/// <summary>Property names to small whole numbers, handed out on first use and kept for the run.</summary>
internal static class ShaderPropertyIds
{
    private static readonly ConcurrentDictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static int _next;

    /// <summary>The id of <paramref name="name"/>.</summary>
    public static int Get(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return Ids.TryGetValue(name, out var id) ? id : Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _next));
    }
}
