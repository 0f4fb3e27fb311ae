using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>The items a booster takes from one shelf: the <see cref="CVirtualItem.Guid"/> of each, in the order chosen.</summary>
public readonly record struct SMagnetBoosterShelfData(IGoodSortShelf Shelf, EGoodsSortItemId ItemIdToRemove, Guid[] ItemGuids);
