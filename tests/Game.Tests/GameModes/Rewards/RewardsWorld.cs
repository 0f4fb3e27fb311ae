/*
 * Builds a complete reward flow on fakes for the reward tests and records what it sends. The
 * constructor trims the fixture user's JSON, builds the user, creates the handler and then
 * subscribes the log to the bus. A test sends a win with WinTripleMatch or WinGoodsSort, starts
 * the flow with Resolve and moves it on through Pump or Finish. Bus, clock and user are shared by
 * all these pieces, so a signal sent by a test reaches the handler and the log alike, and each log
 * time is measured from the last Resolve.
 */
using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.GameModes.Rewards;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.User;
using Game.Tests.Menus;
using Game.Tests.User;
using Infrastructure.LazyStartupQueue;
using Infrastructure.LiveEvents;
using Newtonsoft.Json.Linq;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.GameModes.Rewards;

/// <summary>
/// The reward handler over the fixture player (level 42, battle-pass season 12, infinity season 4 with item 12, in a
/// team) with only the live events a test names, every one running; a manual clock of 0.1 s frames, a recording
/// hit dispatcher, validator and menu manager, and a log of what the flow sends with its time since the start.
/// </summary>
internal sealed class RewardsWorld
{
    /// <summary>
    /// The fixed time in milliseconds that the harness clock shows and that both kinds of level
    /// data use as their server start time.
    /// </summary>
    public const long Now = 1_718_000_000_000;

