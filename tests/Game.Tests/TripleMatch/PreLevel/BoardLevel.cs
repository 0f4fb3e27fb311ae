using System.Numerics;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Game.Tests.TripleMatch.Spawning;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Game.Tests.TripleMatch.PreLevel;

/// <summary>
/// A loaded, unspawned level (goal A) whose items are laid on the board by hand at given heights, with a journal of
/// what the pre-level handlers send: lightning, destroys, added seconds, arrivals and clicks.
/// </summary>
internal sealed class BoardLevel
{
    public const ETripleMatchItem A = SpawnLevels.Goal;
    public const ETripleMatchItem B = SpawnLevels.Junk;
    public const ETripleMatchItem C = SpawnLevels.Other;

    private float _x = -5f;

    public BoardLevel(int flashMultiplier = 1)
    {
        W = new LevelWorld(moreItems: [ETripleMatchItem.PreBoosterClockClock, ETripleMatchItem.CoreBattlePassItem]);
        W.BuildUser();
        W.LoadLevel();
        Data = SpawnLevels.Data(goals: [SpawnLevels.Entry(A, 3)], flashMultiplier: flashMultiplier);
        W.Manager.CurrentGameModeData = Data;
        W.Bus.Send(new CGameModeLoadedSignal(Data));
        W.Bus.Subscribe<CSpawnParticleSignal>(s => Journal.Add($"lightning {Name(At(s.Position))}"));
        W.Bus.Subscribe<CDestroyItemSignal>(s => Journal.Add($"destroy {Name(s.Item)} {s.Source}"));
        W.Bus.Subscribe<CAddExtraTimeSignal>(s => Journal.Add($"time {s.SecsToAdd}"));
        W.Bus.Subscribe<CSpecialItemFlyFinishedSignal>(s => Journal.Add($"arrived {s.ItemId}"));
        W.Bus.Subscribe<CItemClickedSignal>(s => Journal.Add($"click {Name((ITripleMatchItem)s.SelectableItem)}"));
    }

    public LevelWorld W { get; }

    public CTripleMatchGameModeData Data { get; }

    public List<string> Journal { get; } = [];

    public List<ITripleMatchItem> Made { get; } = [];

    public T Resolve<T>() => W.Scene.Resolve<T>();

    public T Part<T>()
        where T : Component => W.Installer!.GetComponentInChildren<T>(true)!;

    /// <summary>Lays an item of <paramref name="id"/> idle on the board at <paramref name="height"/>.</summary>
    public ITripleMatchItem Put(ETripleMatchItem id, float height = 0.5f)
    {
        var item = W.Installer!._itemsCollection.GetNewItem(id);
        item.SetPosition(new Vector3(_x += 1.2f, height, 0f));
        item.SetIsKinematic(true);
        item.GetState<CIdleInGameBoardState>().Start();
        Made.Add(item);
        return item;
    }

    public void Seconds(double seconds) => W.Pump.Step((int)Math.Round(seconds * 60), 1d / 60);

    /// <summary>A made item's short name: its kind's letter (or id) and its index among the made items.</summary>
    public string Name(ITripleMatchItem? item) => item is null
        ? "?"
        : $"{item.Id switch { A => "A", B => "B", C => "C", _ => item.Id.ToString() }}{Made.IndexOf(item)}";

    private ITripleMatchItem? At(Vector3 position) => Made.Find(i => Vector3.Distance(i.Position, position) < 1e-3f);
}
