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

    /// <summary>The win-streak tier, 1 up to the tier count; null while the player has no streak.</summary>
    public int? WinStreakTier { get; set; }

    /// <summary>The largest difference, at a win, between the level won and <see cref="LastFailedLevel"/>.</summary>
    public int LongestWinStreakInRow { get; set; }

    /// <summary>The last level at which a triple-match level was lost.</summary>
    public int LastFailedLevel { get; set; }

    /// <summary>Triple-match losses at the current level since the last win.</summary>
    public int AttemptsToWinOnCurrentLevel { get; set; }

    /// <summary>+n after n triple-match wins in a row, −n after n losses in a row, 0 before any result.</summary>
    public int LevelResultsSequence { get; set; }

    /// <summary>The hidden difficulty score, 0 to 60.</summary>
    public int BalancerValue { get; set; }

    /// <summary>The level of the difficulty balancer's last counted loss.</summary>
    public int BalancerLastFailedLevel { get; set; }

    public int UsedRevives { get; set; }

    public Dictionary<EValueEntity, int> Inventory { get; set; } = new();

    /// <summary>The time from which the running life refill counts; null while the lives are full.</summary>
    public long? LastLivesRefreshTimeInMs { get; set; }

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

    /// <summary>The social account id of the player's social network link; null without one.</summary>
    public string? FacebookUserId { get; set; }

    public List<EpisodeState> Episodes { get; set; } = new();

    public EEpisodeId ActiveEpisode { get; set; }

    public EEpisodeId NextEpisode { get; set; }

    public ActiveLevelState? ActiveLevel { get; set; }

    /// <summary>Watched adverts whose reward has not been claimed yet; each pays one advert reward.</summary>
    public int UnpaidAdsSeen { get; set; }

    /// <summary>When a requested account deletion takes effect; 0 when none is pending.</summary>
    public long DeletionDueInMs { get; set; }

    /// <summary>The player's team; null in none.</summary>
    public string? TeamUid { get; set; }

    /// <summary>The team revision the player's client holds; -1 when its next block brings the whole team.</summary>
    public long TeamSeenRevision { get; set; }

    public long LastFreeLiveRequestTimeInMs { get; set; }

    /// <summary>When the player's team chat messages of the last hour were sent.</summary>
    public List<long> TeamMessageTimes { get; set; } = new();

    /// <summary>Closed teams the player asked to join that have not answered.</summary>
    public List<string> AwaitingTeams { get; set; } = new();

    public List<BankedLife> LivesBank { get; set; } = new();

    /// <summary>Gifts that teammates' purchases brought, not claimed yet.</summary>
    public List<TeamGiftState> TeamGifts { get; set; } = new();

    /// <summary>The player's friends and friend requests, sent and received.</summary>
    public List<FriendState> Friends { get; set; } = new();

    /// <summary>How often each offer with a buy limit was bought.</summary>
    public Dictionary<string, int> OfferBuys { get; set; } = new();

    /// <summary>The UTC day of <see cref="OfferDailyBuys"/>.</summary>
    public long OfferDay { get; set; }

    /// <summary>How often each offer with a daily limit was bought on <see cref="OfferDay"/>.</summary>
    public Dictionary<string, int> OfferDailyBuys { get; set; } = new();

    /// <summary>Crates a server rule granted and the player has not opened yet, by offer guid.</summary>
    public Dictionary<string, int> EarnedOffers { get; set; } = new();

    /// <summary>The simulated real-money purchases.</summary>
    public List<PurchaseRecord> Purchases { get; set; } = new();

    public bool BattlePassPremium { get; set; }

    public bool BattlePassExtraPremium { get; set; }

    /// <summary>The server messages already sent; each is sent once.</summary>
    public List<EMessageType> SentMessages { get; set; } = new();

    /// <summary>Named copies of the player's state, saved on request.</summary>
    public Dictionary<string, string> Presets { get; set; } = new();

    /// <summary>The battle-pass season the claims below belong to.</summary>
    public long PassSeason { get; set; } = -1;

    public List<int> PassClaimedFree { get; set; } = new();

    public List<int> PassClaimedPremium { get; set; } = new();

    public List<int> PassClaimedExtra { get; set; } = new();

    /// <summary>The infinity-event season of <see cref="InfinityClaimedIndex"/>.</summary>
    public long InfinitySeason { get; set; } = -1;

    /// <summary>The last claimed tier of the infinity event; -1 before the first.</summary>
    public int InfinityClaimedIndex { get; set; } = -1;

    /// <summary>The lucky-wheel season of the spins below.</summary>
    public long WheelSeason { get; set; } = -1;

    public int WheelSpins { get; set; }

    public bool WheelFinalClaimed { get; set; }

    /// <summary>The player's runs of the live events, one per kind.</summary>
    public List<LiveEvents.LiveEventState> LiveEvents { get; set; } = new();

    public int Count(EValueEntity id) => Inventory.GetValueOrDefault(id);

    public EpisodeState? FindEpisode(EEpisodeId id) => Episodes.Find(e => e.Id == id);
}
