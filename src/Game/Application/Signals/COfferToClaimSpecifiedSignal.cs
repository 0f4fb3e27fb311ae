using ZelkorEngine;

namespace Application.Signals;

/// <summary>This offer is being granted now, before its rewards are added.</summary>
public sealed class COfferToClaimSpecifiedSignal : IEventBusSignal
{
    public COfferToClaimSpecifiedSignal(string offerId, IOfferParticleSource particleSources)
    {
        OfferId = offerId;
        ParticleSources = particleSources;
    }

    public string OfferId { get; }

    public IOfferParticleSource ParticleSources { get; }
}
