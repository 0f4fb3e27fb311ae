using ServerData;
using ServiceEngine.Analytics;

namespace Infrastructure.LiveEvents;

/// <summary>The analytics events of the live-event screens.</summary>
public sealed class CLiveEventAnalytics
{
    /// <summary>The parameter naming the event.</summary>
    public const string EventIdParameter = "LiveEventId";

    private readonly IAnalytics _analytics;

    public CLiveEventAnalytics(IAnalytics analytics) => _analytics = analytics;

    /// <summary>Sends "InfoBannerClicked" for <paramref name="id"/>.</summary>
    public void InfoBannerClicked(ELiveEventId id) =>
        _analytics.SendData("InfoBannerClicked", new Dictionary<string, object?> { [EventIdParameter] = id.ToString() });
}
