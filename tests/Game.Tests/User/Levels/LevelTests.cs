/*
 * Checks how a user's level store takes in level records and hands out the next level, and how the
 * mapper converts level items. Records arrive either through a CServerHitsProcessedSignal on the
 * harness bus or straight through SyncNextLevels, and are read back with GetLevel and
 * GetNextLevel. Each test builds its own UserHarness, so levels added in one test do not reach
 * another. The harness user starts at level 42 with records for 42, 43 and 51 among those stored,
 * and the asserted numbers depend on that.
 */
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.User;
using Application.Time;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.Items;
using ZelkorEngine;

namespace Game.Tests.User.Levels;

public sealed class LevelTests
{
    /// <summary>
    /// The mapping test reads these values back one by one. JunkItems is left unset and must still
    /// come out as an empty list, not null.
    /// </summary>
    private static CTripleMatchLevelDto TripleMatch(int index, string version) => new()
    {
        Index = index, Version = version, Difficulty = ELevelDifficulty.Hard, TargetAps = 1.5f, LevelDurationInMs = 90_000,
        RequiredItems = [new CTripleMatchItemDto((ETripleMatchItem)42, EItemSortingAlgorithm.AllTop, 4)],
        SpecialItems = [new CSpecialTripleMatchItemDto { Type = ESpecialTripleMatchItemType.CoreBattlePass, Count = 3 }],
    };

    private static CGoodsSortLevelDto GoodsSort(int index) => new() { Index = index, Version = "g1", LevelDurationInMs = 60_000 };

    [Fact]
    public void The_connect_record_and_claim_answers_add_levels_but_never_replace_one()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        var synced = 0;
        harness.Bus.Subscribe<CNextLevelsSyncedSignal>(_ => synced++);
        Assert.True(user.Levels.IsLevelSynced(42));
        var stored = user.Levels.GetLevel(43);

        // Both responses announce a sync, even the one with an empty Levels list, so the counter
        // ends at 2. Level 43 is already stored, so the incoming "other" version is dropped, while
        // 52 is new and gets added.
        harness.Bus.Send(new CServerHitsProcessedSignal([
            new CClaimLevelResponse { NewLevel = 43, NextLevels = new CNextLevelsDto { Levels = [TripleMatch(43, "other"), GoodsSort(52)] } },
            new CClaimLevelResponse { NewLevel = 44, NextLevels = new CNextLevelsDto { Levels = [] } },
        ]));

        Assert.Same(stored, user.Levels.GetLevel(43));
        Assert.Equal("v3", user.Levels.GetLevel(43).Version);
        Assert.Equal(EGameMode.GoodsSort, user.Levels.GetLevel(52).GameMode);
        Assert.Equal(2, synced);
        Assert.Equal(44, user.Progress.Level.ServerValue);
    }

    [Fact]
    public void A_triple_match_record_keeps_its_items_and_values()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        user.Levels.SyncNextLevels([TripleMatch(70, "t7"), GoodsSort(71)]);

        var level = Assert.IsType<CTripleMatchLevel>(user.Levels.GetLevel(70));
        Assert.Equal(EGameMode.TripleMatch, level.GameMode);
        Assert.Equal((70, "t7", ELevelDifficulty.Hard, 1.5f, 90_000L), (level.Level, level.Version, level.Difficulty, level.TargetAps, level.LevelDurationInMs));
        Assert.Equal([new CTripleMatchItem((ETripleMatchItem)42, EItemSortingAlgorithm.AllTop, 4)], level.RequiredItems);
        Assert.Equal([new CSpecialTripleMatchItem(ESpecialTripleMatchItemType.CoreBattlePass, 3)], level.SpecialItems);
        Assert.Empty(level.JunkItems);
        Assert.Equal(EGameMode.GoodsSort, Assert.IsType<CGoodsSortLevel>(user.Levels.GetLevel(71)).GameMode);
    }

    [Fact]
    public void The_next_level_follows_the_local_level_and_a_missing_one_fails_clearly()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        Assert.Equal(42, user.Levels.GetNextLevel().Level);

        // Changing the local value alone moves the lookup, so GetNextLevel depends on LocalValue
        // rather than ServerValue.
        user.Progress.Level.LocalValue = 51;
        Assert.Equal(51, user.Levels.GetNextLevel().Level);

        // This harness has no record for 52, so the lookup throws, whereas IsLevelSynced answers
        // false for the same number.
        user.Progress.Level.LocalValue = 52;
        var error = Assert.Throws<CZelkorException>(() => user.Levels.GetNextLevel());
        Assert.Equal("Level 52 not found in next levels", error.Message);
        Assert.False(user.Levels.IsLevelSynced(52));
    }

    [Fact]
    public void Running_level_items_go_back_as_layered_records_and_unknown_records_are_refused()
    {
        var harness = new UserHarness();
        // The source item carries just a type and a count, so the mapping supplies Layered; a
        // CTripleMatchItemToSpawn has its own algorithm and keeps it.
        var item = harness.Mapper.Map<STripleMatchLevelItem, CTripleMatchItemDto>(new STripleMatchLevelItem((ETripleMatchItem)9, 6))!;
        Assert.Equal(((ETripleMatchItem)9, EItemSortingAlgorithm.Layered, 6), (item.Item, item.SortingAlgorithm, item.Count));
        var spawn = harness.Mapper.Map<CTripleMatchItemToSpawn, CTripleMatchItemDto>(new CTripleMatchItemToSpawn((ETripleMatchItem)8, EItemSortingAlgorithm.AllTop, 9))!;
        Assert.Equal(((ETripleMatchItem)8, EItemSortingAlgorithm.AllTop, 9), (spawn.Item, spawn.SortingAlgorithm, spawn.Count));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => harness.Mapper.Map<ILevelDto, ILevel>(new OtherLevelDto()));
        Assert.Equal("dto", error.ParamName);
    }

    /// <summary>
    /// An ILevelDto kind the mapper has no level for, used to reach its
    /// ArgumentOutOfRangeException.
    /// </summary>
    private sealed class OtherLevelDto : ILevelDto
    {
        public int Index => 1;

        public string? Version { get; set; }

        public ELevelDifficulty Difficulty => ELevelDifficulty.Normal;
    }
}
