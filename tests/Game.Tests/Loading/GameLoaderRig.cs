using Application.BaseConfigs;
using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Loading;
using Application.Save;
using Application.Signals;
using Game.Tests.GameModes;
using Infrastructure.BundleDownloader;
using Infrastructure.DailyRefresh;
using Infrastructure.Loading;
using Newtonsoft.Json.Linq;
using Selk.Platform.Device;
using ServerData.Items;
using ServiceEngine.Ads;
using Selk.Game.Tests.Translation;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Game.Tests.Loading;

/// <summary>
/// The game loader in a headless scene world over the fixture user (a level in progress on the server), with a
/// real scene manager, game-mode manager, daily refresh and saved-level file, and recording stand-ins for the
/// bundle downloader, the loading screen, the adverts and the restart; every step lands in <see cref="Journal"/>.
/// </summary>
internal sealed class GameLoaderRig : IDisposable, ITovarnBundleDownloader, ILoadingScreen, IAdsManager, IRestartGameHandler, Application.Time.IServerTime
{
    /// <summary>
    /// A fresh GUID gives each rig its own folder, so a level saved by one test cannot be found by
    /// another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-loader-" + Guid.NewGuid().ToString("N"));
    private const long ServerNow = 1_718_000_000_000;
    /// <summary>
    /// Null unless the rig was built with holdDownload; null makes the downloader answer at once.
    /// </summary>
    private readonly TaskCompletionSource<bool>? _pendingDownload;
    /// <summary>
    /// One hour (3,600,000 ms) after the fixed server time, so no refresh is due until
    /// PassTheDayChange moves it.
    /// </summary>
    private long _dayRefreshTimeInMs = ServerNow + 3_600_000;

