namespace ZelkorEngine;

public partial class CUiSheetParticleModule
{
    /// <summary>An emission and a count: spawned so far for a spawn, finished so far for a finish.</summary>
    public readonly record struct SParticleModuleData(Guid Guid, int Step);
}
