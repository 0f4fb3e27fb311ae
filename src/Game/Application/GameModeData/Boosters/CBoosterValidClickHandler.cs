using Application.Signals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>Accepts the click of one booster: announces that the booster will act.</summary>
public abstract class CBoosterValidClickHandler
{
    private readonly IEventBus _eventBus;
    private readonly EValueEntity _boosterId;

    protected CBoosterValidClickHandler(IEventBus eventBus, EValueEntity boosterId)
    {
        _eventBus = eventBus;
        _boosterId = boosterId;
    }

    /// <summary>Sends the booster's valid click; free when it was paid for by an advert.</summary>
    public void Process(bool isForAd) => _eventBus.Send(new CBoosterValidClickSignal(_boosterId, isForAd));
}
