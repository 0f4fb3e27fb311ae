namespace Application.Renovation;

/// <summary>The lookup of the global episode effects: exactly one entry per id, else a configuration error.</summary>
public static class CGlobalEffectEntries
{
    /// <summary>The one entry of <paramref name="entries"/> whose id is <paramref name="id"/>; throws when there is none or more than one.</summary>
    public static T Single<T, TId>(IReadOnlyList<T> entries, TId id, Func<T, TId> idOf, string owner)
        where TId : struct, Enum
    {
        T? found = default;
        var count = 0;
        foreach (var entry in entries)
        {
            if (entry is null || !EqualityComparer<TId>.Default.Equals(idOf(entry), id))
                continue;

            found = entry;
            count++;
        }

        return count == 1
            ? found!
            : throw new InvalidOperationException($"'{owner}' has {count} entries for {id}; exactly one is needed.");
    }
}
