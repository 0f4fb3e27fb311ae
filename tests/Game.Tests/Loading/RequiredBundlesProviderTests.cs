using Application.BaseConfigs;
using Application.GameModeData;
using Application.User;
using Game.Tests.GameModes;
using Infrastructure.Loading;
using ServerData;
using ServerData.Bundles;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Episodes;
using ServerData.Hits;
using ServerData.Items;

namespace Game.Tests.Loading;

/// <summary>The bundles each mode needs, over the game's own resource configs and the fixture user (episodes 1 and 2 started, 2 active).</summary>
public sealed class RequiredBundlesProviderTests
{
    private readonly GameModeDataBuilderRig _rig = new();
    private readonly CRequiredBundlesProvider _provider;

    public RequiredBundlesProviderTests()
    {
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        _provider = new CRequiredBundlesProvider(configs, _rig.Harness.WinStreakConfig, _rig.Harness.Provider);
    }

    private EBundleId[] Bundles(IGameModeData data, params ESceneId[] scenes) =>
        [.. _provider.GetBundles(scenes, data).Select(id => (EBundleId)id).Order()];

    private static CTripleMatchLevel Level(params ETripleMatchItem[] goals) => new()
    {
        RequiredItems = [.. goals.Select(g => new CTripleMatchItem(g, EItemSortingAlgorithm.Layered, 3))],
        JunkItems = [new CTripleMatchItem(ETripleMatchItem.GasCanRed, EItemSortingAlgorithm.AllTop, 3)],
        SpecialItems = [],
        SortingAlgorithms = [ELevelSortingAlgorithm.Default],
        Reward = [],
        LevelDurationInMs = 90_000,
        Level = 5,
        Version = "1",
        TargetAps = 1.5f,
        Difficulty = ELevelDifficulty.Normal,
    };

    [Theory]
    [InlineData(6, new[] { EBundleId.GoodsSortItemsLocal })]
    [InlineData(7, new[] { EBundleId.GoodsSortItemsLocal, EBundleId.GoodsSortItemsRemote })]
    public void Goods_sort_needs_the_remote_items_from_level_seven_on(int level, EBundleId[] expected)
    {
        var data = new CGoodsSortGameModeData(null, 0, 60_000, level, "1", null, [], false, [], [], [], [], [], 1, false, 0, 0, 1, [], 1f);

        Assert.Equal(expected, Bundles(data));
    }

    [Fact]
    public void Scene_bundles_come_once_and_the_showcase_adds_its_episode_but_none_for_no_episode()
    {
        Assert.Equal([EBundleId.CoreEpisodes, EBundleId.DialogueCharacters], Bundles(new CMeetCustomerGameModeData(EEpisodeId.Episode01, EDialogueId.None, 0), ESceneId.MeetCustomer, ESceneId.Renovation));
        Assert.Equal([EBundleId.CoreEpisodes, EBundleId.Episode02], Bundles(new CReverseEpisodeConstructionGameModeData(EEpisodeId.Episode02), ESceneId.ReverseEpisodeConstruction));
        Assert.Equal([EBundleId.CoreEpisodes], Bundles(new CReverseEpisodeConstructionGameModeData(EEpisodeId.None), ESceneId.ReverseEpisodeConstruction));
    }

    [Fact]
    public void A_triple_match_level_needs_its_items_and_the_win_streak_items_and_skips_an_item_of_none()
    {
        var data = _rig.Build(Level(ETripleMatchItem.DiceWhite, ETripleMatchItem.None));

        // Flash and clock, the win streak's items, live in the puzzle core bundle; the builder adds the fixture's
        // infinity-event item (a red wheel) to the special items.
        Assert.Contains(data.SpecialItems, i => i.Id == ETripleMatchItem.WheelRed);
        Assert.Equal([EBundleId.TripleMatchCore, EBundleId.TM_Item_DiceWhite, EBundleId.TM_Item_GasCanRed, EBundleId.TM_Item_WheelRed], Bundles(data));
    }

    public static TheoryData<EEpisodeId, bool, EBundleId[]> RenovationCases => new()
    {
        // The active episode has tasks done and none is finished: only its own home.
        { EEpisodeId.Episode02, false, [EBundleId.Episode02] },

        // A finished episode brings the shared episode bundles; the active one with tasks done needs no other home.
        { EEpisodeId.Episode02, true, [EBundleId.CoreEpisodes, EBundleId.DialogueCharacters, EBundleId.Episode02] },

        // The active episode has nothing done yet, so the last finished home is shown too.
        { EEpisodeId.Episode03, true, [EBundleId.CoreEpisodes, EBundleId.DialogueCharacters, EBundleId.Episode01, EBundleId.Episode03] },
        { EEpisodeId.None, true, [EBundleId.CoreEpisodes, EBundleId.DialogueCharacters, EBundleId.Episode01] },
    };

    [Theory]
    [MemberData(nameof(RenovationCases))]
    public void The_renovation_needs_the_homes_it_may_show(EEpisodeId active, bool firstEpisodeFinished, EBundleId[] expected)
    {
        var episodes = _rig.User.Episodes;
        episodes.ActiveCoreGameEpisode = active;
        if (firstEpisodeFinished)
            episodes.GetEpisode(EEpisodeId.Episode01).AddCompletedTask(new CCompleteEpisodeTask((EEpisodeTaskId)9999));

        Assert.Equal(expected, Bundles(new CTovarnGameModeData()));
        Assert.Equal([EBundleId.CoreEpisodes, EBundleId.DialogueCharacters, .. expected.Where(b => b is not (EBundleId.CoreEpisodes or EBundleId.DialogueCharacters))], Bundles(new CTovarnGameModeData(), ESceneId.Renovation));
    }
}
