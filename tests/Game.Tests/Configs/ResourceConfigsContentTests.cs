/*
 * Checks the configs that the content code really creates, not samples made for a test. The first
 * two tests compare ids, scenes and links with the planned bundles, which needs no build. The last
 * one builds a small set of bundles and looks up each link into them in the parsed manifests. All
 * tests read one lazily created instance.
 */
using Application.BaseConfigs;
using Application.GameModeData;
using Selk.Content.Building;
using Selk.Platform.Bundles;
using ServerData.Bundles;
using ServerData.Configs.Episodes;
using ServerData.Items;
using ZelkorEngine;

namespace Game.Tests.Configs;

public sealed class ResourceConfigsContentTests
{
    /// <summary>
    /// Created and constructed once, on first use, then shared by the tests here. A test that
    /// changed a config would change it for the others too.
    /// </summary>
    private static readonly Lazy<CResourceConfigs> Shared = new(() =>
    {
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        return configs;
    });

    /// <summary>
    /// The ids a build with default options would produce, taken from the plan alone, so checking
    /// membership costs no build.
    /// </summary>
    private static readonly IReadOnlySet<EBundleId> Planned = ContentBuilder.Plan(new ContentBuildOptions()).Select(j => j.Id).ToHashSet();

    private static CResourceConfigs Configs => Shared.Value;

    /// <summary>
    /// Gathers the configs whose links the tests below check. The list is written by hand, so a new
    /// table with links must be added here or its links go unchecked.
    /// </summary>
    private static IEnumerable<IIHaveBundleLinks> Linked(CResourceConfigs c) =>
    [
        .. c.EpisodeColors.GetConfigs(), .. c.Episodes.GetConfigs(), .. c.TripleMatchItems.GetConfigs(), .. c.GoodsSortItemVisuals.GetConfigs(),
        .. c.GoodsSortSpecialItemVisuals.GetConfigs(), .. c.Entities.GetConfigs(), .. c.EpisodeTasks.GetConfigs(), .. c.TripleMatchContinueBonuses.GetConfigs(),
        .. c.Crates.GetConfigs(), .. c.InfinityEvents.GetConfigs(), .. c.Avatars.GetConfigs(), .. c.Frames.GetConfigs(), .. c.Badges.GetConfigs(),
        .. c.StorageWarsItems.GetConfigs(), .. c.TeamLogos.GetConfigs(), .. c.DialogueEpisodesConfig.GetConfigs(),
    ];

    [Fact]
    public void The_scenes_and_modes_of_the_build_hang_together()
    {
        Assert.All(Enum.GetValues<ESceneId>().Where(s => s != ESceneId.None), id => Assert.NotNull(Configs.Scenes.GetConfig(id)));
        // Masking before comparing lets the scene carry further tags as long as DontUnload is
        // among them.
        Assert.Equal(ESceneTag.DontUnload, Configs.Scenes.GetConfig(ESceneId.Connecting)!.Tags & ESceneTag.DontUnload);
        Assert.Equal(ESceneTag.DontUnload, Configs.Scenes.GetConfig(ESceneId.Base)!.Tags & ESceneTag.DontUnload);
        Assert.All(Configs.Scenes.GetConfigs().Where(s => s.Id is not ESceneId.Connecting and not ESceneId.Base), s => Assert.False(s.Tags.HasFlag(ESceneTag.DontUnload), s.Name));
        Assert.Equal("Renovation", Configs.Scenes.GetConfig(ESceneId.Renovation)!.SceneName);
        // SceneName is only the last segment of the path, so two scenes in different folders could
        // share a name. Equal counts before and after Distinct rule that out.
        Assert.Equal(Configs.Scenes.GetConfigs().Count(), Configs.Scenes.GetConfigs().Select(s => s.SceneName).Distinct().Count());
        Assert.All(Configs.Scenes.GetConfigs().SelectMany(s => s.BundleIds), id => Assert.Contains(id, Planned));

        Assert.All(Enum.GetValues<EGameMode>().Where(m => m != EGameMode.None), mode =>
        {
            var config = Configs.GameModes.GetConfig(mode);
            Assert.NotNull(config);
            Assert.NotEmpty(config.Scenes);
            // A mode's scenes must carry the GameMode tag. The showcase environment is the one
            // scene let through without it.
            Assert.All(config.Scenes, scene => Assert.True(Configs.Scenes.GetConfig(scene)!.Tags.HasFlag(ESceneTag.GameMode) || scene == ESceneId.EpisodeShowCaseEnvironment));
            Assert.True(config.FpsLimit > 0);
        });
        Assert.Equal([ESceneId.EpisodeShowCase, ESceneId.EpisodeShowCaseEnvironment], Configs.GameModes.GetConfig(EGameMode.EpisodeShowCase)!.Scenes);
    }

