using ServiceEngine.Funnels;

namespace Infrastructure.Startup;

/// <summary>A step of <see cref="EServiceTechnicalFlow"/> as a funnel step: its number and its name.</summary>
public readonly struct SServiceThreadTechnicalFunnelStep : IFunnelStep
{
    private readonly EServiceTechnicalFlow _step;

    public SServiceThreadTechnicalFunnelStep(EServiceTechnicalFlow step) => _step = step;

    /// <inheritdoc />
    public int Step => (int)_step;

    /// <inheritdoc />
    public string StepName => _step.ToString();
}
