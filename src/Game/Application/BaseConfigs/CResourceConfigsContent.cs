/*
 * Builds the whole config asset from code by walking enums and content catalogues and turning each
 * value into a config whose asset paths are derived from the value's name. Create makes the asset
 * and hands its wrapper to the AddScenes, AddGameModes, AddEpisodes, AddItems and AddSprites
 * steps, which all end in Add, where a config is named and stored. Because paths are composed from
 * enum member names, renaming a member also changes the path or sprite name its config points at,
 * so the generated content has to change with it.
 */
using Application.Dialogue;
using Application.GameModeData;
using Selk.Content.Building;
using Selk.Content.Drawing;
using Selk.Content.Homes;
using Selk.Content.Items;
using Selk.Content.Naming;
using ServerData;
using ServerData.Bundles;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.Configs.Episodes;
using ServerData.Items;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>
/// The game's resource configs, made in code: the scenes and game modes of this build, and a config per item,
/// entity, episode, colour, task, cosmetic and event look that the generated content bundles hold, each linked to
/// the asset the content build puts there. A sprite drawn on a sheet is linked as the sheet's path followed by the
/// sprite's name.
/// </summary>
public static class CResourceConfigsContent
{
    /// <summary>The frame rate every mode of this build is limited to.</summary>
    public const int FpsLimit = 60;

    /// <summary>
    /// Sheet paths carry no trailing slash because SheetSprite puts one between sheet and sprite:
    /// this one with sprite Entity_X gives Sprites/Entities/Entity_X.
    /// </summary>
    private const string EntitySheet = "Sprites/Entities";
    private const string TaskSheet = "Sprites/EpisodeTasks";
    private const string ProfileSheet = "Sprites/Profile";
    private const string TeamLogoSheet = "Sprites/TeamLogos";
    /// <summary>
    /// Shared by continue bonuses, crates, infinity events, storage wars items and the special
    /// goods-sort items, so sprite names must stay distinct across these kinds; most carry a prefix
    /// for their kind.
    /// </summary>
    private const string EventSheet = "Sprites/Events";
    /// <summary>
    /// Used with the CoreEpisodes bundle passed explicitly, unlike the other sheets, which take
    /// SheetSprite's default of Core.
    /// </summary>
    private const string ColourSheet = "Sprites/EpisodeColors";

    /// <summary>The customer of each episode with a home.</summary>
    public static readonly IReadOnlyDictionary<EEpisodeId, ECharacterName> Customers = new Dictionary<EEpisodeId, ECharacterName>
    {
        [EEpisodeId.Episode01] = ECharacterName.Corvin,
        [EEpisodeId.Episode02] = ECharacterName.Mireth,
        [EEpisodeId.Episode03] = ECharacterName.Dalven,
        [EEpisodeId.Episode04] = ECharacterName.Joska,
    };

    /// <summary>A new, not yet constructed asset holding every config.</summary>
    public static CResourceConfigs Create()
    {
        // Only the stored groups are filled here. The typed tables, such as Scenes and Crates,
        // stay empty until Construct runs on the returned asset.
        var configs = new CResourceConfigs { Name = "ResourceConfigs" };
        var all = configs._configs;
        AddScenes(all);
        AddGameModes(all);
        AddEpisodes(all);
        AddItems(all);
        AddSprites(all);
        return configs;
    }

    /// <summary>The link to sprite <paramref name="sprite"/> of the sheet at <paramref name="sheet"/>.</summary>
    public static CBundleLink SheetSprite(string sheet, string sprite, EBundleId bundle = EBundleId.Core) => new((int)bundle, $"{sheet}/{sprite}");

    /// <summary>The board and panel scales of an item of <paramref name="archetype"/>: large shapes stand a little bigger on the board and a little smaller in a panel cell.</summary>
    public static (float Board, float Panel) ScalesOf(EItemArchetype archetype) => archetype switch
    {
        EItemArchetype.Furniture => (1.2f, 0.9f),
        EItemArchetype.Vehicle => (1.15f, 0.9f),
        EItemArchetype.ToolWithHandle => (1.1f, 0.9f),
        EItemArchetype.CanOrBottle or EItemArchetype.Plant or EItemArchetype.Figure => (1.05f, 0.95f),
        EItemArchetype.Ring or EItemArchetype.Disc => (0.9f, 1f),
        EItemArchetype.Glyph => (0.95f, 1f),
        _ => (1f, 1f),
    };

