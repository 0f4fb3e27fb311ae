/*
 * Drives the whole client start against an embedded server and checks how far it gets. The
 * constructor starts one server for the test, and Start composes a client over a client folder
 * that stays the same within the test, so a second start finds what the first one stored. Tests
 * step frames until a scene, dialog, signal or hand-over count shows that a stage is reached, then
 * assert on the state. QuietDebugBuild removes the opening questions where they are not the
 * subject, and the nested bundle manager forces load failures. The collection keeps these tests
 * from running in parallel with others that use the static translation state.
 */
using Application.Configs;
using Application.GameModeData;
using Application.Save;
using Application.ServerHitter;
using Application.Signals;
using Application.User;
using Infrastructure.BundleDownloader;
using Selk.Client;
using Selk.EndToEnd.Client;
using Selk.Platform.Logging;
using ServerData;
using ServerData.Hits;
using ServerData.Items;
using UI.Dialogs;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Selk.EndToEnd.Server;

/// <summary>The game's start from the connecting scene against the embedded server: new and returning players, the saved level, the base scene and its bundles.</summary>
[Collection(nameof(CTranslation))]
public sealed class GameStartTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the fresh Guid gives every test
    /// an empty folder. The server and the client get separate subfolders below it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-start", Guid.NewGuid().ToString("N"));
    private readonly EmbeddedServer _server;

    public GameStartTests()
    {
        // TryStart reports failure by returning null and filling error. Throwing here fails the
        // test with the server's own reason instead of a later null reference.
        _server = EmbeddedServer.TryStart(new PlatformLog(), _ => { }, out var error, Path.Combine(_folder, "server"), ClientProcess.ContentFolder)
            ?? throw new InvalidOperationException(error);
    }

    /// <summary>
    /// Stays the same for the life of the test, so preferences, saves and downloaded bundles carry
    /// over from one Start to the next. The returning-player and cache tests depend on that.
    /// </summary>
    private string ClientFolder => Path.Combine(_folder, "client");

    public void Dispose()
    {
        // The server goes first because it keeps its data under the folder that is deleted next.
        // An IOException from the deletion is swallowed, so a file still in use does not turn a
        // passed test into a failed one.
        _server.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private GameStart Start(Func<Infrastructure.Installers.CProjectContextSetup, Infrastructure.Installers.CProjectContextSetup>? change = null) =>
        new(_server.Settings, ClientFolder, change);

    [Fact]
    public void A_new_player_answers_consent_and_questionnaire_and_returning_goes_straight_through_to_the_hand_over()
    {
        // The block form disposes the first world before the second start opens the same client
        // folder.
        using (var first = Start())
        {
            first.PlayNewPlayer();
            // The hand-over is counted before the connecting scene has gone, so its unloading
            // needs further frames.
            first.StepUntil(() => !first.IsLoaded(ESceneId.Connecting));
            Assert.True(first.IsLoaded(ESceneId.Base));
            Assert.Empty(first.Log.Errors);
        }

        using var returning = Start();
        returning.StepUntil(() => returning.HandOvers == 1);

        Assert.Empty(returning.Dialogs);
        var properties = returning.Project.Resolve<CUserProvider>().User!.Properties;
        // PlayNewPlayer sent the answers 1 and 2, which come back here as "Female" and "25-34".
        // Reading ServerValue checks what the server holds, not just what the client remembers.
        Assert.Equal((true, "Female", "25-34"), (properties.QuestionnaireFinished.ServerValue, properties.Gender.ServerValue, properties.Age.ServerValue));
        returning.StepUntil(() => !returning.IsLoaded(ESceneId.Connecting));
    }

    [Fact]
    public void A_fresh_folder_downloads_into_the_interactive_home_and_the_second_start_loads_from_the_cache()
    {
        var overlays = new List<int>();
        foreach (var run in (ReadOnlySpan<int>)[1, 2])
        {
            // Disposed at the end of each pass, so run 2 starts over the folder that run 1 filled.
            using var game = Start(setup => QuietDebugBuild(setup));
            var shown = 0;
            // Counts only this run's overlays. Nothing is missed as long as the download begins
            // after the single frame that the GameStart constructor steps.
            game.Bus.Subscribe<CShowBundleDownloadOverlay>(_ => shown++);
            game.StepUntil(() => game.IsHomeInteractive);
            overlays.Add(shown);

            Assert.False(game.IsLoaded(ESceneId.Connecting));
            Assert.Empty(game.Dialogs);
            Assert.Empty(game.Log.Errors);
            Assert.True(game.Project.Resolve<IBundleManager>().AreBundlesLoaded([(int)ServerData.Bundles.EBundleId.CoreEpisodes, (int)ServerData.Bundles.EBundleId.Episode01]));
        }

        // Index 0 is the empty folder and must show the download overlay at least once. Index 1 is
        // the second start, where a single overlay would mean that the cache was not used.
        Assert.True(overlays[0] > 0, "the first start downloaded nothing behind the download bar");
        Assert.Equal(0, overlays[1]);
    }

    [Fact]
    public void A_declined_saved_level_closes_it_restarts_and_the_next_start_does_not_ask_again()
    {
        string savePath;
        using (var first = Start())
        {
            first.PlayNewPlayer();
            // Filled by the success callback when the server answers. Until then the level is not
            // started on the server, so the save must wait for it.
            CStartLevelResponse? started = null;
            first.Project.Resolve<CHitBuilder>().GetBuilder(new CStartLevelRequest()).SetSendAsSingleHit()
                .SetOnSuccess<CStartLevelResponse>(answer => started = answer).BuildAndSend();
            first.StepUntil(() => started is not null);
            var save = first.Project.Resolve<CSaveGameHandler>();
            // No level scene runs here, so the test itself answers the request for the level's
            // state. The handler has to be registered before TrySave, and it uses the handler's
            // own SaveVersion so that the save carries the current version.
            first.Bus.AddTaskHandler<CGetSavedGameDataRequest, CGetSavedGameDataResponse<IGameModeSaveData>>(_ => new(new CSavedGameData<IGameModeSaveData>
            {
                SaveVersion = CSaveGameHandler.SaveVersion,
                GameModeData = new CTripleMatchSaveData([new(ETripleMatchItem.BearingGrey, 6)], [], extraCellsCount: 0, plusOneForAdUsed: false),
            }));
            save.TrySave();
            // Kept outside the block because the first client is disposed before the file is
            // checked.
            savePath = save.FilePath;
        }

        using var second = Start();
        var question = second.WaitForDialog<CDialogPlainTextContentData>();
        ((CDialogLoadGameFromSaveButtonLayoutData)question.Buttons).OnNo!();
        // Declining must cause exactly one reset, and the restarted flow must then reach its first
        // hand-over. Both counters belong to the same GameStart and run on across the reset.
        second.StepUntil(() => second.Resets == 1 && second.HandOvers == 1);

        // Dialogs also holds those opened after the reset, so a single match proves that the
        // restarted flow did not ask a second time.
        Assert.Single(second.Dialogs, d => d.Content is CDialogPlainTextContentData);
        Assert.False(File.Exists(savePath));
    }

    [Fact]
    public void The_base_scene_gives_each_user_build_fresh_parts_checks_nicknames_and_drops_its_translation_listeners()
    {
        using var game = Start(setup => QuietDebugBuild(setup));
        game.StepUntil(() => game.HandOvers == 1);
        var scene = game.BaseScene;

        var a = scene.Resolve<CUser>();
        var b = scene.Resolve<CUser>();
        Assert.NotSame(a, b);
        // Compares the class-typed properties of both users by reference. Strings are left out
        // because equal strings may be one shared object, and value types because boxing makes new
        // objects. Two nulls are reference-equal too, so the null check lets them pass.
        Assert.All(typeof(CUser).GetProperties().Where(p => p.PropertyType.IsClass && p.PropertyType != typeof(string)), p =>
            Assert.False(ReferenceEquals(p.GetValue(a), p.GetValue(b)) && p.GetValue(a) is not null, $"two users share their {p.Name}"));

        var nicknames = scene.Resolve<INickNameValidator>();
        // Probes both edges of the allowed length: 3 is refused, 4 and 15 are accepted, 16 is
        // refused.
        Assert.Equal([false, true, true, false], new[] { "abc", "abcd", new string('a', 15), new string('a', 16) }.Select(nicknames.IsNickNameValid));

        var sceneTranslation = scene.Resolve<ITranslation>();
        var projectTranslation = game.Project.Resolve<ITranslation>();
        Assert.NotSame(projectTranslation, sceneTranslation);
        var heard = new List<string>();
        sceneTranslation.OnLanguageChanged.Subscribe(_ => heard.Add("scene"));
        projectTranslation.OnLanguageChanged.Subscribe(_ => heard.Add("project"));
        // The restart is what must drop the base scene's listeners. The second hand-over shows
        // that the new flow is complete before the language changes.
        game.Project.Resolve<IRestartGameHandler>().RestartGame(new CRestartGameContext(false));
        game.StepUntil(() => game.HandOvers == 2);
        // Picks a language that differs from the current one, Es when it is Cs and Cs otherwise,
        // so that a real change is raised.
        projectTranslation.SetLanguage(projectTranslation.CurrentLanguage == ELanguageCode.Cs ? ELanguageCode.Es : ELanguageCode.Cs);

        Assert.Equal(["project"], heard);
    }

    [Fact]
    public void A_mode_bundle_that_fails_to_load_does_not_stop_the_start()
    {
        // Every load reports failure and bundle 1002 counts as neither downloaded nor loaded, yet
        // the flow must still reach the hand-over.
        using var game = Start(setup => QuietDebugBuild(setup, world => new Bundles(world, failed: true, missing: [1002])));
        game.StepUntil(() => game.HandOvers == 1);

        Assert.NotNull(game.Project.Resolve<CUserProvider>().User);
    }

    [Fact]
    public void A_missing_base_scene_bundle_loads_the_base_scene_and_stops_with_the_bundle_failure()
    {
        using var game = Start(setup => QuietDebugBuild(setup, world => new Bundles(world, failed: true, missing: [1])));
        var failures = 0;
        game.Bus.Subscribe<CBundleLoadFailedSignal>(_ => failures++);
        game.StepUntil(() => failures == 1);
        // Thirty more frames give a flow that wrongly carried on the time to build a user or hand
        // over. Without them the assertions below could pass too early.
        game.Pump.Step(30);

        Assert.True(game.IsLoaded(ESceneId.Base));
        Assert.Null(game.Project.Resolve<CUserProvider>().User);
        Assert.Equal(0, game.HandOvers);
        var dialog = Assert.Single(game.Dialogs);
        Assert.Equal([EDialogTag.BundleDownloadFailed, EDialogTag.Error], dialog.Tags);
        Assert.Equal("Restart", ((ZelkorEngine.CDialogSingleButtonLayoutData)dialog.Buttons).ButtonText);
    }

    [Fact]
    public void An_exception_escaping_the_flow_is_logged_and_shows_the_internal_error_dialog()
    {
        // The factory runs inside the client's composition, so the instance is captured there for
        // the test to end its load later.
        Bundles? bundles = null;
        using var game = Start(setup => QuietDebugBuild(setup, world => bundles = new Bundles(world, failed: false, missing: [], throwOnCheck: true)));

        // The load ends only now, once the test hears the dialogs.
        bundles!.Pending.Failed = true;
        var dialog = game.WaitForDialog<CDialogPlainTextWithIconContentData>();

        Assert.Contains(EDialogTag.InternalServerError, dialog.Tags);
        Assert.Contains(game.Log.Errors, e => e.Contains("bundle check failed", StringComparison.Ordinal));
        Assert.Equal(0, game.HandOvers);
    }

    /// <summary>A debug build with the pop-ups off: no consent, no questionnaire.</summary>
    private static Infrastructure.Installers.CProjectContextSetup QuietDebugBuild(
        Infrastructure.Installers.CProjectContextSetup setup, Func<Selk.Platform.Scenes.World, IBundleManager>? bundles = null)
    {
        setup.Flags = CPlatformFlags.Release with { IsDebug = true };
        // Copies the given setup property by property and changes only the flags, the debug
        // configuration and, if asked, the bundle factory. A property that is not listed here
        // falls back to its default, so a new one must be added. LogSink has to be carried over
        // for Log.Errors to see anything.
        return new Infrastructure.Installers.CProjectContextSetup(setup.Folders, setup.ServiceSettings)
        {
            Flags = setup.Flags,
            ServerConfig = setup.ServerConfig,
            EndPoints = setup.EndPoints,
            Reachability = setup.Reachability,
            LogSink = setup.LogSink,
            DebugConfig = new CDebugConfig { _showPopUps = false },
            BundleManagerFactory = bundles ?? setup.BundleManagerFactory,
        };
    }

    /// <summary>The client's template bundles, with some bundles never loaded, a failed load result, or a bundle check that throws.</summary>
    private sealed class Bundles(Selk.Platform.Scenes.World world, bool failed, int[] missing, bool throwOnCheck = false) : IBundleManager
    {
        /// <summary>
        /// Items still come from the real templates, so scenes can be built while only the load
        /// results and the checks are controlled.
        /// </summary>
        private readonly CResourceTemplateBundles _templates = new(world);

        /// <summary>The result of every load: not done until the test ends it, unless made failed.</summary>
        public CBundleLoadResult Pending { get; } = new(new CLoadingBundles([]), new CLoadingBundles([])) { Failed = failed };

        /// <summary>
        /// With failed set, Pending is already failed when it is returned. With only throwOnCheck
        /// set, it stays unfinished until the test changes it. With neither, the load completes at
        /// once with nothing in it.
        /// </summary>
        public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) =>
            failed || throwOnCheck ? Pending : CBundleLoadResult.CompletedEmpty();

        public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
            where T : class => _templates.LoadItem<T>(bundleLink, cacheType);

        public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
            where T : class => _templates.LoadItemAsync(bundleLink, cacheType, cancellationToken, onLoaded);

        public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
            where T : class => _templates.LoadItemAsync<T>(bundleLink, cacheType, cancellationToken);

        public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects)
        {
        }

        /// <summary>
        /// Does not throw even with throwOnCheck; only the loaded check does.
        /// </summary>
        public bool IsBundleDownloaded(int bundleId) => !missing.Contains(bundleId);

        public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => bundleIds.All(IsBundleDownloaded);

        public bool IsBundleLoaded(int bundleId) => throwOnCheck ? throw new InvalidOperationException("bundle check failed") : !missing.Contains(bundleId);

        /// <summary>
        /// True for an empty list, and then throwOnCheck has no effect either, because
        /// IsBundleLoaded is not called.
        /// </summary>
        public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => bundleIds.All(IsBundleLoaded);

        public void ClearCache(EBundleCacheType cacheType)
        {
        }

        public CBundleInfo GetBundleInfo(int bundleId) => throw new NotSupportedException("no bundle list");

        public void UnloadAllBundles()
        {
        }
    }
}
