using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Answers which items the magnet takes: of the chosen goal kind, up to three panel items resting or flying in
/// (cell order), filled up with items resting on the board (board order).
/// </summary>
public sealed class CFindItemsForMagnetRequestHandler
{
    /// <summary>The most items one magnet takes.</summary>
    public const int MaxItems = 3;

    private readonly CActiveItemsCollection _activeItemsCollection;
    private readonly CMagnetItemsFinder _magnetItemsFinder;
    private readonly CItemsPanel _itemsPanel;

    public CFindItemsForMagnetRequestHandler(CActiveItemsCollection activeItemsCollection, CMagnetItemsFinder magnetItemsFinder, CItemsPanel itemsPanel, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        _activeItemsCollection = activeItemsCollection;
        _magnetItemsFinder = magnetItemsFinder;
        _itemsPanel = itemsPanel;
        eventBus.AddTaskHandler<CFindItemsForMagnetRequest, CItemsForMagnet>(_ => HandleFindItemsForMagnetRequest());
    }

    private CItemsForMagnet HandleFindItemsForMagnetRequest()
    {
        var kind = _magnetItemsFinder.GetItemToMagnet();
        var items = _itemsPanel.GetAllItemsInPanel()
            .Where(i => i.Id == kind && i.State is CIdleInItemsPanelState or CFlyToItemsPanelState)
            .Take(MaxItems)
            .ToList();
        if (items.Count < MaxItems)
        {
            items.AddRange(_activeItemsCollection.AllItems.Where(i => i.Id == kind && i.State is CIdleInGameBoardState).Take(MaxItems - items.Count));
        }

        return new CItemsForMagnet([.. items]);
    }
}