    /// <summary>
    /// Lists each scene with the bundles it names, its tags, whether it becomes the active scene
    /// once activated, and its shadow distance.
    /// </summary>
    private static void AddScenes(CSerializedConfigsWrapper all)
    {
        // Puzzle scenes are mode scenes with the CoreGame tag added; otherwise the two sets are
        // the same.
        const ESceneTag puzzle = ESceneTag.CoreGame | ESceneTag.GameMode | ESceneTag.HaveOwnCamera;
        const ESceneTag mode = ESceneTag.GameMode | ESceneTag.HaveOwnCamera;
        Scene(all, ESceneId.Connecting, [], ESceneTag.DontUnload, active: true, shadows: 0);
        Scene(all, ESceneId.Base, [EBundleId.Core], ESceneTag.DontUnload, active: false, shadows: 0);
        Scene(all, ESceneId.Blank, [], ESceneTag.None, active: true, shadows: 0);
        Scene(all, ESceneId.Renovation, [EBundleId.CoreEpisodes, EBundleId.DialogueCharacters], mode, active: true, shadows: 40);
        Scene(all, ESceneId.TripleMatch, [EBundleId.TripleMatchCore], puzzle, active: true, shadows: 25);
        Scene(all, ESceneId.GoodsSort, [EBundleId.Tovarn, EBundleId.GoodsSortItemsLocal, EBundleId.GoodsSortItemsRemote], puzzle, active: true, shadows: 25);
        Scene(all, ESceneId.EpisodeShowCase, [EBundleId.CoreEpisodes], mode, active: true, shadows: 40);
        Scene(all, ESceneId.EpisodeShowCaseEnvironment, [], ESceneTag.DisableInsteadOfUnload, active: false, shadows: 0);
        Scene(all, ESceneId.ReverseEpisodeConstruction, [EBundleId.CoreEpisodes], mode, active: true, shadows: 40);
        Scene(all, ESceneId.MeetCustomer, [EBundleId.CoreEpisodes, EBundleId.DialogueCharacters], mode, active: true, shadows: 40);
    }

    /// <summary>
    /// One number carries both shadow settings: 40 turns shadows on with a distance of 40, and 0
    /// turns them off. The path follows the id, so TripleMatch becomes Scenes/TripleMatch, except
    /// for Blank, whose name comes from the scene manager so that both agree on it.
    /// </summary>
    private static void Scene(CSerializedConfigsWrapper all, ESceneId id, EBundleId[] bundles, ESceneTag tags, bool active, float shadows) =>
        Add(all, new CSceneConfig
        {
            _id = id,
            _bundleIds = bundles,
            _tags = tags,
            _scenePath = id == ESceneId.Blank ? $"Scenes/{Selk.Platform.Scenes.SceneManager.BlankSceneName}" : $"Scenes/{id}",
            _setSceneAsActiveSceneAfterActivation = active,
            _qualitySettingsOverride = new CQualitySettingsOverride { _enableShadows = shadows > 0, _maxShadowDistance = shadows },
        });

    /// <summary>
    /// Scene ids are passed in load order and stored in that order, so EpisodeShowCase loads its
    /// main scene before its environment.
    /// </summary>
    private static void AddGameModes(CSerializedConfigsWrapper all)
    {
        GameMode(all, EGameMode.Renovation, ESceneId.Renovation);
        GameMode(all, EGameMode.TripleMatch, ESceneId.TripleMatch);
        GameMode(all, EGameMode.EpisodeShowCase, ESceneId.EpisodeShowCase, ESceneId.EpisodeShowCaseEnvironment);
        GameMode(all, EGameMode.ReverseEpisodeConstruction, ESceneId.ReverseEpisodeConstruction);
        GameMode(all, EGameMode.MeetCustomer, ESceneId.MeetCustomer);
        GameMode(all, EGameMode.GoodsSort, ESceneId.GoodsSort);
    }

    private static void GameMode(CSerializedConfigsWrapper all, EGameMode id, params ESceneId[] scenes) =>
        Add(all, new CGameModeConfig { _id = id, _fpsLimit = FpsLimit, _scenes = scenes });

