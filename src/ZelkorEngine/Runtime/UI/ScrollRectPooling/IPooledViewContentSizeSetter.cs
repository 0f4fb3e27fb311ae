namespace ZelkorEngine;

/// <summary>Sizes the scrollable content of a pooled list to fit all its data items.</summary>
public interface IPooledViewContentSizeSetter
{
    /// <summary>Resizes the content.</summary>
    void SetContentSize();

    /// <summary>Gives the setter the list's data.</summary>
    void SetDataProvider(IPooledViewDataProvider? dataProvider);
}
