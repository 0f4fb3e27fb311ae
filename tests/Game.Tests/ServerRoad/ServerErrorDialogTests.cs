/*
 * Checks which dialog the server error handler opens for each kind of failure, and what the
 * dialog's button or answer then does. A test builds a fresh ServerRoad, calls one method of its
 * ErrorHandler, and reads the COpenDialogSignal entries that the road's bus subscription collected
 * in Dialogs. Expected texts are translation keys, because FakeServices.GetText hands the key
 * back. The outdated-version tests step a frame before they look, and the account-deletion test
 * pumps frames until the player's choice is known.
 */
using Application.Signals;
using Infrastructure.TcpClient;
using ServerData.Hits;
using ServerData;
using UI.Dialogs;
using ZelkorEngine;

namespace Selk.Game.Tests.ServerRoad;

public class ServerErrorDialogTests
{
    /// <summary>
    /// The first string selects the handler call in the test's switch, and the second is the prefix
    /// to which ".Title" and ".Content" are added. Tags are compared as a sequence, so a row must
    /// list them in the order the handler sends: Error comes first in the "code" rows but last in
    /// the maintenance row.
    /// </summary>
    public static TheoryData<string, string, string, EButtonColor, bool, EDialogTag[]> RestartDialogs => new()
    {
        { "code Internal", "Server.Dialog.InternalError", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.Error, EDialogTag.InternalServerError] },
        { "code Timeout", "Server.Dialog.UnknownServerError", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.Error, EDialogTag.ServerTimeout] },
        { "code ServerUnreachable", "Server.Dialog.UnknownServerError", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.Error, EDialogTag.ServerUnreachable] },
        { "code DataTransferError", "Server.Dialog.UnknownServerError", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.Error, EDialogTag.ServerDataTransferError] },
        { "code 42", "Server.Dialog.UnknownServerError", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.Error, EDialogTag.InternalServerError] },
        { "hit CDataServerUnreachableResponse", "Server.Dialog.DataServerDown", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.DataServerUnreachable, EDialogTag.Error] },
        { "hit CTooManyRequestsResponse", "Server.Dialog.TooManyRequests", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.TooManyRequests, EDialogTag.Error] },
        { "hit CInvalidAppVersionResponse", "Dialog.InvalidAppVersion", "Dialog.InvalidAppVersion.Button", EButtonColor.Green, false, [EDialogTag.InvalidAppVersion, EDialogTag.Error] },
        { "hit CSessionExpiredResponse", "Server.Dialog.InternalError", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.Error, EDialogTag.InternalServerError] },
        { "hit none", "Server.Dialog.InternalError", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.Error, EDialogTag.InternalServerError] },
        { "no internet", "Server.Dialog.ClientOffline", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.NoInternetConnection, EDialogTag.Error] },
        { "maintenance", "Server.Dialog.PlannedMaintenance", "Generic.Restart", EButtonColor.Blue, true, [EDialogTag.PlanedMaintenance, EDialogTag.Error] },
    };

    [Theory]
    [MemberData(nameof(RestartDialogs))]
    public void Each_failure_opens_its_dialog_whose_button_restarts_the_game(
        string cause, string keys, string buttonKey, EButtonColor color, bool closes, EDialogTag[] tags)
    {
        var road = new ServerRoad();
        var handler = road.ErrorHandler;
        // The two-word patterns split the cause at its space. "hit none" has to be matched before
        // the general "hit" case, which would otherwise look for a type called none. The single
        // word "maintenance" fits no pattern and lands in the default.
        switch (cause.Split(' '))
        {
            case ["code", var code]:
                // Enum.Parse takes numeric text as well as names, so "code 42" reaches the handler
                // as the bare value 42. It gets the unknown-error text together with the
                // InternalServerError tag.
                handler.HandleInternalError(Enum.Parse<EErrorCode>(code));
                break;
            case ["hit", "none"]:
                handler.HandleErrorResponse(null);
                break;
            case ["hit", var type]:
                // The response type is found by name in the assembly of CErrorResponse and built
                // without arguments, so a type named in a row needs a parameterless constructor.
                handler.HandleErrorResponse((CResponseHit)Activator.CreateInstance(typeof(CErrorResponse).Assembly.GetType("ServerData.Hits." + type)!)!);
                break;
            case ["no", "internet"]:
                handler.ShowNoInternetConnectionDialog();
                break;
            default:
                handler.ShowPlanedMaintenanceDialog();
                break;
        }

        // No frame has been stepped yet, so the signal must have been sent inside the handler
        // call. Single also fails if a second dialog was opened.
        var dialog = Assert.Single(road.Dialogs);
        var content = Assert.IsType<CDialogPlainTextWithIconContentData>(dialog.Content);
        var button = Assert.IsType<CDialogSingleButtonLayoutData>(dialog.Buttons);
        Assert.Equal((keys + ".Title", keys + ".Content", EDialogImage.Error, false), (content.HeaderText, content.ContentText, content.Image, content.CanBeClosedByEscape));
        Assert.Equal((buttonKey, color, closes), (button.ButtonText, button.ButtonColor, button.CloseOnButton));
        Assert.Equal(tags, dialog.Tags);

        // The test plays the click itself; exactly one restart must be recorded afterwards, and
        // not a daily one.
        button.OnClick();
        var restart = Assert.IsType<CRestartGameContext>(Assert.Single(road.Services.Restarts));
        Assert.False(restart.IsDailyRestart);
    }

    /// <summary>
    /// The rows fit 300 seconds plus (second value - first value) / 1000, floored at zero: 300 + 60
    /// gives 360, while 300 - 400 gives 0 and not -100.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 1_000_000, 300f)]
    [InlineData(1_400_000, 1_000_000, 0f)]
    [InlineData(1_000_000, 1_060_000, 360f)]
    public void An_outdated_version_shows_the_update_dialog_counting_down_to_publication(long serverStart, long serverNow, float expected)
    {
        var road = new ServerRoad();

        road.ErrorHandler.HandleErrorResponse(new CBadGameVersionResponse(serverStart, serverNow));
        road.Frame();

        var dialog = Assert.Single(road.Dialogs);
        Assert.Equal(expected, Assert.IsType<CDialogUpdateContentData>(dialog.Content).TimeToPublishedState);
        var button = Assert.IsType<CBadGameVersionDialogButtonsData>(dialog.Buttons);
        Assert.Equal((expected, "Dialog.Update.Button", EButtonColor.Green, false), (button.TimeToRelease, button.ButtonText, button.ButtonColor, button.CloseOnButton));
        Assert.Equal([EDialogTag.BadGameVersion, EDialogTag.Error], dialog.Tags);
    }

    [Fact]
    public void An_outdated_version_shows_no_dialog_when_the_store_update_starts()
    {
        var road = new ServerRoad();
        // TryImmediateUpdate reads this flag when it is called, so it must be set before the
        // handler runs. Left at false, as in the test above, the dialog appears.
        road.Services.UpdateStarts = true;

        road.ErrorHandler.HandleErrorResponse(new CBadGameVersionResponse(0, 0));
        road.Frame();

        Assert.Empty(road.Dialogs);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public async Task A_pending_account_deletion_asks_whether_to_restore_the_account(bool pressRestore, bool expected)
    {
        var road = new ServerRoad();
        // Started under the loop's context, the call returns a task that is still waiting for the
        // player, so the test can inspect the dialog and answer it.
        var choice = road.OnMainThread(() => road.ErrorHandler.ShowAccountDeletionPending(1_500));

        var dialog = Assert.Single(road.Dialogs);
        var content = Assert.IsType<CDialogPlainTextContentData>(dialog.Content);
        var buttons = Assert.IsType<CDialogDeleteAccountButtonsData>(dialog.Buttons);
        // The fake translation appends arguments after "|". The 1,500 ms passed in are shown as
        // 2s, so the part second is not cut off.
        Assert.Equal(("Dialog.DeleteAccount.Title", "Dialog.DeleteAccount.DeletionInProgress.Content|2s"), (content.HeaderText, content.ContentText));
        Assert.Equal(("Dialog.DeleteAccount.Restore", "Dialog.DeleteAccount.Cancel"), (buttons.DeleteButtonText, buttons.BackButtonText));
        Assert.Equal([EDialogTag.Error, EDialogTag.AccountDeletionPending], dialog.Tags);

        // A dialog button runs its action, then the dialog closes.
        if (pressRestore)
        {
            buttons.ConfirmAction();
        }

        // Sent in both cases: a close on its own means false, while a close after ConfirmAction
        // must not undo the true.
        road.Bus.Send(new CSignalCloseDialog());

        // Frames must be stepped before the await, because the choice resumes in the pump and
        // nothing else moves it.
        road.Pump.StepUntil(() => choice.IsCompleted);
        Assert.Equal(expected, await choice);
    }
}
