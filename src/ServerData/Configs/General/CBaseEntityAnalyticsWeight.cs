using ServerData.ValueEntities;

namespace ServerData.Configs.General;

/// <summary>Analytics weights of boosters, summed over owned counts into an economy user property.</summary>
public class CBaseEntityAnalyticsWeight
{
    private readonly Dictionary<EValueEntity, int> _boosters = new();

    /// <summary>The weight of an entity; 0 for an entity without entry.</summary>
    public int GetWeight(EValueEntity entity) => _boosters.GetValueOrDefault(entity);

    /// <summary>Adds the weight of an entity.</summary>
    protected void AddWeight(EValueEntity entity, int weight) => _boosters.Add(entity, weight);
}
