using ServerData;

namespace Application.User;

/// <summary>An item at one position of a line; cleared when it matches the target there.</summary>
public sealed class CMoonMissionItem
{
    public CMoonMissionItem(EMoonMissionItem itemId, bool isCleared)
    {
        ItemId = itemId;
        IsCleared = isCleared;
    }

    public EMoonMissionItem ItemId { get; }

    public bool IsCleared { get; set; }
}
