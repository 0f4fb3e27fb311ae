namespace ZelkorEngine;

/// <summary>Supplies the data items of a pooled list in display order.</summary>
public interface IPooledViewDataProvider
{
    /// <summary>The data items in display order.</summary>
    IReadOnlyList<IPooledViewDataItem> GetData();
}
