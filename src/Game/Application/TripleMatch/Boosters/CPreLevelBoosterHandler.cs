using Application.Cameras;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Level;
using Application.TripleMatch.Particles;
using Application.TripleMatch.States;
using Selk.Platform.Maths;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// What consumed flash and clock items do: a flash asks for flash strikes; a clock flies to the level clock, shows
/// its seconds as a floating text on the way and adds them when it arrives.
/// </summary>
public sealed class CPreLevelBoosterHandler : IInitializable
{
    /// <summary>The key of the floating text of a clock's seconds.</summary>
    public const string ExtraTimeTextKey = "BeforeStartMenu.ExtraTimeForAd";

    /// <summary>Seconds the floating text takes to fade.</summary>
    public const float TextBlendDuration = 1.5f;

    private readonly CWorldToScreenPointConvertor _worldToScreenPointConvertor;
    private readonly ICameraProvider _cameraProvider;
    private readonly CParticlesPool _particlesPool;
    private readonly ITranslation _translation;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;

    /// <summary>Creates the handler over the level camera, its particles, the language table, the level bus and the logger.</summary>
    public CPreLevelBoosterHandler(
        CWorldToScreenPointConvertor worldToScreenPointConvertor, ICameraProvider cameraProvider, CParticlesPool particlesPool, ITranslation translation, IEventBus eventBus, ILogger logger)
    {
        _worldToScreenPointConvertor = worldToScreenPointConvertor;
        _cameraProvider = cameraProvider;
        _particlesPool = particlesPool;
        _translation = translation;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CConsumeItemSignal>(OnConsumeItem);
        _eventBus.Subscribe<CUseClockPreBoosterSignal>(OnUseClock);
    }

    /// <summary>The seconds a clock item adds; other items have none.</summary>
    public static int TimeBonusOf(ETripleMatchItem itemId) => itemId switch
    {
        ETripleMatchItem.Clock => CTripleMatchConfig.TimeBonusOfClockItemInSecs,
        ETripleMatchItem.PreBoosterClockClock => CTripleMatchConfig.TimeBonusOfPreBoosterClockItemInSecs,
        _ => throw new NotImplementedException($"No time bonus for {itemId}"),
    };

    private void OnConsumeItem(CConsumeItemSignal signal)
    {
        switch (signal.Item.Id)
        {
            case ETripleMatchItem.Flash:
                _eventBus.Send(new CUseFlashBoosterSignal(isTriggeredByPreBooster: false));
                break;
            case ETripleMatchItem.Clock or ETripleMatchItem.PreBoosterClockClock:
                _eventBus.Send(new CUseClockPreBoosterSignal(signal.Item));
                break;
        }
    }

    private void OnUseClock(CUseClockPreBoosterSignal signal)
    {
        var item = signal.Item;
        var seconds = TimeBonusOf(item.Id);
        var target = CHudItemFlight.TargetOf(new CGetClockItemTargetRequest(), _eventBus, _cameraProvider, _logger);
        CHudItemFlight.Fly(item.GetState<CFlyToClockAndScaleState>(), target, _particlesPool, _eventBus, () => _eventBus.Send(new CAddExtraTimeSignal(seconds)));
        var text = _translation.GetText(ExtraTimeTextKey, seconds) ?? ExtraTimeTextKey;
        _eventBus.ProcessTask(new CShowFloatingTextSignal(_worldToScreenPointConvertor.GetScreenPoint(item.Position), text, Color.White, TextBlendDuration));
    }
}
