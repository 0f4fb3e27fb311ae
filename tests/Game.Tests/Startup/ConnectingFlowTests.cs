/*
 * Feeds hand-built service results to CConnectingScreen.ProcessServiceResultAsync and checks the
 * dialogs, hits, restarts and exits that follow. The constructor wires the screen to the bus of
 * UserHarness and subscribes the lists that record dialogs and journal entries. Tests go through
 * Process, which steps frames until the flow ends and calls whileWaiting after each one; there a
 * test presses dialog buttons or answers a hit in the server's place. The flow returns false for
 * the failed results, but true for the rest, even when they end in a restart or an exit.
 */
using Application.GameModeData;
using Application.Save;
using Application.ServerHitter;
using Application.Signals;
using Application.User;
using Game.Tests.Loading;
using Game.Tests.Support;
using Game.Tests.User;
using Infrastructure.Startup;
using Infrastructure.TcpClient;
using Newtonsoft.Json.Linq;
using Selk.Game.Tests.Translation;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Storage;
using ServerData;
using ServerData.Hits;
using ServerData.Items;
using ServiceEngine.Ads;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Auth;
using ServiceEngine.InAppUpdate;
using UI.Dialogs;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine.Testing;

namespace Game.Tests.Startup;

/// <summary>
/// The connecting flow's handling of the service flow's result, over a built user model, the real error dialogs,
/// the saved-level file and the scene manager: which dialog each failure opens, the connect answer's order, the
/// consent, the saved-level question and the account-deletion question.
/// </summary>
[Collection(ProcessWideStateCollection.Name)]
public sealed class ConnectingFlowTests : IDisposable
{
    /// <summary>
    /// The fresh Guid keeps the preferences and saved level of one test out of the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-connecting-" + Guid.NewGuid().ToString("N"));
    private readonly SceneWorld _scenes = new();
    private readonly UserHarness _user = new();
    private readonly FakeRemoteDatabase _database = new();
    private readonly Recorder _recorder = new();
    private readonly CMemoryAuthService _auth = new();
    private readonly CSaveGameHandler _save;
    private readonly CConnectingScreen _screen;
    private readonly List<COpenDialogSignal> _dialogs = [];
    /// <summary>
    /// Notes the questionnaire and the hand-over as they are signalled, so tests can check their
    /// order and that one of them is missing.
    /// </summary>
    private readonly List<string> _journal = [];
    /// <summary>
    /// What the bus answers when the save handler asks for the game to save; null until SaveALevel
    /// fills it.
    /// </summary>
    private CSavedGameData<IGameModeSaveData>? _toSave;

