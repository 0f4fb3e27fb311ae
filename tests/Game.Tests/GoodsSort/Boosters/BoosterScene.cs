/*
 * Builds a goods-sort board around a prepared player and records the signals that booster and
 * special-item tests assert on. The constructor sets up the user first, creates the board
 * inactive, registers item templates and bus handlers, and activates the board last. Tests then
 * send clicks, step time and read the journal, or resolve services from the board's container for
 * a closer look.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.User;
using Game.Tests.User;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Tooltips;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.Boosters;

/// <summary>
/// The loaded goods-sort scene with a player (level and boosters owned), the HUD row's target stood in by a node at
/// a screen point, and a journal of the booster signals in the order sent.
/// </summary>
internal sealed class BoosterScene
{
    /// <summary>
    /// Passing false for activate leaves the board inactive with the journal already listening, so
    /// the caller can prepare more before calling Board.Activate.
    /// </summary>
    public BoosterScene(CGoodsSortGameModeData level, int playerLevel = 20, int owned = 2, bool activate = true)
    {
        User = Harness.Build();
        User.Progress.Level.LocalValue = playerLevel;
        // Each of these boosters gets the same count; a test that needs a different one changes it
        // through Owned.
        foreach (var id in new[] { EValueEntity.Magnet, EValueEntity.MagicWand, EValueEntity.UndoMove, EValueEntity.Shuffle, EValueEntity.FreezeTime })
        {
            Owned(id).Count.LocalValue = owned;
        }

        // The board must exist before the subscriptions below, since Bus is the board's own bus.
        Board = new GoodsSortBoardScene(level, activate: false, users: Harness.Provider);
        foreach (var look in new[] { "GoodsSortSpecialInfinityEventFashionShow", "GoodsSortSpecialInfinityEventItalianCoffee", "GoodsSortSpecialBattlePassItem" })
        {
            // The path is both the key the template is registered under and the name given to its
            // builder, so the two agree.
            var path = $"Items/{look}";
            Board.World.Resources.RegisterTemplate(path, () => CGoodsSortItemTemplateBuilder.Build(path, Mesh.CreatePrimitive(PrimitiveShape.Cube), new Material(Shader.Find("Standard")) { Color = Color.White }));
        }

        Target = new GameObject("SpecialItemTargetStandIn");
        // Answers the request for a special item's target with this node's transform, so flights
        // have somewhere to go.
        Bus.AddTaskHandler<CGetSpecialItemTargetRequest, Transform>(_ => Target.Transform);
        // Handlers subscribed earlier run first. A use sent while one of them handles the valid
        // click is therefore journaled ahead of the valid entry.
        Bus.Subscribe<CBoosterValidClickSignal>(s => Journal.Add($"valid {s.EntityId}"));
        Bus.Subscribe<CUseBoosterSignal>(s => Journal.Add($"use {s.EntityId}{(s.IsFreeUsage ? " free" : "")}"));
        // Each argument follows after a space, so a locked booster reads "tooltip
        // GoodsSort.Tooltip.BoosterLocked 9".
        Bus.Subscribe<CSignalTooltip>(s => Journal.Add($"tooltip {s.Content}{string.Concat(s.LocalizationArgs.Select(a => " " + a))}"));
        // The cast accepts only the buy-booster dialog; a dialog with other content would throw
        // here.
        Bus.Subscribe<COpenDialogSignal>(s => Journal.Add($"buy {((CDialogBuyBoosterContentData)s.Content).BoosterId}"));
        Bus.Subscribe<CRemoveFirstClickLockSignal>(_ => Journal.Add("firstClick"));
        Bus.Subscribe<CCheckGameStateSignal>(_ => Journal.Add("check"));
        Bus.Subscribe<CShelfMergedSignal>(_ => Journal.Add("shelfMerged"));
        // Collected marks the moment an item is counted and arrived the end of its flight, so a
        // test can check the time between them.
        Bus.Subscribe<CSpecialItemCollectedSignal>(s => Journal.Add($"collected {s.ItemId}"));
        Bus.Subscribe<CSpecialItemFlyFinishedSignal>(s => Journal.Add($"arrived {s.ItemId}"));
        if (activate)
        {
            Board.Activate();
        }
    }

    public UserHarness Harness { get; } = new();

    public CUser User { get; }

    public GoodsSortBoardScene Board { get; }

    /// <summary>
    /// Same bus as the board's, so signals sent here reach the game's handlers as well as the
    /// journal.
    /// </summary>
    public IEventBus Bus => Board.Bus;

    /// <summary>The stand-in for the HUD row's element; its position is a screen point.</summary>
    public GameObject Target { get; }

    /// <summary>
    /// Grows over the whole test; clear it before a step whose entries are to be compared alone.
    /// </summary>
    public List<string> Journal { get; } = [];

    /// <summary>The journal without the valid clicks.</summary>
    public List<string> Outcomes => Journal.FindAll(e => !e.StartsWith("valid ", StringComparison.Ordinal));

    public T Resolve<T>() => Board.Container.Resolve<T>();

    /// <summary>
    /// Returns the user's own entity, so writing its count changes what the handlers see.
    /// </summary>
    public CConsumableOwnedValueEntity Owned(EValueEntity id) => User.OwnedValueEntities.GetConsumable(id);

    /// <summary>
    /// Starts at the click handler, with its level, ownership and cooldown checks. Send
    /// CBoosterValidClickSignal to skip them.
    /// </summary>
    public void Click(EValueEntity id) => Bus.Send(new CBoosterClickedSignal(id));

    public void Step(float seconds) => Board.Step(seconds);

    /// <summary>A copy of <paramref name="level"/> resumed from <paramref name="saved"/> or with other special items.</summary>
    public static CGoodsSortGameModeData With(CGoodsSortGameModeData level, CSavedGameData<IGameModeSaveData>? saved, IReadOnlyList<CGoodsSortItemToSpawn>? specialItems = null) => new(
        saved, level.ServerStartTimeInMs, level.LevelDurationInMs, level.Level, level.LevelVersion, level.WinStreakTier, level.UsedPreBoosters,
        level.HaveInfinityLives, level.ItemVisuals, level.Shelves, level.ItemShelves, specialItems ?? level.SpecialItems, level.Rewards,
        level.TimeBonusMultiplier, level.AdBonusClaimed, level.BattlePassSeason, level.InfinityEventSeason, level.Multiplier,
        level.ManualItemVisuals, level.TargetAps);

    /// <summary>The view model's button of a booster.</summary>
    public CBoosterItemData Button(EValueEntity id) => Resolve<CGoodsSortViewModel>().Boosters.Value.Single(b => b.Entity.Value.Id == id);
}
