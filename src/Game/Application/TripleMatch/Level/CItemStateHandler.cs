using Application.GameModes;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Selk.Platform.Async;
using Selk.Platform.Timing;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Level;

/// <summary>
/// Turns taps into moves: a consumable item is used up on the spot, any other item takes a panel cell at once and
/// flies there while the panel has room; a landed item may complete three settled alike, which merge on the merge
/// rig; after every landing and win check a full panel with nothing left to merge fails the level for lack of space.
/// A resumed level's panel items are put into their cells here, without a flight.
/// </summary>
public sealed class CItemStateHandler : IInitializable
{
    /// <summary>Seconds the merged items take to reach the rig's points.</summary>
    public const float MergeGatherSeconds = 0.1f;

    private readonly CTripleMatchItemConfigs _itemConfigs;
    private readonly CActiveItemsCollection _activeItems;
    private readonly CItemAnimationPool _animationPool;
    private readonly IGameModeManager _gameModeManager;
    private readonly ICtsProvider _ctsProvider;
    private readonly CItemsPanel _itemsPanel;
    private readonly CGameTimer _gameTimer;
    private readonly CGoalItems _goalItems;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;

    /// <summary>Creates the handler over the level's parts.</summary>
    public CItemStateHandler(CTripleMatchItemConfigs itemConfigs, CActiveItemsCollection activeItems, CItemAnimationPool animationPool, IGameModeManager gameModeManager,
        ICtsProvider ctsProvider, CItemsPanel itemsPanel, CGameTimer gameTimer, CGoalItems goalItems, IEventBus eventBus, ILogger logger)
    {
        _itemConfigs = itemConfigs;
        _activeItems = activeItems;
        _animationPool = animationPool;
        _gameModeManager = gameModeManager;
        _ctsProvider = ctsProvider;
        _itemsPanel = itemsPanel;
        _gameTimer = gameTimer;
        _goalItems = goalItems;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CItemClickedSignal>(OnItemSelected);
        _eventBus.Subscribe<CCheckGameWinStateSignal>(_ => CheckIfBoardIsFull());
        _eventBus.AddTaskHandler<CPutSpawnedItemToPanelRequest, CPutSpawnedItemToPanelResponse>(OnPutSpawnedItemToPanelRequest);
    }

    private bool HaveTag(ITripleMatchItem item, ETripleMatchItemTag tag) => _itemConfigs.HaveTag(item.Id, tag);

    private void OnItemSelected(CItemClickedSignal signal)
    {
        if (signal.SelectableItem is not ITripleMatchItem item)
        {
            return;
        }

        if (HaveTag(item, ETripleMatchItemTag.Consumable))
        {
            _eventBus.Send(new CConsumeItemSignal(item));
            if (HaveTag(item, ETripleMatchItemTag.Special))
            {
                _eventBus.Send(new CUseSpecialItemSignal(item));
            }

            return;
        }

        if (_itemsPanel.HaveSpaceForNextItem)
        {
            ProcessValidItemClick(item);
        }
    }

    private void ProcessValidItemClick(ITripleMatchItem item)
    {
        // The cell is taken now, so quick taps can never overfill the panel while items are in the air.
        _itemsPanel.InsertItem(item);
        var flight = item.GetState<CFlyToItemsPanelState>().Init(_itemsPanel.GetItemCell(item));
        flight.OnComplete += _ => OnLanded(item);
        flight.Start();
        _eventBus.Send(new CValidItemClickedSignal(item));
    }

    private void OnLanded(ITripleMatchItem item)
    {
        // An item taken out of the panel in mid-flight (a clear-all) has no cell to rest in.
        if (FindCell(item) is not { } cell)
        {
            return;
        }

        item.GetState<CIdleInItemsPanelState>().Init(cell).Start();
        TryMergeItemsInPanel();
        CheckIfBoardIsFull();
        if (item.State is CIdleInItemsPanelState)
        {
            _eventBus.Send(new CItemSitsIdleInPanelSignal(item));
        }
    }

