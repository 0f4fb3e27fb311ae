/*
 * Keeps the rows in the order added and answers both lookups through one linear search, which
 * throws for a kind without a row.
 */
namespace ServerData.Configs.LiveEvents;

/// <summary>The live-event settings by kind; lookups take the first row of a kind.</summary>
public class CLiveEventsConfigBase
{
    private readonly List<CLiveEventConfig> _configs = [];

    public IReadOnlyList<CLiveEventConfig> Configs => _configs;

    public int GetBannerPriority(ELiveEventId id) => Get(id).BannerPriority;

    public bool IsPopUpAllowed(ELiveEventId id) => Get(id).EnablePopup;

    /// <summary>
    /// A second row for a kind is accepted, but it shows up only in Configs.
    /// </summary>
    public void AddConfig(ELiveEventId id, int bannerPriority, bool enablePopup) => _configs.Add(new CLiveEventConfig(id, bannerPriority, enablePopup));

    private CLiveEventConfig Get(ELiveEventId id) =>
        _configs.Find(c => c.EventId == id) ?? throw new KeyNotFoundException($"Config for event {id} not found");
}
