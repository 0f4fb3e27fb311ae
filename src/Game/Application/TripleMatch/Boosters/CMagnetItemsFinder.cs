using Application.TripleMatch.Level;
using ServerData.Items;

namespace Application.TripleMatch.Boosters;

/// <summary>Chooses the goal kind the magnet takes: of the goals with items left, the one most present in the panel, the earlier goal on a tie.</summary>
public sealed class CMagnetItemsFinder
{
    private readonly CItemsPanel _itemsPanel;
    private readonly CGoalItems _goalItems;

    public CMagnetItemsFinder(CItemsPanel itemsPanel, CGoalItems goalItems)
    {
        _itemsPanel = itemsPanel;
        _goalItems = goalItems;
    }

    /// <summary>The goal kind to collect; throws when no goal has items left.</summary>
    public ETripleMatchItem GetItemToMagnet()
    {
        var inPanel = _itemsPanel.GetAllItemsInPanel().ToList();
        var candidates = new List<SItemToMagnet>();
        foreach (var goal in _goalItems.AllGoals)
        {
            if (goal.RemainingCount.Value > 0)
            {
                candidates.Add(new SItemToMagnet(goal.Id, inPanel.Count(i => i.Id == goal.Id)));
            }
        }

        if (candidates.Count == 0)
        {
            throw new InvalidOperationException("No goal has items left for the magnet.");
        }

        // OrderByDescending is stable: among equal counts the earlier goal stays first.
        return candidates.OrderByDescending(c => c.Priority).First().Id;
    }
}