    public ConnectingFlowTests()
    {
        // A static call that changes state for the whole process, hence the shared test
        // collection, whose tests do not run in parallel with each other.
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, "prefs.json"), new PlatformLog()));
        var bus = _user.Bus;
        var translation = new KeyRecordingTranslation();
        var crypter = new CTcpCrypter(new CTcpCipherSettings(Enumerable.Range(1, 16).Select(i => (byte)i).ToArray(), new byte[16]));
        _save = new CSaveGameHandler(crypter, bus, new CLogger(_user.Log), ApplicationFolders.Under(_folder));
        // The lambda reads _toSave at the time of each request, so a test can set it after
        // construction.
        bus.AddTaskHandler<CGetSavedGameDataRequest, CGetSavedGameDataResponse<IGameModeSaveData>>(_ => new(_toSave));
        new CUserBuilder(bus, _user.Provider, _user.Container).Initialize();
        var questionnaire = new CPlayerQuestionnaire(
            bus, translation, _recorder, _user.Provider, _user.Cts, _user.DebugConfig, CPlatformFlags.Release, _scenes.Pump.Loop.Tasks);
        questionnaire.Initialize();
        bus.Subscribe<COpenDialogSignal>(_dialogs.Add);
        bus.Subscribe<CStartQuestionnnaireSignal>(_ => _journal.Add("questionnaire"));
        bus.Subscribe<CLoadGameFromConnectingSignal>(_ => _journal.Add("hand-over"));

        // The scene is loaded up front so that a test can see it go after the hand-over.
        _scenes.Preload(ESceneId.Connecting);
        _screen = new GameObject("connecting").AddComponent<CConnectingScreen>();
        // _recorder fills several places here, since it implements the funnel, restart, exit and
        // attribution interfaces. The error handler gets the same recorder and bus, so its
        // restarts and dialogs land in the same lists.
        _screen.Inject(new CConnectingScreenServices(
            _recorder, new CLoadingTechnicalFunnel(_user.Analytics), null!, new CServerStatusHandler(_database), questionnaire,
            new CCrashlyticsKeys(_user.Crashlytics), _recorder, _scenes.Manager,
            new CServerErrorHandler(_recorder, new CNullInAppUpdate(), translation, _user.Cts, bus),
            _user.Container.Resolve<CHitBuilder>(), _user.Time, _save, _recorder, _user.Cts, bus, new CResourceTemplateBundles(_scenes.World),
            translation, _user.RemoteConfig, new CNullInAppUpdate(), _auth, _user.Crashlytics, new CNullAdsManager(), _user.Analytics, _recorder,
            new CCustomerIdProvider(), _user.DebugConfig, _scenes.Configs, new CLogger(_user.Log)));
    }

    public void Dispose()
    {
        _scenes.Dispose();
        // Delete throws for a folder that does not exist, and a test may end without having
        // written anything.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Both values may be null, which gives an answer that holds neither an error code nor a hit.
    /// </summary>
    private static CServiceConnectionThreadResult Answer(CResponseHit? response, EErrorCode? code = null) =>
        new(new CAsyncHitResponse<CResponseHit>(code, response));

    /// <summary>
    /// A successful connect answer built from the fixture user. The defaults, consent accepted and
    /// no level in progress, are the ones that lead to no question.
    /// </summary>
    private static CConnectResponse Connect(EPrivacyConsentStatus consent = EPrivacyConsentStatus.Accepted, bool levelInProgress = false) => new()
    {
        User = UserHarness.FixtureUser(user =>
        {
            // The fixture is edited as JSON, so the consent goes in as its number. Dropping
            // LevelInfo is what makes the server side have no level in progress.
            user["UserInfo"]!["PrivacyConsent"] = (int)consent;
            if (!levelInProgress)
                ((JObject)user["ActiveLevel"]!).Remove("LevelInfo");
        }),
        AuthData = new ServerData.Dto.CAuthDataResponseDto("uid-0123456789abcdef", [EAuthType.DeviceId]),
        ServerTimeInMs = 1_718_000_123_000,
        DayRefreshTimeInMs = 1_718_050_000_000,
    };

    /// <summary>
    /// Runs the flow for at most 200 frames, so a flow that waits for an unpressed button fails
    /// with the dialog names instead of hanging. The callback runs after each frame, the last
    /// included, so one that must act only once needs its own guard.
    /// </summary>
    private bool Process(CServiceConnectionThreadResult result, Action? whileWaiting = null)
    {
        var task = _screen.ProcessServiceResultAsync(result);
        for (var i = 0; i < 200 && !task.IsCompleted; i++)
        {
            _scenes.Pump.Step();
            whileWaiting?.Invoke();
        }

        Assert.True(task.IsCompleted, $"the flow waits; dialogs: {string.Join(", ", _dialogs.Select(d => d.Content.GetType().Name))}");
        // The task is complete, so this does not block; it rethrows an exception of the flow
        // unwrapped.
        return task.GetAwaiter().GetResult();
    }

    private void SaveALevel()
    {
        // Must be set before TrySave, which gets the game data by asking the bus.
        _toSave = new CSavedGameData<IGameModeSaveData>
        {
            SaveVersion = CSaveGameHandler.SaveVersion,
            GameModeData = new CTripleMatchSaveData([new(ETripleMatchItem.BearingGrey, 6)], [], extraCellsCount: 0, plusOneForAdUsed: false),
        };
        _save.TrySave();
        // Makes sure there is a valid file, so that a later check for its absence means it was
        // deleted.
        Assert.True(_save.ValidSaveExists());
    }

    /// <summary>
    /// Fails unless exactly one dialog was opened, then drops the general Error tag so that rows
    /// name only the specific one.
    /// </summary>
    private EDialogTag[] OnlyDialogTags() => Assert.Single(_dialogs).Tags.Where(t => t != EDialogTag.Error).ToArray();

    public static TheoryData<string, EDialogTag> FailedResults => new()
    {
        { "no internet", EDialogTag.NoInternetConnection },
        { "invalid version", EDialogTag.InvalidAppVersion },
        { "other exception", EDialogTag.InternalServerError },
        { "no answer", EDialogTag.InternalServerError },
        { "timeout", EDialogTag.ServerTimeout },
        { "data transfer", EDialogTag.ServerDataTransferError },
        { "internal code", EDialogTag.InternalServerError },
        { "too many requests", EDialogTag.TooManyRequests },
        { "no response hit", EDialogTag.InternalServerError },
    };

    [Theory]
    [MemberData(nameof(FailedResults))]
    public void Each_failed_result_opens_its_one_dialog_and_stops_the_flow(string row, EDialogTag tag)
    {
        // "no answer" has no hit response at all, while the default arm, "no response hit", has
        // one that is empty. The cast on null picks the constructor, since a bare null would fit
        // the exception one too.
        CServiceConnectionThreadResult result = row switch
        {
            "no internet" => new(new CInternetReachabilityException()),
            "invalid version" => new(new CInvalidAppVersionException("old", null)),
            "other exception" => new(new InvalidOperationException("boom")),
            "no answer" => new((CAsyncHitResponse<CResponseHit>?)null),
            "timeout" => Answer(null, EErrorCode.Timeout),
            "data transfer" => Answer(null, EErrorCode.DataTransferError),
            "internal code" => Answer(null, EErrorCode.Internal),
            "too many requests" => Answer(new CTooManyRequestsResponse()),
            _ => Answer(null),
        };

        Assert.False(Process(result));

        Assert.Equal([tag], OnlyDialogTags());
        // These failures must not consult the status record; only an unreachable server does. The
        // user model must stay unbuilt as well.
        Assert.Empty(_database.Reads);
        Assert.Null(_user.Provider.User);
    }

    /// <summary>
    /// Only the bare number 1 is read as no internet. A missing record, a quoted "1" and the number
    /// 2 all lead to maintenance.
    /// </summary>
    [Theory]
    [InlineData("1", EDialogTag.NoInternetConnection)]
    [InlineData(null, EDialogTag.PlanedMaintenance)]
    [InlineData("\"1\"", EDialogTag.PlanedMaintenance)]
    [InlineData("2", EDialogTag.PlanedMaintenance)]
    public void An_unreachable_server_reads_the_status_record_to_choose_between_no_internet_and_maintenance(string? status, EDialogTag tag)
    {
        // A null row leaves the key out of the database altogether rather than storing a null.
        if (status is not null)
            _database.Values[CServerStatusHandler.ServerStatusKey] = status;

        Assert.False(Process(Answer(null, EErrorCode.ServerUnreachable)));

        Assert.Equal([tag], OnlyDialogTags());
        // Comparing the whole list proves that the record was read once and nothing else was.
        Assert.Equal([CServerStatusHandler.ServerStatusKey], _database.Reads);
    }

    [Fact]
    public void A_connect_answer_sets_the_identities_builds_the_user_and_hands_over_without_a_question()
    {
        Assert.True(Process(Answer(Connect())));

        var user = _user.Provider.User!;
        var publicId = user.Identification.PublicId;
        Assert.Equal(publicId, _user.Analytics.UserProperties["user_aid"]);
        Assert.Equal(user.Info.StoreVersion.ToString(System.Globalization.CultureInfo.InvariantCulture), _user.Analytics.UserProperties["StoreVersion"]);
        // Compared as a sequence, so the order in which the keys are set counts too.
        Assert.Equal(["Country", "TimeZone", "Level", "StartLevel", "Episode", "Language"], _user.Crashlytics.Keys.Keys);
        Assert.Equal("uid-0123456789abcdef", _auth.GetAuthUidOrDefault());
        // The server time from the connect answer must arrive unchanged in the user's clock.
        Assert.Equal(1_718_000_123_000, _user.Time.Now);
        // Looks for step 5 among the events, so other analytics events do not disturb the check.
        Assert.Contains(_user.Analytics.Events, e => e.Name == CLoadingTechnicalFunnel.EventKey && Equals(e.Parameters["Step"], 5));
        Assert.Equal(["questionnaire", "hand-over"], _journal);
        Assert.Empty(_dialogs);
        // The scene work may outlast the flow's task, so frames go on until the manager is idle,
        // at most 100, before the scenes are checked.
        _scenes.Pump.StepUntil(() => !_scenes.Manager.TasksBuffer.IsRunning, 100);
        Assert.DoesNotContain("Connecting", _scenes.LoadedNames);
    }

    [Theory]
    [InlineData(EPrivacyConsentStatus.NotDetermined, true, true)]
    [InlineData(EPrivacyConsentStatus.NotDetermined, false, false)]
    [InlineData(EPrivacyConsentStatus.NotRequired, true, false)]
    [InlineData(EPrivacyConsentStatus.Accepted, true, false)]
    public void The_consent_is_asked_only_when_undetermined_with_pop_ups_on_and_the_flow_waits_for_its_button(EPrivacyConsentStatus consent, bool popUps, bool asked)
    {
        // Has to be set before Process, since the flow decides during the run whether to ask.
        _user.DebugConfig.ShowPopUps = popUps;
        var pressed = false;

        Assert.True(Process(Answer(Connect(consent)), () =>
        {
            if (_dialogs.Count == 0 || pressed)
                return;

            // The dialog is open and not yet answered; an empty journal shows that the
            // questionnaire and the hand-over wait for the button.
            Assert.Empty(_journal);
            // The dialog stays in _dialogs after the click, so without this flag the next frame
            // would press again.
            pressed = true;
            ((CDialogSingleButtonLayoutData)_dialogs[0].Buttons).OnClick!();
        }));

        Assert.Equal(asked, pressed);
        // One accept request per click, and none when the question was skipped.
        Assert.Equal(asked ? 1 : 0, _user.SentHits.OfType<CAcceptPrivacyStatusRequest>().Count());
        if (asked)
        {
            var content = Assert.IsType<CDialogGDPRConsentTextData>(_dialogs[0].Content);
            Assert.Equal(("Menu.GdprConsent.Title", EDialogImage.Info, false), (content.HeaderText, content.Image, content.CanBeClosedByEscape));
            Assert.Equal([EDialogTag.InGameOverlay], _dialogs[0].Tags);
        }

        Assert.Equal(["questionnaire", "hand-over"], _journal);
    }

    [Fact]
    public void A_replaced_consent_request_ends_the_wait_without_accepting()
    {
        _user.DebugConfig.ShowPopUps = true;
        Assert.True(Process(Answer(Connect(EPrivacyConsentStatus.NotDetermined)), () =>
        {
            // The signal names the dialog by its own content and buttons objects, as if another
            // request had taken its place. It ends the wait although OnClick was not called.
            if (_dialogs.Count == 1)
                _user.Bus.Send(new CDialogRequestReplacedSignal(_dialogs[0].Content, _dialogs[0].Buttons));
        }));

        Assert.Empty(_user.SentHits.OfType<CAcceptPrivacyStatusRequest>());
        Assert.Equal(["questionnaire", "hand-over"], _journal);
    }

    /// <summary>
    /// A file without a level on the server is deleted unasked, and a level without a file raises
    /// no question. With both, the player is asked, and yes keeps the file.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, true)]
    public void The_saved_level_is_deleted_without_a_level_on_the_server_and_asked_about_only_with_a_valid_file(bool levelInProgress, bool saved, bool asked, bool fileLeft)
    {
        if (saved)
            SaveALevel();

        Assert.True(Process(Answer(Connect(levelInProgress: levelInProgress)), () =>
        {
            if (_dialogs.Count == 1 && _dialogs[0].Buttons is CDialogLoadGameFromSaveButtonLayoutData buttons)
                buttons.OnYes!();
        }));

        Assert.Equal(asked, _dialogs.Count == 1);
        Assert.Equal(fileLeft, File.Exists(_save.FilePath));
        Assert.Equal(["questionnaire", "hand-over"], _journal);
        // None of these paths restarts the game, the accepted save included.
        Assert.Empty(_recorder.Restarts);
    }

    [Fact]
    public void Declining_the_saved_level_closes_it_on_the_server_at_once_restarts_after_the_answer_and_does_not_hand_over()
    {
        SaveALevel();

        // -1 means the close request has not been answered yet. The later check for 0 thus proves
        // both that the answer was given and that no restart came before it.
        var restartsBeforeTheAnswer = -1;
        Assert.True(Process(Answer(Connect(levelInProgress: true)), () =>
        {
            // The click queues a hit, so the empty hit list keeps No from being pressed twice.
            if (_dialogs.Count == 1 && _user.Dispatcher.Hits.Count == 0)
                ((CDialogLoadGameFromSaveButtonLayoutData)_dialogs[0].Buttons).OnNo!();
            if (_user.Dispatcher.Hits.Count == 1 && restartsBeforeTheAnswer < 0)
            {
                // Counted before OnSuccess is invoked, because the callback itself may bring about
                // the restart.
                restartsBeforeTheAnswer = _recorder.Restarts.Count;
                _user.Dispatcher.Hits[0].OnSuccess?.Invoke(new CCloseActiveLevelResponse());
            }
        }));

        var content = Assert.IsType<ZelkorEngine.CDialogPlainTextContentData>(_dialogs[0].Content);
        Assert.Equal("Dialog.RestoreSavedGame.Title", content.HeaderText);
        var close = Assert.Single(_user.Dispatcher.Hits);
        Assert.True(close.Hit is CCloseActiveLevelRequest && close.ExecuteImmediately);
        Assert.Equal(0, restartsBeforeTheAnswer);
        // One restart, recorded as not daily; a context of another type would show as null.
        Assert.Equal([false], _recorder.Restarts);
        // The questionnaire has already started by the time the player declines, but the hand-over
        // must not follow.
        Assert.Equal(["questionnaire"], _journal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pending_deletion_exits_on_cancel_and_on_restore_sends_the_cancel_hit_at_once_then_restarts(bool restore)
    {
        // The pending-deletion answer is built from a number only, so the id that the cancel
        // request must carry is put into the auth service beforehand.
        _auth.InitAuth("uid-0123456789abcdef", null);

        Assert.True(Process(Answer(new CAccountDeletionPendingResponse(90_000)), () =>
        {
            if (_dialogs.Count == 1 && _recorder.Exits == 0 && _user.Dispatcher.Hits.Count == 0 && !_closedDeletion)
            {
                // Set before the buttons are used, so the dialog is answered once even if no exit
                // or hit shows up in the next frame.
                _closedDeletion = true;
                if (restore)
                    ((CDialogDeleteAccountButtonsData)_dialogs[0].Buttons).ConfirmAction();
                // Closing follows in both cases. Without a preceding ConfirmAction it counts as
                // cancel and leads to the exit.
                _user.Bus.Send(new CSignalCloseDialog());
            }

            // The cancel request is made to fail with a timeout, so the restart checked below has
            // to come even when the server did not confirm.
            if (_user.Dispatcher.Hits.Count == 1 && _recorder.Restarts.Count == 0)
                _user.Dispatcher.Hits[0].OnFail?.Invoke(EErrorCode.Timeout);
        }));

        Assert.Equal(restore ? 0 : 1, _recorder.Exits);
        var cancel = _user.Dispatcher.Hits.Where(h => h.Hit is CCancelAccountDeletionRequest).ToList();
        Assert.Equal(restore ? 1 : 0, cancel.Count);
        if (restore)
        {
            Assert.True(cancel[0].ExecuteImmediately);
            Assert.Equal("uid-0123456789abcdef", ((CCancelAccountDeletionRequest)cancel[0].Hit).UserAuthUid);
        }

        // Cancelling exits without any restart; restoring gives a single restart that is not
        // daily.
        Assert.Equal(restore ? [false] : [], _recorder.Restarts);
    }

    /// <summary>
    /// The test framework makes a new instance for each row, so this starts out false every time.
    /// </summary>
    private bool _closedDeletion;

    /// <summary>The funnel, restart, exit and attribution stand-ins, each recording what it was asked.</summary>
    private sealed class Recorder : IFirstTimeUserExperienceFlow, IRestartGameHandler, IExitAppHandler, IAppsFlyer
    {
        public List<bool?> Restarts { get; } = [];

        public int Exits { get; private set; }

        public EFirstTimeUserExperience CurrentStep => EFirstTimeUserExperience.None;

        /// <summary>
        /// Turns true with the first ExitApp call, so code that asks afterwards sees the exit under
        /// way.
        /// </summary>
        public bool IsExiting => Exits > 0;

        public string AppsFlyerId => string.Empty;

        public void Send(EFirstTimeUserExperience step)
        {
        }

        /// <summary>
        /// The cast gives null for a missing context or one of another type, which keeps those
        /// apart from a plain false.
        /// </summary>
        public void RestartGame(IRestartGameContext? context) => Restarts.Add((context as CRestartGameContext)?.IsDailyRestart);

        public void ExitApp() => Exits++;

        public void Initialize(string customerId)
        {
        }

        public void SendData(string eventName, Dictionary<string, string> eventValues)
        {
        }

        public void LogAdRevenue(CAdRevenueData revenue)
        {
        }
    }
}
