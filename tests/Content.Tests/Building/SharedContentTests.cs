/*
 * Checks the content of the bundles shared across the game: sprites, sounds, dialogues, episode
 * homes, goods-sort items and portraits. Most tests parse a bundle from SmallBuild.Build and
 * compare its assets with the enumerations or catalogs that name them, so adding an enum value
 * without its asset fails here. Fixed totals stand beside several of these checks, and they must
 * be changed together with the enumerations. Dialogue text and home designs are also generated
 * directly, then matched against what was packed.
 */
using System.Text;
using Selk.Content.Building;
using Selk.Content.Homes;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using ServerData;
using ServerData.Bundles;
using ServerData.Configs.Episodes;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Selk.Content.Tests.Building;

public sealed class SharedContentTests
{
    [Fact]
    public void Core_has_a_sprite_for_every_id_of_each_set_and_every_sound_as_22050_Hz_mono()
    {
        var assets = Manifest(EBundleId.Core).Assets;
        // Sprites are gathered across all assets of the bundle, so it does not matter which
        // texture holds a name.
        var sprites = assets.SelectMany(a => a.Sprites).Select(s => s.Name).ToHashSet();

        Assert.All(Enum.GetValues<EValueEntity>().Where(v => v != EValueEntity.None), v => Assert.Contains($"Entity_{v}", sprites));
        Assert.All(Enum.GetValues<EEpisodeTaskId>().Where(v => v != EEpisodeTaskId.None), v => Assert.Contains($"EpisodeTask_{v}", sprites));
        Assert.All(Enum.GetValues<ETeamLogo>().Where(v => (int)v != 0), v => Assert.Contains($"TeamLogo_{v}", sprites));
        Assert.All(GoodsSortBundles.Specials, v => Assert.Contains(GoodsSortBundles.SpecialName(v), sprites));
        // One is subtracted for None, which has no sprite.
        Assert.Equal(115, Enum.GetValues<EEpisodeTaskId>().Length - 1);
        Assert.Contains("Button_Green", sprites);

        var bytes = SmallBuild.Build.Find(EBundleId.Core)!.Bytes;
        var file = BundleFile.Parse(bytes);
        foreach (var name in SharedBundles.SoundNames())
        {
            var entry = file.Find(SharedBundles.SoundPath(name));
            Assert.NotNull(entry);
            // The format is read from the packed bytes, so the test sees what the bundle really
            // delivers.
            var format = WavFile.ReadFormat(file.BlobOf(entry!).ToArray());
            Assert.Equal((22050, 1), (format.SampleRate, format.Channels));
        }
    }

    [Fact]
    public void Dialogue_assets_have_the_header_first_and_a_key_and_English_text_per_line()
    {
        var groups = DialogueAssets.Groups();
        // Every dialogue id except None is counted once over all groups; a dialogue left out
        // lowers the sum and one placed in two groups raises it.
        Assert.Equal(Enum.GetValues<EDialogueId>().Length - 1, groups.Sum(g => g.Dialogues.Count));
        Assert.Contains(groups, g => g.Path == DialogueAssets.EpisodePath(EEpisodeId.Episode01) && g.Dialogues.Contains(EDialogueId.MainIntro));

        var text = DialogueAssets.Text([EDialogueId.MainIntro]);
        // Dropping empty entries keeps blank lines from shifting the row indexes used below.
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(DialogueAssets.Header, lines[0]);
        // Row 1 opens the dialogue with its id in the first cell; row 2 is its first spoken line
        // and leaves that cell empty.
        Assert.Equal("MainIntro", lines[1].Split(';')[0]);
        var first = lines[2].Split(';');
        Assert.True(first.Length >= 8);
        Assert.Equal("", first[0]);
        // In a spoken line, cell 2 holds the character, cell 6 the text and cell 7 the
        // localization key, hence the minimum of eight cells above.
        Assert.Contains(first[2], ContentNames.Characters);
        Assert.False(string.IsNullOrWhiteSpace(first[6]));
        Assert.Equal("StoryDialogueText.MainIntro1", first[7]);

        var core = BundleFile.Parse(SmallBuild.Build.Find(EBundleId.Core)!.Bytes);
        Assert.All(groups, g => Assert.StartsWith(DialogueAssets.Header, Encoding.UTF8.GetString(core.BlobOf(core.Find(g.Path)!).Span)));
    }

