using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Hands out an offer's rewards.</summary>
public sealed class CClaimOfferSignal : IEventBusSignal
{
    public CClaimOfferSignal(string guid, IOfferParticleSource particleSources, EEntityModificationSource overrideSource)
        : this(guid, particleSources, overrideSource, true)
    {
    }

    public CClaimOfferSignal(string guid, IOfferParticleSource particleSources, EEntityModificationSource overrideSource, bool sendHit)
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
