namespace Application.GameModes.GoodsSort;

/// <summary>Makes the magnet object of each use from the scene's magnet template, under its own node.</summary>
public sealed class CMagnetAnimationProvider : CClipEffectProvider<CMagnetAnimation>
{
    /// <summary>Scene setting: the magnet template.</summary>
    public CMagnetAnimation? _magnetTemplate;

    /// <summary>A new, shown magnet object.</summary>
    public CMagnetAnimation GetMagnetAnimation() => Make(_magnetTemplate, "magnet template");
}
