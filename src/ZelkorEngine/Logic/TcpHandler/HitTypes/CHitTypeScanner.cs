namespace ZelkorEngine.Tcp;

/// <summary>Maps hit ids to the concrete hit classes that carry them.</summary>
public sealed class CHitTypeScanner
{
    private readonly Dictionary<int, Type> _hitTypes = new();

    /// <summary>Registers every concrete hit class among the given types; two classes with one id fail.</summary>
    public CHitTypeScanner(IEnumerable<Type> candidateTypes)
    {
        foreach (var type in candidateTypes)
        {
            if (type.IsAbstract || type.IsInterface || !typeof(IHit).IsAssignableFrom(type))
            {
                continue;
            }

            var hit = (IHit)(Activator.CreateInstance(type)
                ?? throw new CZelkorException($"Hit class {type.FullName} could not be made"));
            if (!_hitTypes.TryAdd(hit.HitId, type))
            {
                throw new CZelkorException(
                    $"Hit id {hit.HitId} belongs to both {_hitTypes[hit.HitId].FullName} and {type.FullName}; "
                    + "give each hit class its own id");
            }
        }
    }

    public IReadOnlyDictionary<int, Type> HitTypes => _hitTypes;

    public Type GetHitType(int hitId) =>
        _hitTypes.TryGetValue(hitId, out var type)
            ? type
            : throw new CZelkorException($"No hit class has the id {hitId}");
}
