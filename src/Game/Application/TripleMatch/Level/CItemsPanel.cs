using System.Numerics;
using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// The collecting panel: one logical cell per item sent to it, in slot order (a new item goes right after the last
/// of its kind), three settled items of a kind to merge, free cells counted over settled items only, cells sliding
/// to their slots with a hop, undo of the last settled item in add order, clear-all, and cells added for bonuses.
/// </summary>
public sealed class CItemsPanel : Behaviour, IFreeSpacesInPanelProvider, IInitializable
{
    /// <summary>World units a second a sliding cell covers.</summary>
    public const float SlideSpeed = 8f;

    /// <summary>The highest hop of a cell halfway between two slots.</summary>
    public const float SlideHop = 0.3f;

    /// <summary>Seconds the row takes to shift before a cell is added.</summary>
    public const float AddCellShiftDuration = 0.2f;

    public CItemsPanelBuilder _panelBuilder = null!;
    private readonly CActiveCellsCollection _cells = new();
    private readonly List<ITripleMatchItem> _itemsOrderedByAddTime = [];
    private readonly Action<CBaseItemState?> _onItemStateChanged;
    private CBuildItemsPanelResult? _worldSpacePanel;
    private IEventBus? _eventBus;
    private Random _random = new();

    /// <summary>Creates the panel.</summary>
    public CItemsPanel() => _onItemStateChanged = _ => Recount();

    /// <summary>Whether a cell was added for an advert in this level.</summary>
    public bool PlusOneForAdUsed { get; private set; }

    /// <summary>Cells added during this level.</summary>
    public int BonusCells { get; private set; }

    /// <summary>World cells that do not hold a settled item; 0 until the first build.</summary>
    public CBindableInt FreeSpaces { get; } = new(0);

    /// <summary>The built row, or null.</summary>
    public CBuildItemsPanelResult? WorldSpacePanel => _worldSpacePanel;

    /// <summary>The logical cells in slot order.</summary>
    public CActiveCellsCollection Cells => _cells;

    /// <summary>The number of world cells.</summary>
    public int Capacity => _worldSpacePanel?.Cells.Length ?? 0;

    /// <summary>True while fewer cells are taken (flying items included) than there are world cells.</summary>
    public bool HaveSpaceForNextItem => _cells.Count < Capacity;

    /// <summary>True while some cell's item is not idle.</summary>
    public bool IsAnyMergeInProgress => _cells.Any(static c => c.Item is { IsIdle: false });

    /// <summary>The source of the push-back force and torque; tests give a seeded one.</summary>
    public Random Random
    {
        get => _random;
        set => _random = value ?? throw new ArgumentNullException(nameof(value));
    }

    private IEventBus Bus => _eventBus ?? throw new InvalidOperationException("The items panel has not been injected.");

