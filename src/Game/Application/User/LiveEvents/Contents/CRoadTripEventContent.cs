/*
 * Holds the state of the elimination challenge beside a snapshot of the level and competitors the
 * player last saw. Sync overwrites both from the server record, and SetSeen takes a new snapshot
 * from the current state. FailLevel and SetFastProgressRewardClaimed change flags locally, and the
 * next Sync replaces them with the record's values.
 */
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>An elimination challenge along a road of levels; it always holds a snapshot once synced.</summary>
public sealed class CRoadTripEventContent : ILiveEventContent, IHasFacebookIds
{
    private readonly IMapper _mapper;

    public CRoadTripEventContent(IMapper mapper)
    {
        _mapper = mapper;
    }

    public int CurrentLevel { get; private set; }

    public int LevelsCount { get; private set; }

    public bool UserFailed { get; private set; }

    public int UnlockLevel { get; private set; }

    public CCompetitionUser[] Competitors { get; private set; } = [];

    public int TotalCompetitorsCount { get; private set; }

    public IValueEntity? Reward { get; private set; }

    /// <summary>
    /// Null until the first Sync; comparing it with CurrentLevel and Competitors shows what changed
    /// since the player last looked.
    /// </summary>
    public CLastSeenData? LastSeenData { get; private set; }

    public IValueEntity[] FastProgressReward { get; private set; } = [];

    public bool FastProgressRewardClaimed { get; private set; }

    public string[] FacebookIds => CCompetitionUser.GetFacebookIds(Competitors);

    public void InitialSync(ILiveEventContentDto dto) => Sync(dto);

    public void Sync(ILiveEventContentDto dto)
    {
        var record = CLiveEventContents.As<CEliminationChallengeDto>(dto);
        CurrentLevel = record.CurrentLevel;
        LevelsCount = record.LevelsCount;
        UserFailed = record.UserFailed;
        UnlockLevel = record.UnlockLevel;
        TotalCompetitorsCount = record.TotalCompetitorsCount;
        Reward = record.Reward is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(record.Reward);
        FastProgressReward = CLiveEventMapping.MapAll<IValueEntityDto, IValueEntity>(_mapper, record.FastProgressReward);
        FastProgressRewardClaimed = record.FastProgressRewardClaimed;
        Competitors = CLiveEventMapping.MapAll<CCompetitionUserDto, CCompetitionUser>(_mapper, record.Competitors);
        // This has to stay last: without a snapshot in the record, SetSeen copies CurrentLevel and
        // Competitors, which must already hold the new values. The player then starts with no
        // difference to see.
        if (record.LastSeenData is null)
            SetSeen();
        else
            LastSeenData = _mapper.Map<CEliminationChallegeSeenDataDto, CLastSeenData>(record.LastSeenData);
    }

    /// <summary>
    /// The snapshot and the level counters are kept, so LastSeenData can still list competitors
    /// after this.
    /// </summary>
    public void RemoveContent() => Competitors = [];

    /// <summary>A snapshot's competitors carry no social id.</summary>
    public void SetSeen() =>
        LastSeenData = new CLastSeenData(CurrentLevel, [.. Competitors.Select(c => new CSeenCompetitor(c.EncryptedUid, c.Avatar, c.Frame, string.Empty))]);

    /// <summary>
    /// Marks the claim locally without touching FastProgressReward, which still lists what was
    /// claimed.
    /// </summary>
    public void SetFastProgressRewardClaimed() => FastProgressRewardClaimed = true;

    public void FailLevel() => UserFailed = true;

    public sealed record CLastSeenData(int CurrentLevel, CSeenCompetitor[] ActiveCompetitors);

    public sealed record CSeenCompetitor(string EncryptedUid, EAvatarIcon AvatarIcon, EFrameIcon FrameIcon, string FacebookId);
}
