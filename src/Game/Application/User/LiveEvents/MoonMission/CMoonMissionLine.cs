/*
 * Holds the items of one line by position, where the None item marks an empty place; adding and
 * removing swap the item object in its slot and never change the line's length.
 */
using ServerData;

namespace Application.User;

/// <summary>A line of coloured items, one per position.</summary>
public sealed class CMoonMissionLine
{
    public CMoonMissionLine(CMoonMissionItem[] items, int width)
    {
        Items = items;
        Width = width;
    }

    public CMoonMissionItem[] Items { get; }

    public int Width { get; }

    /// <summary>
    /// Empty places are skipped, so an index in the result need not be the position in the line.
    /// </summary>
    public EMoonMissionItem[] GetUsedItems() => [.. Items.Where(i => i.ItemId != EMoonMissionItem.None).Select(i => i.ItemId)];

    public EMoonMissionItem GetItemAt(int index) => Items[index].ItemId;

    /// <summary>
    /// The new item starts uncleared, whatever the replaced one was.
    /// </summary>
    public void AddItemToLine(EMoonMissionItem id, int index) => Items[index] = new CMoonMissionItem(id, false);

    /// <summary>Empties the first position holding the id; nothing when none does.</summary>
    public void RemoveItemFromLine(EMoonMissionItem id)
    {
        for (var i = 0; i < Items.Length; i++)
        {
            if (Items[i].ItemId == id)
            {
                Items[i] = new CMoonMissionItem(EMoonMissionItem.None, false);
                return;
            }
        }
    }

    public int GetUnsetItemsCount() => Items.Count(i => i.ItemId == EMoonMissionItem.None);

    public bool IsItemCleared(int index) => Items[index].IsCleared;

    /// <summary>
    /// Items are mutable, so each is cloned; clearing one in the source later leaves the copy as it
    /// was.
    /// </summary>
    public CMoonMissionLine Copy() => new([.. Items.Select(i => new CMoonMissionItem(i.ItemId, i.IsCleared))], Width);
}
