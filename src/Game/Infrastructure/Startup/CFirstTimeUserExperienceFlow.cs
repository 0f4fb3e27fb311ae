using ServiceEngine.Analytics;
using ServiceEngine.Funnels;

namespace Infrastructure.Startup;

/// <summary>The first-minutes funnel, sent as "FirstTimeUserExperience" events.</summary>
public sealed class CFirstTimeUserExperienceFlow : IFirstTimeUserExperienceFlow
{
    /// <summary>The funnel's event key and key-value store key.</summary>
    public const string EventKey = "FirstTimeUserExperience";

    private readonly CBaseAnalyticsFunnel _funnel;

    public CFirstTimeUserExperienceFlow(IAnalytics analytics) => _funnel = new CBaseAnalyticsFunnel(EventKey, analytics);

    /// <inheritdoc />
    public EFirstTimeUserExperience CurrentStep => (EFirstTimeUserExperience)_funnel.CurrentValue;

    /// <inheritdoc />
    public void Send(EFirstTimeUserExperience step) => _funnel.Send(new SFirstTimeUserExperienceStep(step));
}
