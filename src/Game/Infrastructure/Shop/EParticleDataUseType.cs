namespace Infrastructure.Shop;

/// <summary>What a particle job shows: a spending, a gain, or a gain with the multiplier.</summary>
public enum EParticleDataUseType
{
    Spending = 0,
    Gaining = 1,
    GainingMultiplier = 2,
}
