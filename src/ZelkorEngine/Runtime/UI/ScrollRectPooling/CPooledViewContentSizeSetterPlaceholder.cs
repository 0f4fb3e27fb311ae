using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A content-size setter that leaves the content as it is.</summary>
public class CPooledViewContentSizeSetterPlaceholder : Behaviour, IPooledViewContentSizeSetter
{
    /// <inheritdoc />
    public void SetContentSize()
    {
    }

    /// <inheritdoc />
    public void SetDataProvider(IPooledViewDataProvider? dataProvider)
    {
    }
}
