using ServiceEngine.Analytics;
using ServiceEngine.Funnels;

namespace Application.Renovation;

/// <summary>The second-episode funnel, sent as "SecondEpisodeUserExperience" events, each step only beyond the last one recorded.</summary>
public sealed class CSecondEpisodeUserExperienceFunnel : ISecondEpisodeUserExperienceFunnel
{
    /// <summary>The funnel's event key and key-value store key.</summary>
    public const string EventKey = "SecondEpisodeUserExperience";

    private readonly CBaseAnalyticsFunnel _funnel;

    public CSecondEpisodeUserExperienceFunnel(IAnalytics analytics) => _funnel = new CBaseAnalyticsFunnel(EventKey, analytics);

    /// <inheritdoc />
    public void Send(ESecondEpisodeUserExperience step) => _funnel.Send(new SSecondEpisodeUserExperienceStep(step));
}
