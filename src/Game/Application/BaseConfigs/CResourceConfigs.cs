using Application.Dialogue;
using Application.GameModeData;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.Configs.Episodes;
using ServerData.Items;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>
/// Every resource config of the game in one asset. When the project container constructs it, it builds one table per
/// kind from the stored groups; the tables never change afterwards and are empty before.
/// </summary>
public class CResourceConfigs : CResourceConfigsDb, IConstructable
{
    /// <summary>The CEpisodeColorConfig configs by EEpisodeColor.</summary>
    public CResourceConfigsSet<CEpisodeColorConfig, EEpisodeColor> EpisodeColors { get; private set; } = new();

    /// <summary>The CEpisodeDecalConfig configs by EEpisodeDecalId.</summary>
    public CResourceConfigsSet<CEpisodeDecalConfig, EEpisodeDecalId> EpisodeDecals { get; private set; } = new();

    /// <summary>The CResourceEpisodeConfig configs by EEpisodeId.</summary>
    public CResourceConfigsSet<CResourceEpisodeConfig, EEpisodeId> Episodes { get; private set; } = new();

    /// <summary>The CSceneConfig configs by ESceneId.</summary>
    public CResourceConfigsSet<CSceneConfig, ESceneId> Scenes { get; private set; } = new();

    /// <summary>The CGameModeConfig configs by EGameMode.</summary>
    public CResourceConfigsSet<CGameModeConfig, EGameMode> GameModes { get; private set; } = new();

    /// <summary>The CTripleMatchItemConfig configs by ETripleMatchItem.</summary>
    public CResourceConfigsSet<CTripleMatchItemConfig, ETripleMatchItem> TripleMatchItems { get; private set; } = new();

    /// <summary>The CGoodsSortItemConfig configs by EGoodsSortItemVisualId.</summary>
    public CResourceConfigsSet<CGoodsSortItemConfig, EGoodsSortItemVisualId> GoodsSortItemVisuals { get; private set; } = new();

    /// <summary>The CGoodsSortSpecialItemConfig configs by EGoodsSortItemId.</summary>
    public CResourceConfigsSet<CGoodsSortSpecialItemConfig, EGoodsSortItemId> GoodsSortSpecialItemVisuals { get; private set; } = new();

    /// <summary>The CValueEntityResourceConfig configs by EValueEntity.</summary>
    public CResourceConfigsSet<CValueEntityResourceConfig, EValueEntity> Entities { get; private set; } = new();

    /// <summary>The CEpisodeTaskConfig configs by EEpisodeTaskId.</summary>
    public CResourceConfigsSet<CEpisodeTaskConfig, EEpisodeTaskId> EpisodeTasks { get; private set; } = new();

    /// <summary>The CConfigTripleMatchContinueBonus configs by ETripleMatchBonus.</summary>
    public CResourceConfigsSet<CConfigTripleMatchContinueBonus, ETripleMatchBonus> TripleMatchContinueBonuses { get; private set; } = new();

    /// <summary>The CConfigCrate configs by ECrateVisual.</summary>
    public CResourceConfigsSet<CConfigCrate, ECrateVisual> Crates { get; private set; } = new();

    /// <summary>The CConfigInfinityEvent configs by EInfinityEventId.</summary>
    public CResourceConfigsSet<CConfigInfinityEvent, EInfinityEventId> InfinityEvents { get; private set; } = new();

    /// <summary>The CDialogueCharacterConfig configs by ECharacterName.</summary>
    public CResourceConfigsSet<CDialogueCharacterConfig, ECharacterName> DialogueCharacters { get; private set; } = new();

    /// <summary>The CAvatarConfig configs by EAvatarIcon.</summary>
    public CResourceConfigsSet<CAvatarConfig, EAvatarIcon> Avatars { get; private set; } = new();

    /// <summary>The CFrameConfig configs by EFrameIcon.</summary>
    public CResourceConfigsSet<CFrameConfig, EFrameIcon> Frames { get; private set; } = new();

    /// <summary>The CBadgeConfig configs by EBadge.</summary>
    public CResourceConfigsSet<CBadgeConfig, EBadge> Badges { get; private set; } = new();

    /// <summary>The CStorageWarsItemConfig configs by EStorageWarsItem.</summary>
    public CResourceConfigsSet<CStorageWarsItemConfig, EStorageWarsItem> StorageWarsItems { get; private set; } = new();

