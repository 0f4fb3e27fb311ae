using ServiceEngine.Analytics;
using ServiceEngine.Funnels;

namespace Infrastructure.Startup;

/// <summary>The loading funnel, sent as "LoadingTechnicalFlow" events.</summary>
public sealed class CLoadingTechnicalFunnel
{
    /// <summary>The funnel's event key and key-value store key.</summary>
    public const string EventKey = "LoadingTechnicalFlow";

    private readonly CBaseAnalyticsFunnel _funnel;

    public CLoadingTechnicalFunnel(IAnalytics analytics) => _funnel = new CBaseAnalyticsFunnel(EventKey, analytics);

    /// <summary>Sends <paramref name="step"/> when this installation has not reached it yet.</summary>
    public void Send(ELoadingTechnicalFlow step) => _funnel.Send(new SLoadingTechnicalFunnelStep(step));
}
