using ServiceEngine.Analytics;

namespace UI.Menus.SuperFlashes;

/// <summary>The analytics events of the super-flashes menu, both without parameters.</summary>
public sealed class CSuperFlashesAnalytics
{
    /// <summary>The menu was shown.</summary>
    public const string ShowEvent = "SuperFlashesShow";

    /// <summary>The menu's Play was tapped.</summary>
    public const string ClickThroughEvent = "SuperFlashesClickThrough";

    private readonly IAnalytics _analytics;

    public CSuperFlashesAnalytics(IAnalytics analytics) => _analytics = analytics;

    /// <summary>Sends <see cref="ShowEvent"/>.</summary>
    public void SuperFlashesShow() => _analytics.SendData(ShowEvent, null);

    /// <summary>Sends <see cref="ClickThroughEvent"/>.</summary>
    public void SuperFlashesClickThrough() => _analytics.SendData(ClickThroughEvent, null);
}
