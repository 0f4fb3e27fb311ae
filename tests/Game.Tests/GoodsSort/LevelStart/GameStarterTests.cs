/*
 * Checks what is sent to the server when a goods-sort level starts. The fixture wires a game
 * starter to a bus, a hit builder and a reward handler; Start sends the start signal, and the
 * tests read the hits that the services recorded. A fresh start creates a level identifier, puts
 * it into the hit and leaves it with the reward handler, where later steps can read it. Resumed
 * levels and other game modes must leave both the hits and the identifier alone.
 */
using System.Text.RegularExpressions;
using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Save;
using Application.Signals;
using Application.User;
using Game.Tests.GameModes;
using Game.Tests.GameModes.Rewards;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.LevelStart;

public sealed partial class GameStarterTests
{
    private sealed class Fixture
    {
        public Fixture(CGoodsSortGameModeData level)
        {
            // The world and its blank scene are set up first, since the "events" object created
            // below is given no scene of its own.
            new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
            Level = level;
            Services = new LevelStartServices(new CUserProvider(), Bus, new GameObject("events").AddComponent<CEventSystem>(), new TestLevelCts());
            // The starter is not kept in a field: after Initialize it is reached through the bus
            // alone, by the signal that Start sends.
            new CGameStarter(Bus, Services.Mapper, Services.HitBuilder, new FixedGoodsSortMode(level), Services.RewardHandler).Initialize();
        }

        public CRootEventBus Bus { get; } = new();

        public CGoodsSortGameModeData Level { get; }

        public LevelStartServices Services { get; }

        public void Start(bool extraTimeAdSeen = false) => Bus.Send(new CStartGameSignal(Level, extraTimeAdSeen, false));
    }

    /// <summary>
    /// Matches the lower-case form with dashes in groups of 8-4-4-4-12 digits. Capitals, braces or
    /// a form without dashes would fail.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex StandardGuid();

    /// <summary>
    /// Saved data is what marks a level as resumed; with null in its place the start counts as
    /// fresh. The start time is a fixed number of milliseconds, which the hit must carry unchanged.
    /// </summary>
    private static CGoodsSortGameModeData Level(SActiveBooster[] preBoosters, bool resumed = false)
    {
        var basic = GameModeDataFixture.GoodsSort(usedPreBoosters: preBoosters);
        return new CGoodsSortGameModeData(
            resumed ? new CSavedGameData<IGameModeSaveData> { RemainingTimeInSecs = 30 } : null, 1_718_000_123_000, basic.LevelDurationInMs, 10, "1", null,
            preBoosters, false, [], [], [], [], [], 1, false, 0, 0, 1, [], 0f);
    }

    [Fact]
    public void Each_fresh_start_sends_the_start_hit_at_once_under_a_new_identifier_that_the_reward_handling_keeps()
    {
        var f = new Fixture(Level([new SActiveBooster(EValueEntity.ClockPreBooster, false, false), new SActiveBooster(EValueEntity.FlashPreBooster, true, false)]));
        // The same level is started twice, so a differing identifier can come only from the start
        // itself. The reward handler ends up with the second one.
        f.Start(extraTimeAdSeen: true);
        f.Start();

        var hits = f.Services.StartHits;
        Assert.Equal(2, hits.Count);
        Assert.All(hits, h => Assert.Matches(StandardGuid(), h.LevelUid));
        Assert.NotEqual(hits[0].LevelUid, hits[1].LevelUid);
        Assert.Equal(hits[1].LevelUid, f.Services.RewardHandler.CurrentLevelUid);
        Assert.Equal([true, false], hits.Select(h => h.ExtraTimeAdSeen));
        Assert.All(hits, h => Assert.Equal(1_718_000_123_000, h.LevelStartTimeInMs));
        // The two boosters differ in their first flag, yet both are reported with a count of 1 and
        // in the order given.
        Assert.Equal(
            ["ClockPreBooster x1", "FlashPreBooster x1"],
            hits[0].UsedPreBoosters!.Cast<CConsumableValueEntityDto>().Select(d => $"{d.Id} x{d.Count}"));
        // The hits skip the queue by asking for immediate execution, and no callback waits for
        // their outcome.
        Assert.All(f.Services.Dispatcher.Hits, h => Assert.True(h is { ExecuteImmediately: true, OnSuccess: null, OnFail: null }));
    }

    [Fact]
    public void A_level_without_pre_boosters_reports_an_empty_list()
    {
        var f = new Fixture(Level([]));
        f.Start();

        // The list must be empty and not null, as Assert.Empty fails on null. Assert.Single also
        // proves that one hit was sent.
        Assert.Empty(Assert.Single(f.Services.StartHits).UsedPreBoosters!);
    }

    [Fact]
    public void A_resumed_level_and_a_triple_match_start_send_nothing_and_keep_the_level_identifier()
    {
        var f = new Fixture(Level([], resumed: true));
        // A known identifier is planted first, so that a start which wrongly made a new one would
        // be noticed.
        f.Services.RewardHandler.SetCurrentGuid("kept");
        f.Start();
        f.Bus.Send(new CStartGameSignal(RewardsWorld.TripleMatchData(), false, false));

        Assert.Empty(f.Services.Dispatcher.Hits);
        Assert.Equal("kept", f.Services.RewardHandler.CurrentLevelUid);
    }
}
