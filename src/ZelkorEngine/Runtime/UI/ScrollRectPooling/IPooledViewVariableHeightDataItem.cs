namespace ZelkorEngine;

/// <summary>A data item whose view has a height of its own, for the column of variable heights.</summary>
public interface IPooledViewVariableHeightDataItem : IPooledViewDataItem
{
    /// <summary>The height of the item's view.</summary>
    float Height { get; }
}
