using Selk.Platform.Objects;

namespace Application.Signals;

/// <summary>Every reward of the offer flies from one place.</summary>
public sealed class COfferSingleParticleSource : IOfferParticleSource
{
    public COfferSingleParticleSource(RectTransform source)
    {
        Source = source;
    }

    public RectTransform Source { get; }
}
