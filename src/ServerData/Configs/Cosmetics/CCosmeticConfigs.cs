namespace ServerData.Configs.Cosmetics;

/// <summary>A cosmetics table: entries by id in insertion order, listed lazily over the live map.</summary>
public abstract class CCosmeticConfigs<TId, TConfig>
    where TId : struct, Enum
    where TConfig : ICosmeticConfig
{
    private readonly OrderedDictionary<TId, TConfig> _configs = new();

    /// <summary>Every entry in insertion order.</summary>
    public IEnumerable<TConfig> GetAllConfigs()
    {
        foreach (var config in _configs.Values)
        {
            yield return config;
        }
    }

    /// <summary>The entries for which the predicate holds, in insertion order.</summary>
    public IEnumerable<TConfig> GetAllConfigs(Func<TConfig, bool> predicate)
    {
        foreach (var config in _configs.Values)
        {
            if (predicate(config))
            {
                yield return config;
            }
        }
    }

    /// <summary>The entries unlocked by a level at most the given one; reward-only entries never.</summary>
    protected IEnumerable<TConfig> UpToLevel(int level, Func<TConfig, bool>? predicate)
    {
        foreach (var config in _configs.Values)
        {
            if (config.UnlockRequirement is CLevelUnlockRequirement requirement && requirement.Level <= level
                && (predicate is null || predicate(config)))
            {
                yield return config;
            }
        }
    }

    /// <summary>The entry of an id; an id without entry fails.</summary>
    protected TConfig Lookup(TId id) =>
        _configs.TryGetValue(id, out var config) ? config : throw new KeyNotFoundException($"The cosmetic {id} has no entry in its table.");

    /// <summary>Adds an entry; an id added twice fails.</summary>
    protected void Add(TId id, TConfig config) => _configs.Add(id, config);
}
