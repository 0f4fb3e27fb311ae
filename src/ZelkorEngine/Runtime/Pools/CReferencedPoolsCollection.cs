using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A pools collection whose templates are objects placed in the scene, listed by id in its table and kept hidden.</summary>
public abstract class CReferencedPoolsCollection<TEnum, TType> : CBasePoolsCollection<TEnum, TType>
    where TEnum : notnull
    where TType : Component
{
    /// <summary>The table of ids and their templates.</summary>
    public CPoolId<TEnum, TType>[] _assetsDb = [];

    /// <summary>Picks the parent of new instances, then hides the templates.</summary>
    public override void Construct()
    {
        base.Construct();
        DisableTemplates();
    }

    /// <summary>Switches every template off, in table order, so that they stay hidden and their clones start switched off.</summary>
    public void DisableTemplates()
    {
        for (var i = 0; i < _assetsDb.Length; i++)
        {
            _assetsDb[i].PooledObject?.GameObject.SetActive(false);
        }
    }

    /// <inheritdoc />
    protected override TType GetPrefab(TEnum id)
    {
        var comparer = EqualityComparer<TEnum>.Default;
        for (var i = 0; i < _assetsDb.Length; i++)
        {
            if (comparer.Equals(_assetsDb[i].Id, id))
            {
                return _assetsDb[i].PooledObject ?? throw new InvalidOperationException(
                    $"The row of {id} in {GetType().Name} on '{Name}' has no template; set its object.");
            }
        }

        throw UnknownId(id);
    }
}
