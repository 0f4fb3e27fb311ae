using ServerData.Bundles;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The look of one special goods-sort item: its template in the shipped looks bundle and its sprite in the shared bundle.</summary>
public sealed class CGoodsSortSpecialItemConfig : CResourceConfigBase<EGoodsSortItemId>, IIHaveBundleLinks
{
    /// <summary>The item.</summary>
    public EGoodsSortItemId _id;

    /// <summary>The item's object template.</summary>
    public CBundleLink _template = new();

    /// <summary>The item's sprite.</summary>
    public CBundleLink _sprite = new();

    /// <inheritdoc />
    public override EGoodsSortItemId Id => _id;

    /// <summary>The item's object template.</summary>
    public CBundleLink Template => _template;

    /// <summary>The item's sprite.</summary>
    public CBundleLink Sprite => _sprite;

    /// <summary>The goods-sort item that stands for <paramref name="entity"/> on a shelf, or None.</summary>
    public static EGoodsSortItemId TryGetGoodsSortItemForEntity(EValueEntity entity) =>
        entity == EValueEntity.ClockPreBooster ? EGoodsSortItemId.PreBoosterClockClock : EGoodsSortItemId.None;

    /// <summary>The template in the shipped looks bundle, then the sprite in the shared bundle.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return CConfigLinks.In(_template, EBundleId.GoodsSortItemsLocal);
        yield return CConfigLinks.In(_sprite, EBundleId.Core);
    }
}
