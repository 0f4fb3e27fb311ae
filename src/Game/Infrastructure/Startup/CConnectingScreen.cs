using Application.BaseConfigs;
using Application.Configs;
using Application.GameModeData;
using Application.Save;
using Application.ServerHitter;
using Application.Signals;
using Application.Time;
using Application.User;
using Infrastructure.BundleDownloader;
using Infrastructure.Loading;
using Infrastructure.TcpClient;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Bundles;
using ServerData.Dto;
using ServerData.Hits;
using ServiceEngine.Ads;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Auth;
using ServiceEngine.InAppUpdate;
using ServiceEngine.RemoteConfig;
using UI.Dialogs;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Startup;

/// <summary>
/// The connecting scene's flow: it starts the service flow, loads the base bundles and the base scene meanwhile,
/// then turns the service flow's result into a failure dialog or a built user, asks for the privacy consent, runs
/// the first-run questionnaire and the saved-level question, and hands over to the game loader before it has its
/// own scene unloaded. It runs once per load of the scene, on the main thread, resuming once per frame.
/// </summary>
public sealed class CConnectingScreen : Behaviour, IInitializable
{
    /// <summary>The base bundles, in the order they are asked for.</summary>
    public static readonly int[] BaseBundles =
    [
        (int)EBundleId.Core, (int)EBundleId.BaseScene, (int)EBundleId.RenovationCore,
        (int)EBundleId.Tovarn, (int)EBundleId.TripleMatchCore, (int)EBundleId.TripleMatch,
    ];

    private CConnectingScreenServices _services = null!;
    private bool _waitingForConsent;
    private bool? _loadSavedGame;

    /// <summary>The connecting scene's own UI; deactivated once the base scene's loading screen is up. Set in the scene.</summary>
    public GameObject? BaseUiParent { get; set; }

    /// <summary>The running loading flow; none before the initialize step.</summary>
    public Task? LoadingFlow { get; private set; }

    /// <summary>The web address of the privacy statement, shown in the consent text.</summary>
    public string PrivacyPolicyUrl { get; set; } = string.Empty;

    /// <summary>The web address of the terms of service, shown in the consent text.</summary>
    public string TermsOfServiceUrl { get; set; } = string.Empty;