    /// <summary>The CTeamLogoConfig configs by ETeamLogo.</summary>
    public CResourceConfigsSet<CTeamLogoConfig, ETeamLogo> TeamLogos { get; private set; } = new();

    /// <summary>The CDialogueEpisodeConfig configs by EEpisodeId.</summary>
    public CResourceConfigsSet<CDialogueEpisodeConfig, EEpisodeId> DialogueEpisodesConfig { get; private set; } = new();

    /// <summary>The CLiveEventDialogueConfig configs by ELiveEventId.</summary>
    public CResourceConfigsSet<CLiveEventDialogueConfig, ELiveEventId> LiveEventDialogueConfigs { get; private set; } = new();

    /// <summary>Builds the tables from the stored groups; a kind with two configs of one id fails here.</summary>
    public void Construct()
    {
        EpisodeColors = GetConfigs<CResourceConfigsSet<CEpisodeColorConfig, EEpisodeColor>, CEpisodeColorConfig>();
        EpisodeDecals = GetConfigs<CResourceConfigsSet<CEpisodeDecalConfig, EEpisodeDecalId>, CEpisodeDecalConfig>();
        Episodes = GetConfigs<CResourceConfigsSet<CResourceEpisodeConfig, EEpisodeId>, CResourceEpisodeConfig>();
        Scenes = GetConfigs<CResourceConfigsSet<CSceneConfig, ESceneId>, CSceneConfig>();
        GameModes = GetConfigs<CResourceConfigsSet<CGameModeConfig, EGameMode>, CGameModeConfig>();
        TripleMatchItems = GetConfigs<CResourceConfigsSet<CTripleMatchItemConfig, ETripleMatchItem>, CTripleMatchItemConfig>();
        GoodsSortItemVisuals = GetConfigs<CResourceConfigsSet<CGoodsSortItemConfig, EGoodsSortItemVisualId>, CGoodsSortItemConfig>();
        GoodsSortSpecialItemVisuals = GetConfigs<CResourceConfigsSet<CGoodsSortSpecialItemConfig, EGoodsSortItemId>, CGoodsSortSpecialItemConfig>();
        Entities = GetConfigs<CResourceConfigsSet<CValueEntityResourceConfig, EValueEntity>, CValueEntityResourceConfig>();
        EpisodeTasks = GetConfigs<CResourceConfigsSet<CEpisodeTaskConfig, EEpisodeTaskId>, CEpisodeTaskConfig>();
        TripleMatchContinueBonuses = GetConfigs<CResourceConfigsSet<CConfigTripleMatchContinueBonus, ETripleMatchBonus>, CConfigTripleMatchContinueBonus>();
        Crates = GetConfigs<CResourceConfigsSet<CConfigCrate, ECrateVisual>, CConfigCrate>();
        InfinityEvents = GetConfigs<CResourceConfigsSet<CConfigInfinityEvent, EInfinityEventId>, CConfigInfinityEvent>();
        DialogueCharacters = GetConfigs<CResourceConfigsSet<CDialogueCharacterConfig, ECharacterName>, CDialogueCharacterConfig>();
        Avatars = GetConfigs<CResourceConfigsSet<CAvatarConfig, EAvatarIcon>, CAvatarConfig>();
        Frames = GetConfigs<CResourceConfigsSet<CFrameConfig, EFrameIcon>, CFrameConfig>();
        Badges = GetConfigs<CResourceConfigsSet<CBadgeConfig, EBadge>, CBadgeConfig>();
        StorageWarsItems = GetConfigs<CResourceConfigsSet<CStorageWarsItemConfig, EStorageWarsItem>, CStorageWarsItemConfig>();
        TeamLogos = GetConfigs<CResourceConfigsSet<CTeamLogoConfig, ETeamLogo>, CTeamLogoConfig>();
        DialogueEpisodesConfig = GetConfigs<CResourceConfigsSet<CDialogueEpisodeConfig, EEpisodeId>, CDialogueEpisodeConfig>();
        LiveEventDialogueConfigs = GetConfigs<CResourceConfigsSet<CLiveEventDialogueConfig, ELiveEventId>, CLiveEventDialogueConfig>();
    }
}