    private CPutSpawnedItemToPanelResponse OnPutSpawnedItemToPanelRequest(CPutSpawnedItemToPanelRequest request)
    {
        var item = request.Item;
        _itemsPanel.InsertItem(item);
        var cell = _itemsPanel.GetItemCell(item);
        item.GetState<CIdleInItemsPanelState>().Init(cell).Start();
        item.SetPosition(cell.ItemPosition);
        TryMergeItemsInPanel();
        return new CPutSpawnedItemToPanelResponse();
    }

    private CItemsPanelCell? FindCell(ITripleMatchItem item)
    {
        var cells = _itemsPanel.Cells;
        var index = cells.FindIndex(c => ReferenceEquals(c.Item, item));
        return index < 0 ? null : cells[index];
    }

    private void TryMergeItemsInPanel()
    {
        var cells = _itemsPanel.GetMergeableCells();
        if (cells.Length > 0)
        {
            FrameTaskExtensions.Forget(MergeItemsAsync(cells));
        }
    }

    private async Task MergeItemsAsync(CItemsPanelCell[] cells)
    {
        try
        {
            var items = new ITripleMatchItem[cells.Length];
            for (var i = 0; i < cells.Length; i++)
            {
                items[i] = cells[i].Item!;
            }

            var rig = _animationPool.Get(EItemAnimationId.MergeInPanel);
            var middle = cells[1];
            rig.SetPositionToMimic(new CDelegatePositionProvider(() => middle.Position));
            for (var i = 0; i < items.Length; i++)
            {
                items[i].GetState<CFlyToTransformState>().Init(rig.GetItemPoint(i), MergeGatherSeconds, 0f, ESavedItemState.InPanel).Start();
            }

            var tasks = _itemsPanel.GameObject.World.Loop.Tasks;
            if (await tasks.DelaySeconds(MergeGatherSeconds, ignoreTimeScale: false, FrameTiming.Update, _ctsProvider.Token).SuppressCancellationThrow())
            {
                return;
            }

            if (_ctsProvider.Token.IsCancellationRequested)
            {
                ReturnRig(rig);
                SendMerged(items);
                return;
            }

            for (var i = 0; i < items.Length; i++)
            {
                items[i].GetState<CMimicTransformState>().Init(rig.GetItemPoint(i), ESavedItemState.InPanel).Start();
                _itemsPanel.RemoveItem(items[i]);
            }

            await rig.PlayAsync(() => ReturnRig(rig), 1f, new CancellationTokenSource());
            SendMerged(items);
        }
        catch (Exception exception)
        {
            _logger.LogLevel(ELogLevel.Error, exception);
        }
    }

    private void ReturnRig(CItemAnimation rig)
    {
        if (!_animationPool.IsDestroyed && !rig.IsDestroyed)
        {
            _animationPool.Return(EItemAnimationId.MergeInPanel, rig);
        }
    }

    private void SendMerged(ITripleMatchItem[] items)
    {
        foreach (var item in items)
        {
            // The level's end may have destroyed the items already; merging them again would pool them twice.
            if (!Contains(_activeItems.AllItems, item))
            {
                continue;
            }

            _eventBus.Send(new CItemMergedSignal(item));
            _eventBus.Send(new CCheckGameWinStateSignal());
        }
    }

    private static bool Contains(IReadOnlyList<ITripleMatchItem> items, ITripleMatchItem item)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (ReferenceEquals(items[i], item))
            {
                return true;
            }
        }

        return false;
    }

    private void CheckIfBoardIsFull()
    {
        if (_itemsPanel.IsAnyMergeInProgress || _itemsPanel.HaveSpaceForNextItem || _goalItems.AreAllItemsFound())
        {
            return;
        }

        _eventBus.Send(new CGameFailedTriggerSignal(_gameModeManager.CurrentGameModeData, EGameFailReason.OutOfSpace, _gameTimer.TotalPlayTime, _activeItems.GetRemainingItemsCount()));
    }
}
