using Selk.Platform.Objects;

namespace Application.Signals;

/// <summary>One place per reward of the offer, in the offer's order.</summary>
public sealed class COfferMultipleParticleSources : IOfferParticleSource
{
    public COfferMultipleParticleSources(RectTransform[] sources)
    {
        Sources = sources;
    }

    public RectTransform[] Sources { get; }
}
