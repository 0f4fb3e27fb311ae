using System.Numerics;
using Application.Cameras;
using Application.GameModeData;
using Application.Objects;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Timing;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// The hint for an idle player: after 5 s of play time without a touch, from the second level on and with at least
/// three free cells, it outlines three visible idle board items of one standard kind that is not in the panel yet,
/// one after another 0.15 s apart, and takes the outline off at the next touch, tap, drag or booster.
/// </summary>
public sealed class CItemSelectionHelper : Behaviour, IInitializable
{
    /// <summary>Seconds between the three outlines.</summary>
    public const float DelayBetweenHighlightsInSecs = 0.15f;

    /// <summary>Seconds of play time without a touch before the hint shows.</summary>
    public const float IdleSecondsBeforeHint = 5f;

    /// <summary>The radius of the cast that checks nothing else is in front of an item.</summary>
    public const float VisibilitySphereRadius = 0.4f;

    /// <summary>The fewest free panel cells the hint needs.</summary>
    public const int FreeCellsForHint = 3;

    private const float MinDistance = 0.00001f;
    private readonly Dictionary<ETripleMatchItem, List<ITripleMatchItem>> _tempItems = [];
    private readonly RaycastHit[] _tempHits = new RaycastHit[10];
    private readonly List<ITripleMatchItem> _shuffled = [];
    private readonly List<ITripleMatchItem> _activeHighlights = [];
    private CTripleMatchItemConfigs? _tripleMatchItemConfigs;
    private CActiveItemsCollection? _activeItems;
    private ICameraProvider? _cameraProvider;
    private ICtsProvider? _ctsProvider;
    private CItemsPanel? _itemsPanel;
    private CGameTimer? _gameTimer;
    private IEventBus? _eventBus;
    private CancellationTokenSource? _delayedHighlightCts;
    private Random _random = new();
    private float _lastHelpTime;
    private bool _gameStarted;
    private int _level;

    /// <summary>The items outlined now, in the order they were outlined.</summary>
    public IReadOnlyList<ITripleMatchItem> ActiveHighlights => _activeHighlights;

    /// <summary>The source of the search's shuffle; tests give a seeded one.</summary>
    public Random Random
    {
        get => _random;
        set => _random = value ?? throw new ArgumentNullException(nameof(value));
    }

    private IEventBus Bus => _eventBus ?? throw new InvalidOperationException("The hint has not been injected.");

    /// <summary>Takes the hint's services.</summary>
    [Inject]
    public void Inject(CTripleMatchItemConfigs tripleMatchItemConfigs, CActiveItemsCollection activeItems, ICameraProvider cameraProvider, ICtsProvider ctsProvider,
        CItemsPanel itemsPanel, CGameTimer gameTimer, IEventBus eventBus)
    {
        _tripleMatchItemConfigs = tripleMatchItemConfigs;
        _activeItems = activeItems;
        _cameraProvider = cameraProvider;
        _ctsProvider = ctsProvider;
        _itemsPanel = itemsPanel;
        _gameTimer = gameTimer;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        Bus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        Bus.Subscribe<CStartGameSignal>(_ =>
        {
            _gameStarted = true;
            ClearOutline();
        });
        Bus.Subscribe<CTouchInputStartSignal>(_ =>
        {
            ClearOutline();
            _lastHelpTime = _gameTimer!.TotalPlayTime;
            ClearOutline();
        });
        Bus.Subscribe<CItemClickedSignal>(_ => ClearOutline());
        Bus.Subscribe<CUseBoosterSignal>(_ => ClearOutline());
        Bus.Subscribe<CDragUpdateSignal>(_ => ClearOutline());
    }

    /// <summary>Tests the outlined items again, changing nothing: whether each would still be hinted.</summary>
    public bool[] DebugCurrentHighlights()
    {
        var result = new bool[_activeHighlights.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var item = _activeHighlights[i];
            result[i] = item.State is CIdleInGameBoardState && _tripleMatchItemConfigs!.HaveTag(item.Id, ETripleMatchItemTag.Standard) && IsVisible(item);
        }

        return result;
    }

