using ZelkorEngine;

namespace Infrastructure.Shop;

/// <summary>
/// Announces the moment the fly-to-tray particles of gained rewards start: <see cref="OnEntityChange"/> carries the
/// particle jobs and whether the rewards multiplier applies to them.
/// </summary>
public sealed class COwnedEntityChangeHandler
{
    /// <summary>Raised with the particle jobs of gained rewards (each gained entity a <see cref="CEntityParticleData"/>) and the use-multiplier flag.</summary>
    public CEvent<(IReadOnlyList<ISheetParticleData> Particles, bool UseMultiplier)> OnEntityChange { get; } = new("OnEntityChange");
}
