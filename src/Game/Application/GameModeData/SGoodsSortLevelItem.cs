using ServerData.Items;

namespace Application.GameModeData;

/// <summary>A goods-sort item kind and how many of it a level collected.</summary>
public readonly record struct SGoodsSortLevelItem(EGoodsSortItemId ItemId, int Count);
