namespace Application.Signals;

/// <summary>Where the particles of a claimed offer's rewards start.</summary>
public interface IOfferParticleSource
{
}
