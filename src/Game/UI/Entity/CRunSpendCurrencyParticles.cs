using Infrastructure.Shop;
using ZelkorEngine;

namespace UI.Entity;

/// <summary>Asks the currency particle manager to fly spending particles.</summary>
public sealed class CRunSpendCurrencyParticles(ISheetParticleData particleData) : IEventBusSignal
{
    public ISheetParticleData ParticleData { get; } = particleData;
}
