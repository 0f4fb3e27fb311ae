namespace Application.GameModes.GoodsSort;

/// <summary>A gift applied to a running goods-sort level without the player's move.</summary>
public interface IGoodsSortBonus
{
    /// <summary>Applies the bonus; the returned task ends when the bonus has been handed on, not when its effect has played.</summary>
    Task Apply(CancellationToken cancellationToken);
}
