using ServiceEngine.Funnels;

namespace Infrastructure.Startup;

/// <summary>A step of <see cref="ELoadingTechnicalFlow"/> as a funnel step: its number and its name.</summary>
public readonly struct SLoadingTechnicalFunnelStep : IFunnelStep
{
    private readonly ELoadingTechnicalFlow _step;

    public SLoadingTechnicalFunnelStep(ELoadingTechnicalFlow step) => _step = step;

    /// <inheritdoc />
    public int Step => (int)_step;

    /// <inheritdoc />
    public string StepName => _step.ToString();
}