    private static void AddEpisodes(CSerializedConfigsWrapper all)
    {
        // Only episodes with a home get this config. The template lies in the episode's own
        // bundle, while the two flat visuals lie in CoreEpisodes. An episode missing from
        // Customers doesn't fail here but gets the zero value of ECharacterName, so a new home
        // needs an entry there too.
        foreach (var episode in EpisodeCatalog.WithHomes)
        {
            var id = episode.Id;
            Add(all, new CResourceEpisodeConfig
            {
                _id = id,
                _bundleId = EpisodeHomeBundles.BundleOf(id),
                _customerId = Customers.GetValueOrDefault(id),
                _template = new CBundleLink((int)EpisodeHomeBundles.BundleOf(id), EpisodeHomeBundles.TemplatePath(id)),
                _baseVisual2d = new CBundleLink((int)EBundleId.CoreEpisodes, $"Episodes/{id}/BaseVisual2d"),
                _finishedVisual2d = new CBundleLink((int)EBundleId.CoreEpisodes, $"Episodes/{id}/FinishedVisual2d"),
                _fieldOfView = CResourceEpisodeConfig.DefaultFieldOfView,
            });
        }

        // Collects the paths of the dialogue groups that hold at least one dialogue, so an episode
        // without dialogues gets no config rather than a link to an empty text. The match is
        // ordinal, hence case-sensitive, against the path EpisodePath returns.
        var dialogueAssets = DialogueAssets.Groups().Where(g => g.Dialogues.Count > 0).Select(g => g.Path).ToHashSet(StringComparer.Ordinal);
        foreach (var episode in NonZero<EEpisodeId>().Where(e => dialogueAssets.Contains(DialogueAssets.EpisodePath(e))))
        {
            Add(all, new CDialogueEpisodeConfig { _id = episode, _textAsset = new CBundleLink((int)EBundleId.Core, DialogueAssets.EpisodePath(episode)) });
        }

        foreach (var colour in Enum.GetValues<EEpisodeColor>().Where(c => (int)c != 0))
        {
            // The hue is computed from the colour's name, and the same value serves as menu colour
            // and material tint.
            var tint = SpriteArt.HueOf(colour.ToString());
            Add(all, new CEpisodeColorConfig
            {
                _id = colour,
                _menuColor = tint,
                _episodeTintColor = tint,
                _menuIcon = SheetSprite(ColourSheet, $"EpisodeColor_{colour}", EBundleId.CoreEpisodes),
                _albedoTexture = new CBundleLink((int)EBundleId.CoreEpisodes, $"EpisodeColors/{colour}/Albedo"),
                _packMapTexture = new CBundleLink((int)EBundleId.CoreEpisodes, $"EpisodeColors/{colour}/PackMap"),
            });
        }

        // The override choice icon keeps its default empty link, so the choices of these tasks
        // show their own icons.
        foreach (var task in NonZero<EEpisodeTaskId>())
        {
            Add(all, new CEpisodeTaskConfig { _id = task, _icon = SheetSprite(TaskSheet, $"EpisodeTask_{task}") });
        }
    }

    private static void AddItems(CSerializedConfigsWrapper all)
    {
        foreach (var item in TripleMatchItemBundles.Standard.Concat(TripleMatchItemBundles.Specials))
        {
            var name = item.ToString();
            // Ids below FirstSpecial are spread over bundles by BundleOf; ids from FirstSpecial
            // upwards all lie in TripleMatchCore. The config's bundle id and both its links must
            // name the same bundle, so it is worked out once.
            var bundle = (int)item < TripleMatchItemBundles.FirstSpecial ? TripleMatchItemBundles.BundleOf(item) : EBundleId.TripleMatchCore;
            // The archetype is parsed from the item's name: one read as Furniture gets 1.2 on the
            // board and 0.9 in the panel, and an archetype ScalesOf doesn't list gets 1 for both.
            var (board, panel) = ScalesOf(ItemNameParser.Parse(name).Archetype);
            Add(all, new CTripleMatchItemConfig
            {
                _id = item,
                _bundleId = bundle,
                _template = new CBundleLink((int)bundle, ItemAssets.TemplatePath(name)),
                _sprite = new CBundleLink((int)bundle, ItemAssets.IconPath(name)),
                _scaleInGameBoard = board,
                _scaleInCellsPanel = panel,
            });
        }

        foreach (var look in GoodsSortBundles.Looks)
        {
            // The local flag stays false, so GetBundleId also answers GoodsSortItemsRemote and
            // agrees with the link. After SetAsLocal(true), listing the links moves the template
            // to the local bundle.
            Add(all, new CGoodsSortItemConfig { _id = look, _template = new CBundleLink((int)EBundleId.GoodsSortItemsRemote, ItemAssets.TemplatePath(look.ToString())) });
        }

        // One name finds both the template and the sprite on the event sheet. These bundles match
        // the ones GetBundleLinks assigns; change both places together.
        foreach (var special in GoodsSortBundles.Specials)
        {
            var name = GoodsSortBundles.SpecialName(special);
            Add(all, new CGoodsSortSpecialItemConfig
            {
                _id = special,
                _template = new CBundleLink((int)EBundleId.GoodsSortItemsLocal, ItemAssets.TemplatePath(name)),
                _sprite = SheetSprite(EventSheet, name),
            });
        }
    }

