namespace Application.GameModes.GoodsSort;

/// <summary>The shuffle routine of the booster dispatch; the redistribution is not built, so the shuffle's effect is empty.</summary>
public class CShuffleBoosterHandler
{
    /// <summary>A shuffle can always run.</summary>
    public virtual bool IsValid => true;

    /// <summary>One shuffle.</summary>
    public virtual Task Shuffle(CancellationToken ct) => Task.CompletedTask;
}
