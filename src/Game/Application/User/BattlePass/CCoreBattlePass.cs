using Application.Signals;
using Application.Time;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.User;

/// <summary>
/// The current pass season. The tier is computed from the pass tokens of the inventory; claims and activations
/// change the local copy at once, and a claim-level answer that brings a new season replaces it whole.
/// </summary>
public sealed class CCoreBattlePass : IInitializable
{
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private readonly IServerTime _serverTime;
    private readonly ILogger _logger;
    private COwnedValueEntities? _ownedValueEntities;

    public CCoreBattlePass(IEventBus eventBus, IMapper mapper, IServerTime serverTime, ILogger logger)
    {
        _eventBus = eventBus;
        _mapper = mapper;
        _serverTime = serverTime;
        _logger = logger;
    }

    public CBattlePassData? Data { get; private set; }

    public long LastExtraPremiumPassPurchaseTime { get; private set; }

    public int SeasonId { get; private set; }

    public bool PassExists => Data is not null;

    public COwnedValueEntities? OwnedValueEntities => _ownedValueEntities;

    public void InitializeReferences(COwnedValueEntities ownedValueEntities) => _ownedValueEntities = ownedValueEntities;

    public void Initialize()
    {
        _eventBus.Subscribe<CServerHitsProcessedSignal>(OnHitsProcessed);
        _eventBus.Subscribe<CBattlePassClaimedRewardSignal>(s => WithPass(s.RewardIndex, s.IsPremium ? Data?.PremiumRewards : Data?.FreeRewards,
            data => data.ClaimItem(s.IsPremium, s.RewardIndex)));
        _eventBus.Subscribe<CBattlePassExtraRewardClaimedSignal>(s => WithPass(s.RewardIndex, Data?.ExtraRewards,
            data => data.ClaimExtraReward(s.RewardIndex)));
        _eventBus.Subscribe<CBattlePassPremiumActivatedSignal>(_ => WithPass(0, null, data => data.ActivatePremium()));
        _eventBus.Subscribe<CBattlePassExtraPremiumActivatedSignal>(_ => WithPass(0, null, data =>
        {
            data.ActivatePremium();
            data.ActivateExtraPremium();
            LastExtraPremiumPassPurchaseTime = _serverTime.GetTimestampInMs();
        }));
    }

    public void InitialSync(CCoreBattlePassDto? dto)
    {
        Data = dto?.PassData is null ? null : _mapper.Map<CClientBattlePassDataDto, CBattlePassData>(dto.PassData);
        _eventBus.Send(new CBattlePassSyncedSignal());
        if (Data is null || dto is null)
            return;
        _eventBus.Send(new CBattlePassHasDataSignal());
        LastExtraPremiumPassPurchaseTime = dto.LastExtraPremiumPassPurchaseTime;
        SeasonId = dto.SeasonId;
    }

    /// <summary>Tier 1 with no tokens; tier n+1 from n times the tier price.</summary>
    public int GetCurrentTier()
    {
        if (Data is null || _ownedValueEntities is null)
            return 0;
        var price = Data.TokensRequiredForOneTier;
        return (_ownedValueEntities.GetConsumable(price.Id).Count.LocalValue / price.Count) + 1;
    }

    /// <summary>
    /// The pass tokens still to earn this season: every tier and every extra reward at the tier price, less the
    /// owned pass tokens. The first tier is not taken off and the extra row is not counted at its own price, so
    /// this differs from <see cref="CBattlePassData.GetMaximumPossibleTokens"/> (20 tiers, 3 extras, tier price 10,
    /// extra price 50: 230 here against a maximum of 340); the level builder sizes a level's token items by it.
    /// </summary>
    public int GetPossibleRemainingItemsCount()
    {
        if (Data is null || _ownedValueEntities is null)
            return 0;
        var all = Data.TokensRequiredForOneTier.Count * (Data.FreeRewards.Length + Data.ExtraRewards.Length);
        return Math.Max(0, all - _ownedValueEntities.GetConsumable(EValueEntity.CoreBattlePassToken).Count.LocalValue);
    }

    private void OnHitsProcessed(CServerHitsProcessedSignal signal)
    {
        if (signal.GetHitOrDefault<CClaimLevelResponse>()?.NewCoreBattlePass is { } record)
            InitialSync(record);
    }

    private void WithPass(int index, CBattlePassItem[]? row, Action<CBattlePassData> change)
    {
        if (Data is null)
        {
            _logger.LogWarning("A pass change arrived while the player has no pass; it was ignored.");
            return;
        }

        if (row is not null && (index < 0 || index >= row.Length))
        {
            _logger.LogWarning($"A pass claim named reward {index} of a row of {row.Length}; it was ignored.");
            return;
        }

        change(Data);
    }
}
