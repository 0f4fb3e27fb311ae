using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A sample item view: shown while used, hidden at once when recycled.</summary>
public class CTestUiPooledItem : Behaviour, IPooledViewObject
{
    /// <summary>The row it shows.</summary>
    public IPooledViewDataItem? Data { get; private set; }

    /// <inheritdoc />
    public void Use(IPooledViewDataItem data)
    {
        Data = data;
        GameObject.SetActive(true);
    }

    /// <inheritdoc />
    public void Recycle(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        GameObject.SetActive(false);
        onComplete();
    }

    /// <inheritdoc />
    public void ForceInstantRecycle()
    {
    }

    /// <inheritdoc />
    public void CancelRecycle()
    {
    }

    /// <inheritdoc />
    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    /// <inheritdoc />
    public void SetParent(Transform parent) => Transform.SetParent(parent, false);
}
