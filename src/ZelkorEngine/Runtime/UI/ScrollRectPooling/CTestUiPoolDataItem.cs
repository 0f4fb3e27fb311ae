namespace ZelkorEngine;

/// <summary>A row of the sample list.</summary>
public sealed class CTestUiPoolDataItem : IPooledViewDataItem
{
    /// <summary>The row's number.</summary>
    public int Index { get; init; }
}
