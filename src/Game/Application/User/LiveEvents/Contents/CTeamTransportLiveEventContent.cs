/*
 * Holds a track of team rewards, unlocked by the competition's points sum, and the ranking of the
 * members with its own reward rows. Sync replaces all of it from the server record and then marks
 * the claimed rewards by their index on the track. The unlock and claim queries work on those
 * indexes, so the order of TeamRewards matters. ClaimTeamReward marks a reward locally between
 * records.
 */
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>A shared track of team rewards unlocked by the team's total, and the members' ranking.</summary>
public sealed class CTeamTransportLiveEventContent : ILiveEventContent, IHasFacebookIds, IZelkorFrameworkComponent
{
    private readonly CUserProvider _userProvider;
    private readonly IMapper _mapper;

    public CTeamTransportLiveEventContent(CUserProvider userProvider, IMapper mapper)
    {
        _userProvider = userProvider;
        _mapper = mapper;
    }

    public CTeamTransportReward[] TeamRewards { get; private set; } = [];

    public CCompetition? Competition { get; private set; }

    public CCompetitionReward[] CompetitionRewards { get; private set; } = [];

    public int[] MaxPointsForTiers { get; private set; } = [];

    public int Tier { get; private set; }

    public string[] FacebookIds => CCompetitionUser.GetFacebookIds(Competition?.Competitors);

    public void InitialSync(ILiveEventContentDto dto) => Sync(dto);

    public void Sync(ILiveEventContentDto dto)
    {
        var record = CLiveEventContents.As<CTeamTransportDto>(dto);
        CompetitionRewards = CLiveEventMapping.MapAll<CCompetitionRewardDto, CCompetitionReward>(_mapper, record.CompetitionRewards);
        Competition = record.Competition is null ? null : _mapper.Map<CCompetitionDto, CCompetition>(record.Competition);
        TeamRewards = CLiveEventMapping.MapAll<CTeamCompetitionRewardDto, CTeamTransportReward>(_mapper, record.TeamRewards);
        MaxPointsForTiers = record.MaxPointsForTiers ?? [];
        Tier = record.Tier;
        // The record lists claimed rewards by index, so the flags are set after TeamRewards is
        // mapped. With indexes 0 and 2 on a track of three, the middle reward stays unclaimed; a
        // missing list means none is claimed.
        var claimed = record.ClaimedTeamRewardIndexes ?? [];
        for (var i = 0; i < TeamRewards.Length; i++)
            TeamRewards[i].SetIsClaimed(Array.IndexOf(claimed, i) >= 0);
    }

    /// <summary>
    /// The track and its claimed flags stay, but without a competition the sum counts as 0 and
    /// AnyTeamRewardToClaim is false.
    /// </summary>
    public void RemoveContent() => Competition = null;

    public void SetSeen()
    {
    }

    /// <summary>
    /// The index must lie on the track, or the array access throws; whether the reward is unlocked
    /// is left to the caller.
    /// </summary>
    public void ClaimTeamReward(int index) => TeamRewards[index].SetIsClaimed(true);

    public int GetUnlockedTeamTransportRewardIndex() => GetUnlockedTeamTransportRewardIndex(Competition?.PointsSum ?? 0);

    /// <summary>The last reward on the track whose minimum the points reach; -1 when none.</summary>
    public int GetUnlockedTeamTransportRewardIndex(int points)
    {
        var unlocked = -1;
        for (var i = 0; i < TeamRewards.Length; i++)
        {
            // With minimums 10, 20 and 30, 25 points give index 1 and 5 points give -1. The loop
            // runs to the end, so the highest matching index wins.
            if (TeamRewards[i].MinPoints <= points)
                unlocked = i;
        }

        return unlocked;
    }

    public bool AnyTeamRewardToClaim()
    {
        // Needed because a missing competition would count as 0 points and could still unlock a
        // reward with minimum 0.
        if (Competition is null)
            return false;
        var unlocked = GetUnlockedTeamTransportRewardIndex();
        // An unlocked index of -1 skips the loop. With index 1 unlocked, rewards 0 and 1 are
        // checked, so an earlier unclaimed reward counts too.
        for (var i = 0; i <= unlocked; i++)
        {
            if (!TeamRewards[i].IsClaimed)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Relies on the last reward having the highest minimum. An empty track gives 0, so
    /// HasEnoughPointsForAllTeamRewards is true for any total from 0 up.
    /// </summary>
    public int GetLastTeamRewardMinPoints() => TeamRewards.Length == 0 ? 0 : TeamRewards[^1].MinPoints;

    public bool HasEnoughPointsForAllTeamRewards(int totalPoints) => totalPoints >= GetLastTeamRewardMinPoints();

    public int GetMyPoints()
    {
        // Null without a user; a competitor's uid is at least an empty string, so nothing matches
        // and the result is 0.
        var me = _userProvider.User?.Identification.EncryptedUid;
        foreach (var competitor in Competition?.Competitors ?? [])
        {
            if (competitor.EncryptedUid == me)
                return competitor.Points;
        }

        return 0;
    }

    /// <summary>A competitor without points gets nothing, whatever its placement.</summary>
    public IValueEntity[] RewardsForPlacement(CCompetitionUser competitor, int placement) =>
        competitor.Points == 0 ? [] : CCompetitionReward.GetRewards(CompetitionRewards, placement);
}
