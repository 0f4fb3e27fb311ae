namespace Infrastructure.Shop;

/// <summary>Marks a particle job for the currency particle manager.</summary>
public interface ISheetParticleData
{
}
