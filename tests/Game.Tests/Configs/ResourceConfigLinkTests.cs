/*
 * Checks which bundle each kind of resource config gives its links, using configs built in memory.
 * Most links start with a deliberately wrong bundle number, so a right one in the list proves that
 * GetBundleLinks assigned it. The theories at the end cover the static entity lookups and the
 * naming of scenes.
 */
using Application.BaseConfigs;
using ServerData.Bundles;
using ServerData.Items;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.Configs;

public sealed class ResourceConfigLinkTests
{
    /// <summary>
    /// Turns the links into plain tuples in the order the config lists them, so the assertions
    /// compare bundle, path and order by value.
    /// </summary>
    private static (int Bundle, string Path)[] Listed(IIHaveBundleLinks config) => [.. config.GetBundleLinks().Select(l => (l.BundleId, l.AssetPath))];

    [Fact]
    public void A_triple_match_item_lists_both_links_in_its_bundle_and_stores_that_bundle()
    {
        // The local flag outweighs the item's own bundle: both links, made with 0, must come out
        // in bundle 1.
        var local = new CTripleMatchItemConfig
        {
            _id = ETripleMatchItem.DiceWhite,
            _useLocalBundle = true,
            _bundleId = EBundleId.TM_Item_DiceWhite,
            _template = new CBundleLink(0, "Items/DiceWhite"),
            _sprite = new CBundleLink(0, "Items/DiceWhite/Icon"),
        };
        var remote = new CTripleMatchItemConfig { _bundleId = EBundleId.TM_Item_GasCanRed, _template = new CBundleLink(1, "t"), _sprite = new CBundleLink(1, "s") };

        Assert.Equal([(1, "Items/DiceWhite"), (1, "Items/DiceWhite/Icon")], Listed(local));
        // Read after the listing above, BundleId gives Core although DiceWhite's bundle was set.
        // Listing again must give the same result, so assigning twice does no harm.
        Assert.Equal(EBundleId.Core, local.BundleId);
        Assert.Equal(Listed(local), Listed(local));
        Assert.Equal([((int)EBundleId.TM_Item_GasCanRed, "t"), ((int)EBundleId.TM_Item_GasCanRed, "s")], Listed(remote));
        Assert.Equal(EBundleId.TM_Item_GasCanRed, remote.GetBundleId());
    }

    [Fact]
    public void Each_config_assigns_its_links_the_bundles_of_its_kind()
    {
        var colour = new CEpisodeColorConfig { _menuIcon = new CBundleLink(7, "icon"), _albedoTexture = new CBundleLink(7, ""), _packMapTexture = new CBundleLink(7, "pack") };
        // The 7 is replaced in each link, but not by one number: the icon and the pack map get 3,
        // the albedo link gets 0.
        Assert.Equal([(3, "icon"), (0, ""), (3, "pack")], Listed(colour));

        var plainTask = new CEpisodeTaskConfig { _icon = new CBundleLink(9, "task") };
        Assert.Equal([(1, "task")], Listed(plainTask));
        // No choice icon was set and the list holds one link, yet OverrideChoiceIcon still returns
        // a link, in bundle 1.
        Assert.Equal(1, plainTask.OverrideChoiceIcon.BundleId);
        var choiceTask = new CEpisodeTaskConfig { _icon = new CBundleLink(9, "task"), _overrideChoiceIcon = new CBundleLink(9, "choice") };
        Assert.Equal([(1, "task"), (1, "choice")], Listed(choiceTask));

        var episode = new CResourceEpisodeConfig
        {
            _bundleId = EBundleId.Episode02,
            _template = new CBundleLink(0, "home"),
            _baseVisual2d = new CBundleLink(0, "base"),
            _finishedVisual2d = new CBundleLink(0, "done"),
        };
        // One config spreads over two bundles: the home template goes to the episode's own, both
        // flat visuals to 3.
        Assert.Equal([((int)EBundleId.Episode02, "home"), (3, "base"), (3, "done")], Listed(episode));
        // The field of view was not set above, so 32 is the class default.
        Assert.Equal(32f, episode.FieldOfView);

        var look = new CGoodsSortItemConfig { _template = new CBundleLink(0, "look") };
        Assert.Equal([(101, "look")], Listed(look));
        // The switch to local takes effect at the next listing and moves the same look from 101 to
        // 100.
        look.SetAsLocal(true);
        Assert.Equal([(100, "look")], Listed(look));
        // A special item splits its links: the template goes to 100, the sprite to 1.
        Assert.Equal([(100, "t"), (1, "s")], Listed(new CGoodsSortSpecialItemConfig { _template = new CBundleLink(5, "t"), _sprite = new CBundleLink(5, "s") }));
        Assert.Equal([(1, "a"), (1, "b")], Listed(new CStorageWarsItemConfig { _icon = new CBundleLink(8, "a"), _silhouette = new CBundleLink(8, "b") }));
        Assert.Equal([(1, "x")], Listed(new CTeamLogoConfig { _sprite = new CBundleLink(8, "x") }));
        Assert.Equal([(1, "x")], Listed(new CValueEntityResourceConfig { _icon = new CBundleLink(8, "x") }));
        Assert.Equal([(1, "d")], Listed(new CDialogueEpisodeConfig { _textAsset = new CBundleLink(8, "d") }));

        // Crates and infinity events are the exception: their links keep the bundles they were
        // made with, here 8, 9 and 5, so a wrong number in the data would not be corrected.
        var crate = new CConfigCrate { _crateId = ECrateVisual.Metal1, _sprite = new CBundleLink(8, "crate"), _fragments = [new CBundleLink(9, "f1"), new CBundleLink(5, "f2")] };
        Assert.Equal([(8, "crate"), (9, "f1"), (5, "f2")], Listed(crate));
        Assert.Equal([(4, "i"), (5, "s"), (6, "p")], Listed(new CConfigInfinityEvent { _itemIcon = new CBundleLink(4, "i"), _startEventBg = new CBundleLink(5, "s"), _inProgressEventBg = new CBundleLink(6, "p") }));
    }

    /// <summary>
    /// The same entity is asked of both game modes' lookups. An entity without an item gives None
    /// rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(EValueEntity.ClockPreBooster, ETripleMatchItem.PreBoosterClockClock, EGoodsSortItemId.PreBoosterClockClock)]
    [InlineData(EValueEntity.HardCurrency, ETripleMatchItem.None, EGoodsSortItemId.None)]
    [InlineData(EValueEntity.None, ETripleMatchItem.None, EGoodsSortItemId.None)]
    public void Only_the_clock_pre_booster_has_an_item_of_its_own(EValueEntity entity, ETripleMatchItem tripleMatch, EGoodsSortItemId goodsSort)
    {
        Assert.Equal(tripleMatch, CTripleMatchItemConfig.TryGetTripleMatchItemForEntity(entity));
        Assert.Equal(goodsSort, CGoodsSortSpecialItemConfig.TryGetGoodsSortItemForEntity(entity));
    }

    /// <summary>
    /// Only the text after the last slash counts, so Assets/Game/Scenes/Base gives Base. A path
    /// without a slash is returned whole.
    /// </summary>
    [Theory]
    [InlineData("Scenes/Renovation", "Renovation")]
    [InlineData("Assets/Game/Scenes/Base", "Base")]
    [InlineData("Connecting", "Connecting")]
    [InlineData("", "")]
    public void A_scene_is_named_by_the_last_segment_of_its_path(string path, string name) =>
        Assert.Equal(name, new CSceneConfig { _scenePath = path }.SceneName);
}
