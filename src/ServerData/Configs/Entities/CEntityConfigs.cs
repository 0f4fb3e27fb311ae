using ServerData.ValueEntities;

namespace ServerData.Configs.Entities;

/// <summary>The registry of every value entity the player can own or spend, in the order entries were added.</summary>
public sealed class CEntityConfigs
{
    private readonly OrderedDictionary<EValueEntity, CValueEntityConfig> _configs = new();

    /// <summary>Every entry, in insertion order.</summary>
    public IEnumerable<CValueEntityConfig> All => _configs.Values;

    /// <summary>Adds an entry under its id; an id added twice fails.</summary>
    public void AddEntity(CValueEntityConfig config)
    {
        if (!_configs.TryAdd(config.Id, config))
        {
            throw new ArgumentException($"Entity {config.Id} is already registered; every entity is added by exactly one group.", nameof(config));
        }
    }

    /// <summary>The entry of an id; an unregistered id throws.</summary>
    public CValueEntityConfig Get(EValueEntity id) =>
        _configs.TryGetValue(id, out var config) ? config : throw new KeyNotFoundException($"Entity with id {id} not found.");

    /// <summary>The entry of an id, or null.</summary>
    public CValueEntityConfig? GetOrDefault(EValueEntity id) => _configs.GetValueOrDefault(id);

    /// <summary>Every entry whose tags contain all the given flags, in insertion order; None yields every entry.</summary>
    public IEnumerable<CValueEntityConfig> GetAll(EValueEntityTags tags)
    {
        foreach (var config in _configs.Values)
        {
            if ((config.Tags & tags) == tags)
            {
                yield return config;
            }
        }
    }

    /// <summary>Checks that every registered blocking entity is tagged Expirable.</summary>
    public void ValidateConfigs() => ValidateIfBlockingEntityIsExpirable();

    internal void ValidateIfBlockingEntityIsExpirable()
    {
        foreach (var config in _configs.Values)
        {
            if (config.ConsummationBlockingExpirableEntity == EValueEntity.None)
            {
                continue;
            }

            // A blocking entity whose group is not built yet is skipped, so the groups may be built in any order.
            var blocking = GetOrDefault(config.ConsummationBlockingExpirableEntity);
            if (blocking is null || (blocking.Tags & EValueEntityTags.Expirable) != 0)
            {
                continue;
            }

            throw new InvalidOperationException(
                $"Entyty {config.Id} is blocking entity and blocking entity {config.ConsummationBlockingExpirableEntity} is expirable.");
        }
    }
}
