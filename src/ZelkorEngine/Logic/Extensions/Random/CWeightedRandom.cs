namespace ZelkorEngine;

/// <summary>Choice of list elements in proportion to their weights.</summary>
public sealed class CWeightedRandom
{
    private static readonly Random SharedRandom = new();

    private readonly Random _random;

    /// <summary>A provider over the shared, non-reproducible generator.</summary>
    public CWeightedRandom() : this(SharedRandom)
    {
    }

    /// <summary>A provider over the given generator (seed it for reproducible draws).</summary>
    public CWeightedRandom(Random random) => _random = random;

    /// <summary><paramref name="count"/> valid elements drawn by weight; with <paramref name="onlyUnique"/> each at most once.</summary>
    public IReadOnlyList<T> GetItems<T>(IReadOnlyList<T> items, int count, Func<T, bool>? isValid, bool onlyUnique)
        where T : IRandomWeight
    {
        var candidates = GetValidItems(items, isValid);
        candidates.Sort(Comparison);

        var result = new List<T>(Math.Max(count, 0));
        for (var i = 0; i < count; i++)
        {
            var index = GetRandomIndex(candidates);
            result.Add((T)candidates[index]);
            if (onlyUnique)
                candidates.RemoveAt(index);
        }

        return result;
    }

    /// <summary>The elements that pass <paramref name="isValid"/>, from the last to the first.</summary>
    public static List<IRandomWeight> GetValidItems<T>(IReadOnlyList<T> items, Func<T, bool>? isValid)
        where T : IRandomWeight
    {
        var valid = new List<IRandomWeight>(items.Count);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (isValid == null || isValid(item))
                valid.Add(item);
        }

        return valid;
    }

    /// <summary>An index drawn in proportion to the weights; fails on an empty list.</summary>
    public int GetRandomIndex(IReadOnlyList<IRandomWeight> list)
    {
        var target = _random.NextSingle() * GetTotalWeight(list);
        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            sum += list[i].Weight;
            if (target <= sum)
                return i;
        }

        throw new InvalidOperationException("Random index not found");
    }

    /// <summary>The sum of the weights in list order.</summary>
    public static float GetTotalWeight(IReadOnlyList<IRandomWeight> list)
    {
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
            total += list[i].Weight;
        return total;
    }

    /// <summary>Orders by weight, lightest first.</summary>
    public static int Comparison(IRandomWeight x, IRandomWeight y) => x.Weight.CompareTo(y.Weight);
}
