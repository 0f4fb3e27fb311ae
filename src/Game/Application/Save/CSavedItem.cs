using ServerData.Items;

namespace Application.Save;

/// <summary>An item kind of a saved triple-match level with its count.</summary>
public sealed class CSavedItem
{
    public ETripleMatchItem Id;

    public int Count;

    public CSavedItem()
    {
    }

    public CSavedItem(ETripleMatchItem id, int count)
    {
        Id = id;
        Count = count;
    }
}