    /// <summary>Receives the project's services.</summary>
    [Inject]
    public void Inject(CConnectingScreenServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    /// <summary>Starts the loading flow without waiting for it.</summary>
    public void Initialize() => LoadingFlow = RunGuardedAsync();

    /// <inheritdoc />
    protected override void Start()
    {
        CZelkorFrameworkInvoker.EnsureExistence(GameObject.World);
        _ = ProjectContext.Get(GameObject.World);
    }

    private FrameTasks Frames => GameObject.World.Loop.Tasks;

    private async Task RunGuardedAsync()
    {
        try
        {
            await RunLoadingFlowAsync();
        }
        catch (OperationCanceledException)
        {
            // A game reset ends the flow; the restart loads this scene again.
        }
        catch (Exception e)
        {
            _services.Logger.LogError(e);
            _services.ServerErrorHandler.HandleInternalError(EErrorCode.Internal);
        }
    }

    private async Task RunLoadingFlowAsync()
    {
        var s = _services;
        s.FirstTimeUserExperience.Send(EFirstTimeUserExperience.StartGame);
        s.LoadingFunnel.Send(ELoadingTechnicalFlow.StartLoading);
        var serviceFlow = s.ServiceConnection.Start();

        await LoadBaseBundlesAsync();
        s.LoadingFunnel.Send(ELoadingTechnicalFlow.BaseBundlesLoaded);
        var baseSceneBundles = MissingBaseSceneBundles();

        await s.SceneManager.LoadBaseSceneAsync();
        if (baseSceneBundles.Count > 0)
        {
            // Nothing later loads the base scene's own bundles again; the bundle error dialog offers a restart.
            s.Logger.LogError($"The base scene's bundles {string.Join(", ", baseSceneBundles)} did not load; the start-up stops here");
            s.EventBus.Send(new CBundleLoadFailedSignal());
            return;
        }

        s.EventBus.Send(new CConnectingToServerStartedSignal());
        BaseUiParent?.SetActive(false);
        s.LoadingFunnel.Send(ELoadingTechnicalFlow.BaseScenesLoaded);

        var result = await serviceFlow;
        s.LoadingFunnel.Send(ELoadingTechnicalFlow.ServicesInitialized);
        if (!await ProcessServiceResultAsync(result))
            return;

        _ = s.InAppUpdate.TryFlexibleUpdateAsync();
        await s.RemoteConfig.TryActivateFetchedDataAsync();
        s.EventBus.Send(new CLoadingGameSceneStartedSignal());
    }

    private async Task LoadBaseBundlesAsync()
    {
        var s = _services;
        CBundleLoadResult load;
        try
        {
            load = s.BundleManager.LoadBundles(BaseBundles, s.CtsProvider.Token);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A refused request goes on like a failed one: each mode's loader asks for its bundles again.
            s.Logger.LogError(e);
            return;
        }

        await Frames.WaitUntil(() => load.IsDone, FrameTiming.Update, s.CtsProvider.Token);
    }

    private List<EBundleId> MissingBaseSceneBundles()
    {
        var missing = new List<EBundleId>();
        var config = _services.ResourceConfigs.Scenes.GetConfig(ESceneId.Base);
        foreach (var id in config?.BundleIds ?? [])
        {
            if (!_services.BundleManager.IsBundleLoaded((int)id))
                missing.Add(id);
        }

        return missing;
    }

    /// <summary>Turns the service flow's result into a dialog (false) or the built user and the hand-over (true).</summary>
    internal async Task<bool> ProcessServiceResultAsync(CServiceConnectionThreadResult result)
    {
        var errors = _services.ServerErrorHandler;
        switch (result.Exception)
        {
            case CInternetReachabilityException:
                errors.ShowNoInternetConnectionDialog();
                return false;
            case CInvalidAppVersionException:
                errors.ShowInvalidAppVersionDialog();
                return false;
            case { } other:
                _services.Logger.LogError(other);
                errors.HandleInternalError(EErrorCode.Internal);
                return false;
        }

        if (result.ServerResponse is not { } response)
        {
            errors.HandleInternalError(EErrorCode.Internal);
            return false;
        }

        if (response.ErrorCode is { } code)
        {
            await HandleErrorCodeAsync(code);
            return false;
        }

        switch (response.Response)
        {
            case CConnectResponse connect:
                await ProcessConnectResponseAsync(connect);
                return true;
            case CAccountDeletionPendingResponse deletion:
                await AskAccountDeletionAsync(deletion);
                return true;
            default:
                errors.HandleErrorResponse(response.Response);
                return false;
        }
    }

    private async Task HandleErrorCodeAsync(EErrorCode code)
    {
        var errors = _services.ServerErrorHandler;
        if (code != EErrorCode.ServerUnreachable)
        {
            errors.HandleInternalError(code);
            return;
        }

        if (await _services.ServerStatus.GetServerStatusAsync())
            errors.ShowNoInternetConnectionDialog();
        else
            errors.ShowPlanedMaintenanceDialog();
    }

    private async Task ProcessConnectResponseAsync(CConnectResponse connect)
    {
        var s = _services;
        var user = connect.User ?? throw new InvalidOperationException("The connect answer carries no user record");
        var publicId = user.Identification?.PublicId ?? string.Empty;
        SetAnalyticsIdentities(user, publicId);

        await s.AdsManager.InitializeProviderAsync(s.AdsConfig ?? new CApplovinConfig(), s.CtsProvider.Token);
        s.CustomerIdProvider.SetCustomerId(publicId);
        s.AppsFlyer.Initialize(publicId);
        s.AuthService.InitAuth(connect.AuthData?.UserAuthUid, connect.AuthData?.LoggedServices);
        s.ServerTime.Init(connect.ServerTimeInMs, connect.DayRefreshTimeInMs);
        s.EventBus.ProcessTask(new CBuildUserRequest(user));
        s.LoadingFunnel.Send(ELoadingTechnicalFlow.ServerResponseParsed);

        await AskPrivacyConsentAsync(user.UserInfo?.PrivacyConsent ?? EPrivacyConsentStatus.NotDetermined);
        s.EventBus.Send(new CStartQuestionnnaireSignal());
        await Frames.WaitUntil(() => s.Questionnaire.IsQuestionnaireFinished, FrameTiming.Update, s.CtsProvider.Token);

        if (!await AskSavedLevelAsync(user.ActiveLevel))
            return;

        s.EventBus.Send(new CLoadGameFromConnectingSignal());
        s.SceneManager.UnloadConnectingScene();
    }

    private void SetAnalyticsIdentities(CUserDto user, string publicId)
    {
        var s = _services;
        var level = user.Progress?.Level ?? 0;
        s.CrashlyticsKeys.SetCountry(user.UserInfo?.Country ?? default);
        s.CrashlyticsKeys.SetTimeZone(user.UserInfo?.TimeZoneOffsetInMs ?? 0);
        s.CrashlyticsKeys.SetLevel(level);
        s.CrashlyticsKeys.SetStartLevel(level);
        s.CrashlyticsKeys.SetEpisode(user.Episodes?.ActiveCoreGameEpisode ?? default);
        s.CrashlyticsKeys.SetLanguage(s.Translation.CurrentLanguage.ToString());
        s.Crashlytics.SetUserId(publicId);
        s.Analytics.SetUserId(publicId);
        s.Analytics.SetUserProperty("StoreVersion", (user.UserInfo?.StoreVersion ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private async Task AskPrivacyConsentAsync(EPrivacyConsentStatus consent)
    {
        var s = _services;
        if (!s.DebugConfig.ShowPopUps || consent != EPrivacyConsentStatus.NotDetermined)
            return;

        var content = new CDialogGDPRConsentTextData(
            Text("Menu.GdprConsent.Title"),
            Text("Menu.GdprConsent.ContentHeader"),
            s.Translation.GetText("Menu.GdprConsent.Content", PrivacyPolicyUrl, TermsOfServiceUrl) ?? string.Empty,
            Text("Menu.GdprConsent.Bottom"),
            EDialogImage.Info,
            false);
        var buttons = new CDialogSingleButtonLayoutData(AcceptPrivacyConsent, Text("Generic.Confirm"), EButtonColor.Green, true);
        _waitingForConsent = true;
        await WaitForAnswerAsync(content, () => !_waitingForConsent, buttons);
        _waitingForConsent = false;
    }

    private void AcceptPrivacyConsent()
    {
        _services.HitBuilder.GetBuilder(new CAcceptPrivacyStatusRequest()).BuildAndSend();
        _waitingForConsent = false;
    }

    /// <summary>True when the flow goes on: no level in progress, a level without a valid save, or the player resumes it.</summary>
    private async Task<bool> AskSavedLevelAsync(CActiveLevelDto? activeLevel)
    {
        var s = _services;
        if (activeLevel?.LevelInfo is null)
        {
            s.SaveGameHandler.Clear();
            return true;
        }

        if (!s.SaveGameHandler.ValidSaveExists())
            return true;

        _loadSavedGame = null;
        var content = new CDialogPlainTextContentData(Text("Dialog.RestoreSavedGame.Title"), Text("Dialog.RestoreSavedGame.Content"), false);
        var buttons = new CDialogLoadGameFromSaveButtonLayoutData(() => _loadSavedGame = true, () => _loadSavedGame = false);
        if (!await WaitForAnswerAsync(content, () => _loadSavedGame.HasValue, buttons))
        {
            // The question was replaced before an answer: the save is kept and the loader resumes it.
            return true;
        }

        if (_loadSavedGame == true)
            return true;

        // The level is closed on the server before the restart: a hit left queued would go out after the next
        // connect with the old token, and that start would ask again about a level the player gave up.
        await s.HitBuilder.GetBuilder(new CCloseActiveLevelRequest()).SetExecuteImmediately().BuildAndSendAsync<CResponseHit>();
        s.RestartGameHandler.RestartGame(new CRestartGameContext(false));
        return false;
    }

    private async Task AskAccountDeletionAsync(CAccountDeletionPendingResponse deletion)
    {
        var s = _services;
        if (!await s.ServerErrorHandler.ShowAccountDeletionPending(deletion.TimeToDeleteAccountInMs))
        {
            s.ExitAppHandler.ExitApp();
            return;
        }

        // The reply or the failure is awaited but not examined: the restart follows either way.
        await s.HitBuilder.GetBuilder(new CCancelAccountDeletionRequest(s.AuthService.GetAuthUidOrDefault()))
            .SetExecuteImmediately()
            .BuildAndSendAsync<CResponseHit>();
        s.RestartGameHandler.RestartGame(new CRestartGameContext(false));
    }

    /// <summary>
    /// Opens the dialog and waits, once per frame, until <paramref name="answered"/> holds; false when the dialog
    /// menu replaced the request with a newer one first, so its buttons will never answer.
    /// </summary>
    private async Task<bool> WaitForAnswerAsync(IDialogContentData content, Func<bool> answered, IDialogButtonsData buttons)
    {
        var s = _services;
        var replaced = false;
        var token = s.EventBus.Subscribe<CDialogRequestReplacedSignal>(signal => replaced |= ReferenceEquals(signal.Content, content));
        try
        {
            s.EventBus.Send(new COpenDialogSignal(content, buttons, EDialogTag.InGameOverlay));
            await Frames.WaitUntil(() => answered() || replaced, FrameTiming.Update, s.CtsProvider.Token);
            return answered();
        }
        finally
        {
            s.EventBus.Unsubscribe(token);
        }
    }

    private string Text(string key) => _services.Translation.GetText(key) ?? string.Empty;
}
