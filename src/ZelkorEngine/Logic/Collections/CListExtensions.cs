namespace ZelkorEngine;

/// <summary>Operations on mutable indexed lists.</summary>
public static class CListExtensions
{
    /// <summary>The shared generator of <see cref="Shuffle{T}(IList{T})"/>; main thread only.</summary>
    public static readonly Random Rng = new();

    /// <summary>True when the list has no items.</summary>
    public static bool IsEmpty<T>(this IList<T> list) => list.Count == 0;

    /// <summary>Shuffles the list in place with the shared generator.</summary>
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, Rng);

    /// <summary>Shuffles the list in place, Fisher–Yates from the last index down.</summary>
    public static void Shuffle<T>(this IList<T> list, Random rng)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = rng.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>Moves the item at <paramref name="fromIndex"/> to <paramref name="toIndex"/>, the items between moving one place towards the gap.</summary>
    public static void Shift<T>(this IList<T> list, int fromIndex, int toIndex)
    {
        if (fromIndex == toIndex)
        {
            return;
        }

        var moved = list[fromIndex];
        if (toIndex < fromIndex)
        {
            for (var i = fromIndex; i > toIndex; i--)
            {
                list[i] = list[i - 1];
                list[i - 1] = moved;
            }
        }
        else
        {
            for (var i = fromIndex; i < toIndex; i++)
            {
                list[i] = list[i + 1];
                list[i + 1] = moved;
            }
        }
    }
}
