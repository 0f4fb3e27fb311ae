using Application.Signals;
using UI.Dialogs;
using ServerData;
using ServerData.Hits;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;

namespace Infrastructure.TcpClient;

/// <summary>Turns a failed exchange with the game server into the dialog that fits it; almost every dialog restarts the game.</summary>
public sealed class CServerErrorHandler
{
    private const string RestartKey = "Generic.Restart";

    private readonly IRestartGameHandler _restartGameHandler;
    private readonly IInAppUpdate _inAppUpdate;
    private readonly ITranslation _translation;
    private readonly ICtsProvider _ctsProvider;
    private readonly IEventBus _eventBus;
    private readonly string _appleAppId;

    /// <param name="appleAppId">The game's store id on the Apple platform, passed to the store link of the update button.</param>
    public CServerErrorHandler(
        IRestartGameHandler restartGameHandler, IInAppUpdate inAppUpdate, ITranslation translation, ICtsProvider ctsProvider,
        IEventBus eventBus, string appleAppId = "")
    {
        _restartGameHandler = restartGameHandler;
        _inAppUpdate = inAppUpdate;
        _translation = translation;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
        _appleAppId = appleAppId;
    }

    /// <summary>The failure dialog of the start-up flow.</summary>
    public void HandleInternalError(EErrorCode code) => ShowServerErrorDialog(code);

    /// <summary>The dialog of a server error or transport failure code.</summary>
    public void ShowServerErrorDialog(EErrorCode code)
    {
        if (code == EErrorCode.Internal)
        {
            ShowRestartDialog("Server.Dialog.InternalError", EDialogTag.Error, EDialogTag.InternalServerError);
            return;
        }

        ShowRestartDialog("Server.Dialog.UnknownServerError", EDialogTag.Error, TagOf(code));
    }

    /// <summary>Opens the dialog that fits an error hit of the server; any other hit, or none, gets the internal-error dialog.</summary>
    public void HandleErrorResponse(CResponseHit? responseHit)
    {
        switch (responseHit)
        {
            case CBadGameVersionResponse badVersion:
                RunBadVersionFlowAsync(GetTimeToPublishedState(badVersion)).Forget();
                break;
            case CDataServerUnreachableResponse:
                ShowDataServerErrorDialog();
                break;
            case CTooManyRequestsResponse:
                ShowTooManyRequestsErrorDialog();
                break;
            case CInvalidAppVersionResponse:
                ShowInvalidAppVersionDialog();
                break;
            default:
                ShowServerErrorDialog(EErrorCode.Internal);
                break;
        }
    }

    public void ShowDataServerErrorDialog() =>
        ShowRestartDialog("Server.Dialog.DataServerDown", EDialogTag.DataServerUnreachable, EDialogTag.Error);

    public void ShowTooManyRequestsErrorDialog() =>
        ShowRestartDialog("Server.Dialog.TooManyRequests", EDialogTag.TooManyRequests, EDialogTag.Error);

    public void ShowNoInternetConnectionDialog() =>
        ShowRestartDialog("Server.Dialog.ClientOffline", EDialogTag.NoInternetConnection, EDialogTag.Error);

    public void ShowPlanedMaintenanceDialog() =>
        ShowRestartDialog("Server.Dialog.PlannedMaintenance", EDialogTag.PlanedMaintenance, EDialogTag.Error);

    /// <summary>The version is no longer accepted; its button restarts without closing the dialog first.</summary>
    public void ShowInvalidAppVersionDialog() =>
        _eventBus.Send(new COpenDialogSignal(
            ErrorContent("Dialog.InvalidAppVersion.Title", "Dialog.InvalidAppVersion.Content"),
            new CDialogSingleButtonLayoutData(RestartGame, Text("Dialog.InvalidAppVersion.Button"), EButtonColor.Green, false),
            EDialogTag.InvalidAppVersion,
            EDialogTag.Error));

