namespace Application.GameModes.GoodsSort;

/// <summary>The collect animation of a special item; for now the item leaves at once.</summary>
public sealed class CSpecialItemAnimatorHandler
{
    /// <summary>Plays the collection of <paramref name="item"/>.</summary>
    public Task AnimateSpecialItem(IGoodsSortItem item, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(item);
        ct.ThrowIfCancellationRequested();
        return Task.CompletedTask;
    }
}
