/*
 * Holds the darts leaderboard, its placement rewards and the multiplier ladder. Sync overwrites
 * them from a server record, and InitialSync is the same step. Between records, ResetMultiplier
 * moves the ladder locally and RemoveContent clears the leaderboard.
 */
using Application.Signals;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>A solo leaderboard of darts points with a multiplier ladder that a lost level puts back to its first step.</summary>
public sealed class CDartsTournamentLiveEventContent : ILiveEventContent, IHasFacebookIds
{
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;

    public CDartsTournamentLiveEventContent(IEventBus eventBus, IMapper mapper)
    {
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public CCompetition? Competition { get; private set; }

    public CCompetitionReward[] Rewards { get; private set; } = [];

    public int[] Multipliers { get; private set; } = [];

    /// <summary>
    /// Taken from the record unchecked; CurrentMultiplierText guards the range before it indexes
    /// Multipliers.
    /// </summary>
    public int CurrentMultiplierIndex { get; private set; }

    /// <summary>The current step as shown, "1x" before any is known.</summary>
    public string CurrentMultiplierText =>
        CurrentMultiplierIndex >= 0 && CurrentMultiplierIndex < Multipliers.Length
            ? string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Multipliers[CurrentMultiplierIndex]}x")
            : "1x";

    public string[] FacebookIds => CCompetitionUser.GetFacebookIds(Competition?.Competitors);

    public void InitialSync(ILiveEventContentDto dto) => Sync(dto);

    public void Sync(ILiveEventContentDto dto)
    {
        // The type check comes first, so a record of another kind throws before any property
        // changes.
        var record = CLiveEventContents.As<CDartsTournamentDto>(dto);
        Rewards = CLiveEventMapping.MapAll<CCompetitionRewardDto, CCompetitionReward>(_mapper, record.Rewards);
        Competition = record.Competition is null ? null : _mapper.Map<CCompetitionDto, CCompetition>(record.Competition);
        Multipliers = record.Multipliers ?? [];
        CurrentMultiplierIndex = record.CurrentMultiplierIndex;
    }

    public IValueEntity[] RewardsForPlacement(int placement) => CCompetitionReward.GetRewards(Rewards, placement);

    /// <summary>
    /// The index is set before the signal, so a listener reads the new step: with multipliers 1, 2,
    /// 5 and index 2 the text goes from 5x to 1x. The next Sync overwrites the index.
    /// </summary>
    public void ResetMultiplier()
    {
        CurrentMultiplierIndex = 0;
        _eventBus.Send(new CDartsTournamentMultiplierResetTrayIconSignal());
    }

    /// <summary>
    /// Rewards and the ladder stay until the next Sync.
    /// </summary>
    public void RemoveContent() => Competition = null;

    public void SetSeen()
    {
    }
}
