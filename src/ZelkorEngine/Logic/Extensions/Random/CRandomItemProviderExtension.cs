namespace ZelkorEngine;

/// <summary>Random picks from read-only lists, uniform or weighted, with or without repetition.</summary>
public static class CRandomItemProviderExtension
{
    /// <summary>The shared uniform provider.</summary>
    public static readonly CStandardRandom StandardRandom = new();

    /// <summary>The shared weighted provider.</summary>
    public static readonly CWeightedRandom WeightedRandom = new();

    /// <summary>One valid element, chosen uniformly.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> items, Func<T, bool>? isValid = null) =>
        items.GetRandomItems(1, isValid)[0];

    /// <summary><paramref name="count"/> valid elements chosen uniformly; an element may come more than once.</summary>
    public static IReadOnlyList<T> GetRandomItems<T>(this IReadOnlyList<T> items, int count, Func<T, bool>? isValid = null) =>
        StandardRandom.GetItems(items, count, isValid, onlyUnique: false);

    /// <summary><paramref name="count"/> distinct valid elements chosen uniformly.</summary>
    public static IReadOnlyList<T> GetRandomItemsWithoutRepetition<T>(this IReadOnlyList<T> items, int count, Func<T, bool>? isValid = null) =>
        StandardRandom.GetItems(items, count, isValid, onlyUnique: true);

    /// <summary><paramref name="count"/> valid elements chosen by weight; an element may come more than once.</summary>
    public static IReadOnlyList<T> GetRandomItemsWeighted<T>(this IReadOnlyList<T> items, int count, Func<T, bool>? isValid = null)
        where T : IRandomWeight =>
        WeightedRandom.GetItems(items, count, isValid, onlyUnique: false);

    /// <summary><paramref name="count"/> valid elements chosen by weight, each at most once.</summary>
    public static IReadOnlyList<T> GetRandomItemsWeightedWithoutRepetition<T>(this IReadOnlyList<T> items, int count, Func<T, bool>? isValid = null)
        where T : IRandomWeight =>
        WeightedRandom.GetItems(items, count, isValid, onlyUnique: true);
}
