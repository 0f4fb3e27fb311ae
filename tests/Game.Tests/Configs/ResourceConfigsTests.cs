/*
 * Covers how CResourceConfigs turns its flat list of configs into one table per kind. Each test
 * adds configs to _configs and then calls Construct, which fills the tables or throws on a
 * duplicate id. Lookups are checked for a hit, a miss and an empty table.
 */
using Application.BaseConfigs;
using Application.Dialogue;
using Application.GameModeData;
using ServerData;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Game.Tests.Configs;

public sealed class ResourceConfigsTests
{
    [Fact]
    public void Construct_builds_each_table_from_its_group_listing_the_stored_order_reversed()
    {
        var configs = new CResourceConfigs();
        var a = new CSceneConfig { _id = ESceneId.Connecting, Name = "A" };
        var b = new CSceneConfig { _id = ESceneId.Base, Name = "B" };
        configs._configs.Add(a);
        configs._configs.Add(b);
        configs._configs.Add(new CGameModeConfig { _id = EGameMode.TripleMatch, _scenes = [ESceneId.TripleMatch] });
        configs._configs.Add(new CEpisodeColorConfig { _id = EEpisodeColor.White });
        configs._configs.Add(new CLiveEventDialogueConfig { _id = ELiveEventId.Racing });

        // The tables can already be read before Construct, but they are empty even though configs
        // have been added.
        Assert.Empty(configs.Scenes.GetConfigs());
        configs.Construct();

        // A was added before B and B is listed first. Code that takes the first match therefore
        // gets the config added last, as First does below.
        Assert.Equal([b, a], configs.Scenes.GetConfigs());
        Assert.Same(a, configs.Scenes.GetConfig(ESceneId.Connecting));
        Assert.Null(configs.Scenes.GetConfig(ESceneId.Renovation));
        Assert.Same(b, configs.Scenes.First(_ => true));
        // The two lookups treat a miss differently: GetConfig returns null, while First throws
        // with this message.
        Assert.Equal("No valid config found!", Assert.Throws<InvalidOperationException>(() => configs.Scenes.First(s => s.Id == ESceneId.Blank)).Message);
        Assert.Equal([ESceneId.TripleMatch], configs.GameModes.GetConfig(EGameMode.TripleMatch)!.Scenes);
        Assert.Null(configs.EpisodeColors.GetConfig(EEpisodeColor.Black));
        Assert.NotNull(configs.LiveEventDialogueConfigs.GetConfig(ELiveEventId.Racing));
        // A kind with no config still has a table, empty rather than null.
        Assert.Empty(configs.DialogueCharacters.GetConfigs());
    }

    /// <summary>
    /// Four kinds of config, each as two separate objects with equal ids, typed by their common
    /// interface so that one theory can take them all.
    /// </summary>
    public static TheoryData<IResourceConfig, IResourceConfig> Twins => new()
    {
        { new CSceneConfig { _id = ESceneId.Base }, new CSceneConfig { _id = ESceneId.Base } },
        { new CEpisodeColorConfig { _id = EEpisodeColor.White }, new CEpisodeColorConfig { _id = EEpisodeColor.White } },
        { new CDialogueCharacterConfig { _id = ECharacterName.Talise }, new CDialogueCharacterConfig { _id = ECharacterName.Talise } },
        { new CLiveEventDialogueConfig { _id = ELiveEventId.TeamBattle }, new CLiveEventDialogueConfig { _id = ELiveEventId.TeamBattle } },
    };

    [Theory]
    [MemberData(nameof(Twins))]
    public void Two_configs_of_one_kind_with_one_id_fail_construct(IResourceConfig first, IResourceConfig second)
    {
        var configs = new CResourceConfigs();
        // The list holds SettingsAsset while the theory passes the interface, so each config is
        // cast before it is added.
        configs._configs.Add((Selk.Platform.Assets.SettingsAsset)first);
        configs._configs.Add((Selk.Platform.Assets.SettingsAsset)second);

        var error = Assert.Throws<ArgumentException>(configs.Construct);

        // The message names the config class, which shows in which table the duplicate lies.
        Assert.Contains($"Two {first.GetType().Name} configs share the id", error.Message);
    }

    [Fact]
    public void One_episode_id_may_have_a_look_and_a_dialogue_config_in_their_two_tables()
    {
        var configs = new CResourceConfigs();
        // Ids need to be unique only within one kind. Episode01 appears twice here, but in two
        // tables, so Construct accepts it.
        configs._configs.Add(new CResourceEpisodeConfig { _id = EEpisodeId.Episode01 });
        configs._configs.Add(new CDialogueEpisodeConfig { _id = EEpisodeId.Episode01 });

        configs.Construct();

        Assert.NotNull(configs.Episodes.GetConfig(EEpisodeId.Episode01));
        Assert.NotNull(configs.DialogueEpisodesConfig.GetConfig(EEpisodeId.Episode01));
    }
}
