using ZelkorEngine;

namespace ServerData.Configs.Drops;

/// <summary>How many infinity-event items a level carries per event and tier.</summary>
public class CBaseInfinityItemsDropsConfigs
{
    private readonly Dictionary<EInfinityEventId, List<CTierItemDropRange>> _rows = new();

    /// <summary>The row of an event and tier; an event without rows fails.</summary>
    public CTierItemDropRange GetDropRange(EInfinityEventId eventId, int tier) =>
        _rows.TryGetValue(eventId, out var rows)
            ? CTierItemDropRanges.Find(rows, tier)
            : throw new KeyNotFoundException($"The infinity event {eventId} has no drop ranges.");

    protected void AddDropRange(EInfinityEventId eventId, int maxTier, SMinMaxRange itemsCount)
    {
        if (!_rows.TryGetValue(eventId, out var rows))
        {
            rows = new List<CTierItemDropRange>();
            _rows.Add(eventId, rows);
        }

        rows.Add(new CTierItemDropRange(itemsCount, maxTier));
    }

    protected void FinalizeConfiguration()
    {
        foreach (var rows in _rows.Values)
        {
            CTierItemDropRanges.Sort(rows);
        }
    }
}
