/*
 * Keeps the battle-pass values of the last sync and announces them on the event bus. InitialSync
 * stores the pass data and signals that a sync took place, then goes on to the season and purchase
 * time when there is pass data.
 */
using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The battle pass as its record's values; the pass rules arrive with the battle-pass work.</summary>
public sealed class CCoreBattlePass
{
    private readonly IEventBus _eventBus;
    private COwnedValueEntities? _ownedValueEntities;

    public CCoreBattlePass(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    public CClientBattlePassDataDto? PassData { get; private set; }

    public long LastExtraPremiumPassPurchaseTime { get; private set; }

    public int SeasonId { get; private set; }

    public COwnedValueEntities? OwnedValueEntities => _ownedValueEntities;

    public void InitializeReferences(COwnedValueEntities ownedValueEntities) => _ownedValueEntities = ownedValueEntities;

    public void InitialSync(CCoreBattlePassDto? dto)
    {
        PassData = dto?.PassData;
        _eventBus.Send(new CBattlePassSyncedSignal());
        // Without pass data the season and purchase time keep their earlier values and the
        // has-data signal is not sent.
        if (PassData is null || dto is null)
            return;
        _eventBus.Send(new CBattlePassHasDataSignal());
        LastExtraPremiumPassPurchaseTime = dto.LastExtraPremiumPassPurchaseTime;
        SeasonId = dto.SeasonId;
    }
}
