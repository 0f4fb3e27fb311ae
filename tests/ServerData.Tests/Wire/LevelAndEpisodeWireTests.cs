/*
 * Checks that levels, shelves and episode tasks keep their concrete classes and values across the
 * wire. The main test reads a JSON fixture through WireFixture and then looks into the returned
 * hits, whose order in the file it relies on. The other tests write small hits or feed a
 * hand-written text to pin omitted defaults and the handling of an unknown nested type.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;
using ServerData.Hits;
using ServerData.Items;

namespace ServerData.Tests.Wire;

public class LevelAndEpisodeWireTests
{
    [Fact]
    public void Levels_shelves_and_episode_tasks_read_and_write_back_as_the_fixture()
    {
        var hits = WireFixture.RoundTrip("levels-episodes.json");

        // IsType demands the exact class, so a value that came back as a base class or as a
        // sibling would fail.
        var claim = Assert.IsType<CClaimLevelResponse>(hits[0]);
        Assert.Equal(42, claim.NewLevel);
        Assert.Null(claim.ModifiedData);
        // Levels mixes two level kinds in one array, so each element must be restored from its own
        // type name.
        var triple = Assert.IsType<CTripleMatchLevelDto>(claim.NextLevels!.Levels![0]);
        Assert.Equal("v7", triple.Version);
        // Absent special items stay null here; they are not turned into an empty array.
        Assert.Null(triple.SpecialItems);
        Assert.Equal(EItemSortingAlgorithm.Layered, triple.RequiredItems![0].SortingAlgorithm);
        Assert.Equal([ELevelSortingAlgorithm.Default, ELevelSortingAlgorithm.MixAllJunkItems], triple.SortingAlgorithms);
        var goods = Assert.IsType<CGoodsSortLevelDto>(claim.NextLevels.Levels[1]);
        // Positions are compared exactly. The chosen fractions, such as -1.5 and -3.25, are exact
        // in binary, so no tolerance is needed.
        Assert.Equal(new SShelfPosition(-1.5f, 2f), Assert.IsType<CCommonShelfDto>(goods.Shelves![0]).Position);
        Assert.Equal(new SShelfPosition(0f, -3.25f), Assert.IsType<CMovingShelfDto>(goods.Shelves[2]).Position);
        Assert.Equal(EShelfItemVariant.ThreeItems, ((CMovingShelfDto)goods.Shelves[2]).ShelfItemVariant);
        // The zero has to survive as an array element; dropping it would shift the count that
        // follows.
        Assert.Equal([0, 1], Assert.IsType<CDroppingShelfDto>(goods.Shelves[3]).LocksCount!);
        Assert.Equal(new SManualItemVisual(EGoodsSortItemId._1, EGoodsSortItemVisualId.BoxOfMilkBrown), goods.ManualItemVisuals![0]);

        var task = Assert.IsType<CSelectDecalCompletedEpisodeTaskDto>(Assert.IsType<CCompleteEpisodeTaskRequest>(hits[1]).Task);
        Assert.Equal(EEpisodeColor.BlueDark, task.ColorId);
        var episode = Assert.IsType<CMarkEpisodeOpeningAsSeenResponse>(hits[2]).Episode!;
        Assert.Equal(EEpisodeColor.None, Assert.IsType<CColoredCompletedEpisodeTaskDto>(episode.CompletedTasks![2]).Color);
        // CCompleteEpisodeTaskDto and CCompletedEpisodeTaskDto differ by one letter but are
        // separate classes, and both occur in this array. Mixing them up would break reading.
        Assert.IsType<CCompleteEpisodeTaskDto>(episode.CompletedTasks[5]);
        Assert.IsType<CCompletedEpisodeTaskDto>(episode.CompletedTasks[0]);
    }

    [Fact]
    public void An_item_of_layered_sorting_and_no_count_is_its_item_alone_and_a_level_keeps_its_version_writable()
    {
        // Layered and 0 are both left out of the text, so only the item number 12 remains. A
        // reader has to take a missing sorting as Layered.
        var fail = new CFailLevelRequest([new CTripleMatchItemDto((ETripleMatchItem)12, EItemSortingAlgorithm.Layered, 0)], Configs.CoreGame.EGameFailReason.TimeRunOut);
        Assert.Contains("\"CollectedItems\":[{\"Item\":12}]", WireFixture.Write(fail));
        // An empty list is written as [], which keeps it distinct from a list that is absent.
        Assert.Contains("\"CollectedItems\":[]", WireFixture.Write(new CFailLevelRequest([], Configs.CoreGame.EGameFailReason.OutOfSpace)));

        // The version is set through the interface, so code that handles levels of either kind can
        // change it without knowing the class.
        ILevelDto level = new CTripleMatchLevelDto();
        level.Version = "v8";
        Assert.Equal("v8", level.Version);
    }

    [Fact]
    public void A_shelf_of_an_unknown_type_makes_the_packet_unreadable()
    {
        // The unknown shelf sits deep inside a known level of a known hit. It must not be skipped,
        // as the level would then silently lack a shelf; the whole packet is refused.
        var text = "{\"Hits\":[{\"$type\":\"ServerData.Hits.CClaimLevelResponse, ZelkorGames.Selk.ServerData\",\"HitType\":121,\"NextLevels\":{\"Levels\":["
            + "{\"$type\":\"ServerData.Dto.CGoodsSortLevelDto, ZelkorGames.Selk.ServerData\",\"Shelves\":[{\"$type\":\"ServerData.Dto.CFloatingShelfDto, ZelkorGames.Selk.ServerData\"}]}]}}]}";

        Assert.Throws<ZelkorEngine.CZelkorException>(() => WireFixture.Read(text));
    }
}