    [Fact]
    public void Every_item_episode_and_look_of_the_content_has_a_config_whose_links_lie_in_built_bundles()
    {
        Assert.All(TripleMatchItemBundles.Standard.Concat(TripleMatchItemBundles.Specials), item => Assert.NotNull(Configs.TripleMatchItems.GetConfig(item)));
        Assert.All(GoodsSortBundles.Looks, look => Assert.NotNull(Configs.GoodsSortItemVisuals.GetConfig(look)));
        Assert.All(Selk.Content.Homes.EpisodeCatalog.WithHomes, e => Assert.Equal(32f, Configs.Episodes.GetConfig(e.Id)!.FieldOfView));
        // An episode without a config gives null, so callers of GetConfig have to allow for that.
        Assert.Null(Configs.Episodes.GetConfig(EEpisodeId.Episode05));
        Assert.Equal(EBundleId.TM_Item_DiceWhite, Configs.TripleMatchItems.GetConfig(ETripleMatchItem.DiceWhite)!.GetBundleId());
        // Not each item has a bundle of its own: the dice lie in a bundle named for them, the
        // clock in the shared TripleMatchCore.
        Assert.Equal(EBundleId.TripleMatchCore, Configs.TripleMatchItems.GetConfig(ETripleMatchItem.PreBoosterClockClock)!.GetBundleId());
        // Guards against content in which all items are left at a scale of 1.
        Assert.Contains(Configs.TripleMatchItems.GetConfigs(), c => c.ScaleInGameBoard != 1f);

        var links = Linked(Configs).SelectMany(c => c.GetBundleLinks()).ToList();
        // A link fails when it has no object or when its bundle is not planned. The message gives
        // the bundle number and path, which is enough to find the config.
        Assert.All(links, link => Assert.True(link.IsObjectAssigned && Planned.Contains((EBundleId)link.BundleId), $"{link.BundleId}:{link.AssetPath}"));
    }

    [Fact]
    public void Each_link_into_a_built_bundle_names_an_asset_or_a_sprite_of_a_sheet_there()
    {
        // Only these bundles are built, which keeps the test short. Links into others are filtered
        // out below, and the planned-bundle test covers those.
        var built = new HashSet<EBundleId>
        {
            EBundleId.Core, EBundleId.CoreEpisodes, EBundleId.TripleMatchCore, EBundleId.GoodsSortItemsLocal, EBundleId.GoodsSortItemsRemote,
            EBundleId.Episode01, EBundleId.TM_Item_DiceWhite,
        };
        var build = ContentBuilder.Build(new ContentBuildOptions { TripleMatchItems = new HashSet<int> { (int)ETripleMatchItem.DiceWhite }, Bundles = built });
        var manifests = build.Bundles.ToDictionary(b => b.Id, b => BundleFile.Parse(b.Bytes).Manifest);

        var reached = new HashSet<EBundleId>();
        foreach (var link in Linked(Configs).SelectMany(c => c.GetBundleLinks()).Where(l => built.Contains((EBundleId)l.BundleId)))
        {
            var assets = manifests[(EBundleId)link.BundleId].Assets;
            var slash = link.AssetPath.LastIndexOf('/');
            // A path may name an asset directly or a sprite within a sheet. For a/b/icon the
            // second check looks for an asset a/b that has a sprite called icon, and it runs only
            // when no asset has the whole path.
            var found = assets.Any(a => a.Path == link.AssetPath)
                || assets.Any(a => a.Path == link.AssetPath[..slash] && a.Sprites.Any(s => s.Name == link.AssetPath[(slash + 1)..]));
            Assert.True(found, $"{(EBundleId)link.BundleId}:{link.AssetPath}");
            reached.Add((EBundleId)link.BundleId);
        }

        // Each built bundle must have been reached by at least one link. Without this the loop
        // could pass having checked nothing for some of them.
        Assert.Equal(built.Order(), reached.Order());
    }
}
