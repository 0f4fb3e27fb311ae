using System.Runtime.Serialization;

namespace Application.Save;

/// <summary>
/// The saved triple-match level. <see cref="CollectedItems"/> is derived from the initial items and the items still in
/// play whenever the record is built, also when it is read back (whatever the file held).
/// </summary>
public sealed class CTripleMatchSaveData : IGameModeSaveData
{
    public CSavedItem[] InitialItems = [];

    public CSavedItem[] CollectedItems = [];

    public CExistingSavedItem[] Items = [];

    public int ExtraCellsCount;

    public bool PlusOneForAdUsed;

    public CTripleMatchSaveData()
    {
    }

    public CTripleMatchSaveData(CSavedItem[] initialItems, CExistingSavedItem[] items, int extraCellsCount, bool plusOneForAdUsed)
    {
        InitialItems = initialItems;
        Items = items;
        ExtraCellsCount = extraCellsCount;
        PlusOneForAdUsed = plusOneForAdUsed;
        CollectedItems = DeriveCollectedItems(initialItems, items);
    }

    /// <summary>Per initial entry: its id and its count less the items of that id still in play (panel included).</summary>
    public static CSavedItem[] DeriveCollectedItems(CSavedItem[]? initialItems, CExistingSavedItem[]? items)
    {
        if (initialItems is null)
        {
            return [];
        }

        var inPlay = new Dictionary<ServerData.Items.ETripleMatchItem, int>();
        foreach (var item in items ?? [])
        {
            if (item is not null)
            {
                inPlay[item.Id] = inPlay.GetValueOrDefault(item.Id) + 1;
            }
        }

        var collected = new CSavedItem[initialItems.Length];
        for (var i = 0; i < initialItems.Length; i++)
        {
            var initial = initialItems[i];
            collected[i] = initial is null ? new CSavedItem() : new CSavedItem(initial.Id, initial.Count - inPlay.GetValueOrDefault(initial.Id));
        }

        return collected;
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => CollectedItems = DeriveCollectedItems(InitialItems, Items);
}
