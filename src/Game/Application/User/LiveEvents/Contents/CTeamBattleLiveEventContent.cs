/*
 * Holds two leaderboards, the teams and the members of the player's team, with reward rows and a
 * claimed flag for both. Sync refills the lists from the server record and sorts them with the
 * SortComparer overloads, so an index in either list is a placement. The claimed flags can also be
 * set locally until the next Sync overwrites them.
 */
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>Teams ranked against each other and the team's members among themselves, each with reward rows.</summary>
public sealed class CTeamBattleLiveEventContent : ILiveEventContent, IHasFacebookIds, IZelkorFrameworkComponent
{
    private readonly IMapper _mapper;
    /// <summary>
    /// Cleared and refilled rather than replaced, so a reference taken through TeamUsers shows the
    /// new members after a Sync.
    /// </summary>
    private readonly List<CCompetitionUser> _teamUsers = [];
    private readonly List<CTeamBattleTeam> _teams = [];

    public CTeamBattleLiveEventContent(IMapper mapper)
    {
        _mapper = mapper;
    }

    public IReadOnlyList<CCompetitionUser> TeamUsers => _teamUsers;

    public IReadOnlyList<CTeamBattleTeam> Teams => _teams;

    public IReadOnlyList<CCompetitionReward> TeamRewards { get; private set; } = [];

    public IReadOnlyList<CCompetitionReward> UserRewards { get; private set; } = [];

    public bool TeamRewardClaimed { get; private set; }

    public bool UserRewardClaimed { get; private set; }

    /// <summary>
    /// Covers the members of the team; the ranked teams carry no social ids.
    /// </summary>
    public string[] FacebookIds => CCompetitionUser.GetFacebookIds(_teamUsers);

    public void InitialSync(ILiveEventContentDto dto) => Sync(dto);

    public void Sync(ILiveEventContentDto dto)
    {
        // Checked before the lists are cleared, so a record of the wrong type leaves the old
        // ranking intact.
        var record = CLiveEventContents.As<CTeamBattleDto>(dto);
        _teamUsers.Clear();
        _teams.Clear();
        TeamRewards = CLiveEventMapping.MapAll<CCompetitionRewardDto, CCompetitionReward>(_mapper, record.TeamRewards);
        UserRewards = CLiveEventMapping.MapAll<CCompetitionRewardDto, CCompetitionReward>(_mapper, record.UserRewards);
        TeamRewardClaimed = record.TeamRewardClaimed;
        UserRewardClaimed = record.UserRewardClaimed;
        _teamUsers.AddRange(CLiveEventMapping.MapAll<CCompetitionUserDto, CCompetitionUser>(_mapper, record.TeamUsers));
        _teams.AddRange(CLiveEventMapping.MapAll<CTeamBattleTeamDto, CTeamBattleTeam>(_mapper, record.Teams));
        // Sorting follows the refill because the record's own order is not relied on.
        _teamUsers.Sort(SortComparer);
        _teams.Sort(SortComparer);
    }

    /// <summary>
    /// Empties both rankings but keeps the reward rows and the claimed flags.
    /// </summary>
    public void RemoveContent()
    {
        _teamUsers.Clear();
        _teams.Clear();
    }

    public void SetSeen()
    {
    }

    public void SetTeamClaimed() => TeamRewardClaimed = true;

    public void SetUserClaimed() => UserRewardClaimed = true;

    public static int SortComparer(CCompetitionUser? a, CCompetitionUser? b) => CCompetitionUser.CompareForLeaderboard(a, b);

    /// <summary>
    /// A null team sorts last: true compared with false gives 1, and two nulls are equal.
    /// </summary>
    public static int SortComparer(CTeamBattleTeam? a, CTeamBattleTeam? b) =>
        a is null || b is null
            ? (a is null).CompareTo(b is null)
            : SortComparer((a.Points, a.PointsChangeTime, a.TeamUid), (b.Points, b.PointsChangeTime, b.TeamUid));

    /// <summary>More points first, then the earlier change, then the smaller uid by ordinal order.</summary>
    public static int SortComparer((int Points, long ChangeTime, string Uid) a, (int Points, long ChangeTime, string Uid) b)
    {
        // The operands are swapped to put higher points first.
        var byPoints = b.Points.CompareTo(a.Points);
        if (byPoints != 0)
            return byPoints;
        // At 10 points each, change times 5 and 3 compare to 1, so the team that got there at 3
        // ranks higher. The uid settles what is left, which matters because List.Sort does not
        // keep the order of equal items.
        var byTime = a.ChangeTime.CompareTo(b.ChangeTime);
        return byTime != 0 ? byTime : string.CompareOrdinal(a.Uid, b.Uid);
    }
}
