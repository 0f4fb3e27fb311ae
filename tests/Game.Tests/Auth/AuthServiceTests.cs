/*
 * Follows a sign-in from the provider's token to its end, with the server's answers supplied by
 * the test. A typical test starts a flow with SignIn, feeds it a response with Answer, which also
 * hands back the request that was sent, presses dialog buttons if any open, and calls Finish to
 * let the flow end. The rig holds the state they check: input lock, waiting screen calls, dialogs,
 * stored uid and log. The uid is kept in static preferences, hence the collection for process-wide
 * state.
 */
using Game.Tests.Support;
using Application.Signals;
using Infrastructure.TcpClient;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ServiceEngine.Auth;
using UI.Dialogs;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Auth;

/// <summary>The sign-in and link flow against a scripted hit layer, branch by branch.</summary>
[Collection(ProcessWideStateCollection.Name)]
public sealed class AuthServiceTests : IDisposable
{
    private readonly SignInRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// DeviceId is put in front of the given services, so an answer lists the device sign-in as
    /// well.
    /// </summary>
    private static CLinkAccountResponse Linked(string uid, params EAuthType[] services) =>
        new(new CAuthDataResponseDto(uid, [EAuthType.DeviceId, .. services]));

    /// <summary>
    /// The cloud profile of a conflict: level 42, 900 of the visual currency and 3000 of the hard
    /// one. The figures differ so that swapped fields are noticed.
    /// </summary>
    private static CAuthInfoResponse Conflict() => new(new CProfileConflictingUserDto(
        42, new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 900), new CConsumableValueEntityDto(EValueEntity.HardCurrency, 3000)));

    [Fact]
    public void A_link_answer_takes_its_uid_and_services_and_opens_no_dialog()
    {
        var flow = _rig.SignIn(EAuthType.Meta);
        // The lock is already held before the server has answered.
        Assert.True(_rig.Locked);
        var info = _rig.Answer<CAuthInfoRequest>(Linked("uid-linked", EAuthType.Meta));
        _rig.Finish(flow);

        // The request carries the uid from before the link; the new one arrives only with the
        // answer.
        Assert.Equal((EAuthType.Meta, "provider-token", "uid-device", "1234567890123456"), (info.OtherServiceAuthType, info.OtherServiceToken, info.UserAuthUid, info.ServiceId));
        Assert.True(_rig.Harness.Dispatcher.Hits.Single().ExecuteImmediately);
        Assert.Equal("uid-linked", _rig.Service.GetAuthUidOrDefault());
        // Checked in the preferences as well as in the service, because the uid has to outlast the
        // process.
        Assert.Equal("uid-linked", CPlayerPrefs.Get<string?>(CAuthUidStorage.PrefsStorageKey, null));
        Assert.True(_rig.Service.IsSignedIn(EAuthType.Meta));
        Assert.Equal(1, _rig.AuthChanges);
        Assert.Empty(_rig.Dialogs);
        Assert.Equal("1234567890123456", _rig.Harness.Provider.User!.Identification.GetFacebookUserId());
        Assert.False(_rig.Locked);
        Assert.Equal(["show", "hide"], _rig.Screen.Calls);
    }

    [Theory]
    [InlineData("device", EAuthType.Meta)]
    [InlineData("server", EAuthType.Meta)]
    [InlineData("close", EAuthType.Google)]
    [InlineData("close", EAuthType.Meta)]
    public void A_conflict_shows_both_profiles_and_follows_the_choice(string choice, EAuthType type)
    {
        var user = _rig.Harness.Provider.User!;
        var flow = _rig.SignIn(type);
        _rig.Answer<CAuthInfoRequest>(Conflict());

        var dialog = Assert.Single(_rig.Dialogs);
        Assert.Equal([EDialogTag.InGameOverlay], dialog.Tags);
        var content = Assert.IsType<CProfileConflictContentData>(dialog.Content);
        // The device side comes from the local user and the cloud side from the server's answer,
        // so both are compared with their own source.
        Assert.Equal(user.Progress.Level.LocalValue, content.DeviceProfile.Level);
        Assert.Equal(user.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).GetCount().LocalValue, ((CConsumableValueEntity)content.DeviceProfile.HardCurrency).Count);
        Assert.Equal((42, 3000, 900), (content.CloudProfile.Level, ((CConsumableValueEntity)content.CloudProfile.HardCurrency).Count, ((CConsumableValueEntity)content.CloudProfile.VisualCurrency).Count));
        // The waiting screen gives way to the dialog, but the input lock stays until the player
        // has chosen.
        Assert.Equal(["show", "hide"], _rig.Screen.Calls);
        Assert.True(_rig.Locked);

        var buttons = (CProfileConflictButtonsData)dialog.Buttons;
        (choice switch { "device" => buttons.OnDevice, "server" => buttons.OnCloud, _ => buttons.OnClose })();
        // Closing after a choice must not change it. In the close cases this is a second close,
        // and Google is still signed out only once.
        buttons.OnClose();
        _rig.Pump.Step(3);
        if (choice == "close")
        {
            _rig.Finish(flow);
            Assert.Empty(_rig.Sent.OfType<CLinkAccountRequest>());
            // Backing out undoes the provider's sign-in, which matters only for Google, the one
            // service here with a sign-out.
            Assert.Equal(type == EAuthType.Google ? 1 : 0, _rig.Providers.GoogleSignOuts);
            Assert.DoesNotContain(_rig.Log.Lines, l => l.Level == ELogLevel.Error);
            Assert.Equal("uid-device", _rig.Service.GetAuthUidOrDefault());
        }
        else
        {
            // The server answers with the uid of the chosen side, so the stored value below shows
            // which profile won.
            var link = _rig.Answer<CLinkAccountRequest>(Linked(choice == "server" ? "uid-cloud" : "uid-device", EAuthType.Meta));
            _rig.Finish(flow);
            Assert.Equal((choice == "server", "uid-device", "provider-token"), (link.UseRemoteUser, link.UserAuthUid, link.OtherServiceToken));
            Assert.Equal(choice == "server" ? "uid-cloud" : "uid-device", CPlayerPrefs.Get<string?>(CAuthUidStorage.PrefsStorageKey, null));
            // Taking the cloud profile replaces the user, so the game restarts; keeping the
            // device's profile needs no restart.
            Assert.Equal(choice == "server" ? 1 : 0, _rig.Services.Restarts.Count);
            Assert.All(_rig.Services.Restarts, r => Assert.False(Assert.IsType<CRestartGameContext>(r).IsDailyRestart));
            // After the cloud choice the running service does not yet report Meta as signed in,
            // though the new uid is already stored.
            Assert.Equal(choice == "device", _rig.Service.IsSignedIn(EAuthType.Meta));
        }

        Assert.False(_rig.Locked);
        Assert.Equal("hide", _rig.Screen.Calls[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_account_waiting_for_deletion_is_restored_and_retried_under_the_same_lock_or_left(bool restore)
    {
        var flow = _rig.SignIn(EAuthType.Meta);
        _rig.Answer<CAuthInfoRequest>(new CAccountDeletionPendingResponse(90_000));
        var dialog = Assert.Single(_rig.Dialogs);
        if (restore)
            ((CDialogDeleteAccountButtonsData)dialog.Buttons).ConfirmAction();
        // Sent in both cases. After a confirmation it only closes the dialog; alone it counts as
        // leaving the account as it is.
        _rig.Harness.Bus.Send(new ZelkorEngine.CSignalCloseDialog());
        _rig.Pump.Step(3);

        if (!restore)
        {
            _rig.Finish(flow);
            Assert.Empty(_rig.Sent.OfType<CCancelAccountDeletionOfServiceAuthRequest>());
            Assert.DoesNotContain(_rig.Log.Lines, l => l.Level == ELogLevel.Error);
            Assert.False(_rig.Locked);
            return;
        }

        var cancel = _rig.Answer<CCancelAccountDeletionOfServiceAuthRequest>(new CCancelAccountDeletionOfServiceAuthResponse());
        Assert.Equal((EAuthType.Meta, "provider-token", "1234567890123456"), (cancel.AuthType, cancel.ServiceToken, cancel.ServiceId));
        // The second request is the retry, sent by the flow itself once the deletion was
        // cancelled.
        Assert.Equal(2, _rig.Sent.OfType<CAuthInfoRequest>().Count());
        Assert.True(_rig.Locked);
        // There is one show and no hide yet, so the retry runs under the same waiting screen and
        // lock.
        Assert.Equal(["show"], _rig.Screen.Calls);
        Assert.False(flow.IsCompleted);

        _rig.Answer<CAuthInfoRequest>(Linked("uid-device", EAuthType.Meta));
        _rig.Finish(flow);
        Assert.True(_rig.Service.IsSignedIn(EAuthType.Meta));
        Assert.False(_rig.Locked);
        Assert.Equal(["show", "hide"], _rig.Screen.Calls);
    }

    [Theory]
    [InlineData("empty token")]
    [InlineData("provider error")]
    [InlineData("unknown type")]
    public void A_sign_in_without_a_token_sends_nothing_and_logs_the_failure(string failure)
    {
        if (failure == "empty token")
            _rig.Providers.Result = new SSignInResult("1", string.Empty);
        if (failure == "provider error")
            _rig.Providers.Failure = new CZelkorException("no account");

        // DeviceId is a real enum value but not a service one can sign in to, so it plays the
        // unknown type.
        var flow = _rig.Service.TrySignInAsync(failure == "unknown type" ? EAuthType.DeviceId : EAuthType.Google);
        _rig.Finish(flow);

        Assert.Empty(_rig.Sent);
        var error = Assert.Single(_rig.Log.Lines, l => l.Level == ELogLevel.Error).Text;
        // Each failure leaves its own trace in the single error line: the login message, the
        // provider's own text or the argument's name.
        Assert.Contains(failure switch { "empty token" => "Service login failed", "provider error" => "no account", _ => "authType" }, error);
        Assert.DoesNotContain("provider-token", error);
        Assert.False(_rig.Locked);
    }

    [Fact]
    public void A_reset_mid_flow_ends_it_silently_without_changes()
    {
        var flow = _rig.SignIn(EAuthType.Meta);
        // Resets the cancellation source while the request is unanswered. The flow must then end
        // by itself, as no answer follows.
        _rig.Harness.Cts.Reset();
        _rig.Finish(flow);

        Assert.Equal("uid-device", _rig.Service.GetAuthUidOrDefault());
        // A cancelled flow is not a failure, so it leaves no error in the log.
        Assert.DoesNotContain(_rig.Log.Lines, l => l.Level == ELogLevel.Error);
        Assert.False(_rig.Locked);
    }

    [Fact]
    public void Only_google_has_a_sign_out()
    {
        _rig.Service.SignOut(EAuthType.Meta);
        _rig.Service.SignOut(EAuthType.Apple);
        Assert.Equal(0, _rig.Providers.GoogleSignOuts);

        _rig.Service.SignOut(EAuthType.Google);
        Assert.Equal(1, _rig.Providers.GoogleSignOuts);
    }
}
