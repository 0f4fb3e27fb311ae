namespace Application.GameModes.GoodsSort;

/// <summary>Makes the shuffle object of each use from the scene's template, under its own node.</summary>
public sealed class CShuffleAnimationProvider : CClipEffectProvider<CShuffleAnimation>
{
    /// <summary>Scene setting: the shuffle object's template.</summary>
    public CShuffleAnimation? _shuffleTemplate;

    /// <summary>A new, shown shuffle object.</summary>
    public CShuffleAnimation GetShuffleAnimation() => Make(_shuffleTemplate, "shuffle template");
}
