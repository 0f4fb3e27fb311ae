/*
 * Keeps drop rows by tier; a derived constructor adds them, then calls FinalizeConfiguration,
 * because the lookup takes the first match in ascending order.
 */
using ZelkorEngine;

namespace ServerData.Configs.Drops;

/// <summary>How many battle-pass items a level carries per battle-pass tier.</summary>
public class CBaseCoreBattlePassDropConfig
{
    private readonly List<CTierItemDropRange> _rows = new();

    public CTierItemDropRange GetDropRange(int tier) => CTierItemDropRanges.Find(_rows, tier);

    /// <summary>
    /// maxTier is exclusive: with rows 5 and 10, tier 5 gets row 10.
    /// </summary>
    protected void AddDropRange(int maxTier, SMinMaxRange itemsCount) => _rows.Add(new CTierItemDropRange(itemsCount, maxTier));

    protected void FinalizeConfiguration() => CTierItemDropRanges.Sort(_rows);
}
