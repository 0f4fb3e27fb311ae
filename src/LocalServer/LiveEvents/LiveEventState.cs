using ServerData;

namespace Selk.LocalServer.LiveEvents;

/// <summary>A player's run of one generation of a live event, as the server keeps it.</summary>
internal sealed class LiveEventState
{
    public ELiveEventId Id { get; set; }

    /// <summary>The generation (its start day since 1970).</summary>
    public long Generation { get; set; }

    /// <summary>When the player started the event (or its current racing stage); 0 until then.</summary>
    public long StartTimeInMs { get; set; }

    /// <summary>The player's points: wins of the racing stage, road-trip levels, or the event's points.</summary>
    public int Points { get; set; }

    public long PointsChangeTimeInMs { get; set; }

    /// <summary>The run is over for this generation: claimed, failed to the end or closed.</summary>
    public bool Claimed { get; set; }

    /// <summary>The road trip's player lost a level and dropped out.</summary>
    public bool Failed { get; set; }

    /// <summary>When the player last saw the standings; 0 before.</summary>
    public long SeenTimeInMs { get; set; }

    public int SeenPoints { get; set; }

    public int RacingTier { get; set; }

    public int DartsMultiplierIndex { get; set; }

    /// <summary>Storage wars: each tier's cells, <c>0</c> for an uncovered one.</summary>
    public List<string> Cells { get; set; } = new();

    /// <summary>Moon mission: each tier's lines.</summary>
    public List<MoonTierState> MoonTiers { get; set; } = new();

    /// <summary>Completed tiers (storage wars, moon mission).</summary>
    public List<int> CompletedTiers { get; set; } = new();

    /// <summary>Claimed tiers (storage wars, moon mission) or claimed team rewards (team transport).</summary>
    public List<int> ClaimedTiers { get; set; } = new();

    /// <summary>Team rewards whose crate was granted (team transport).</summary>
    public List<int> GrantedTeamRewards { get; set; } = new();

    public bool FinalRewardGranted { get; set; }

    public bool FinalRewardClaimed { get; set; }

    public bool FastProgressRewardClaimed { get; set; }

    public bool TeamRewardClaimed { get; set; }

    public bool UserRewardClaimed { get; set; }
}
