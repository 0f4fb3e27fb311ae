/*
 * Links the player's account to an Apple, Meta or Google sign-in. TrySignInAsync blocks input and
 * shows the waiting screen, SignInAndLinkAsync gets a provider token, and ServerLoginAsync sends
 * it and branches on the type of answer: a link is stored, a conflict goes to
 * ResolveConflictAsync, and a pending deletion, once called off, starts the sign-in again. One
 * cancellation source runs through these steps and is checked after each server request. Backing
 * out is signalled by OperationCanceledException, which TrySignInAsync swallows.
 */
using Application.Input;
using Application.ServerHitter;
using Application.Signals;
using Application.User;
using Infrastructure.TcpClient;
using Selk.Platform.Async;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServiceEngine.Auth;
using ServiceEngine.Facebook;
using UI.Dialogs;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Auth;

/// <summary>
/// The player's server account id and its sign-in with outside services: gets a provider's token, asks the server
/// what that service account belongs to, and records the link, lets the player choose between two profiles, or
/// offers to restore an account waiting for deletion. Tokens and ids never reach a log or a message.
/// </summary>
public sealed class CAuthService : IAuthService
{
    private const string CancelledLinking = "User cancelled account linking";

    private readonly CLoggedAuthServices _loggedServices;
    private readonly CServerErrorHandler _serverErrorHandler;
    private readonly IRestartGameHandler _restartGameHandler;
    private readonly IFacebookService _facebookService;
    private readonly CAuthUidStorage _authUidStorage;
    private readonly IWaitingScreen _waitingScreen;
    private readonly IGoogleSignIn _googleSignIn;
    private readonly CUserProvider _userProvider;
    private readonly CEventSystem _eventSystem;
    private readonly ICtsProvider _ctsProvider;
    private readonly IAppleSignIn _appleSignIn;
    private readonly Lazy<CHitBuilder> _hitBuilder;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly IMapper _mapper;
    private readonly FrameTasks _tasks;
    private readonly CInputLock _lock = new("ServiceLock", EInputLockLayer.Default, blockBackButton: true);

    /// <param name="hitBuilder">Taken on first use: the hit layer itself asks this service for the account id.</param>
    public CAuthService(
        CLoggedAuthServices loggedServices, CServerErrorHandler serverErrorHandler, IRestartGameHandler restartGameHandler,
        IFacebookService facebookService, CAuthUidStorage authUidStorage, IWaitingScreen waitingScreen, IGoogleSignIn googleSignIn,
        CUserProvider userProvider, CEventSystem eventSystem, ICtsProvider ctsProvider, IAppleSignIn appleSignIn, Lazy<CHitBuilder> hitBuilder,
        IEventBus eventBus, ILogger logger, IMapper mapper, FrameTasks? tasks = null)
    {
        _loggedServices = loggedServices;
        _serverErrorHandler = serverErrorHandler;
        _restartGameHandler = restartGameHandler;
        _facebookService = facebookService;
        _authUidStorage = authUidStorage;
        _waitingScreen = waitingScreen;
        _googleSignIn = googleSignIn;
        _userProvider = userProvider;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
        _appleSignIn = appleSignIn;
        _hitBuilder = hitBuilder;
        _eventBus = eventBus;
        _logger = logger;
        _mapper = mapper;
        _tasks = tasks ?? FrameTask.Tasks;
    }

    /// <inheritdoc />
    public CEvent OnAuthChanged => _loggedServices.OnAuthChanged;

    /// <inheritdoc />
    public bool IsSignedIn(EAuthType authType) => _loggedServices.Contains(authType);

    /// <inheritdoc />
    public string? GetAuthUidOrDefault() => _authUidStorage.AuthUid;

    /// <inheritdoc />
    public void InitAuth(string? userAuthUid, EAuthType[]? loggedServices)
    {
        // Overwrites the account id and the service list as a pair. The sign-in flow also uses
        // this to take over a link the server has confirmed, so both stay in step.
        _authUidStorage.SetAuthUid(userAuthUid);
        _loggedServices.Replace(loggedServices);
    }

    /// <inheritdoc />
    public void SignOut(EAuthType authType)
    {
        if (authType == EAuthType.Google)
            _googleSignIn.SignOut();
    }

