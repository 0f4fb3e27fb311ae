/*
 * Checks what the view model offers for display: the time left, the booster buttons and the counts
 * of collected special items. The Scene helper builds a one-shelf level that is not yet active, so
 * a test can set the clock or subscribe first. Activating the board then fills in the buttons and
 * the counts, from the level or from a save.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals.GoodsSort;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class GoodsSortViewModelTests
{
    /// <summary>
    /// The amounts to spawn, 6 and 3, must not show up in the counts, which start at zero for these
    /// two ids.
    /// </summary>
    private static readonly CGoodsSortItemToSpawn[] EventAndPassItems =
        [new(EGoodsSortItemId.InfinityEventItem, 6), new(EGoodsSortItemId.BattlePassItem, 3)];

    private static BoosterScene Scene(int playerLevel = 20, CSavedGameData<IGameModeSaveData>? saved = null)
    {
        var level = BoosterScene.With(GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3]), saved, EventAndPassItems);
        return new BoosterScene(level, playerLevel, activate: false);
    }

    /// <summary>
    /// Truncation differs from rounding here: 59.9 shows 59, and 0.4 already shows 0 although time
    /// is left.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0L)]
    [InlineData(10.99f, 10L)]
    [InlineData(59.9f, 59L)]
    public void The_time_left_is_the_clock_truncated_to_whole_seconds(float remaining, long shown)
    {
        var scene = Scene();

        scene.Resolve<CGameTimer>().RemainingTime.Value = remaining;

        Assert.Equal(shown, scene.Resolve<CGoodsSortViewModel>().TimeLeft.Value);
    }

    [Fact]
    public void Four_buttons_in_configuration_order_locked_by_the_player_level_and_none_for_undo()
    {
        // Level 5 lies between the unlock levels 3 and 7, so the first two buttons are open and
        // the last two locked.
        var scene = Scene(playerLevel: 5);
        scene.Board.Activate();

        var buttons = scene.Resolve<CGoodsSortViewModel>().Boosters.Value;

        Assert.Equal(
            [(EValueEntity.Magnet, false), (EValueEntity.MagicWand, false), (EValueEntity.Shuffle, true), (EValueEntity.FreezeTime, true)],
            buttons.Select(b => (b.Entity.Value.Id, b.Locked.Value)));
        Assert.Equal([3, 3, 7, 9], buttons.Select(b => b.UnlockLevel));
        Assert.All(buttons, b => Assert.False(b.OnCooldown.Value));
    }

    [Fact]
    public void A_fresh_level_announces_its_special_items_at_zero_and_counts_each_collected_one()
    {
        var scene = Scene();
        var announced = new List<Dictionary<EGoodsSortItemId, int>>();
        // Copies the items on arrival, so that later counting cannot alter what was announced.
        scene.Bus.Subscribe<CSpecialItemsInitializedSignal>(s => announced.Add(s.Items.ToDictionary()));
        scene.Board.Activate();
        var model = scene.Resolve<CGoodsSortViewModel>();

        Assert.Equal(new Dictionary<EGoodsSortItemId, int> { [EGoodsSortItemId.InfinityEventItem] = 0, [EGoodsSortItemId.BattlePassItem] = 0 }, Assert.Single(announced));
        for (var i = 0; i < 3; i++)
        {
            scene.Bus.Send(new CSpecialItemCollectedSignal(EGoodsSortItemId.InfinityEventItem));
        }

        // Flash is not among the level's special items, so collecting it must add a new entry with
        // the count 1.
        scene.Bus.Send(new CSpecialItemCollectedSignal(EGoodsSortItemId.Flash));
        Assert.Equal(
            new Dictionary<EGoodsSortItemId, int> { [EGoodsSortItemId.InfinityEventItem] = 3, [EGoodsSortItemId.BattlePassItem] = 0, [EGoodsSortItemId.Flash] = 1 },
            model.CollectedSpecialItems.Value);
    }

    [Fact]
    public void A_resumed_level_takes_the_saved_counts_only()
    {
        // The save names only one of the level's two special items. The other must stay absent and
        // not appear at zero, as it would on a fresh level.
        var saved = new CSavedGameData<IGameModeSaveData>
        {
            RemainingTimeInSecs = 50,
            GameModeData = new CGoodsSortSaveData { SpecialItemsCollected = new Dictionary<EGoodsSortItemId, int> { [EGoodsSortItemId.InfinityEventItem] = 2 } },
        };
        var scene = Scene(saved: saved);

        scene.Board.Activate();

        Assert.Equal(new Dictionary<EGoodsSortItemId, int> { [EGoodsSortItemId.InfinityEventItem] = 2 }, scene.Resolve<CGoodsSortViewModel>().CollectedSpecialItems.Value);
    }
}
