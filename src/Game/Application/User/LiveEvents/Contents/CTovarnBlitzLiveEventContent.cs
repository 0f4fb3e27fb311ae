/*
 * Keeps the competition and the single reward of a leaderboard event in step with its server
 * record. The first and later records take the same path through Sync, which replaces both, so
 * nothing carries over from the previous record.
 */
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>A solo leaderboard whose single winner takes the reward; a reset keeps everything.</summary>
public sealed class CTovarnBlitzLiveEventContent : ILiveEventContent, IHasFacebookIds
{
    private readonly IMapper _mapper;

    public CTovarnBlitzLiveEventContent(IMapper mapper)
    {
        _mapper = mapper;
    }

    public CCompetition? Competition { get; private set; }

    public IValueEntity[] Rewards { get; private set; } = [];

    public string[] FacebookIds => CCompetitionUser.GetFacebookIds(Competition?.Competitors);

    public void InitialSync(ILiveEventContentDto dto) => Sync(dto);

    public void Sync(ILiveEventContentDto dto)
    {
        var record = CLiveEventContents.As<CTovarnBlitzDto>(dto);
        // A missing reward becomes an empty array, so Rewards is never null and holds at most one
        // entry.
        Rewards = CLiveEventMapping.MapAll<IValueEntityDto, IValueEntity>(_mapper, record.Reward is null ? [] : [record.Reward]);
        Competition = record.Competition is null ? null : _mapper.Map<CCompetitionDto, CCompetition>(record.Competition);
    }

    /// <summary>
    /// Placements count from zero: 0 gets the reward, 1 and beyond get an empty array.
    /// </summary>
    public IValueEntity[] RewardsForPlacement(int placement) => placement == 0 ? Rewards : [];

    public void RemoveContent()
    {
    }

    public void SetSeen()
    {
    }
}
