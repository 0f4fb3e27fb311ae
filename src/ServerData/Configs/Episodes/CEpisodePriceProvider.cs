using ServerData.ValueEntities;

namespace ServerData.Configs.Episodes;

/// <summary>Shares an episode's total price out over its tasks by their price types.</summary>
public sealed class CEpisodePriceProvider
{
    private readonly CBaseEpisodeConfigs _configs;
    private readonly Dictionary<ETaskPriceType, int> _multipliers = new()
    {
        [ETaskPriceType.Free] = 0,
        [ETaskPriceType.Little] = 1,
        [ETaskPriceType.Mid] = 2,
        [ETaskPriceType.High] = 3,
        [ETaskPriceType.VeryHigh] = 4,
    };

    public CEpisodePriceProvider(CBaseEpisodeConfigs configs)
    {
        _configs = configs;
    }

    /// <summary>Sets or overwrites the multiplier of a price type.</summary>
    public void SetTaskTypePriceMultiplier(ETaskPriceType type, int multiplier) => _multipliers[type] = multiplier;

    /// <summary>The multiplier of a price type; 1 for a type without one.</summary>
    public int GetPriceMultiplier(ETaskPriceType type) => _multipliers.GetValueOrDefault(type, 1);

    /// <summary>The price of one task: its share of the total, raised to the next multiple of 10.</summary>
    public CConsumableValueEntity GetPrice(EEpisodeId episodeId, EEpisodeTaskId taskId, CConsumableValueEntity totalEpisodePrice)
    {
        var episode = _configs.GetEpisodeConfig(episodeId);
        var sum = 0;
        foreach (var task in episode.AllTasks)
        {
            sum += GetPriceMultiplier(task.PriceType);
        }

        var share = (float)totalEpisodePrice.Count / sum * GetPriceMultiplier(episode.GetTask(taskId).PriceType);
        var count = 10 * (int)MathF.Ceiling(share / 10f);
        return new CConsumableValueEntity(totalEpisodePrice.Id, count);
    }
}
