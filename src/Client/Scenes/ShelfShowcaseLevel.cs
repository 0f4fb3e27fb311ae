/*
 * Serves one fixed goods-sort level through the game-mode interface. One constructor builds a
 * level with a single common shelf from a list of looks, the other keeps the level data it is
 * handed, and both lookups return that same object.
 */
using Application.GameModeData;
using Application.GameModes;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>A showcase's goods-sort game mode: a level of items 1 to 6, each pinned to the showcase's look of the same place, or a level given whole.</summary>
internal sealed class ShelfShowcaseLevel : IGameModeManager
{
    private readonly CGoodsSortGameModeData _data;

    public ShelfShowcaseLevel(IReadOnlyList<EGoodsSortItemVisualId> looks)
    {
        // Item ids start at 1 while looks start at 0, so item i + 1 is pinned to looks[i]: six
        // looks give items 1 to 6. ShelfShowcaseDriver numbers its goods the same way.
        var items = Enumerable.Range(1, looks.Count).Select(i => (EGoodsSortItemId)i).ToArray();
        _data = new CGoodsSortGameModeData(
            savedGameData: null, serverStartTimeInMs: 0, levelDurationInMs: 120_000, level: 1, levelVersion: "showcase",
            winStreakTier: null, usedPreBoosters: [], haveInfinityLives: false, itemVisuals: looks,
            shelves: [], itemShelves: [new CItemShelf(items, EItemShelfType.Common)], specialItems: [], rewards: [],
            timeBonusMultiplier: 1, adBonusClaimed: false, battlePassSeason: 0, infinityEventSeason: 0, multiplier: 1,
            manualItemVisuals: [.. items.Select((item, i) => new SManualItemVisual(item, looks[i]))], targetAps: 0f);
    }

    public ShelfShowcaseLevel(CGoodsSortGameModeData data) => _data = data;

    public IGameModeData CurrentGameModeData => _data;

    /// <summary>
    /// The cast goes through the interface because T is only known to be a game mode's data; asking
    /// for a type the level is not throws an InvalidCastException.
    /// </summary>
    public T GetGameModeData<T>()
        where T : IGameModeData => (T)(IGameModeData)_data;
}
