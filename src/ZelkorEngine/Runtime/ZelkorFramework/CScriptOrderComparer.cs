namespace ZelkorEngine;

/// <summary>Orders components by the ranks of their concrete types in the script-order asset, ascending.</summary>
public sealed class CScriptOrderComparer : IComparer<IInitializable>
{
    private readonly CScriptExecutionOrder _order;

    /// <summary>Creates a comparer over the asset.</summary>
    public CScriptOrderComparer(CScriptExecutionOrder order)
    {
        ArgumentNullException.ThrowIfNull(order);
        _order = order;
    }

    /// <inheritdoc />
    public int Compare(IInitializable? x, IInitializable? y) =>
        Rank(x).CompareTo(Rank(y));

    private int Rank(IInitializable? component) => component is null ? 0 : _order.GetScriptOrder(component.GetType());
}