    /// <summary>Once a frame: starts the hint when everything it needs holds.</summary>
    protected override void Update()
    {
        if (_activeHighlights.Count == 0
            && _gameStarted
            && _gameTimer is { } timer
            && timer.TotalPlayTime >= _lastHelpTime + IdleSecondsBeforeHint
            && _itemsPanel!.FreeSpaces.Value >= FreeCellsForHint
            && _level > 1
            && GetFirstThreeMatchableItems())
        {
            // Found: the outlines follow one another; when nothing was found, the search runs again next frame.
            FrameTaskExtensions.Forget(HelpAsync());
        }
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode is not CTripleMatchGameModeData data)
        {
            return;
        }

        _level = data.Level;
        _gameStarted = false;
        _lastHelpTime = 0f;
    }

    private async Task HelpAsync()
    {
        _lastHelpTime = _gameTimer!.TotalPlayTime;
        var found = _shuffled;
        ClearOutline();
        var cts = _ctsProvider!.GetNewLinkedCts();
        _delayedHighlightCts = cts;
        _activeHighlights.AddRange(found);
        found.Clear();
        var tasks = GameObject.World.Loop.Tasks;
        for (var i = 0; i < _activeHighlights.Count; i++)
        {
            _activeHighlights[i].EnableHelpHighlight(true);
            if (await tasks.DelaySeconds(DelayBetweenHighlightsInSecs, ignoreTimeScale: false, FrameTiming.Update, cts.Token).SuppressCancellationThrow())
            {
                return;
            }
        }
    }

    // Leaves the three items found, in the order met, in _shuffled; false when the board has none.
    private bool GetFirstThreeMatchableItems()
    {
        foreach (var list in _tempItems.Values)
        {
            list.Clear();
        }

        _shuffled.Clear();
        var all = _activeItems!.AllItems;
        for (var i = 0; i < all.Count; i++)
        {
            _shuffled.Add(all[i]);
        }

        _shuffled.Shuffle(_random);
        for (var i = 0; i < _shuffled.Count; i++)
        {
            var item = _shuffled[i];
            if (!IsValid(item))
            {
                continue;
            }

            if (!_tempItems.TryGetValue(item.Id, out var kind))
            {
                kind = [];
                _tempItems.Add(item.Id, kind);
            }

            kind.Add(item);
            if (kind.Count == 3)
            {
                _shuffled.Clear();
                _shuffled.AddRange(kind);
                return true;
            }
        }

        _shuffled.Clear();
        return false;
    }

    private bool IsValid(ITripleMatchItem item) =>
        item.State is CIdleInGameBoardState
        && !PanelHolds(item.Id)
        && _tripleMatchItemConfigs!.HaveTag(item.Id, ETripleMatchItemTag.Standard)
        && IsVisible(item);

    // A loop of its own: the search may run every frame, and a predicate would be made on each call.
    private bool PanelHolds(ETripleMatchItem id)
    {
        var cells = _itemsPanel!.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Item is { } item && item.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsVisible(ITripleMatchItem item)
    {
        var from = item.Position;
        var to = _cameraProvider!.Camera.Transform.Position;
        var distance = Vector3.Distance(from, to);
        var direction = distance <= MinDistance ? Vector3.Zero : (to - from) / distance;
        var count = Physics.RaycastNonAlloc(from, direction, _tempHits, distance, CObjectLayerMask.SelectableItems);
        if (!OnlyOwnHits(item, count))
        {
            return false;
        }

        count = Physics.SphereCastNonAlloc(from, VisibilitySphereRadius, direction, _tempHits, distance, CObjectLayerMask.SelectableItems);
        return OnlyOwnHits(item, count);
    }

    private bool OnlyOwnHits(ITripleMatchItem item, int count)
    {
        for (var i = 0; i < count && i < _tempHits.Length; i++)
        {
            if (_tempHits[i].Collider is not { } collider || !item.OwnsCollider(collider))
            {
                return false;
            }
        }

        return true;
    }

    private void ClearOutline()
    {
        if (_delayedHighlightCts is { } cts)
        {
            _delayedHighlightCts = null;
            cts.Cancel();
            cts.Dispose();
        }

        foreach (var item in _activeHighlights)
        {
            item.EnableHelpHighlight(false);
        }

        _activeHighlights.Clear();
    }
}