    /// <summary>
    /// With holdDownload the bundle download stays pending until the harness's cancellation source
    /// is reset; nothing in the rig completes it with a result.
    /// </summary>
    public GameLoaderRig(bool holdDownload = false)
    {
        var fixture = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "user-record.json")));
        var levelInfo = fixture["Hits"]![0]!["User"]!["ActiveLevel"]!["LevelInfo"]!;
        // Puts the fixture record's level info into the builder's user, which gives the user a
        // level in progress. The clone leaves the parsed fixture untouched.
        Builder = new GameModeDataBuilderRig(u => u["ActiveLevel"]!["LevelInfo"] = levelInfo.DeepClone());
        if (holdDownload)
            _pendingDownload = new TaskCompletionSource<bool>();

        Modes = new CGameModeManager(Builder.Harness.Provider, Bus, Builder.Harness.Time);
        Modes.Initialize();
        Refresh = new CDailyRefresh(this, Modes, new KeyRecordingTranslation(), this, this, Bus, Scenes.Pump.Loop.Time);
        Refresh.Initialize();
        var crypter = new CTcpCrypter(new CTcpCipherSettings(Enumerable.Range(1, 16).Select(i => (byte)i).ToArray(), new byte[16]));
        Save = new CSaveGameHandler(crypter, Bus, new CLogger(Scenes.Log), new ApplicationFolders(_folder, _folder, _folder, _folder));
        Loader = new CGameLoader(
            Builder.Builder, this, this, Save, Scenes.Configs, Modes, Bundles, this, Scenes.Manager,
            Builder.Harness.Provider, Refresh, Builder.Harness.Cts, Scenes.EventSystem, this, Bus, ServerConfig, Scenes.Pump.Loop);
        Loader.Initialize();

        // Tests compare the whole journal, so a changed text or an extra subscription here alters
        // the expected list in each of them.
        Bus.Subscribe<CPauseDailyRefreshSignal>(_ => Journal.Add("pause"));
        // The level record is read at the moment the signal arrives. The suffix therefore shows
        // whether the loader had cleared the record before it announced the start.
        Bus.Subscribe<CGameModeLoadStartedSignal>(s => Journal.Add($"start {s.GameMode.Id}{(Builder.User.ActiveLevel.ActiveLevelInfo is null ? string.Empty : " (level in progress)")}"));
        Bus.Subscribe<CGameModeDeactivatedSignal>(s => Journal.Add($"deactivate {s.GameMode.Id}"));
        Bus.Subscribe<CSceneLoadedSignal>(s => Journal.Add($"scene {s.Id}"));
        Bus.Subscribe<CGameModeLoadedSignal>(s => Journal.Add($"loaded {s.GameMode.Id}"));
        Bus.Subscribe<CGameModeActivatedSignal>(s => Journal.Add($"activate {s.GameMode.Id}"));
        Bus.Subscribe<CLoadingOverlayHideStartSignal>(_ =>
        {
            Journal.Add("hide start");
            // Tests subtract this from HiddenFrame to count the frames between the start of hiding
            // and the hide call.
            HideStartFrame = Scenes.Frame;
        });
        Bus.Subscribe<CResumeDailyRefreshSignal>(_ => Journal.Add("resume"));
    }

    public SceneWorld Scenes { get; } = new();

    public GameModeDataBuilderRig Builder { get; }

    /// <summary>
    /// The scene world's bus is shared by the modes, refresh, save handler and loader; with
    /// separate buses the journal would miss their signals.
    /// </summary>
    public CRootEventBus Bus => Scenes.Bus;

    public CGameModeManager Modes { get; }

    public CDailyRefresh Refresh { get; }

    public CSaveGameHandler Save { get; }

    public CServerConfig ServerConfig { get; } = new();

    public Game.Tests.BundleDownloader.ScriptedBundles Bundles { get; } = new();

    public CGameLoader Loader { get; }

    public List<string> Journal { get; } = [];

    /// <summary>What the bundle downloader answers.</summary>
    public bool DownloadSucceeds { get; set; } = true;

    /// <summary>Whether an interstitial may play, and what playing it answers.</summary>
    public (bool Allowed, bool Result) Interstitial { get; set; }

    public int HideStartFrame { get; private set; }

    public int HiddenFrame { get; private set; }

    /// <summary>
    /// Reads the same event system that the loader received, so it shows the loader's own input
    /// lock.
    /// </summary>
    public bool IsLocked => Scenes.EventSystem.IsInputLocked();

    /// <summary>Makes <paramref name="data"/> the current mode as a finished load would.</summary>
    public void SetCurrentMode(IGameModeData data) => Modes.CurrentGameModeData = data;

    /// <summary>Puts the server's day change behind the server's clock.</summary>
    public void PassTheDayChange()
    {
        // The clock is constant here, so the refresh time is moved instead: one millisecond before
        // now makes IsDayRefreshTime true.
        _dayRefreshTimeInMs = ServerNow - 1;

        // Well past the first second of the run, so the advert rule (no advert yet) does not hold the refresh.
        Scenes.Pump.Step(1, 2.0);
    }

    /// <summary>Writes a valid saved triple-match level.</summary>
    public void WriteSave()
    {
        // Answers the request for the current game data with a small level holding six
        // BearingGrey. It has to be registered before TrySave, or there would be no level to
        // write.
        Bus.AddTaskHandler<CGetSavedGameDataRequest, CGetSavedGameDataResponse<IGameModeSaveData>>(_ => new(new CSavedGameData<IGameModeSaveData>
        {
            SaveVersion = CSaveGameHandler.SaveVersion,
            GameModeData = new CTripleMatchSaveData([new(ETripleMatchItem.BearingGrey, 6)], [], extraCellsCount: 0, plusOneForAdUsed: false),
        }));
        Save.TrySave();
    }

    /// <summary>Steps frames until <paramref name="task"/> ends.</summary>
    public void Run(Task task) => Scenes.Run(task, 300);

    public void Dispose()
    {
        Scenes.Dispose();
        // A rig that never saved may have no folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The request is journalled before it is answered, so a failed or cancelled download still
    /// leaves its entry. Several scenes are joined with a plus sign.
    /// </summary>
    Task<bool> ITovarnBundleDownloader.DownloadAndLoadRequiredBundles(IReadOnlyList<ESceneId> scenes, IGameModeData gameModeData)
    {
        Journal.Add($"bundles {string.Join("+", scenes)}");
        if (_pendingDownload is null)
            return Task.FromResult(DownloadSucceeds);

        // Like the real downloader's frame waits, a reset ends the wait with a cancellation.
        Builder.Harness.Cts.Token.Register(() => _pendingDownload.TrySetCanceled());
        return _pendingDownload.Task;
    }

    public bool IsActive { get; private set; }

    /// <summary>
    /// Journalled as "show at once", where ShowAsync writes "show", so tests can tell which of the
    /// two ways the loader chose.
    /// </summary>
    void ILoadingScreen.ShowInstant()
    {
        Journal.Add("show at once");
        IsActive = true;
    }

    ValueTask ILoadingScreen.ShowAsync(CancellationToken cancellationToken)
    {
        Journal.Add("show");
        IsActive = true;
        return ValueTask.CompletedTask;
    }

    ValueTask ILoadingScreen.HideAsync(CancellationToken cancellationToken)
    {
        Journal.Add("hide");
        HiddenFrame = Scenes.Frame;
        IsActive = false;
        return ValueTask.CompletedTask;
    }

    bool IAdsManager.IsPlaying => false;

    bool IAdsManager.InterstitialAdsEnabled => true;

    float IAdsManager.LastAdFinishTime => 0;

    bool IAdsManager.IsAdReady(EAdUnit unit) => true;

    bool IAdsManager.CanPlayInterstitialAd() => Interstitial.Allowed;

    void IAdsManager.TryEnableInterstitialAds()
    {
    }

    /// <summary>
    /// Writes the placement and unit, then gives the scripted result without any delay. Whether the
    /// loader gets this far depends on CanPlayInterstitialAd, which answers Interstitial.Allowed.
    /// </summary>
    Task<bool> IAdsManager.PlayAd(ICustomAdData? customData, EAdUnit unit, CancellationToken cancellationToken)
    {
        Journal.Add($"advert {customData} {unit}");
        return Task.FromResult(Interstitial.Result);
    }

    Task IAdsManager.InitializeProviderAsync(IAdsProviderInitializationData initializationData, CancellationToken cancellationToken) => Task.CompletedTask;

    /// <summary>
    /// The word "daily" is added only for a CRestartGameContext with its flag set. A null or
    /// different context is journalled as a plain "restart".
    /// </summary>
    void IRestartGameHandler.RestartGame(IRestartGameContext? context) =>
        Journal.Add($"restart{((context as CRestartGameContext)?.IsDailyRestart == true ? " daily" : string.Empty)}");

    long ICurrentTimeProvider.GetTimestampInMs() => ServerNow;

    bool Application.Time.IServerTime.IsDayRefreshTime() => ServerNow >= _dayRefreshTimeInMs;

    long Application.Time.IServerTime.GetDayRefreshTimeInMs() => _dayRefreshTimeInMs;

    /// <summary>
    /// Ignores its arguments, so the rig's fixed times cannot be overwritten by an Init call.
    /// </summary>
    void Application.Time.IServerTime.Init(long serverTime, long dayRefreshTime)
    {
    }
}
