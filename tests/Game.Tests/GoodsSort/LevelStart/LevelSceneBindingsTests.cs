/*
 * Checks that the goods-sort level scene is wired correctly: which services listen from the
 * outset, which objects are shared or new, and which signals the bonuses lead to. The scene is
 * loaded but not activated, so a test decides when that happens. The constructor subscribes to
 * four signals and writes them as short texts into one list, in order of arrival. Tests either
 * send a signal over the bus or take a bonus from the factory, then compare that list.
 */
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Application.Signals.GoodsSort;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.LevelStart;

/// <summary>The level scene's bindings, its bonuses and the win-streak items, on the loaded goods-sort scene.</summary>
public sealed class LevelSceneBindingsTests
{
    private static readonly EGoodsSortItemId[][] Rows = [[EGoodsSortItemId._1, EGoodsSortItemId._1, EGoodsSortItemId._2]];

    /// <summary>
    /// Activation is left out here because one test must send signals ahead of it.
    /// </summary>
    private readonly GoodsSortBoardScene _scene = new(GoodsSortBoardScene.LevelOf(Rows), activate: false) { CloseBeforeStartMenu = false };
    private readonly List<string> _sent = [];

    public LevelSceneBindingsTests()
    {
        _scene.Bus.Subscribe<CShowBeforeStartMenuSignal>(s => _sent.Add($"menu {s.GameMode}"));
        _scene.Bus.Subscribe<CSpawnBoosterItemsSignal>(s => _sent.Add($"spawn {s.SpawnPointType} {s.ItemId} {s.Count}"));
        _scene.Bus.Subscribe<CUseFlashBoosterSignal>(s => _sent.Add($"flash {s.Count} preBooster={s.IsTriggeredByPreBooster}"));
        _scene.Bus.Subscribe<CAddExtraTimeSignal>(s => _sent.Add($"time +{s.SecsToAdd}"));
    }

    /// <summary>
    /// Resolved anew at each use, which still yields the same factory, as one of the tests asserts.
    /// </summary>
    private CGoodsSortBonusesFactory Factory => _scene.Container.Resolve<CGoodsSortBonusesFactory>();

    [Fact]
    public void The_eager_services_listen_before_the_level_is_loaded_and_activated()
    {
        // The win-streak signal comes before the start and the activation. If its handler were
        // created on first use, nothing would be listening yet and the spawn would be missing from
        // the list.
        _scene.Bus.Send(new CApplyWinStreakBonusSignal([CWinStreakBonus.CreateFlash(1)]));
        _scene.Bus.Send(new CStartGameSignal(_scene.Level, false, false));
        _scene.Bus.Send(new CGameModeActivatedSignal(_scene.Level));
        _scene.Pump.Step();

        Assert.Equal(["spawn WinStreak Flash 1", "menu GoodsSort"], _sent);
        Assert.Single(_scene.Start.StartHits);
        Assert.True(_scene.Container.Resolve<CGameTimer>().Enabled);
    }

    [Fact]
    public void Bonuses_are_new_for_every_request_from_one_factory_and_the_freeze_is_reachable_only_by_its_interface()
    {
        var c = _scene.Container;

        // A bonus is a fresh object per request, whether resolved directly or made by the factory,
        // so no state carries over from one use to the next.
        Assert.NotSame(c.Resolve<CExtraTimeSecsBonus>(), c.Resolve<CExtraTimeSecsBonus>());
        Assert.NotSame(c.Resolve<CApplyFlashBonus>(), c.Resolve<CApplyFlashBonus>());
        Assert.NotSame(Factory.Get(new CValueTripleMathBonus(ETripleMatchBonus.ExtraTimeSecs, 15)), Factory.Get(new CValueTripleMathBonus(ETripleMatchBonus.ExtraTimeSecs, 15)));
        Assert.Same(Factory, c.Resolve<CGoodsSortBonusesFactory>());
        Assert.IsType<CFreezeTimeBoosterHandler>(c.Resolve<IFreeZeTimeBoosterHandler>());
        // The handler is registered under its interface alone, so asking for the class gives null.
        Assert.Null(c.TryResolve<CFreezeTimeBoosterHandler>());
    }