    /// <summary>Takes the scene's bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize()
    {
        Bus.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);
        Bus.Subscribe<CGameModeDeactivatedSignal>(_ => OnGameModeDeactivated());
        Bus.Subscribe<CUndoMoveRequestSignal>(_ => OnUndoMoveRequest());
        Bus.Subscribe<CApplyUndoMoveSignal>(OnApplyUndoMove);
        Bus.Subscribe<CClearAllSlotsRequestSignal>(_ => ClearAll());
        Bus.Subscribe<CClearSlotSignal>(s => PushBackToBoard(s.Item));
        _cells.SizeChanged += Recount;
    }

    /// <summary>Whether some cell's item is of kind <paramref name="itemId"/>.</summary>
    public bool ContainsItem(ETripleMatchItem itemId) => _cells.Any(c => c.Item is { } item && item.Id == itemId);

    /// <summary>The one cell of <paramref name="item"/>.</summary>
    public CItemsPanelCell GetItemCell(ITripleMatchItem item) => _cells.Single(c => ReferenceEquals(c.Item, item));

    /// <summary>The settled cells of the first kind, from the left, with three or more settled cells; else empty.</summary>
    public CItemsPanelCell[] GetMergeableCells()
    {
        foreach (var cell in _cells)
        {
            if (!IsSettled(cell))
            {
                continue;
            }

            var id = cell.Item!.Id;
            var alike = _cells.Where(c => IsSettled(c) && c.Item!.Id == id);
            if (alike.Length >= 3)
            {
                return alike;
            }
        }

        return [];
    }

    /// <summary>The cells' items in slot order.</summary>
    public IEnumerable<ITripleMatchItem> GetAllItemsInPanel()
    {
        for (var i = 0; i < _cells.Count; i++)
        {
            if (_cells[i].Item is { } item)
            {
                yield return item;
            }
        }
    }

    /// <summary>The item point of the first world cell.</summary>
    public Vector3 GetFirstCellWorldPos() => Built.Cells[0].ItemPoint;

    /// <summary>The item point of the last world cell.</summary>
    public Vector3 GetLastCellWorldPos() => Built.Cells[^1].ItemPoint;

    /// <summary>Gives <paramref name="item"/> the cell right after the last of its kind, or the last cell.</summary>
    public void InsertItem(ITripleMatchItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!HaveSpaceForNextItem)
        {
            throw new InvalidOperationException("No space for next item");
        }

        _itemsOrderedByAddTime.Add(item);
        var index = _cells.Count;
        for (var i = _cells.Count - 1; i >= 0; i--)
        {
            if (_cells[i].Item is { } other && other.Id == item.Id)
            {
                index = i + 1;
                break;
            }
        }

        _cells.Insert(index, new CItemsPanelCell(item, Built.Cells[index].ItemPoint));
        item.StateChange += _onItemStateChanged;
    }

    /// <summary>Takes <paramref name="item"/>'s cell away; the item must be in the panel.</summary>
    public void RemoveItem(ITripleMatchItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.StateChange -= _onItemStateChanged;
        _itemsOrderedByAddTime.Remove(item);
        var index = _cells.FindIndex(c => ReferenceEquals(c.Item, item));
        if (index < 0)
        {
            throw new InvalidOperationException($"The item {item.Id} is not in the panel.");
        }

        _cells.RemoveAt(index);
    }

    /// <summary>Takes <paramref name="item"/>'s cell away when it has one.</summary>
    public void TryRemoveItem(ITripleMatchItem item)
    {
        var index = _cells.FindIndex(c => ReferenceEquals(c.Item, item));
        if (index < 0)
        {
            return;
        }

        item.StateChange -= _onItemStateChanged;
        _itemsOrderedByAddTime.Remove(item);
        _cells.RemoveAt(index);
    }

    /// <summary>Adds one cell with the row's shift and the add-cell clip; cancellation ends it without rebuilding.</summary>
    public async Task AddOneCellAsync(bool addedFromPlusOneForAd, CancellationToken cancellationToken)
    {
        Bus.Send(new CAddOnePanelCellAnimStartedSignal());
        if (addedFromPlusOneForAd)
        {
            PlusOneForAdUsed = true;
        }

        BonusCells++;
        var built = Built;
        var capacity = built.Cells.Length;
        var tasks = GameObject.World.Loop.Tasks;
        var shift = built.Wrapper.Transform.TweenMoveX(-0.5f * built.MiddleCellSize.X, AddCellShiftDuration);
        if (await shift.ToTask(cancellationToken).SuppressCancellationThrow())
        {
            return;
        }

        if (built.PlusOneSlotAnimation is { Clip: { } added } clip)
        {
            // A copied clip player keeps its clip but not its states.
            if (clip[added.Name] is null)
            {
                clip.AddClip(added, added.Name);
            }

            clip.Play(added.Name);
            if (await tasks.WaitWhile(() => clip.IsPlayingAny, FrameTiming.Update, cancellationToken).SuppressCancellationThrow())
            {
                return;
            }
        }

        Rebuild(capacity + 1);
    }

    /// <summary>Adds one cell at once (a resumed level's extra cells).</summary>
    public void AddOneCellInstant()
    {
        BonusCells++;
        Bus.Send(new CAddOnePanelCellAnimStartedSignal());
        Rebuild(Capacity + 1);
    }

    /// <summary>One frame: every cell slides towards its world cell with the hop between slots.</summary>
    protected override void Update()
    {
        if (_worldSpacePanel is not { } built || _cells.Count == 0)
        {
            return;
        }

        var step = SlideSpeed * GameObject.World.Time.DeltaTime;
        var x1 = built.Cells[Math.Min(1, built.Cells.Length - 1)].ItemPoint.X;
        var d = Math.Abs(built.Cells[Math.Min(2, built.Cells.Length - 1)].ItemPoint.X - x1);
        for (var i = 0; i < _cells.Count && i < built.Cells.Length; i++)
        {
            var cell = _cells[i];
            var target = built.Cells[i].ItemPoint;
            var toTarget = target - cell.Position;
            var distance = toTarget.Length();
            cell.Position = distance <= step ? target : cell.Position + (toTarget * (step / distance));
            cell.ItemPositionZOffset = d > 0f ? SlideHop * MathF.Abs(MathF.Sin(MathF.PI * MathF.Abs(cell.Position.X - x1 - d) / d)) : 0f;
        }
    }

    private CBuildItemsPanelResult Built => _worldSpacePanel ?? throw new InvalidOperationException("The items panel has not been built.");

    private static bool IsSettled(CItemsPanelCell cell) => cell.Item?.State is CIdleInItemsPanelState;

    private void Recount()
    {
        if (_worldSpacePanel is not { } built)
        {
            return;
        }

        var settled = _cells.CountIf(IsSettled);
        FreeSpaces.Value = built.Cells.Length - settled;
        Bus.Send(new CFilledSpacesChangedSignal(settled));
    }

    private void Rebuild(int cellsCount)
    {
        if (_worldSpacePanel is { } old)
        {
            EngineObject.Destroy(old.Wrapper);
        }

        _worldSpacePanel = _panelBuilder.BuildCells(cellsCount, BonusCells);
        Recount();
    }

    private void OnGameModeLoaded(CGameModeLoadedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.TripleMatch)
        {
            return;
        }

        var data = (CTripleMatchGameModeData)signal.GameMode;
        PlusOneForAdUsed = false;
        BonusCells = 0;
        Rebuild(data.CountOfItemSlots);
        if (data.SavedGameData?.GameModeData is CTripleMatchSaveData save)
        {
            // A resumed level keeps the advert cell it already took, so the button cannot give a second one.
            PlusOneForAdUsed = save.PlusOneForAdUsed;
            for (var i = 0; i < save.ExtraCellsCount; i++)
            {
                AddOneCellInstant();
            }
        }
    }

    private void OnGameModeDeactivated()
    {
        if (_worldSpacePanel is { } built)
        {
            EngineObject.Destroy(built.Wrapper);
        }

        _worldSpacePanel = null;
        foreach (var cell in _cells)
        {
            if (cell.Item is { } item)
            {
                item.StateChange -= _onItemStateChanged;
            }
        }

        _cells.Clear();
        _itemsOrderedByAddTime.Clear();
    }

    private void OnUndoMoveRequest()
    {
        for (var i = _itemsOrderedByAddTime.Count - 1; i >= 0; i--)
        {
            var item = _itemsOrderedByAddTime[i];
            if (item.State is CIdleInItemsPanelState && _cells.Any(c => ReferenceEquals(c.Item, item)))
            {
                Bus.Send(new CStartUndoMoveSignal(item, GetItemCell(item)));
                return;
            }
        }
    }

    private void OnApplyUndoMove(CApplyUndoMoveSignal signal)
    {
        // An item that has left the panel meanwhile (merged, cleared) has nothing to take back.
        if (!_cells.Any(c => ReferenceEquals(c.Item, signal.Item)))
        {
            return;
        }

        PushBackToBoard(signal.Item);
        RemoveItem(signal.Item);
    }

    private void ClearAll()
    {
        var items = GetAllItemsInPanel().ToArray();
        Bus.Send(new CClearAllSlotsSignal(items));
        foreach (var item in items)
        {
            item.StateChange -= _onItemStateChanged;
        }

        _cells.Clear();
    }

    private void PushBackToBoard(ITripleMatchItem item)
    {
        item.BottomColliderInteractor.SetActiveCollision(false);
        item.Reset();
        item.GetState<CIdleInGameBoardState>().Start();
        item.AddForce(new Vector3(0f, 0f, 5f + (5f * _random.NextSingle())));
        var spin = new Vector3(_random.Next(0, 360), _random.Next(0, 360), _random.Next(0, 360));
        item.AddTorque(spin * (30f + (50f * _random.NextSingle())));
    }
}
