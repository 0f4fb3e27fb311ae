using Application.BaseConfigs;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>Swaps an item's product model for the level's look of another id; the item keeps its model item.</summary>
public sealed class CGoodsSortItemChangeVisualHandler
{
    private readonly CGoodsSortGameMode _goodsSortGameMode;
    private readonly CZelkorInstantiator _instantiator;
    private readonly CResourceConfigs _resourceConfigs;

    public CGoodsSortItemChangeVisualHandler(CGoodsSortGameMode goodsSortGameMode, CZelkorInstantiator instantiator, CResourceConfigs resourceConfigs)
    {
        ArgumentNullException.ThrowIfNull(goodsSortGameMode);
        ArgumentNullException.ThrowIfNull(instantiator);
        ArgumentNullException.ThrowIfNull(resourceConfigs);
        _goodsSortGameMode = goodsSortGameMode;
        _instantiator = instantiator;
        _resourceConfigs = resourceConfigs;
    }

    /// <summary>Gives <paramref name="item"/> the look of <paramref name="itemId"/>, in full colour; the old model is destroyed.</summary>
    public void ChangeItemVisual(CGoodsSortItem item, EGoodsSortItemId itemId)
    {
        ArgumentNullException.ThrowIfNull(item);
        var config = CGoodsSortItemLooks.StandardConfig(_resourceConfigs, _goodsSortGameMode, itemId);
        var visual = _instantiator.Instantiate<CItemVisual>(config.Template, item.Transform, EBundleCacheType.TemporaryCache);
        item.SetVisual(visual, item.VirtualItem);
    }
}