    private static void AddSprites(CSerializedConfigsWrapper all)
    {
        foreach (var entity in NonZero<EValueEntity>())
        {
            Add(all, new CValueEntityResourceConfig { _id = entity, _icon = SheetSprite(EntitySheet, $"Entity_{entity}") });
        }

        foreach (var bonus in NonZero<ETripleMatchBonus>())
        {
            Add(all, new CConfigTripleMatchContinueBonus { _id = bonus, _sprite = SheetSprite(EventSheet, $"ContinueBonus_{bonus}") });
        }

        foreach (var crate in NonZero<ECrateVisual>())
        {
            // Crate links keep the bundle given here, since CConfigCrate doesn't reassign it when
            // listing them. The range starts at 1 and counts 3, giving sprites ending in
            // Fragment1, Fragment2 and Fragment3.
            Add(all, new CConfigCrate
            {
                _crateId = crate,
                _sprite = SheetSprite(EventSheet, $"Crate_{crate}"),
                _fragments = [.. Enumerable.Range(1, 3).Select(i => SheetSprite(EventSheet, $"Crate_{crate}_Fragment{i}"))],
            });
        }

        foreach (var infinity in NonZero<EInfinityEventId>())
        {
            // As with crates, listing the links doesn't set their bundle, so the Core default of
            // SheetSprite is what counts.
            Add(all, new CConfigInfinityEvent
            {
                _id = infinity,
                _itemIcon = SheetSprite(EventSheet, $"InfinityEvent_{infinity}_ItemIcon"),
                _startEventBg = SheetSprite(EventSheet, $"InfinityEvent_{infinity}_StartEventBg"),
                _inProgressEventBg = SheetSprite(EventSheet, $"InfinityEvent_{infinity}_InProgressEventBg"),
            });
        }

        foreach (var character in NonZero<ECharacterName>())
        {
            // Only the id is set; everything else in the character's config keeps its default.
            Add(all, new CDialogueCharacterConfig { _id = character });
        }

        foreach (var avatar in NonZero<EAvatarIcon>())
        {
            Add(all, new CAvatarConfig { _id = avatar, _sprite = SheetSprite(ProfileSheet, $"Avatar_{avatar}") });
        }

        foreach (var frame in NonZero<EFrameIcon>())
        {
            Add(all, new CFrameConfig { _id = frame, _sprite = SheetSprite(ProfileSheet, $"Frame_{frame}") });
        }

        foreach (var badge in NonZero<EBadge>())
        {
            Add(all, new CBadgeConfig { _id = badge, _sprite = SheetSprite(ProfileSheet, $"Badge_{badge}") });
        }

        foreach (var item in NonZero<EStorageWarsItem>())
        {
            Add(all, new CStorageWarsItemConfig
            {
                _id = item,
                _icon = SheetSprite(EventSheet, $"StorageWars_{item}"),
                _silhouette = SheetSprite(EventSheet, $"StorageWarsSilhouette_{item}"),
            });
        }

        // Numbers the logos by position, not by enum value: logos valued 1, 2 and 5 would get
        // orders 0, 1 and 2. Adding a logo with a lower value shifts the later ones.
        var order = 0;
        foreach (var logo in NonZero<ETeamLogo>())
        {
            Add(all, new CTeamLogoConfig { _id = logo, _sprite = SheetSprite(TeamLogoSheet, $"TeamLogo_{logo}"), _frontendOrder = order++ });
        }
    }

    /// <summary>
    /// Gives the members of an enum in ascending order of their unsigned values, without the zero
    /// member, which gets no config. Enum.GetValues repeats a value that has two names, and
    /// Distinct reduces it to one; otherwise two configs would share an id and Construct would
    /// fail.
    /// </summary>
    private static IEnumerable<T> NonZero<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(v => Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture) != 0).Distinct();

    /// <summary>
    /// The id must be set before this call, because the name is built from it. The runtime type's
    /// name loses its first letter, so a CBadgeConfig with id X is named BadgeConfig_X.
    /// </summary>
    private static void Add<T>(CSerializedConfigsWrapper all, CResourceConfigBase<T> config)
    {
        config.Name = $"{config.GetType().Name[1..]}_{config.Id}";
        all.Add(config);
    }
}