    /// <summary>The update dialog, counting down the seconds until the new version is published; its button opens the store.</summary>
    public void ShowBadGameVersionDialog(float timeToPublishedState) =>
        _eventBus.Send(new COpenDialogSignal(
            new CDialogUpdateContentData(timeToPublishedState),
            new CBadGameVersionDialogButtonsData(
                timeToPublishedState, OpenStorePage, Text("Dialog.Update.Button"), EButtonColor.Green, false),
            EDialogTag.BadGameVersion,
            EDialogTag.Error));

    /// <summary>Asks whether to restore an account waiting to be deleted; true when the player restores it.</summary>
    public async Task<bool> ShowAccountDeletionPending(long timeToDeleteAccountInMs)
    {
        var restore = false;
        var seconds = (long)MathF.Ceiling(timeToDeleteAccountInMs / 1000f);
        var time = SZelkorTimeSpan.GetTime(seconds, new CZelkorTimeSpawnProviderDefault(2, 1));
        var content = new CDialogPlainTextContentData(
            Text("Dialog.DeleteAccount.Title"),
            Text("Dialog.DeleteAccount.DeletionInProgress.Content", time),
            false);
        var buttons = new CDialogDeleteAccountButtonsData(
            Text("Dialog.DeleteAccount.Restore"),
            Text("Dialog.DeleteAccount.Cancel"),
            () => restore = true);

        // Subscribe before opening, so a dialog that closes at once is still seen.
        var closed = CWaitForSignal.WaitForSignalAsync<CSignalCloseDialog>(_eventBus, _ctsProvider.Token);
        _eventBus.Send(new COpenDialogSignal(content, buttons, EDialogTag.Error, EDialogTag.AccountDeletionPending));
        await closed;
        return restore;
    }

    /// <summary>Starts the game over; not a daily restart.</summary>
    public void RestartGame() => _restartGameHandler.RestartGame(new CRestartGameContext(false));

    /// <summary>Seconds until a new version is published: five minutes after the server started, never below 0.</summary>
    internal static float GetTimeToPublishedState(CBadGameVersionResponse response)
    {
        var sinceStart = (float)(response.ServerStartTime - response.CurrentServerTime);
        var time = (5 * CTimeConst.Minute.InSeconds) - (sinceStart / CTimeConst.Second.InMilliseconds);
        return time < 0 ? 0 : time;
    }

    private static EDialogTag TagOf(EErrorCode code) => code switch
    {
        EErrorCode.Timeout => EDialogTag.ServerTimeout,
        EErrorCode.ServerUnreachable => EDialogTag.ServerUnreachable,
        EErrorCode.DataTransferError => EDialogTag.ServerDataTransferError,
        _ => EDialogTag.InternalServerError,
    };

    private async Task RunBadVersionFlowAsync(float timeToPublishedState)
    {
        if (!await _inAppUpdate.TryImmediateUpdate())
        {
            ShowBadGameVersionDialog(timeToPublishedState);
        }
    }

    private void OpenStorePage()
    {
        var url = CPlatform.GetStoreUrl(_appleAppId);
        if (url is not null)
        {
            System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(url) { UseShellExecute = true });
        }
    }

    private void ShowRestartDialog(string keyPrefix, params EDialogTag[] tags) =>
        _eventBus.Send(new COpenDialogSignal(
            ErrorContent(keyPrefix + ".Title", keyPrefix + ".Content"),
            new CDialogSingleButtonLayoutData(RestartGame, Text(RestartKey), EButtonColor.Blue, true),
            tags));

    private string Text(string key) => _translation.GetText(key) ?? string.Empty;

    private string Text(string key, object arg) => _translation.GetText(key, arg) ?? string.Empty;

    private CDialogPlainTextWithIconContentData ErrorContent(string headerKey, string contentKey) =>
        new(Text(headerKey), Text(contentKey), EDialogImage.Error, false);
}
