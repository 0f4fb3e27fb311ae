namespace Application.Signals;

/// <summary>Each reward of the offer flies from its own default place.</summary>
public sealed class COfferDefaultParticleSource : IOfferParticleSource
{
}
