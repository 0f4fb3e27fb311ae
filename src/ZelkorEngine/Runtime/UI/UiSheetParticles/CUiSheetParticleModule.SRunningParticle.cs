namespace ZelkorEngine;

public partial class CUiSheetParticleModule
{
    /// <summary>A particle in flight and its emission.</summary>
    private readonly record struct SRunningParticle(CUiSheetParticle Particle, CActiveModule Module);
}
