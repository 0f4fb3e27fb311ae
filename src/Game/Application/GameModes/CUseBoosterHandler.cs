using Application.ServerHitter;
using Application.Signals;
using ServerData.Hits;
using ZelkorEngine;

namespace Application.GameModes;

/// <summary>Tells the server that a booster was spent; a free use (an advert, for example) sends nothing.</summary>
public sealed class CUseBoosterHandler : IInitializable
{
    private readonly CHitBuilder _hitBuilder;
    private readonly IEventBus _eventBus;

    public CUseBoosterHandler(CHitBuilder hitBuilder, IEventBus eventBus)
    {
        _hitBuilder = hitBuilder;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CUseBoosterSignal>(OnUseBooster);

    private void OnUseBooster(CUseBoosterSignal signal)
    {
        if (signal.IsFreeUsage)
        {
            return;
        }

        _hitBuilder.GetBuilder(new CUseBoosterRequest(signal.EntityId)).BuildAndSend();
    }
}
