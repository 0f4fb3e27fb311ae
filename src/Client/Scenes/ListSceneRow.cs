using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>A row view of the list showcase: a band in one of two colours by parity, a label and a running countdown.</summary>
internal sealed class ListSceneRow : Behaviour, IPooledViewObject
{
    /// <summary>The band.</summary>
    public Image? Band { get; set; }

    /// <summary>The label.</summary>
    public CUiComponentText? Label { get; set; }

    /// <summary>The countdown.</summary>
    public CUiCountdown? Countdown { get; set; }

    /// <inheritdoc />
    public void Use(IPooledViewDataItem data)
    {
        var row = (ListSceneRowData)data;
        GameObject.SetActive(true);
        if (Band is not null)
        {
            Band.Color = row.Index % 2 == 0 ? ListScene.EvenRowColor : ListScene.OddRowColor;
        }

        Label?.SetValue(row.Label);
        if (Countdown is not null)
        {
            Countdown.SetTargetTime(row.TargetMs, (IZelkorTimeSpanProvider?)null);
            Countdown.Enable();
        }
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
    public void CancelRecycle() => GameObject.SetActive(true);

    /// <inheritdoc />
    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    /// <inheritdoc />
    public void SetParent(Transform parent) => Transform.SetParent(parent, false);
}
