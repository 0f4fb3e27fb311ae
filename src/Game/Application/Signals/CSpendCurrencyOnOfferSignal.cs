using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Entities were spent on an offer.</summary>
public sealed class CSpendCurrencyOnOfferSignal : IEventBusSignal
{
    public CSpendCurrencyOnOfferSignal(IReadOnlyList<IValueEntity> entities)
    {
        Entities = entities;
    }

    public IReadOnlyList<IValueEntity> Entities { get; }
}
