using ServerData.ValueEntities;

namespace Application.GameModeData;

/// <summary>The pre-level boosters taken into a level as the entities applied and reported: one of each, in the order chosen.</summary>
public static class CPreBoosterEntities
{
    /// <summary>One consumable of count 1 per booster of <paramref name="usedPreBoosters"/>, in order; an empty array for none.</summary>
    public static IValueEntity[] ToConsumables(IReadOnlyList<SActiveBooster> usedPreBoosters)
    {
        ArgumentNullException.ThrowIfNull(usedPreBoosters);
        var entities = new IValueEntity[usedPreBoosters.Count];
        for (var i = 0; i < entities.Length; i++)
        {
            entities[i] = new CConsumableValueEntity(usedPreBoosters[i].Id, 1);
        }

        return entities;
    }
}
