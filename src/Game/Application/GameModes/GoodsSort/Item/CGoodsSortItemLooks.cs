using Application.BaseConfigs;
using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>The config of the look the running level gives a standard item id.</summary>
internal static class CGoodsSortItemLooks
{
    /// <summary>The look config of <paramref name="itemId"/>; fails naming the id and the look when the configs lack it.</summary>
    public static CGoodsSortItemConfig StandardConfig(CResourceConfigs configs, CGoodsSortGameMode gameMode, EGoodsSortItemId itemId)
    {
        var look = gameMode.GameModeData.GetItemVisual(itemId);
        return configs.GoodsSortItemVisuals.GetConfig(look)
            ?? throw new InvalidOperationException($"No goods-sort item config for item {itemId} (look {look})");
    }
}
