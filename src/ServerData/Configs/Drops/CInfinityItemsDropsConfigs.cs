/*
 * Fills the same three tier rows for both events, then sorts them for lookup.
 */
using ZelkorEngine;

namespace ServerData.Configs.Drops;

/// <summary>The shipped infinity-event drops, alike for both events.</summary>
public sealed class CInfinityItemsDropsConfigs : CBaseInfinityItemsDropsConfigs
{
    public CInfinityItemsDropsConfigs()
    {
        foreach (var eventId in new[] { EInfinityEventId.ItalianCoffee, EInfinityEventId.FashionShow })
        {
            // Covers tiers below 3; tier 3 falls to the next row, and tiers from 8 on reuse the
            // last.
            AddDropRange(eventId, 3, new SMinMaxRange(2, 6));
            AddDropRange(eventId, 6, new SMinMaxRange(2, 6));
            AddDropRange(eventId, 8, new SMinMaxRange(2, 6));
        }

        FinalizeConfiguration();
    }
}
