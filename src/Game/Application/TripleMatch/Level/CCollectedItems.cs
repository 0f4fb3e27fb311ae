using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.Vibration;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine.Haptics;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Counts, by item id in first-collected order, every item that left the board for the player in the running
/// level; emptied at every mode activation and restored from the save of a resumed level. Counts only grow.
/// </summary>
public sealed class CCollectedItems : IInitializable
{
    private readonly OrderedDictionary<ETripleMatchItem, int> _items = new();
    private readonly CTripleMatchItemConfigs _itemConfigs;
    private readonly IEventBus _eventBus;

    /// <summary>Creates the counts over the item tags and the scene's bus.</summary>
    public CCollectedItems(CTripleMatchItemConfigs itemConfigs, IEventBus eventBus)
    {
        _itemConfigs = itemConfigs;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CValidItemClickedSignal>(OnValidItemClicked);
        _eventBus.Subscribe<CUseMagnetOnItemSignal>(OnUseMagnet);
        _eventBus.Subscribe<CConsumeItemSignal>(s => Add(s.Item.Id));
        _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
    }

    /// <summary>A new array of every collected id with its count, in first-collected order.</summary>
    public STripleMatchLevelItem[] GetItems()
    {
        var result = new STripleMatchLevelItem[_items.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var (id, count) = _items.GetAt(i);
            result[i] = new STripleMatchLevelItem(id, count);
        }

        return result;
    }

    /// <summary>The count of <paramref name="id"/>; 0 when it was never collected.</summary>
    public int GetCollectedItemCount(ETripleMatchItem id) => _items.GetValueOrDefault(id);

    /// <summary>The sum of the counts of every id whose configuration carries all of <paramref name="tags"/>.</summary>
    public int GetCollectedItemsWithTagCount(ETripleMatchItemTag tags)
    {
        var sum = 0;
        foreach (var (id, count) in _items)
        {
            if (_itemConfigs.HaveTag(id, tags))
            {
                sum += count;
            }
        }

        return sum;
    }

    /// <summary>The collected battle-pass items.</summary>
    public int GetCollectedCoreBattlePassItemsCount() => GetCollectedItemsWithTagCount(ETripleMatchItemTag.CoreBattlePassItem);

    /// <summary>The collected infinity-event items.</summary>
    public int GetCollectedInfinityEventsItemsCount() => GetCollectedItemsWithTagCount(ETripleMatchItemTag.InfinityEventItem);

    private void Add(ETripleMatchItem id) => _items[id] = _items.GetValueOrDefault(id) + 1;

    private void OnValidItemClicked(CValidItemClickedSignal signal)
    {
        Add(signal.Item.Id);
        _eventBus.ProcessTask(new CPlayVibrationSignal(EHapticsType.Light));
    }

    private void OnUseMagnet(CUseMagnetOnItemSignal signal)
    {
        if (signal.IsItemFromGameBoard)
        {
            Add(signal.Item.Id);
        }
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        _items.Clear();
        if (signal.GameMode is not CTripleMatchGameModeData { SavedGameData.GameModeData: CTripleMatchSaveData save })
        {
            return;
        }

        foreach (var collected in save.CollectedItems ?? [])
        {
            for (var i = 0; i < collected.Count; i++)
            {
                Add(collected.Id);
            }
        }
    }
}
