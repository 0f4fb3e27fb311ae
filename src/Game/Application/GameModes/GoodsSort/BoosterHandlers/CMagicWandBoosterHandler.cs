namespace Application.GameModes.GoodsSort;

/// <summary>The magic-wand routine of the booster dispatch; the wand's effect is not built, so it is never able to act.</summary>
public class CMagicWandBoosterHandler
{
    /// <summary>Whether the wand finds something to change.</summary>
    public virtual bool IsValid => false;

    /// <summary>One wand use.</summary>
    public virtual Task UseMagicWand(CancellationToken ct) => Task.CompletedTask;
}
