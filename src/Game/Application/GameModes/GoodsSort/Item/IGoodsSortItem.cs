using System.Numerics;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>A goods-sort item as the board sees it: one product model standing on an item point.</summary>
public interface IGoodsSortItem
{
    /// <summary>The item's state machine.</summary>
    CItemStateHandler StateHandler { get; }

    /// <summary>The model item shown.</summary>
    CVirtualItem VirtualItem { get; }

    /// <summary>Makes the item belong to <paramref name="itemPoint"/> without moving it.</summary>
    void SetItemPoint(CItemPoint itemPoint, bool setFrontLayer);

    /// <summary>Shows another model item with the current look.</summary>
    void SetVirtualItem(CVirtualItem virtualItem, bool isFrontLayer);

    /// <summary>Places the item's base at a world position.</summary>
    void SetPosition(Vector3 position);

    /// <summary>The world position of the item's base.</summary>
    Vector3 Position { get; }

    /// <summary>The world position of the item's point.</summary>
    Vector3 OriginPoint { get; }

    /// <summary>The item's scene object.</summary>
    GameObject GameObject { get; }

    /// <summary>From the item's base to the centre of its product.</summary>
    Vector3 GetItemOffset();

    /// <summary>The model item was of the special kind when its look was set.</summary>
    bool IsSpecialItem { get; }

    /// <summary>The world position of the product's centre.</summary>
    Vector3 GetItemCenterPosition();

    /// <summary>Asks the item's greying to fade back to colour.</summary>
    void DisableGrayscale();
}
