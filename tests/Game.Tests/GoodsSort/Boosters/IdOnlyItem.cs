/*
 * Lets code that needs an item but reads only its id run without a scene or a game object. Members
 * that would need either throw, so a test fails as soon as such code asks for more.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Game.Tests.GoodsSort.Boosters;

/// <summary>An item that is only its id; anything else it is asked fails.</summary>
internal sealed class IdOnlyItem(EGoodsSortItemId itemId) : IGoodsSortItem
{
    /// <summary>
    /// Created once, so repeated reads give the same virtual item with the same guid.
    /// </summary>
    public CVirtualItem VirtualItem { get; } = new(itemId);

    public CItemStateHandler StateHandler => throw new NotSupportedException();

    public Vector3 Position => throw new NotSupportedException();

    public Vector3 OriginPoint => throw new NotSupportedException();

    public GameObject GameObject => throw new NotSupportedException();

    /// <summary>
    /// True whatever id was passed in, even that of an ordinary item.
    /// </summary>
    public bool IsSpecialItem => true;

    public void SetItemPoint(CItemPoint itemPoint, bool setFrontLayer) => throw new NotSupportedException();

    public void SetVirtualItem(CVirtualItem virtualItem, bool isFrontLayer) => throw new NotSupportedException();

    public void SetPosition(Vector3 position) => throw new NotSupportedException();

    public Vector3 GetItemOffset() => throw new NotSupportedException();

    public Vector3 GetItemCenterPosition() => throw new NotSupportedException();

    public void DisableGrayscale() => throw new NotSupportedException();
}
