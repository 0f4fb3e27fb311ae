using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Claims this offer (free, for an advert or for currency); the claim hit is sent unless <see cref="SendHit"/> is false.</summary>
public sealed class CClaimOfferSignal : IEventBusSignal
{
    public CClaimOfferSignal(string guid, IOfferParticleSource particleSources, EEntityModificationSource overrideSource)
        : this(guid, particleSources, true, overrideSource)
    {
    }

    public CClaimOfferSignal(string guid, IOfferParticleSource particleSources, bool sendHit, EEntityModificationSource overrideSource)
    {
        Guid = guid;
        ParticleSources = particleSources;
        OverrideSource = overrideSource;
        SendHit = sendHit;
    }

    public string Guid { get; }

    public IOfferParticleSource ParticleSources { get; }

    public EEntityModificationSource OverrideSource { get; }

    public bool SendHit { get; }
}
