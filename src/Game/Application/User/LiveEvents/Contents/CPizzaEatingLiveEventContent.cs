/*
 * Holds the pizza leaderboard and its placement rewards, both replaced from the server record on
 * every Sync.
 */
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>A solo leaderboard of pizza tokens with placement rewards.</summary>
public sealed class CPizzaEatingLiveEventContent : ILiveEventContent, IHasFacebookIds
{
    private readonly IMapper _mapper;

    public CPizzaEatingLiveEventContent(IMapper mapper)
    {
        _mapper = mapper;
    }

    public CCompetition? Competition { get; private set; }

    public CCompetitionReward[] Rewards { get; private set; } = [];

    public string[] FacebookIds => CCompetitionUser.GetFacebookIds(Competition?.Competitors);

    public void InitialSync(ILiveEventContentDto dto) => Sync(dto);

    public void Sync(ILiveEventContentDto dto)
    {
        var record = CLiveEventContents.As<CPizzaEatingDto>(dto);
        Rewards = CLiveEventMapping.MapAll<CCompetitionRewardDto, CCompetitionReward>(_mapper, record.Rewards);
        // Null when the record has no leaderboard, which makes FacebookIds empty.
        Competition = record.Competition is null ? null : _mapper.Map<CCompetitionDto, CCompetition>(record.Competition);
    }

    /// <summary>
    /// For rows with ranks 1, 3 and 10, placement 2 takes the row of rank 3 and placement 11 gets
    /// an empty array.
    /// </summary>
    public IValueEntity[] RewardsForPlacement(int placement) => CCompetitionReward.GetRewards(Rewards, placement);

    /// <summary>
    /// Reward rows outlive the leaderboard, so placements can still be looked up.
    /// </summary>
    public void RemoveContent() => Competition = null;

    public void SetSeen()
    {
    }
}
