/*
 * Exercises CDailyRefresh, which opens a restart dialog from Tick once the server's day has
 * changed. Fixture builds the real object and passes itself in as restart handler, game-mode
 * manager and translation, next to a settable clock and settable adverts. A test moves the clock,
 * the mode, the locks or the advert time, calls Tick, then reads Dialogs and Restarts. Opening the
 * dialog and restarting are separate steps: Tick only sends the dialog signal, and a restart is
 * recorded when the dialog's button is clicked.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Game.Tests.GameModes;
using Game.Tests.User;
using Infrastructure.DailyRefresh;
using Selk.Platform.Testing;
using ServiceEngine.Ads;
using UI.Dialogs;
using ZelkorEngine;

namespace Game.Tests.Loading;

public sealed class DailyRefreshTests
{
    /// <summary>
    /// The moment of the day change in server milliseconds. The fixture's clock starts 1000 ms
    /// before it, so nothing is due until a test moves Time.Now.
    /// </summary>
    private const long DayChange = 1_718_050_000_000;

    private sealed class Fixture : IRestartGameHandler, IGameModeManager, ITranslation
    {
        /// <summary>
        /// The property initialisers run before this body, so the bus, clock, adverts and pump
        /// already exist when they are handed to CDailyRefresh.
        /// </summary>
        public Fixture(long dayRefreshTime = DayChange)
        {
            Time.Init(DayChange - 1000, dayRefreshTime);
            Refresh = new CDailyRefresh(this, this, this, Time, Ads, Bus, Pump.Loop.Time);
            Refresh.Initialize();
            Bus.Subscribe<COpenDialogSignal>(Dialogs.Add);

            // Well past the first second of the run, so the advert rule (no advert yet: finish time 0) does not hold it.
            Pump.Step(1, 5.0);
        }

        public TestFramePump Pump { get; } = new();

        public CRootEventBus Bus { get; } = new();

        public SettableServerTime Time { get; } = new();

        public SettableAds Ads { get; } = new();

        public CDailyRefresh Refresh { get; }

        public List<COpenDialogSignal> Dialogs { get; } = [];

        public List<IRestartGameContext?> Restarts { get; } = [];

        /// <summary>
        /// Starts as renovation data, the mode in which the dialog may open, so tests about locks
        /// and adverts need not set a mode.
        /// </summary>
        public IGameModeData CurrentGameModeData { get; set; } = new CTovarnGameModeData();

        /// <summary>
        /// Puts the clock exactly on the day change. The comparison in IsDayRefreshTime is
        /// inclusive, so equality already counts as changed.
        /// </summary>
        public void DayChanges() => Time.Now = DayChange;

        public void RestartGame(IRestartGameContext? context) => Restarts.Add(context);

        /// <summary>
        /// A plain cast: asking for a type other than the current data's throws
        /// InvalidCastException instead of returning null.
        /// </summary>
        public T GetGameModeData<T>()
            where T : IGameModeData => (T)CurrentGameModeData;

        public ELanguageCode SystemLanguage => ELanguageCode.En;

        public ELanguageCode CurrentLanguage => ELanguageCode.En;

        public CEvent<ITranslation> OnLanguageChanged { get; } = new("LanguageChanged");

        /// <summary>
        /// Echoes the key behind a fixed prefix, so an assertion on a dialog text proves both which
        /// key was used and that it went through the translation.
        /// </summary>
        public string? GetText(string key) => "text of " + key;

        public string? GetText(string key, params object[] args) => GetText(key);

        public void SetLanguage(ELanguageCode language)
        {
        }
    }

    private sealed class SettableServerTime : Application.Time.IServerTime
    {
        private long _dayRefresh;

        public long Now { get; set; }

        public long GetTimestampInMs() => Now;

        /// <summary>
        /// A refresh time of zero or below means that no day change is known: with 0 or -5 this
        /// stays false however late Now is.
        /// </summary>
        public bool IsDayRefreshTime() => _dayRefresh > 0 && Now >= _dayRefresh;

        public long GetDayRefreshTimeInMs() => _dayRefresh;

        public void Init(long serverTime, long dayRefreshTime)
        {
            Now = serverTime;
            _dayRefresh = dayRefreshTime;
        }
    }

    private sealed class SettableAds : IAdsManager
    {
        public bool IsPlaying => false;

        public bool InterstitialAdsEnabled => false;

        /// <summary>
        /// In seconds on the pump's loop time, not in server milliseconds. It stays 0 until a test
        /// sets it.
        /// </summary>
        public float LastAdFinishTime { get; set; }

        public bool IsAdReady(EAdUnit unit) => false;

        public bool CanPlayInterstitialAd() => false;

        public void TryEnableInterstitialAds()
        {
        }

        public Task<bool> PlayAd(ICustomAdData? customData, EAdUnit unit, CancellationToken cancellationToken) => Task.FromResult(false);

        public Task InitializeProviderAsync(IAdsProviderInitializationData initializationData, CancellationToken cancellationToken) => Task.CompletedTask;
    }

    /// <summary>
    /// Columns: name, day-refresh time, whether the clock passes it, current mode, expected
    /// ShouldPerformDailyRefresh, expected dialog. The last two differ for a puzzle level and for
    /// no mode: the refresh is due there, but Tick must not open the dialog.
    /// </summary>
    public static TheoryData<string, long, bool, EGameMode, bool, bool> Cases => new()
    {
        { "renovation after the day change", DayChange, true, EGameMode.Renovation, true, true },
        { "renovation before the day change", DayChange, false, EGameMode.Renovation, false, false },
        { "a puzzle level after the day change", DayChange, true, EGameMode.TripleMatch, true, false },
        { "no mode yet after the day change", DayChange, true, EGameMode.None, true, false },
        { "no day-refresh time given", 0, true, EGameMode.Renovation, false, false },
        { "a negative day-refresh time", -5, true, EGameMode.Renovation, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_tick_offers_the_restart_only_in_renovation_once_the_day_has_changed(
        string name, long dayRefreshTime, bool dayChanged, EGameMode mode, bool due, bool dialog)
    {
        var f = new Fixture(dayRefreshTime);
        f.CurrentGameModeData = mode switch
        {
            EGameMode.Renovation => new CTovarnGameModeData(),
            EGameMode.TripleMatch => GameModeDataFixture.TripleMatch(),
            _ => new CNullGameMode(),
        };
        // Math.Max keeps the clock late in the cases without a usable refresh time: for -5 it
        // becomes DayChange + 1, so only the refresh time itself can hold the restart back.
        if (dayChanged)
            f.Time.Now = Math.Max(DayChange, dayRefreshTime) + 1;

        Assert.True(due == f.Refresh.ShouldPerformDailyRefresh(), name);
        // Ticks twice because a dialog that is due must open once, not once per tick.
        f.Refresh.Tick();
        f.Refresh.Tick();

        Assert.Equal(dialog ? 1 : 0, f.Dialogs.Count);
        Assert.Empty(f.Restarts);
    }

    [Fact]
    public void The_dialog_restarts_with_the_daily_flag_and_afterwards_nothing_is_due_in_this_run()
    {
        var f = new Fixture();
        f.DayChanges();
        Assert.True(f.Refresh.ShouldPerformDailyRefresh());

        f.Refresh.Tick();

        var dialog = Assert.Single(f.Dialogs);
        var content = Assert.IsType<CDialogPlainTextWithIconContentData>(dialog.Content);
        Assert.Equal(("text of Dialog.DailyRestart.Title", "text of Dialog.DailyRestart.Content", EDialogImage.Info, false),
            (content.HeaderText, content.ContentText, content.Image, content.CanBeClosedByEscape));
        var button = Assert.IsType<CDialogSingleButtonLayoutData>(dialog.Buttons);
        Assert.Equal(("text of Generic.Restart", EButtonColor.Blue, true), (button.ButtonText, button.ButtonColor, button.CloseOnButton));
        Assert.Equal([EDialogTag.InGameOverlay], dialog.Tags);
        // Opening the dialog already ends the due state, before the player has clicked anything.
        // The tick below therefore adds no second dialog.
        Assert.False(f.Refresh.ShouldPerformDailyRefresh());

        f.Refresh.Tick();
        Assert.Single(f.Dialogs);
        Assert.Empty(f.Restarts);

        // Stands for the player's click. Restarts was still empty just before, so the single entry
        // comes from this callback.
        button.OnClick();
        var context = Assert.IsType<CRestartGameContext>(Assert.Single(f.Restarts));
        Assert.True(context.IsDailyRestart);
    }

    [Fact]
    public void A_held_lock_keeps_the_check_off_until_its_own_release_and_the_dialog_opens_on_the_next_tick()
    {
        var f = new Fixture();
        var episodeTask = new CLockObject("PlayEpisodeTask");
        var sameName = new CLockObject("PlayEpisodeTask");
        // The same lock object is sent twice on purpose. One resume further down must be enough to
        // release it, so holds are not counted per signal.
        f.Bus.Send(new CPauseDailyRefreshSignal(episodeTask));
        f.Bus.Send(new CPauseDailyRefreshSignal(episodeTask));
        f.DayChanges();

        f.Refresh.Tick();
        // A lock of the same name is another hold: its resume releases nothing.
        f.Bus.Send(new CResumeDailyRefreshSignal(sameName));
        f.Refresh.Tick();
        Assert.Empty(f.Dialogs);
        // A hold stops Tick from opening the dialog, but ShouldPerformDailyRefresh still answers
        // true while episodeTask is held.
        Assert.True(f.Refresh.ShouldPerformDailyRefresh());

        // Paused twice, held once.
        f.Bus.Send(new CResumeDailyRefreshSignal(episodeTask));
        f.Refresh.Tick();
        Assert.Single(f.Dialogs);
    }

    [Fact]
    public void Within_a_second_of_an_advert_ending_the_restart_waits()
    {
        var f = new Fixture();
        f.DayChanges();
        // The advert ends at the present loop time. The steps below reach 0.9 s after it, still
        // inside the one-second wait, and then 0.9 + 0.2 = 1.1 s, which is past it.
        f.Ads.LastAdFinishTime = (float)f.Pump.Loop.Time.Time;

        f.Refresh.Tick();
        f.Pump.Step(1, 0.9);
        f.Refresh.Tick();
        // Unlike a held lock, a recent advert makes the check itself answer false.
        Assert.False(f.Refresh.ShouldPerformDailyRefresh());
        Assert.Empty(f.Dialogs);

        f.Pump.Step(1, 0.2);
        f.Refresh.Tick();
        Assert.Single(f.Dialogs);
    }
}