    /// <inheritdoc />
    public async Task TrySignInAsync(EAuthType authType)
    {
        // The screen and the lock are taken before the try and given back in its finally, so
        // success, cancellation and failure all release them.
        _waitingScreen.Show();
        _eventSystem.AddInputLocker(_lock);
        using var cts = _ctsProvider.GetNewLinkedCts();
        try
        {
            await SignInAndLinkAsync(authType, cts);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The failure ends here and the caller's await completes normally, so a caller has to
            // check IsSignedIn to learn the outcome.
            _logger.LogError($"Sign-in with {authType} failed: {e.Message}");
        }
        finally
        {
            _waitingScreen.Hide();
            _eventSystem.RemoveInputLocker(_lock);
        }
    }

    private async Task SignInAndLinkAsync(EAuthType authType, CancellationTokenSource cts)
    {
        var result = await GetProviderTokenAsync(authType);
        // A null or empty token stops the attempt before any server request is made.
        if (string.IsNullOrEmpty(result.Token))
            throw new CZelkorException("Service login failed");

        // Registered before the first request that carries the token; keep this order.
        CSecretRegistry.Register(result.Token);
        await ServerLoginAsync(authType, result, cts);
    }

    /// <summary>
    /// An unsupported type throws at the call itself, inside SignInAndLinkAsync, so it still ends
    /// as a logged failure in TrySignInAsync.
    /// </summary>
    private Task<SSignInResult> GetProviderTokenAsync(EAuthType authType) => authType switch
    {
        EAuthType.Apple => _appleSignIn.SignInAndGetToken(),
        EAuthType.Meta => _facebookService.TryLogin(_ctsProvider.Token),
        EAuthType.Google => _googleSignIn.SignInAndGetToken(),
        _ => throw new ArgumentOutOfRangeException(nameof(authType), authType, "no sign-in flow for this service"),
    };

    private async Task ServerLoginAsync(EAuthType authType, SSignInResult result, CancellationTokenSource cts)
    {
        // Asks for the base type CResponseHit because the server may answer with any of the three
        // kinds told apart in the switch below.
        var answer = await _hitBuilder.Value
            .GetBuilder(new CAuthInfoRequest(authType, result.Token, GetAuthUidOrDefault(), result.UserId))
            .SetExecuteImmediately()
            .BuildAndSendAsync<CResponseHit>();
        cts.Token.ThrowIfCancellationRequested();
        // An error code or a missing response ends the attempt without an exception: nothing is
        // linked and TrySignInAsync logs nothing.
        if (answer.ErrorCode is not null || answer.Response is null)
            return;

        switch (answer.Response)
        {
            case CAccountDeletionPendingResponse pending:
                // Declining is turned into a cancellation, so the attempt ends without a log entry
                // and without the request below.
                if (!await _serverErrorHandler.ShowAccountDeletionPending(pending.TimeToDeleteAccountInMs))
                    throw new OperationCanceledException();

                // The effect of this request shows in the retry, which fetches a new provider
                // token and asks the server again; if the deletion is still pending, the player is
                // prompted once more.
                await _hitBuilder.Value
                    .GetBuilder(new CCancelAccountDeletionOfServiceAuthRequest(authType, result.Token, result.UserId))
                    .SetExecuteImmediately()
                    .BuildAndSendAsync<CResponseHit>();
                cts.Token.ThrowIfCancellationRequested();

                // The retry runs under this attempt's lock and waiting screen, which are released only after it.
                await SignInAndLinkAsync(authType, cts);
                return;
            case CAuthInfoResponse conflict:
                await ResolveConflictAsync(authType, result, conflict, cts);
                return;
            case CLinkAccountResponse link:
                InitAuth(link.NewAuth?.UserAuthUid, link.NewAuth?.LoggedServices);
                PostProcess(authType, result);
                return;
        }
    }

