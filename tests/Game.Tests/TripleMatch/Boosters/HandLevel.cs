/*
 * Gives booster tests exact control over which items lie on the board and in the panel. The
 * constructor loads a level with seven slots, stocks the boosters and subscribes the journal;
 * OnBoard then places single items, Tap sends clicks for them, and Settle also steps until they
 * rest. Items are numbered through Made in the order they were created, and the journal lines use
 * those numbers, so a test can predict each name from its own sequence of calls.
 */
using System.Numerics;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using ServerData.Items;
using ServerData.ValueEntities;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Boosters;

/// <summary>
/// A loaded, unspawned level whose player owns boosters; items are laid on the board by hand and tapped into the
/// panel. The journal holds what the boosters send to the level core.
/// </summary>
internal sealed class HandLevel
{
    public const ETripleMatchItem A = Goal;
    public const ETripleMatchItem B = Junk;
    public const ETripleMatchItem C = Other;

    /// <summary>
    /// Column of the last item laid; OnBoard adds 1.2 before use, so the first item stands at -3.8,
    /// the next at -2.6, and no two share a spot.
    /// </summary>
    private float _x = -5f;

    public HandLevel(params CTripleMatchItemToSpawn[] goals)
    {
        W = new LevelWorld();
        W.BuildUser();
        W.LoadLevel();
        foreach (var id in new[] { EValueEntity.Magnet, EValueEntity.UndoMove, EValueEntity.Shuffle, EValueEntity.FreezeTime })
        {
            W.Harness.Provider.User!.OwnedValueEntities.GetConsumable(id).Count.LocalValue = 20;
        }

        // With no goals passed, thirty of A are asked for, enough that the tests' few items do not
        // finish the goal.
        Data = Data(goals: goals.Length > 0 ? goals : [Entry(A, 30)], slots: 7);
        W.Manager.CurrentGameModeData = Data;
        W.Bus.Send(new CGameModeLoadedSignal(Data));
        W.Bus.Subscribe<CUseMagnetOnItemSignal>(s => Journal.Add($"magnet {Name(s.Item)}{(s.IsItemFromGameBoard ? " board" : "")}"));
        W.Bus.Subscribe<CItemMergedSignal>(s => Journal.Add($"merged {Name(s.Item)}"));
        W.Bus.Subscribe<CCheckGameWinStateSignal>(_ => Journal.Add("check"));
        W.Bus.Subscribe<CStartUndoMoveSignal>(s => Journal.Add($"undo {Name(s.Item)}"));
        W.Bus.Subscribe<CApplyUndoMoveSignal>(s => Journal.Add($"applied {Name(s.Item)}"));
    }

    public LevelWorld W { get; }

    public CTripleMatchGameModeData Data { get; }

    public CItemsPanel Panel => W.Installer!._itemsPanel;

    public List<string> Journal { get; } = [];

    public List<ITripleMatchItem> Made { get; } = [];

    public T Resolve<T>() => W.Scene.Resolve<T>();

    public ITripleMatchItem OnBoard(ETripleMatchItem id)
    {
        var item = W.Installer!._itemsCollection.GetNewItem(id);
        item.SetPosition(new Vector3(_x += 1.2f, 0.5f, 0f));
        // Kinematic items stay where they are laid; a test that wants physics to move them has to
        // switch this off again.
        item.SetIsKinematic(true);
        item.GetState<CIdleInGameBoardState>().Start();
        Made.Add(item);
        return item;
    }

    /// <summary>Lays items of <paramref name="ids"/> on the board and taps them into the panel.</summary>
    public ITripleMatchItem[] Tap(params ETripleMatchItem[] ids)
    {
        // ToArray lays the whole row before the first click; a lazy query would create each item
        // just before its own click, and new ones again when the result is enumerated later.
        var items = ids.Select(OnBoard).ToArray();
        foreach (var item in items)
        {
            W.Bus.Send(new CItemClickedSignal((ISelectableItem)item));
        }

        return items;
    }

    /// <summary>Taps items and steps until they rest in the panel.</summary>
    public ITripleMatchItem[] Settle(params ETripleMatchItem[] ids)
    {
        var items = Tap(ids);
        // Waits for the resting state itself, with 600 steps as the limit, since flight times are
        // not fixed here.
        W.Pump.StepUntil(() => items.All(i => i.State is CIdleInItemsPanelState), 600);
        return items;
    }

    public void Use(EValueEntity id) => W.Bus.Send(new CUseBoosterSignal(id, false));

    public void Seconds(double seconds) => W.Pump.Step((int)Math.Round(seconds * 60), 1d / 60);

    /// <summary>
    /// Works for goal kinds only; a kind that is not a goal has no entry and fails on the null.
    /// </summary>
    public int Remaining(ETripleMatchItem id) => Resolve<CGoalItems>().GetItemOrDefault(id)!.RemainingCount.Value;

    /// <summary>
    /// Kind letter plus creation index over all kinds: Tap(A, B, B) yields A0, B1 and B2, and the
    /// next item of kind A is A3.
    /// </summary>
    public string Name(ITripleMatchItem item) => $"{item.Id switch { A => "A", B => "B", C => "C", _ => item.Id.ToString() }}{Made.IndexOf(item)}";
}
