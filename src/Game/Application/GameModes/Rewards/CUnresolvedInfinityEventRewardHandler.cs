using Application.GameModeData;
using Application.Signals;
using Application.User;
using ServerData.Configs.Drops;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.Rewards;

/// <summary>
/// Announces the infinity-event tiers that the owned tokens reach but that were not claimed, and waits until the
/// reward screen has shown them; nothing when the event changed season since the last puzzle level started.
/// </summary>
public sealed class CUnresolvedInfinityEventRewardHandler : IZelkorFrameworkComponent, IInitializable
{
    private readonly CUserProvider _userProvider;
    private readonly IEventBus _eventBus;
    private int _infinityEventSeasonId = -1;

    public CUnresolvedInfinityEventRewardHandler(CUserProvider userProvider, IEventBus eventBus)
    {
        _userProvider = userProvider;
        _eventBus = eventBus;
    }

    private CUser User => _userProvider.User ?? throw new InvalidOperationException("No user is built; the infinity-event rewards need the player state.");

    private CInfinityEvent InfinityEvent => User.InfinityEvent;

    public void Initialize() => _eventBus.Subscribe<CStartGameSignal>(OnStartGame);

    /// <summary>True once a level started in a season the event has since left.</summary>
    public bool NewEventGenerated() => _infinityEventSeasonId != -1 && _infinityEventSeasonId != InfinityEvent.SeasonId;

    /// <summary>The rewards of the reached tiers past the claimed index, in tier order.</summary>
    public IValueEntity[] GetRewardsToClaim()
    {
        var infinityEvent = InfinityEvent;
        var owned = User.OwnedValueEntities.GetConsumable(EValueEntity.InfinityEventToken).Count.LocalValue;
        var rewards = new List<IValueEntity>();
        var runningSum = 0;
        for (var i = 0; i < infinityEvent.OrderedTiers.Length; i++)
        {
            runningSum += infinityEvent.OrderedTiers[i].RequiredTokensCountForTier;
            if (runningSum > owned)
                break;
            if (i > infinityEvent.ClaimedIndex)
                rewards.Add(infinityEvent.OrderedTiers[i].Reward);
        }

        return [.. rewards];
    }

    /// <summary>Announces the unclaimed reached tiers and waits for the end of their showing; a cancelled source ends the wait.</summary>
    public async Task ResolveRewardsAsync(CancellationTokenSource cancellationTokenSource)
    {
        ArgumentNullException.ThrowIfNull(cancellationTokenSource);
        if (InfinityEvent.EventId == EInfinityEventId.None || NewEventGenerated())
            return;
        var rewards = GetRewardsToClaim();
        if (rewards.Length == 0)
            return;
        var showingFinished = CWaitForSignal.WaitForSignalAsync<CInfinityEventShowRewardsFinishedSignal>(_eventBus, cancellationTokenSource.Token);
        _eventBus.Send(new CInfinityEventRewardsCalculatedSignal(rewards));
        await showingFinished;
    }

    private void OnStartGame(CStartGameSignal signal)
    {
        if (signal.GameModeData is CTripleMatchGameModeData tripleMatch)
            _infinityEventSeasonId = tripleMatch.InfinityEventSeason;
        else if (signal.GameModeData is CGoodsSortGameModeData goodsSort)
            _infinityEventSeasonId = goodsSort.InfinityEventSeason;
    }
}
