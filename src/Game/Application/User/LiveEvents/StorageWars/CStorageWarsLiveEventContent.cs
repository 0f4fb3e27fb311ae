using Application.Signals;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// The dig-up tiers of the storage wars. Built once from its record, it is then the client's working copy: later
/// records only refresh the season id. It listens for its tiers being cleared and claimed until its event drops it.
/// </summary>
public sealed class CStorageWarsLiveEventContent : ILiveEventContent, IInitializable, IDisposable
{
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private readonly List<Guid> _subscriptions = [];
    private long _seasonId = -1;
    private int _startingTokensCount;

    public CStorageWarsLiveEventContent(IEventBus eventBus, IMapper mapper)
    {
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public CStorageWarsTier[] Tiers { get; private set; } = [];

    public long SeasonId => _seasonId;

    public void Initialize()
    {
        _subscriptions.Add(_eventBus.Subscribe<CStorageWarsTierClearedSignal>(s => SetTierCompleted(s.TierIndex)));
        _subscriptions.Add(_eventBus.Subscribe<CStorageWarsTierRewardClaimedSignal>(s => SetTierRewardClaimed(s.TierIndex)));
    }

    /// <summary>Ends the tier subscriptions; the event calls it when it drops or replaces this content.</summary>
    public void Dispose()
    {
        foreach (var token in _subscriptions)
            _eventBus.Unsubscribe(token);
        _subscriptions.Clear();
    }

    public void InitialSync(ILiveEventContentDto dto)
    {
        var record = CLiveEventContents.As<CStorageWarsDto>(dto);
        if (record.SeasonId == _seasonId)
            return;
        Tiers = CLiveEventMapping.MapAll<CStorageWarsTierDto, CStorageWarsTier>(_mapper, record.Tiers);
        _seasonId = record.SeasonId;
        _startingTokensCount = record.StartingTokensCount;
    }

    public void Sync(ILiveEventContentDto dto) => _seasonId = CLiveEventContents.As<CStorageWarsDto>(dto).SeasonId;

    public void RemoveContent()
    {
    }

    public void SetSeen()
    {
    }

    public void UpdateNewEventContent() => _eventBus.Send(new CStorageWarsEventAddStartTokensSignal(_startingTokensCount));

    /// <summary>An index outside this content's tiers is ignored.</summary>
    public void SetTierCompleted(int index)
    {
        if (index >= 0 && index < Tiers.Length)
            Tiers[index].IsCompleted = true;
    }

    public void SetTierRewardClaimed(int index)
    {
        if (index >= 0 && index < Tiers.Length)
            Tiers[index].IsRewardClaimed = true;
    }

    public bool AllTiersCompleted => Tiers.All(t => t.IsCompleted);

    public int GetCurrentTierIndex()
    {
        var index = Array.FindIndex(Tiers, t => !t.IsCompleted);
        return index >= 0 ? index : Tiers.Length - 1;
    }

    public int GetUsedTokens() => Tiers.Sum(t => t.Grid.Cells.Count(c => c == CStorageWarsGrid.RevealedCell));

    public int GetMaxAvailableTokens() => Tiers.Sum(t => t.Grid.Cells.Length);

    public bool AnyRewardAvailable() => Tiers.Any(t => t.IsCompleted && !t.IsRewardClaimed);

    /// <summary>Scans from the last tier down.</summary>
    public IValueEntity? GetHighestUnclaimedReward()
    {
        for (var i = Tiers.Length - 1; i >= 0; i--)
        {
            if (Tiers[i].IsCompleted && !Tiers[i].IsRewardClaimed)
                return Tiers[i].Rewards.Length > 0 ? Tiers[i].Rewards[0] : null;
        }

        return null;
    }
}
