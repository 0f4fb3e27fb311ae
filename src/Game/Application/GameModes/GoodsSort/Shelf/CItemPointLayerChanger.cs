namespace Application.GameModes.GoodsSort;

/// <summary>Destroys or moves the item objects of a row of points; one per level, shared by every shelf.</summary>
public sealed class CItemPointLayerChanger
{
    /// <summary>Destroys the item of every front point; the points keep counting as occupied until the back row arrives.</summary>
    public void DestroyFirstLayerItems(IReadOnlyList<CItemPoint> frontItemPoints)
    {
        ArgumentNullException.ThrowIfNull(frontItemPoints);
        foreach (var point in frontItemPoints)
        {
            if (point.Item is { } item)
            {
                Selk.Platform.Objects.EngineObject.Destroy(item.GameObject);
            }
        }
    }

    /// <summary>Destroys the item of every back point and empties the points.</summary>
    public void DestroySecondLayerItems(IReadOnlyList<CItemPoint> backItemPoints)
    {
        ArgumentNullException.ThrowIfNull(backItemPoints);
        foreach (var point in backItemPoints)
        {
            point.DestroyItem();
        }
    }

    /// <summary>Front point i takes the item of back point i (or none), moved there at once; then the back points are emptied.</summary>
    public void PushBackLayerToFront(IReadOnlyList<CItemPoint> backItemPoints, IReadOnlyList<CItemPoint> frontItemPoints)
    {
        ArgumentNullException.ThrowIfNull(backItemPoints);
        ArgumentNullException.ThrowIfNull(frontItemPoints);
        for (var i = 0; i < backItemPoints.Count; i++)
        {
            var item = backItemPoints[i].Item;
            frontItemPoints[i].SetItem(item);
            item?.SetPosition(item.OriginPoint);
        }

        foreach (var point in backItemPoints)
        {
            point.SetItem(null);
        }
    }
}
