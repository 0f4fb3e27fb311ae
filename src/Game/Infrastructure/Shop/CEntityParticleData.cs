using Application.Signals;
using UI.Rewards;

namespace Infrastructure.Shop;

/// <summary>A particle job of one value entity: what flies, whether it is spent or gained, and where it lands (none: the default target).</summary>
public sealed class CEntityParticleData(CRewardWithVisualSource reward, EParticleDataUseType useType, ICurrencyParticlesTarget? particlesTarget) : ISheetParticleData
{
    public CRewardWithVisualSource Reward { get; } = reward;

    public EParticleDataUseType UseType { get; } = useType;

    public ICurrencyParticlesTarget? ParticlesTarget { get; } = particlesTarget;
}
