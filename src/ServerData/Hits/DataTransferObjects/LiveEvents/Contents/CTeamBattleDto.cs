using Newtonsoft.Json;
using System.Runtime.Serialization;

namespace ServerData.Dto;

/// <summary>Teams competing on points, and the members of the player's team among themselves.</summary>
public sealed class CTeamBattleDto : ILiveEventContentDto
{
    [JsonProperty]
    public CTeamBattleTeamDto[]? Teams { get; private set; }

    public CCompetitionRewardDto[]? TeamRewards { get; init; }

    [JsonProperty]
    public CCompetitionUserDto[]? TeamUsers { get; private set; }

    public CCompetitionRewardDto[]? UserRewards { get; init; }

    public bool TeamRewardClaimed { get; init; }

    public bool UserRewardClaimed { get; init; }

    public CTeamBattleDto()
    {
    }

    public CTeamBattleDto(
        CTeamBattleTeamDto[]? teams,
        CCompetitionRewardDto[]? teamRewards,
        CCompetitionUserDto[]? teamUsers,
        CCompetitionRewardDto[]? userRewards,
        bool teamRewardClaimed,
        bool userRewardClaimed)
    {
        Teams = teams;
        TeamRewards = teamRewards;
        TeamUsers = teamUsers;
        UserRewards = userRewards;
        TeamRewardClaimed = teamRewardClaimed;
        UserRewardClaimed = userRewardClaimed;
    }

    // Readers run over these arrays without a null test; only text from the peer needs the fill, a
    // record built in code keeps what it was given.
    [OnDeserialized]
    private void FillAbsentArrays(StreamingContext context)
    {
        Teams ??= [];
        TeamUsers ??= [];
    }
}
