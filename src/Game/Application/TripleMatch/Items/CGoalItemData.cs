using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>The HUD's record of one goal: the item and how many are left.</summary>
public sealed class CGoalItemData : IPooledViewDataItem
{
    /// <summary>Creates the record.</summary>
    public CGoalItemData(ETripleMatchItem id, int count)
    {
        Id = new CBindablePrimitive<ETripleMatchItem>(id);
        Count = new CBindablePrimitive<int>(count);
    }

    /// <summary>The goal item.</summary>
    public CBindablePrimitive<ETripleMatchItem> Id { get; }

    /// <summary>How many are left.</summary>
    public CBindablePrimitive<int> Count { get; }
}
