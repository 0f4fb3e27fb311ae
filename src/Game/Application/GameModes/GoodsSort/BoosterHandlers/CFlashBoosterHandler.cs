namespace Application.GameModes.GoodsSort;

/// <summary>The flash-strike routine of the booster dispatch; the strike's effect is not built, so a strike ends at once.</summary>
public class CFlashBoosterHandler
{
    /// <summary>One flash strike.</summary>
    public virtual Task UseFlashBooster(CancellationToken ct) => Task.CompletedTask;
}