    /// <summary>
    /// Each row gives the episode, its task count, its part tasks and its other tasks. The last two
    /// together fall two short of the task count: for Episode01, 17 + 4 = 21 against 23.
    /// </summary>
    [Theory]
    [InlineData(EEpisodeId.Episode01, 23, 17, 4)]
    [InlineData(EEpisodeId.Episode02, 40, 26, 12)]
    [InlineData(EEpisodeId.Episode03, 41, 24, 15)]
    [InlineData(EEpisodeId.Episode04, 41, 25, 14)]
    public void A_home_has_three_models_per_part_task_a_model_per_plain_task_and_five_clips_each(EEpisodeId id, int tasks, int parts, int plain)
    {
        var episode = EpisodeCatalog.WithHomes.Single(e => e.Id == id);
        Assert.Equal(tasks, episode.TasksCount);
        var (home, meshes) = EpisodeHomeBundles.Design(episode);
        Assert.Equal(parts, home.Tasks.Count(t => t.Kind == "Part"));
        // Anything that is not a Part counts as plain, so the two counts together cover the whole
        // task list of the home.
        Assert.Equal(plain, home.Tasks.Count(t => t.Kind != "Part"));
        Assert.All(home.Tasks.Where(t => t.Kind == "Part"), t => Assert.Equal(["Model_A", "Model_B", "Model_C"], t.Models.Keys.Order()));

        var bundle = BundleFile.Parse(SmallBuild.Build.Find(EpisodeHomeBundles.BundleOf(id))!.Bytes);
        var template = bundle.Find(EpisodeHomeBundles.TemplatePath(id))!.Template!;
        Assert.Equal(BuilderIds.Episode, template.Builder);
        Assert.Equal(EpisodeHomeData.TypeId, bundle.Find(template.References["Home"])!.Data!.Type);
        // The paths come from the freshly made design and are looked up in the built bundle, which
        // ties the two together for models and clips alike.
        Assert.All(home.Tasks.SelectMany(t => t.Models.Values.Concat(t.Clips.Values)), path => Assert.NotNull(bundle.Find(path)));
        Assert.All(home.Tasks, t => Assert.Equal(EpisodeHomeBundles.ClipNames, t.Clips.Keys));
        // Three models per part task already need parts * 3 meshes, 51 for Episode01, so the
        // design must hold further meshes beyond those.
        Assert.True(meshes.Count > parts * 3);

        // The two pictures are looked up in the CoreEpisodes bundle, not in the episode's own home
        // bundle.
        var pictures = BundleFile.Parse(SmallBuild.Build.Find(EBundleId.CoreEpisodes)!.Bytes);
        Assert.NotNull(pictures.Find($"Episodes/{id}/BaseVisual2d"));
        Assert.NotNull(pictures.Find($"Episodes/{id}/FinishedVisual2d"));
    }

    [Fact]
    public void Goods_sort_has_every_look_every_special_and_the_four_shelves()
    {
        var looks = Manifest(EBundleId.GoodsSortItemsRemote).Assets.Where(a => a.Kind == BundleAssetKind.Template).ToList();
        // The total catches a surplus template, which the search by id on the next line would not
        // notice.
        Assert.Equal(155, looks.Count);
        Assert.All(Enum.GetValues<EGoodsSortItemVisualId>().Where(v => v != EGoodsSortItemVisualId.None), v => Assert.Contains(looks, a => a.Path == $"Items/{v}"));

        var specials = Manifest(EBundleId.GoodsSortItemsLocal).Assets.Where(a => a.Kind == BundleAssetKind.Template).ToList();
        Assert.Equal(7, specials.Count);
        // No other kind of template may sit in this bundle, since each one found must use the
        // special-item builder.
        Assert.All(specials, s => Assert.Equal(BuilderIds.GoodsSortSpecialItem, s.Template!.Builder));

        var scene = Manifest(EBundleId.Tovarn);
        Assert.Equal(["GoodsSort"], scene.Scenes);
        // Single throws when a shelf path is missing or occurs twice, so each kind has exactly one
        // template.
        Assert.All(GoodsSortBundles.ShelfKinds, kind => Assert.Equal(3, scene.Assets.Single(a => a.Path == GoodsSortBundles.ShelfPath(kind)).Template!.Numbers["Slots"]));
        Assert.True(GoodsSortBundles.ShelfMesh("Generator").Vertices.Length > GoodsSortBundles.ShelfMesh("Common").Vertices.Length);
    }

    [Fact]
    public void Episode_colours_and_character_portraits_are_in_their_bundles()
    {
        var episodes = Manifest(EBundleId.CoreEpisodes).Assets;
        var colourSprites = episodes.SelectMany(a => a.Sprites).Select(s => s.Name).ToHashSet();
        // Each colour needs three things: a sprite for its icon name and two assets, Albedo and
        // PackMap, under its own folder.
        Assert.All(Enum.GetValues<EEpisodeColor>().Where(c => (int)c != 0), c =>
        {
            Assert.Contains($"EpisodeColor_{c}", colourSprites);
            Assert.Contains(episodes, a => a.Path == $"EpisodeColors/{c}/Albedo");
            Assert.Contains(episodes, a => a.Path == $"EpisodeColors/{c}/PackMap");
        });
        Assert.Equal(20, Enum.GetValues<EEpisodeColor>().Length - 1);

        // A list, unlike the sets used above, keeps repeated names, so the total of 112 counts
        // every sprite.
        var portraits = Manifest(EBundleId.DialogueCharacters).Assets.SelectMany(a => a.Sprites).Select(s => s.Name).ToList();
        Assert.Equal(14 * 8, portraits.Count);
        Assert.Contains("Fennick_Frogpond", portraits);
    }

    /// <summary>
    /// Parses the bundle anew on each call; an id that the small build lacks makes the calling test
    /// fail with a null reference.
    /// </summary>
    private static BundleManifest Manifest(EBundleId id) => BundleFile.Parse(SmallBuild.Build.Find(id)!.Bytes).Manifest;
}
