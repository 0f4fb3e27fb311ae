using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>One goal of the level: an item id and how many of it are still to collect.</summary>
public sealed class CFoundItemsGoal
{
    /// <summary>Creates the goal with its starting count.</summary>
    public CFoundItemsGoal(ETripleMatchItem id, int count)
    {
        Id = id;
        RemainingCount = new CBindableInt(count);
    }

    /// <summary>The item id.</summary>
    public ETripleMatchItem Id { get; }

    /// <summary>How many are still to collect; never below 0.</summary>
    public CBindableInt RemainingCount { get; }
}
