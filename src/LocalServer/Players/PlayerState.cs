using ServerData;
using ServerData.Configs.Episodes;
using ZelkorEngine;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>Everything the server keeps of one player; stored whole as one JSON document.</summary>
internal sealed class PlayerState
{
    public string PublicId { get; set; } = "";

    public string EncryptedUid { get; set; } = "";

    public int Level { get; set; } = 1;

    public int CompletedLevel { get; set; }

    public Dictionary<ETutorialType, int> Tutorials { get; set; } = new();

    public int WinsCountOfFirstAttempt { get; set; }

    public int CurrentWinStreak { get; set; }

    public int LongestWinStreakInRow { get; set; }

    public int LastFailedLevel { get; set; }

    public int AttemptsToWinOnCurrentLevel { get; set; }

    public int UsedRevives { get; set; }

    public Dictionary<EValueEntity, int> Inventory { get; set; } = new();

    public long LastLivesRefreshTimeInMs { get; set; }

    public string? NickName { get; set; }

    public EAvatarIcon AvatarIcon { get; set; }

    public EFrameIcon FrameIcon { get; set; }

    public EBadge Badge { get; set; }

    public EPrivacyConsentStatus PrivacyConsent { get; set; }

    public long TimeZoneOffsetInMs { get; set; }

    public bool QuestionnaireFinished { get; set; }

    public string? Gender { get; set; }

    public string? Age { get; set; }

    public Dictionary<EGlobalVariable, string> GlobalVariables { get; set; } = new();

    public List<EStandaloneRewardId> ClaimedStandaloneRewards { get; set; } = new();

    public List<EAuthType> LinkedServices { get; set; } = new();

    public List<EpisodeState> Episodes { get; set; } = new();

    public EEpisodeId ActiveEpisode { get; set; }

    public EEpisodeId NextEpisode { get; set; }

    public ActiveLevelState? ActiveLevel { get; set; }

    /// <summary>Watched adverts whose reward has not been claimed yet; each pays one advert reward.</summary>
    public int UnpaidAdsSeen { get; set; }

    /// <summary>When a requested account deletion takes effect; 0 when none is pending.</summary>
    public long DeletionDueInMs { get; set; }

    public int Count(EValueEntity id) => Inventory.GetValueOrDefault(id);

    public EpisodeState? FindEpisode(EEpisodeId id) => Episodes.Find(e => e.Id == id);
}
