/*
 * Records what the list does to a row instead of drawing it: the last position given and a
 * recycled flag, which Recycle sets and Use or CancelRecycle clears.
 */
using System.Numerics;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Game.Tests.UI.Pooling;

/// <summary>An item view that remembers where it was placed and whether it was recycled.</summary>
internal sealed class BandView : Behaviour, IPooledViewObject
{
    public Vector3 Position { get; private set; }

    public bool Recycled { get; private set; }

    public void Use(IPooledViewDataItem data) => Recycled = false;

    public void Recycle(Action onComplete)
    {
        // The flag is set before the callback, and recycling completes within the call, so no
        // frames have to pass.
        Recycled = true;
        onComplete();
    }

    public void ForceInstantRecycle()
    {
    }

    public void CancelRecycle() => Recycled = false;

    public void SetPosition(Vector3 position) => Position = position;

    public void SetParent(Transform parent) => Transform.SetParent(parent, false);
}
