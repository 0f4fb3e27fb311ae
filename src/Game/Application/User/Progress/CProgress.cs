/*
 * Tracks the player's level, a separate count of won levels and how often each tutorial was
 * completed. InitialSync loads the starting values, and Initialize subscribes to the signals that
 * move them on during play. A level change is passed to analytics and the event bus through the
 * handler attached to the Level pair. Tutorial completions are reported to the server and counted
 * in a list that the IsTutorialComplete check reads.
 */
using System.Globalization;
using Application.ServerHitter;
using Application.Signals;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServiceEngine.Analytics;
using ZelkorEngine;
using ZelkorEngine.Logger;
using GoodsSortSuccess = Application.Signals.GoodsSort.CLevelSuccessSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CLevelSuccessSignal;

namespace Application.User;

/// <summary>The player's level as a local/server pair, the completed-level counter and the completed tutorials.</summary>
public sealed class CProgress : IInitializable, IIHaveUserDataToValidate
{
    private readonly List<CCompletedTutorial> _completedTutorials = [];
    private readonly CCrashlyticsKeys _crashlyticsKeys;
    private readonly CHitBuilder _hitBuilder;
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private readonly ILogger _logger;

    public CProgress(CCrashlyticsKeys crashlyticsKeys, CHitBuilder hitBuilder, IAnalytics analytics, IEventBus eventBus, IMapper mapper, ILogger logger)
    {
        _logger = logger;
        _crashlyticsKeys = crashlyticsKeys;
        _hitBuilder = hitBuilder;
        _analytics = analytics;
        _eventBus = eventBus;
        _mapper = mapper;
    }

    /// <summary>The level the player is at now, the next one to play.</summary>
    public CUserDataInt Level { get; private set; } = new(0);

    /// <summary>
    /// Moves with the success signals of both game modes, while Level moves with
    /// CIncreaseLevelSignal, so the two can differ.
    /// </summary>
    public int CompletedLevel { get; private set; }

    public IReadOnlyList<CCompletedTutorial> CompletedTutorials => _completedTutorials;

    public void Initialize()
    {
        _eventBus.Subscribe<CIncreaseLevelSignal>(_ => OnIncreaseLevel());
        _eventBus.Subscribe<CTutorialCompletedSignal>(s => OnTutorialCompleted(s.TutorialType));
        _eventBus.Subscribe<TripleMatchSuccess>(_ => CompletedLevel++);
        _eventBus.Subscribe<GoodsSortSuccess>(_ => CompletedLevel++);
    }

    public void InitialSync(CProgressDto? dto)
    {
        // A fresh pair replaces the old one, and handlers attached to the old pair do not carry
        // over. Without a record the level and the counter start at 0.
        Level = new CUserDataInt(dto?.Level ?? 0);
        CompletedLevel = dto?.CompletedLevel ?? 0;
        // The handler has to be attached to this new pair, or later level changes would reach
        // neither analytics nor the event bus.
        Level.OnValueChanged += ReportLevel;
        // The starting value was set before the handler was attached, so it is reported by hand.
        // CLevelIncreasedSignal therefore also goes out on a sync, not just after a level-up.
        ReportLevel(Level.LocalValue);
        foreach (var tutorial in _mapper.Map<CCompletedTutorialDto, CCompletedTutorial>(dto?.CompletedTutorials) ?? [])
        {
            if (tutorial is not null)
                _completedTutorials.Add(tutorial);
        }
    }

    /// <summary>
    /// A tutorial without a record counts as not complete, even for a required count of 0. With one
    /// completion on record, a required count of 1 gives true and 2 gives false.
    /// </summary>
    public bool IsTutorialComplete(ETutorialType type, int requiredCount)
    {
        var record = Find(type);
        return record is not null && record.CompletionsCount >= requiredCount;
    }

    /// <summary>Whether the tutorial of a pre-booster was done; an id without a tutorial is logged and counts as done.</summary>
    public bool IsBoosterTutorialComplete(EValueEntity preBooster)
    {
        // A new pre-booster with a tutorial needs its own case here, or it falls to None and its
        // tutorial counts as done.
        var type = preBooster switch
        {
            EValueEntity.PlusOneSlotPreBooster => ETutorialType.PlusOnePreBooster,
            EValueEntity.FlashPreBooster => ETutorialType.MultiFlashPreBooster,
            EValueEntity.ClockPreBooster => ETutorialType.ClockPreBooster,
            EValueEntity.StarMultiplierPreBooster => ETutorialType.StarMultiplierPreBooster,
            _ => ETutorialType.None,
        };
        if (type != ETutorialType.None)
            return IsTutorialComplete(type, 1);
        _logger.LogError($"Tutorial type for entity {preBooster} missing");
        // Returning true means a caller does not wait for a tutorial that has no mapping.
        return true;
    }

    private void ReportLevel(int level)
    {
        _analytics.SetUserProperty("Level", level.ToString(CultureInfo.InvariantCulture));
        _eventBus.Send(new CLevelIncreasedSignal(level));
    }

    private void OnIncreaseLevel()
    {
        // Changes the local side of the pair and leaves the server side to others; the
        // crash-report key is then set from the new value.
        Level.LocalValue += 1;
        _crashlyticsKeys.SetLevel(Level.LocalValue);
    }

    private void OnTutorialCompleted(ETutorialType type)
    {
        // The request goes out for each completion, repeated ones included.
        _hitBuilder.GetBuilder(new CTutorialCompletedRequest(type)).BuildAndSend();
        var record = Find(type);
        if (record is null)
        {
            // The record starts at 0 because the shared increment below counts this completion:
            // the first one gives 1, a second one finds the record and gives 2.
            record = new CCompletedTutorial(type, 0);
            _completedTutorials.Add(record);
        }

        record.IncreaseCompletedCount();
    }

    /// <summary>
    /// Returns the first record of the type, or null. OnTutorialCompleted adds a record only after
    /// this finds none, which keeps it from creating duplicates.
    /// </summary>
    private CCompletedTutorial? Find(ETutorialType type)
    {
        for (var i = 0; i < _completedTutorials.Count; i++)
        {
            if (_completedTutorials[i].TutorialType == type)
                return _completedTutorials[i];
        }

        return null;
    }
}
