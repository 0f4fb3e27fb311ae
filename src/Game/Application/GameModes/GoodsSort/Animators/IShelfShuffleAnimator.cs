namespace Application.GameModes.GoodsSort;

/// <summary>A shelf's own animation while a shuffle refills it.</summary>
public interface IShelfShuffleAnimator
{
    /// <summary>Plays the shuffle clip and completes when it has stopped or <paramref name="ct"/> fires.</summary>
    Task AnimateShuffle(CancellationToken ct);
}
