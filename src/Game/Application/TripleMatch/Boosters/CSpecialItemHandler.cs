using Application.Cameras;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Particles;
using Application.TripleMatch.States;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Boosters;

/// <summary>Flies a consumed battle-pass or infinity-event item to its counter in the HUD, which counts it on arrival.</summary>
public sealed class CSpecialItemHandler : IInitializable
{
    private readonly ICameraProvider _cameraProvider;
    private readonly CParticlesPool _particlesPool;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;

    /// <summary>Creates the handler over the level camera, its particles and the level bus.</summary>
    public CSpecialItemHandler(ICameraProvider cameraProvider, CParticlesPool particlesPool, IEventBus eventBus, ILogger logger)
    {
        _cameraProvider = cameraProvider;
        _particlesPool = particlesPool;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <summary>Whether a consumed item of <paramref name="itemId"/> flies to the HUD.</summary>
    public static bool FliesToHud(ETripleMatchItem itemId) => itemId is ETripleMatchItem.CoreBattlePassItem
        or ETripleMatchItem.InfinityEventFashionShow or ETripleMatchItem.InfinityEventItalianCoffee;

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CConsumeItemSignal>(OnItemConsumed);

    private void OnItemConsumed(CConsumeItemSignal signal)
    {
        var item = signal.Item;
        if (!FliesToHud(item.Id))
        {
            return;
        }

        var itemId = item.Id;
        var target = CHudItemFlight.TargetOf(new CGetSpecialItemTargetRequest(itemId), _eventBus, _cameraProvider, _logger);
        CHudItemFlight.Fly(item.GetState<CFlyToSpecialItemAndScaleState>(), target, _particlesPool, _eventBus, () => _eventBus.Send(new CSpecialItemFlyFinishedSignal(itemId)));
    }
}