    [Fact]
    public void The_flash_pre_booster_and_a_revives_extra_seconds_are_handed_on_at_once_and_the_clock_booster_is_no_bonus()
    {
        // One flash pre-booster turns into a flash of 3, marked as coming from a pre-booster. Both
        // tasks are complete without a frame being stepped, so a caller need not wait.
        var flash = Factory.Get(CConsumableValueEntity.CreateNew(EValueEntity.FlashPreBooster, 1))!.Apply(CancellationToken.None);
        var time = Factory.Get(new CValueTripleMathBonus(ETripleMatchBonus.ExtraTimeSecs, 15)).Apply(CancellationToken.None);

        Assert.True(flash.IsCompletedSuccessfully && time.IsCompletedSuccessfully);
        Assert.Equal(["flash 3 preBooster=True", "time +15"], _sent);
        // Get answers null for a booster that has no bonus here, so callers have to expect it; the
        // kinds tested below throw instead.
        Assert.Null(Factory.Get(CConsumableValueEntity.CreateNew(EValueEntity.ClockPreBooster, 1)));
    }

    /// <summary>
    /// Through Get the refusal names its own argument, "bonusConfig", whatever the kind.
    /// </summary>
    [Theory]
    [InlineData(ETripleMatchBonus.ClearSlots)]
    [InlineData(ETripleMatchBonus.PlusOneSlot)]
    public void Revive_bonuses_other_than_extra_seconds_are_refused(ETripleMatchBonus id) =>
        Assert.Equal("bonusConfig", Assert.Throws<ArgumentOutOfRangeException>(() => Factory.Get(new CConsumableTripleMathBonus(id))).ParamName);

    /// <summary>
    /// Asked directly, GetConsumableBonus names the refused kind instead: ClearSlots gives
    /// "ClearSlots" here but "bonusConfig" through Get.
    /// </summary>
    [Fact]
    public void Bonus_kinds_goods_sort_lacks_are_refused_under_their_own_names()
    {
        Assert.Equal("ClearSlots", Assert.Throws<ArgumentOutOfRangeException>(() => Factory.GetConsumableBonus(ETripleMatchBonus.ClearSlots)).ParamName);
        Assert.Equal("SpawnItem", Assert.Throws<ArgumentOutOfRangeException>(() => Factory.GetConsumableBonus(ETripleMatchBonus.SpawnItem)).ParamName);
    }

    /// <summary>
    /// Boosts and counts are paired by index, so both arrays need the same length. A count of 0 is
    /// still passed on, while an empty list sends nothing and joins to an empty text.
    /// </summary>
    [Theory]
    [InlineData(new[] { EWinStreakBoost.Flash, EWinStreakBoost.Clock }, new[] { 2, 1 }, "spawn WinStreak Flash 2|spawn WinStreak Clock 1")]
    [InlineData(new EWinStreakBoost[0], new int[0], "")]
    [InlineData(new[] { EWinStreakBoost.Clock }, new[] { 0 }, "spawn WinStreak Clock 0")]
    public void The_win_streak_asks_for_its_items_in_order(EWinStreakBoost[] boosts, int[] counts, string expected)
    {
        _scene.Bus.Send(new CApplyWinStreakBonusSignal(boosts.Select((b, i) => new CWinStreakBonus(b, counts[i])).ToArray()));

        Assert.Equal(expected, string.Join("|", _sent));
    }

    [Fact]
    public void A_win_streak_boost_of_no_kind_stops_the_bonuses_after_it()
    {
        // The bonuses are handled one by one, and the exception passes through Send to the caller.
        // The flash before the bad entry has already been sent and stays sent; the clock after it
        // is never reached.
        Assert.Throws<ArgumentOutOfRangeException>(() => _scene.Bus.Send(new CApplyWinStreakBonusSignal(
            [CWinStreakBonus.CreateFlash(1), new CWinStreakBonus(EWinStreakBoost.None, 1), CWinStreakBonus.CreateClocks(1)])));

        Assert.Equal(["spawn WinStreak Flash 1"], _sent);
    }
}
