namespace Application.Signals;

/// <summary>The rewards come out of a crate opening.</summary>
public sealed class COfferCrateParticleSource : IOfferParticleSource
{
}