    public RewardsWorld(ELiveEventId[]? liveEvents = null, Action<JObject>? editUser = null, bool likeABossEvents = false, UserHarness? harness = null)
    {
        Harness = harness ?? new UserHarness();
        // Set before Build, so that the user is created with the clock already at this time.
        Harness.Time.Now = Now;
        // A scene has to be loaded before the GameObject below is created. The pump, bar,
        // validator and menus are property initializers and therefore exist before this body runs.
        new World(Pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        Events = new GameObject("events").AddComponent<CEventSystem>();
        var kept = liveEvents ?? [];
        User = Harness.Build(UserHarness.FixtureUser(u =>
        {
            // The copy made by ToList is needed because Remove changes the array while the loop
            // runs.
            foreach (var e in ((JArray)u["LiveEvents"]!["LiveEvents"]!).ToList())
            {
                // With no events named, the kept list is empty, IndexOf gives -1 for each entry
                // and all live events go.
                if (Array.IndexOf(kept, (ELiveEventId)(int)e["Id"]!) < 0)
                    e.Remove();
            }

            // By default no level is pending, so rewards come only from signals. The test's own
            // edit runs last and therefore wins: it can put a pending level back or change the
            // racers' points.
            u["ActiveLevel"]!["LevelInfo"] = null;
            CalmRacing(u);
            editUser?.Invoke(u);
        }));
        Multiplier = new CRewardMultiplierHandler(Harness.Provider, Harness.Time);
        // With the top tier already seen nothing is due, so super flashes stay out of the log
        // unless a test lowers LastSeenTier.
        SuperFlashes = new CSuperFlashesHandler(Harness.Provider, Bus, new NoQueue()) { LastSeenTier = CSuperFlashesHandler.TopTier };
        Handler = NewHandler(likeABossEvents);
        // Called only here, so a later NewHandler does not log each message twice.
        Record();
    }

    public UserHarness Harness { get; }

    /// <summary>
    /// Frames of 0.1 s: Step(50) is 5 s at normal speed, and a pause can end only on a frame
    /// boundary.
    /// </summary>
    public TestFramePump Pump { get; } = new(0.1f);

    public CEventSystem Events { get; }

    public CUser User { get; }

    public CRootEventBus Bus => Harness.Bus;

    public CRewardMultiplierHandler Multiplier { get; }

    public CSuperFlashesHandler SuperFlashes { get; }

    public FakeBar Bar { get; } = new();

    public RecordingValidator Validator { get; } = new();

    public FakeMenuManager Menus { get; } = new();

    public CGameModeSuccessRewardHandler Handler { get; private set; }

    /// <summary>What the flow sent, each with its time in seconds since <see cref="Resolve"/> began.</summary>
    public List<(double At, string What)> Log { get; } = [];

    /// <summary>
    /// Set by Resolve; entries noted before the first Resolve count from zero on the loop's clock.
    /// </summary>
    private double _start;

    /// <summary>
    /// Makes a fresh handler over the same user, bus, bar and multiplier and puts it in Handler, so
    /// Resolve and Waiting then use the new one. The configs are created with their default values;
    /// only the boss-events switch varies.
    /// </summary>
    public CGameModeSuccessRewardHandler NewHandler(bool likeABossEvents = false)
    {
        var handler = new CGameModeSuccessRewardHandler(
            new CDartsTournamentEventHandler(Harness.Provider, Harness.Time), new CStorageWarsEventHandler(Harness.Provider, Harness.Time),
            new CMoonMissionEventHandler(Harness.Provider, Harness.Time), new CRacingEventHandler(Harness.Provider, Harness.Time), Bar, Multiplier,
            new CTripleMatchItemConfigs(), new CTripleMatchConfig(), new CGoodsSortConfig(), SuperFlashes, Validator, Harness.Provider, Events,
            Menus, Harness.Cts, Bus, Harness.Container.Resolve<Application.ServerHitter.CHitBuilder>(), Harness.Time, new CDebugConfig(),
            new CLogger(Harness.Log), new CServerConfig { _likeABossEvents = likeABossEvents }, Pump.Loop.Tasks);
        // Constructed and initialized by hand, in this order, because the handler is created
        // directly and not by the container.
        handler.Construct();
        handler.Initialize();
        Handler = handler;
        return handler;
    }

    /// <summary>The game's time-scale keeper on this world's clock and bus.</summary>
    public Application.Time.CGameTimeHandler GameTime()
    {
        // Runs on the pump's clock, so a changed time scale also changes how fast the flow's
        // pauses pass. It is created on request and not in the constructor, which leaves other
        // worlds without it.
        var time = new Application.Time.CGameTimeHandler(Pump.Loop.Time);
        time.Inject(Bus);
        time.Initialize();
        return time;
    }

    /// <summary>The time bonus both puzzle modes pay for the seconds left.</summary>
    public static int TimeBonus(long seconds) => new CTripleMatchConfig().GetLevelWinTimeBonus(seconds).Count;

    /// <summary>
    /// Shortens the building of level rewards such as 20 VisualCurrency.
    /// </summary>
    public static CConsumableValueEntity Entity(EValueEntity id, int count) => CConsumableValueEntity.CreateNew(id, count);

    /// <summary>
    /// The default seasons, 12 and 4, match the fixture player's. The level is always 42 here, even
    /// for a user edited to another level; the claimed level follows the user's progress, as the
    /// level 7 test shows with "claimed 8".
    /// </summary>
    public static CTripleMatchGameModeData TripleMatchData(IValueEntity[]? rewards = null, int battlePassSeason = 12, int infinityEventSeason = 4, SActiveBooster[]? preBoosters = null) =>
        new(
            savedGameData: null, level: 42, countOfItemSlots: 7, levelDurationInMs: 120_000, serverStartTimeInMs: Now, haveInfinityLives: false,
            winStreakTier: null, goalItems: [], junkItems: [], specialItems: [], sortingAlgorithms: [], preBoosters ?? [], rewards ?? [],
            levelVersion: "1", targetAps: 0f, junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0,
            gameDifficultyBalancer: 0, gameDifficultyBalancerMod: 1f, battlePassSeason, infinityEventSeason, timeBonusMultiplier: 1, adBonusClaimed: false);

    /// <summary>
    /// Has the same level, start time, duration and seasons as the triple-match data, but always an
    /// empty reward list.
    /// </summary>
    public static CGoodsSortGameModeData GoodsSortData(int battlePassSeason = 12) =>
        new(
            savedGameData: null, serverStartTimeInMs: Now, levelDurationInMs: 120_000, level: 42, levelVersion: "1", winStreakTier: null,
            usedPreBoosters: [], haveInfinityLives: false, itemVisuals: [], shelves: [], itemShelves: [], specialItems: [], rewards: [],
            timeBonusMultiplier: 1, adBonusClaimed: false, battlePassSeason, infinityEventSeason: 4, multiplier: 1, manualItemVisuals: [], targetAps: 0f);

    /// <summary>Both success signals of a triple-match win, as the level sends them.</summary>
    public void WinTripleMatch(long remainingSeconds = 40, STripleMatchLevelItem[]? items = null, int numberOfRestarts = 0, int mergedItemsCount = 30, CTripleMatchGameModeData? data = null)
    {
        // Filled in once so that both signals carry the same data object.
        data ??= TripleMatchData();
        Bus.Send(new CGameModeSuccessSignal(60f, data, 0, mergedItemsCount, numberOfRestarts, remainingSeconds));
        Bus.Send(new CLevelSuccessSignal(remainingSeconds, items ?? [], mergedItemsCount, data, numberOfRestarts));
    }

    /// <summary>
    /// The goods-sort signals are written with their full names because this mode has signal
    /// classes named like those of triple match.
    /// </summary>
    public void WinGoodsSort(long remainingSeconds = 40, SGoodsSortLevelItem[]? items = null, CGoodsSortGameModeData? data = null)
    {
        data ??= GoodsSortData();
        Bus.Send(new Application.Signals.GoodsSort.CGameModeSuccessSignal(60f, data, 0, remainingSeconds));
        Bus.Send(new Application.Signals.GoodsSort.CLevelSuccessSignal(remainingSeconds, data, 0, items ?? []));
    }

    /// <summary>The waiting value rewards as (id, count).</summary>
    public (EValueEntity Id, int Count)[] Waiting() => [.. Handler.WaitingRewards.Select(r => (r.Id, ((CConsumableValueEntity)r).Count))];

    /// <summary>
    /// Adds up several entries of one id and gives 0 when there is none. Rewards that are not
    /// consumables are skipped here, whereas Waiting casts every entry and would throw on one.
    /// </summary>
    public int WaitingCount(EValueEntity id) => Handler.WaitingRewards.OfType<CConsumableValueEntity>().Where(r => r.Id == id).Sum(r => r.Count);

    /// <summary>Starts a resolution on the loop's main-thread context, as the game does; the test steps frames to move it on.</summary>
    public Task Resolve(CancellationTokenSource? source = null) => OnMainThread(() =>
    {
        // Taken right before the flow starts, so whatever it sends before its first wait is logged
        // at 0.
        _start = Pump.Loop.Time.Time;
        return Handler.ResolveRewardsAsync(source ?? new CancellationTokenSource());
    });

    /// <summary>Starts a flow with the loop's context current, so that its continuations come back in a frame.</summary>
    public Task OnMainThread(Func<Task> start)
    {
        var previous = SynchronizationContext.Current;
        // The flow's awaits capture the context current at this point, so their continuations run
        // when the pump steps a frame. Without it they could resume elsewhere and the logged times
        // would no longer be fixed.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        try
        {
            return start();
        }
        finally
        {
            // The flow returns at its first wait, so the test's own context is put back while the
            // flow is still running, and also when start throws.
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Steps until the task has ended (at most 200 frames) and returns it.</summary>
    public Task Finish(Task task)
    {
        try
        {
            // 200 frames are 20 s of unscaled time. Only completion is awaited: a faulted or
            // cancelled task ends the stepping too and is returned without throwing.
            Pump.StepUntil(() => task.IsCompleted, 200);
        }
        catch (TimeoutException e)
        {
            // Adds the log to the message, so a hung flow shows the last thing it sent before it
            // stopped.
            throw new TimeoutException(e.Message + " log: " + string.Join("; ", Log.Select(l => $"{l.At} {l.What}")), e);
        }

        return task;
    }

    /// <summary>The log entries of one kind of message, in order.</summary>
    public string[] Said(string prefix) => [.. Log.Where(l => l.What.StartsWith(prefix, StringComparison.Ordinal)).Select(l => l.What)];

    public List<CRequestHit> Hits => Harness.SentHits;

    /// <summary>
    /// Adding up float frames leaves small errors; rounding to two decimals lets tests compare with
    /// exact values such as 2.7. The loop's scaled time is used, so a speed-up does not change the
    /// logged seconds by its factor.
    /// </summary>
    private void Note(string what) => Log.Add((Math.Round(Pump.Loop.Time.Time - _start, 2), what));

    /// <summary>
    /// Turns each message into short text whose first word is the kind, which is what Said filters
    /// by.
    /// </summary>
    private void Record()
    {
        Bus.Subscribe<CPauseDailyRefreshSignal>(_ => Note("pause refresh"));
        Bus.Subscribe<CResumeDailyRefreshSignal>(_ => Note("resume refresh"));
        Bus.Subscribe<CAnimationSpeedChangeableSignal>(s => Note($"speed {s.CanChangeSpeed}"));
        Bus.Subscribe<CIncreaseLevelSignal>(_ => Note("level up"));
        Bus.Subscribe<CLevelClaimedSignal>(s => Note($"claimed {s.Level}"));
        // All rewards of one signal share an entry, as in "gained VisualCurrency:20
        // HardCurrency:…", so a test can tell one joint gain from two separate ones. The cast
        // expects consumable rewards only.
        Bus.Subscribe<CRewardsGainedSignal>(s => Note("gained " + string.Join(" ", s.Rewards.Select(r => $"{r.Entity.Id}:{((CConsumableValueEntity)r.Entity).Count}"))));
        Bus.Subscribe<CParticleRewardGainedSignal>(s => Note("particles " + string.Join(" ", s.ParticleRewardWithVisualSources.Select(r => $"{r.Entity}:{r.Count}"))));
        Bus.Subscribe<CLevelRewardQueueCompletedSignal>(_ => Note("completed"));
        Bus.Subscribe<CLiveEventRefreshTrayIconMarkerSignal>(s => Note($"marker {s.EventId}"));
        // The world answers the two darts commands itself with finished tasks, so they are logged
        // without adding time to the flow.
        Bus.AddAsyncTaskHandler<CDecreaseDartsTournamentMultiplierCommand>((_, _) =>
        {
            Note("darts down");
            return Task.CompletedTask;
        });
        Bus.AddAsyncTaskHandler<CIncreaseDartsTournamentMultiplierCommand>((_, _) =>
        {
            Note("darts up");
            return Task.CompletedTask;
        });
    }

    /// <summary>No racer has reached the stage's wins, so the race is still on.</summary>
    private static void CalmRacing(JObject user)
    {
        // Runs after the live events were filtered, so it changes nothing when racing was not
        // kept.
        foreach (var e in (JArray)user["LiveEvents"]!["LiveEvents"]!)
        {
            if ((int)e["Id"]! != (int)ELiveEventId.Racing)
                continue;
            foreach (var competitor in (JArray)e["Content"]!["Competitors"]!)
                competitor["Points"] = 0;
        }
    }

    /// <summary>
    /// Hands out the Order list itself, so icons that a test adds after the handler was built still
    /// count. It starts empty, meaning that no event has an icon.
    /// </summary>
    internal sealed class FakeBar : ILiveEventTrayIconsBarHandler
    {
        public List<EParticleEntity> Order { get; } = [];

        public IReadOnlyList<EParticleEntity> GetOrderedActiveEntities() => Order;
    }

    /// <summary>
    /// Keeps the locks that are paused and not yet resumed: Held.Count is 1 during a resolution and
    /// must be 0 after it, however it ends.
    /// </summary>
    internal sealed class RecordingValidator : IUserValidator
    {
        public List<CLockObject> Held { get; } = [];

        public void PauseValidation(CLockObject lockObject) => Held.Add(lockObject);

        public void ResumeValidation(CLockObject lockObject) => Held.Remove(lockObject);
    }

    /// <summary>
    /// Never ready and drops what it is given, so the super-flashes handler cannot start queued
    /// work in a test.
    /// </summary>
    private sealed class NoQueue : ILazyStartupQueue
    {
        public int ActionsToExecute => 0;

        public bool CanProcess(out string reason)
        {
            reason = string.Empty;
            return false;
        }

        public void AddAction(IStartupAction action)
        {
        }
    }
}
