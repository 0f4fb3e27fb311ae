/*
 * Checks a deserialized goods-sort record and returns the first problem found as a short text, or
 * null when there is none. The public FindProblem tests lists and counts, gathers the ids that
 * have a saved look, checks each shelf, then pairs the item rows with the basic shelves. Moving
 * and dropping shelves carry their own rows, which are checked along with the shelf; every row
 * ends in FindRowProblem. CSavedGameDataValidator passes the text on, and CSaveGameHandler then
 * logs it and returns no record.
 */
using Application.GameModes.GoodsSort;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Application.Save;

/// <summary>
/// Rejects a saved goods-sort board that would not build whole: missing lists or shelves, non-finite positions,
/// negative counts, an item row that is not whole layers of its shelf's width, more basic item rows than basic
/// shelves, an id no item kind defines, a standard id without a saved look, and a conveyor travel that is not a
/// finite number within its rows.
/// </summary>
public static class CGoodsSortSaveDataValidator
{
    private static readonly CGoodsSortItemTypeProvider ItemTypes = new();

    /// <summary>Why the board cannot be restored, or null when it can.</summary>
    public static string? FindProblem(CGoodsSortSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // An explicit null in the JSON replaces a field's initial empty list, so this must precede
        // the loops below.
        if (data.Shelves is null || data.ItemShelves is null || data.ManualItemVisuals is null || data.SpecialItemsCollected is null)
        {
            return "missing shelf lists";
        }

        if (data.StartsCollected < 0)
        {
            return "a negative star count";
        }

        foreach (var count in data.SpecialItemsCollected.Values)
        {
            if (count < 0)
            {
                return "a negative special-item count";
            }
        }

        // Must be complete before any shelf is checked, because the row checks look ids up here; a
        // repeated id simply collapses into one entry.
        var looks = new HashSet<EGoodsSortItemId>();
        foreach (var visual in data.ManualItemVisuals)
        {
            if (!Enum.IsDefined(visual.ItemVisual))
            {
                return $"an unknown look {(int)visual.ItemVisual}";
            }

            looks.Add(visual.ItemId);
        }

        // Keeps the order of Shelves, since item row i belongs to the i-th common or generator
        // shelf, not to Shelves[i].
        var basic = new List<CBaseGoodsSortShelfDataSaveData>();
        foreach (var shelf in data.Shelves)
        {
            var problem = FindProblem(shelf, looks);
            if (problem is not null)
            {
                return problem;
            }

            if (shelf is CCommonShelfDataSaveData or CGeneratorShelfDataSaveData)
            {
                basic.Add(shelf);
            }
        }

        if (HasMissingItems(data.ItemShelves))
        {
            return "a missing item shelf";
        }

        // Keeps basic[i] below in range. Fewer rows than basic shelves is accepted, and the
        // shelves left over go without a row check.
        if (data.ItemShelves.Count > basic.Count)
        {
            return $"{data.ItemShelves.Count} item rows for {basic.Count} basic shelves";
        }

        for (var i = 0; i < data.ItemShelves.Count; i++)
        {
            // A generator's layers are one item wide, so its row can have any length.
            var width = basic[i] is CGeneratorShelfDataSaveData ? 1 : CGoodsSortShelvesBuilder.CommonWidth;
            var problem = FindRowProblem(data.ItemShelves[i].Items, width, looks);
            if (problem is not null)
            {
                return $"item row {i}: {problem}";
            }
        }

        return null;
    }

    private static string? FindProblem(CBaseGoodsSortShelfDataSaveData? shelf, HashSet<EGoodsSortItemId> looks)
    {
        // The null-conditional test also catches a null shelf, so the later operands and the
        // switch can dereference it.
        if (shelf?.Position is null || !float.IsFinite(shelf.Position.X) || !float.IsFinite(shelf.Position.Y))
        {
            return "a missing shelf or a non-finite shelf position";
        }

        // Common and generator shelves with valid counts match no case and return null here; the
        // caller checks their rows.
        switch (shelf)
        {
            case CCommonShelfDataSaveData { LocksCount: < 0 }:
                return "a negative lock count";
            case CGeneratorShelfDataSaveData { OriginalItemCount: < 0 }:
                return "a negative item count";
            case CMovingShelfDataSaveData moving:
                if (HasMissingItems(moving.ItemShelves))
                {
                    return "a broken moving shelf";
                }

                // The travel is kept modulo the row count; anything else would shift the rows without end.
                if (!float.IsFinite(moving.CurrentTotalOffset) || moving.CurrentTotalOffset < 0f || moving.CurrentTotalOffset > moving.ItemShelves.Count)
                {
                    // The upper bound is inclusive: with 4 rows, 4.0 passes and 4.5 is rejected,
                    // while a conveyor without rows accepts only 0.
                    return $"a conveyor travel of {moving.CurrentTotalOffset} for {moving.ItemShelves.Count} rows";
                }

                return FindRowsProblem(moving.ItemShelves, CGoodsSortShelvesBuilder.MovingRowWidth(moving.ShelfItemVariant, moving.IsHorizontal), looks);
            case CDroppingShelfDataSaveData dropping:
                if (HasMissingItems(dropping.ItemShelves) || dropping.LocksCount is null || dropping.LocksCount.Exists(c => c < 0))
                {
                    return "a broken dropping shelf";
                }

                return FindRowsProblem(dropping.ItemShelves, CGoodsSortShelvesBuilder.CommonWidth, looks);
        }

        return null;
    }

    private static string? FindRowsProblem(List<CItemShelfSaveData> rows, int width, HashSet<EGoodsSortItemId> looks)
    {
        foreach (var row in rows)
        {
            var problem = FindRowProblem(row.Items, width, looks);
            if (problem is not null)
            {
                return problem;
            }
        }

        return null;
    }

    private static string? FindRowProblem(List<EGoodsSortItemId> items, int width, HashSet<EGoodsSortItemId> looks)
    {
        // For a width of 3, 6 items make two layers and pass, while 7 leave a remainder of 1 and
        // fail. An empty row passes; a width of zero would throw.
        if (items.Count % width != 0)
        {
            return $"{items.Count} items are not whole layers of {width}";
        }

        foreach (var id in items)
        {
            // None needs no look, yet it still counts towards the row length tested above.
            if (id == EGoodsSortItemId.None)
            {
                continue;
            }

            if (!Enum.IsDefined(id))
            {
                return $"an unknown item {(int)id}";
            }

            // Special items are exempt from the look requirement; the definition check comes first
            // so that GetItemType gets only defined ids.
            if (ItemTypes.GetItemType(id) != EGoodsSortItemType.Special && !looks.Contains(id))
            {
                return $"item {id} has no saved look";
            }
        }

        return null;
    }

    private static bool HasMissingItems(IReadOnlyList<CItemShelfSaveData>? shelves)
    {
        // A null list counts as missing, but an empty one passes.
        if (shelves is null)
        {
            return true;
        }

        foreach (var shelf in shelves)
        {
            if (shelf?.Items is null)
            {
                return true;
            }
        }

        return false;
    }
}
