using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch;

/// <summary>A pools collection whose templates made in code come first and whose bundle rows serve every other id.</summary>
public abstract class CCodeAndBundledPoolsCollection<TEnum, TType> : CBundledPoolsCollection<TEnum, TType>
    where TEnum : struct, Enum
    where TType : Component
{
    /// <summary>Templates made in code, by id.</summary>
    public CPoolId<TEnum, TType>[] _localTemplates = [];

    /// <inheritdoc />
    protected override TType GetPrefab(TEnum id)
    {
        var local = _localTemplates;
        for (var i = 0; i < local.Length; i++)
        {
            if (EqualityComparer<TEnum>.Default.Equals(local[i].Id, id) && local[i].PooledObject is { } template)
            {
                return template;
            }
        }

        return base.GetPrefab(id);
    }
}
