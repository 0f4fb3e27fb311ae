using ServiceEngine.Funnels;

namespace Application.Renovation;

/// <summary>A step of <see cref="ESecondEpisodeUserExperience"/> as a funnel step: its number and its name.</summary>
public readonly struct SSecondEpisodeUserExperienceStep : IFunnelStep
{
    private readonly ESecondEpisodeUserExperience _step;

    public SSecondEpisodeUserExperienceStep(ESecondEpisodeUserExperience step) => _step = step;

    /// <inheritdoc />
    public int Step => (int)_step;

    /// <inheritdoc />
    public string StepName => _step.ToString();
}
