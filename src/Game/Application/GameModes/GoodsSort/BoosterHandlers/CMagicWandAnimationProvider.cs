namespace Application.GameModes.GoodsSort;

/// <summary>Makes the wand object of each use from the scene's wand template, under its own node.</summary>
public sealed class CMagicWandAnimationProvider : CClipEffectProvider<CMagicWandAnimation>
{
    /// <summary>Scene setting: the wand template.</summary>
    public CMagicWandAnimation? _magicWandTemplate;

    /// <summary>A new, shown wand object.</summary>
    public CMagicWandAnimation GetMagicWandAnimation() => Make(_magicWandTemplate, "wand template");
}
