namespace ZelkorEngine;

/// <summary>Uniform choice of list elements, with an optional validity test and an optional no-repeat rule.</summary>
public sealed class CStandardRandom
{
    private static readonly Random SharedRandom = new();

    private readonly Random _random;

    /// <summary>A provider over the shared, non-reproducible generator.</summary>
    public CStandardRandom() : this(SharedRandom)
    {
    }

    /// <summary>A provider over the given generator (seed it for reproducible draws).</summary>
    public CStandardRandom(Random random) => _random = random;

    /// <summary>Exactly <paramref name="count"/> valid elements; probes at random first and falls back to an exhaustive draw.</summary>
    public IReadOnlyList<T> GetItems<T>(IReadOnlyList<T> items, int count, Func<T, bool>? isValid, bool onlyUnique)
    {
        if (TryGetRandomItemsByRandomAccess(items, count, isValid, onlyUnique, out var probed))
            return probed;

        var result = GetRandomItemsByCheckingEveryPossibility(items, count, isValid, onlyUnique);
        if (result.Count == count)
            return result;
        throw new InvalidOperationException("Not enough valid items in the list");
    }

    /// <summary>Draws positions at random; gives up (null) after more than 3 × count rejections.</summary>
    public IReadOnlyList<T>? GetRandomItemsByRandomAccess<T>(IReadOnlyList<T> items, int count, Func<T, bool>? isValid, bool onlyUnique) =>
        TryGetRandomItemsByRandomAccess(items, count, isValid, onlyUnique, out var result) ? result : null;

    /// <summary>Draws each list position at most once until <paramref name="count"/> valid elements are found or the list runs out.</summary>
    public List<T> GetRandomItemsByCheckingEveryPossibility<T>(IReadOnlyList<T> items, int count, Func<T, bool>? isValid, bool onlyUnique)
    {
        var result = new List<T>(Math.Max(count, 0));
        var remaining = new List<T>(items);
        while (remaining.Count > 0 && result.Count < count)
        {
            var index = _random.Next(remaining.Count);
            var item = remaining[index];
            remaining.RemoveAt(index);
            if (Accepts(item, result, isValid, onlyUnique))
                result.Add(item);
        }

        return result;
    }

    private bool TryGetRandomItemsByRandomAccess<T>(IReadOnlyList<T> items, int count, Func<T, bool>? isValid, bool onlyUnique, out List<T> result)
    {
        result = new List<T>(Math.Max(count, 0));
        if (count > 0 && items.Count == 0)
            return false;

        var failures = 0;
        var maxFailures = 3 * count;
        while (result.Count < count)
        {
            var item = items[_random.Next(items.Count)];
            if (Accepts(item, result, isValid, onlyUnique))
            {
                result.Add(item);
                continue;
            }

            failures++;
            if (failures > maxFailures)
                return false;
        }

        return true;
    }

    private static bool Accepts<T>(T item, List<T> chosen, Func<T, bool>? isValid, bool onlyUnique) =>
        (isValid == null || isValid(item)) && !(onlyUnique && chosen.Contains(item));
}
