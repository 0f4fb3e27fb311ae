using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>A ladder of stages raced to a number of level wins, with a snapshot of what the player last saw.</summary>
public sealed class CRacingEventContent : ILiveEventContent, IHasFacebookIds
{
    private readonly IMapper _mapper;

    public CRacingEventContent(IMapper mapper)
    {
        _mapper = mapper;
    }

    public int CurrentTierIndex { get; private set; }

    public int UserWinsCountInCurrentTier { get; private set; }

    public CCompetitionUser[] Competitors { get; private set; } = [];

    public CRacingEventTier[] Tiers { get; private set; } = [];

    public int UnlockLevel { get; private set; }

    public string? DebugText { get; private set; }

    public CLastSeenData? LastSeenData { get; private set; }

    public string[] FacebookIds => CCompetitionUser.GetFacebookIds(Competitors);

    public void InitialSync(ILiveEventContentDto dto) => Sync(dto);

    public void Sync(ILiveEventContentDto dto)
    {
        var record = CLiveEventContents.As<CRacingLiveEventDto>(dto);
        DebugText = record.DebugText;
        CurrentTierIndex = record.CurrentTierIndex;
        UnlockLevel = record.UnlockLevel;
        UserWinsCountInCurrentTier = record.UserWinsCountInCurrentTier;
        Competitors = CLiveEventMapping.MapAll<CCompetitionUserDto, CCompetitionUser>(_mapper, record.Competitors);
        Tiers = CLiveEventMapping.MapAll<CRacingLiveEventTierDto, CRacingEventTier>(_mapper, record.Tiers);
        LastSeenData = record.LastSeenData is null ? null : _mapper.Map<CRacingLiveEventSeenDataDto, CLastSeenData>(record.LastSeenData);
    }

    public void RemoveContent() => Competitors = [];

    public void SetSeen() =>
        LastSeenData = new CLastSeenData([.. Competitors.Select(c => new CCompetitorChange(c.Points, c.EncryptedUid))], UserWinsCountInCurrentTier);

    /// <summary>Called after claiming a stage that is not the last, before the server's next record.</summary>
    public void AdvanceTier() => CurrentTierIndex++;

    public int GetLastOpponentWins(string encryptedId)
    {
        foreach (var change in LastSeenData?.CompetitorChanges ?? [])
        {
            if (change.EncryptedId == encryptedId)
                return change.Points;
        }

        return 0;
    }

    /// <summary>What the player saw last: each competitor's wins and the player's own.</summary>
    public sealed record CLastSeenData(CCompetitorChange[] CompetitorChanges, int UserPoints);

    public sealed record CCompetitorChange(int Points, string EncryptedId);
}
