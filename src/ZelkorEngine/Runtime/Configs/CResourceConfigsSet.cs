using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>The configs of one type by id, read-only once filled; they are listed in the order filled, the stored order reversed.</summary>
public class CResourceConfigsSet<T, TEnum> : IResourceConfigsSet
    where T : CResourceConfigBase<TEnum>
    where TEnum : notnull
{
    private readonly Dictionary<TEnum, T> _db = [];
    private readonly List<T> _ordered = [];

    /// <summary>Adds every <typeparamref name="T"/> under its id, the last stored first; other assets are skipped and a repeated id fails.</summary>
    public void InitDb(IReadOnlyList<SettingsAsset?> objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i] is T config)
            {
                if (!_db.TryAdd(config.Id, config))
                {
                    throw new ArgumentException(
                        $"Two {typeof(T).Name} configs share the id {config.Id} ('{_db[config.Id].Name}' and '{config.Name}'); give each config its own id.");
                }

                _ordered.Add(config);
            }
        }
    }

    /// <summary>The config of <paramref name="id"/>, or null when there is none.</summary>
    public T? GetConfig(TEnum id) => _db.GetValueOrDefault(id);

    /// <summary>Every config.</summary>
    public IEnumerable<T> GetConfigs()
    {
        for (var i = 0; i < _ordered.Count; i++)
        {
            yield return _ordered[i];
        }
    }

    /// <summary>The configs that pass <paramref name="predicate"/>.</summary>
    public IEnumerable<T> GetConfigs(Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (predicate(_ordered[i]))
            {
                yield return _ordered[i];
            }
        }
    }

    /// <summary>The first config that passes <paramref name="predicate"/>; throws "No valid config found!" when none does.</summary>
    public T First(Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (predicate(_ordered[i]))
            {
                return _ordered[i];
            }
        }

        throw new InvalidOperationException("No valid config found!");
    }
}
