using ServiceEngine.Funnels;

namespace Infrastructure.Startup;

/// <summary>A step of <see cref="EFirstTimeUserExperience"/> as a funnel step: its number and its name.</summary>
public readonly struct SFirstTimeUserExperienceStep : IFunnelStep
{
    private readonly EFirstTimeUserExperience _step;

    public SFirstTimeUserExperienceStep(EFirstTimeUserExperience step) => _step = step;

    /// <inheritdoc />
    public int Step => (int)_step;

    /// <inheritdoc />
    public string StepName => _step.ToString();
}
