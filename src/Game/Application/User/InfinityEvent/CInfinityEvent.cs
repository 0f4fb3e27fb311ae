using Application.Signals;
using Application.Time;
using ServerData.Configs.Drops;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// The running infinity event: its tiers, how far they were claimed and the item that carries its tokens.
/// Before any event arrives it has no tiers, counts as fully claimed and has no tokens left to earn.
/// </summary>
public sealed class CInfinityEvent : IInitializable, IIHaveUserDataToValidate
{
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;

    [SkipUserValidation]
    private CUser? _user;

    public CInfinityEvent(IEventBus eventBus, IMapper mapper)
    {
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public EInfinityEventId EventId { get; private set; }

    public int ClaimedIndex { get; private set; }

    public long EndTimeInMs { get; private set; }

    public ETripleMatchItem ItemToSpawn { get; private set; }

    public int SeasonId { get; private set; }

    public CInfinityEventTier[] OrderedTiers { get; private set; } = [];

    public int TiersCount => OrderedTiers.Length;

    public bool IsFullyClaimed => ClaimedIndex >= TiersCount - 1;

    public CUser? User => _user;

    public void InitializeReferences(CUser user) => _user = user;

    public void Initialize()
    {
        _eventBus.Subscribe<CServerHitsProcessedSignal>(OnHitsProcessed);
        _eventBus.Subscribe<CInfinityEventClaimTierUnlockedSignal>(s => ClaimedIndex = s.ClaimedIndex);
    }

    /// <summary>A missing record keeps the event held so far.</summary>
    public void InitialSync(CInfinityEventDto? dto)
    {
        if (dto is null)
            return;
        EventId = dto.EventId;
        ClaimedIndex = dto.ClaimedIndex;
        EndTimeInMs = dto.EndTimeInMs;
        ItemToSpawn = dto.ItemToSpawn;
        SeasonId = dto.SeasonId;
        var tiers = new CInfinityEventTier[dto.OrderedTiers?.Length ?? 0];
        for (var i = 0; i < tiers.Length; i++)
        {
            tiers[i] = _mapper.Map<CInfinityEventTierDto, CInfinityEventTier>(dto.OrderedTiers![i])
                ?? throw new InvalidOperationException($"Tier {i} of infinity event {dto.EventId} could not be mapped.");
        }

        OrderedTiers = tiers;
    }

    /// <summary>Claims spend no tokens, so the owned count is the player's total for the event.</summary>
    public int GetPossibleRemainingItemsCount()
    {
        var required = 0;
        for (var i = 0; i < OrderedTiers.Length; i++)
            required += OrderedTiers[i].RequiredTokensCountForTier;
        var owned = _user?.OwnedValueEntities.GetConsumable(EValueEntity.InfinityEventToken).Count.LocalValue ?? 0;
        return Math.Max(0, required - owned);
    }

    private void OnHitsProcessed(CServerHitsProcessedSignal signal)
    {
        if (signal.GetHitOrDefault<CClaimLevelResponse>()?.NewInfinityEvent is { } record)
            InitialSync(record);
    }
}
