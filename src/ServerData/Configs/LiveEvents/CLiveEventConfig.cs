namespace ServerData.Configs.LiveEvents;

/// <summary>A live-event kind's banner priority (higher first) and whether it may open its pop-up by itself.</summary>
public sealed class CLiveEventConfig
{
    public CLiveEventConfig(ELiveEventId eventId, int bannerPriority, bool enablePopup)
    {
        EventId = eventId;
        BannerPriority = bannerPriority;
        EnablePopup = enablePopup;
    }

    public ELiveEventId EventId { get; }

    public int BannerPriority { get; }

    public bool EnablePopup { get; }
}