    private async Task ResolveConflictAsync(EAuthType authType, SSignInResult result, CAuthInfoResponse conflict, CancellationTokenSource cts)
    {
        // Uncovers the screen for the dialog. The finally below brings the waiting screen back for
        // the link request, while _lock stays held throughout.
        _waitingScreen.Hide();
        // Null means no choice yet, false keeps the device's profile and true takes the cloud's.
        // The buttons assign with ??=, so the first choice wins and a later press cannot overturn
        // it.
        bool? useRemote = null;
        var cancelled = false;
        var content = new CProfileConflictContentData(DeviceProfile(), CloudProfile(conflict));
        var buttons = new CProfileConflictButtonsData(
            () => useRemote ??= false,
            () => useRemote ??= true,
            () =>
            {
                // Closing the dialog after a choice, or a second time, does nothing, so a made
                // choice is not undone and SignOut runs at most once here.
                if (useRemote is not null || cancelled)
                    return;

                SignOut(authType);
                cancelled = true;
            });
        _eventBus.Send(new COpenDialogSignal(content, buttons, EDialogTag.InGameOverlay));
        try
        {
            // Waits until one of the callbacks above has set its variable. If the token is
            // cancelled first, the wait throws and no link request is sent.
            await _tasks.WaitUntil(() => useRemote is not null || cancelled, FrameTiming.Update, cts.Token);
        }
        finally
        {
            // After cancellation the whole attempt is unwinding, so the waiting screen is not
            // brought back.
            if (!cts.IsCancellationRequested)
                _waitingScreen.Show();
        }

        if (cancelled)
            throw new OperationCanceledException(CancelledLinking);

        var chosen = useRemote!.Value;
        var answer = await _hitBuilder.Value
            .GetBuilder(new CLinkAccountRequest(GetAuthUidOrDefault(), authType, result.Token, result.UserId, chosen))
            .SetExecuteImmediately()
            .BuildAndSendAsync<CLinkAccountResponse>();
        cts.Token.ThrowIfCancellationRequested();
        // Checked before any local state changes, so a failed link leaves the stored account id
        // and service list as they were.
        if (answer.Response?.NewAuth is not { } newAuth)
            throw new CZelkorException($"Linking the {authType} account failed: the server sent no link");

        PostProcess(authType, result);
        if (chosen)
        {
            // Taking the cloud profile means playing another account, so the id has to be stored
            // before the restart. Keeping the device's profile only refreshes the id and service
            // list, and the game goes on.
            _authUidStorage.SetAuthUid(newAuth.UserAuthUid);
            _restartGameHandler.RestartGame(new CRestartGameContext(false));
        }
        else
        {
            InitAuth(newAuth.UserAuthUid, newAuth.LoggedServices);
        }
    }

    private void PostProcess(EAuthType authType, SSignInResult result)
    {
        // Only Meta's user id is kept on the player; for the other services, or with no player
        // loaded, this does nothing.
        if (authType == EAuthType.Meta)
            _userProvider.User?.Identification.SetFacebookUserId(result.UserId);
    }

    private SProfileData DeviceProfile()
    {
        // Reads local values, so the dialog shows what the player sees on this device; without a
        // player the level and both amounts are 0.
        var user = _userProvider.User;
        return new SProfileData(
            user?.Progress.Level.LocalValue ?? 0,
            Owned(user, EValueEntity.HardCurrency),
            Owned(user, EValueEntity.VisualCurrency));
    }

    private SProfileData CloudProfile(CAuthInfoResponse conflict)
    {
        var other = conflict.ConflictingUser;
        return new SProfileData(
            other?.Level ?? 0,
            Mapped(other?.HardCurrency, EValueEntity.HardCurrency),
            Mapped(other?.VisualCurrency, EValueEntity.VisualCurrency));
    }

    /// <summary>
    /// A missing amount, or one the mapper turns into null, becomes a zero of the given currency,
    /// so the dialog gets an entity for both currencies.
    /// </summary>
    private IValueEntity Mapped(ServerData.Dto.IValueEntityDto? dto, EValueEntity id) =>
        (dto is null ? null : _mapper.Map<ServerData.Dto.IValueEntityDto, IValueEntity>(dto)) ?? new CConsumableValueEntity(id, 0);

    /// <summary>
    /// Builds a new entity from the local count, so the dialog holds a snapshot and not the
    /// player's live holding.
    /// </summary>
    private static IValueEntity Owned(CUser? user, EValueEntity id) =>
        new CConsumableValueEntity(id, user?.OwnedValueEntities.GetConsumable(id).GetCount().LocalValue ?? 0);
}
