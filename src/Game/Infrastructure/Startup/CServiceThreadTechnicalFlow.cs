using ServiceEngine.Analytics;
using ServiceEngine.Funnels;

namespace Infrastructure.Startup;

/// <summary>The start-up service funnel, sent as "ServiceTechnicalFlow" events.</summary>
public sealed class CServiceThreadTechnicalFlow
{
    /// <summary>The funnel's event key and key-value store key.</summary>
    public const string EventKey = "ServiceTechnicalFlow";

    private readonly CBaseAnalyticsFunnel _funnel;

    public CServiceThreadTechnicalFlow(IAnalytics analytics) => _funnel = new CBaseAnalyticsFunnel(EventKey, analytics);

    /// <summary>Sends <paramref name="step"/> when this installation has not reached it yet.</summary>
    public void Send(EServiceTechnicalFlow step) => _funnel.Send(new SServiceThreadTechnicalFunnelStep(step));
}
