using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Every tenth frame, from 2 s of scaled time after the level's activation, finds the items that fell below the
/// board and asks for them to be dropped again; a list is made only when an item is out.
/// </summary>
public sealed class COutOfBoundsItemHandler : Behaviour, IInitializable
{
    /// <summary>Seconds of scaled time after the activation before items are put back.</summary>
    public const float GracePeriod = 2f;

    private CActiveItemsCollection? _itemsCollection;
    private CGameBoardBounds? _gameBoardBounds;
    private IEventBus? _eventBus;
    private double _gameStartTime;

    /// <summary>Takes the items, the board and the scene's bus.</summary>
    [Inject]
    public void Inject(CActiveItemsCollection itemsCollection, CGameBoardBounds gameBoardBounds, IEventBus eventBus)
    {
        _itemsCollection = itemsCollection;
        _gameBoardBounds = gameBoardBounds;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus!.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);

    /// <summary>The items below the board, from the last to the first, or null when none is.</summary>
    public List<ITripleMatchItem>? GetOutOfBoundsObjectsOrDefault()
    {
        List<ITripleMatchItem>? result = null;
        var items = _itemsCollection!.AllItems;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (IsOutOfBounds(items[i]))
            {
                (result ??= []).Add(items[i]);
            }
        }

        return result;
    }

    /// <summary>Whether <paramref name="item"/> is below the board.</summary>
    public bool IsOutOfBounds(ITripleMatchItem item) => item.Position.Y < _gameBoardBounds!.LeftBottom.Y;

    /// <inheritdoc />
    protected override void Update()
    {
        if (_itemsCollection is null)
        {
            return;
        }

        var time = GameObject.World.Time;
        if (time.FrameCount % 10 == 0 && time.TimeSinceLevelLoad - _gameStartTime >= GracePeriod)
        {
            RespawnOutOfBoundsItems();
        }
    }

    private void RespawnOutOfBoundsItems()
    {
        if (GetOutOfBoundsObjectsOrDefault() is { } items)
        {
            _eventBus!.Send(new CRespawnItemsSignal(items));
        }
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id == EGameMode.TripleMatch)
        {
            _gameStartTime = GameObject.World.Time.TimeSinceLevelLoad;
        }
    }
}
