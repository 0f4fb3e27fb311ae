/*
 * Tests the step below the queue: one group goes to the server, and its answer or failure is
 * turned into callbacks, a processed signal and dialogs. The helpers build a group whose callbacks
 * write to a log, script the transport's answer, and run the send followed by one frame. Most
 * tests then compare that log with the signals and dialogs the ServerRoad collected. A send ends
 * by success, by an error hit, by a transport failure, or by being discarded on a reset.
 */
using Application.Signals;
using ServerData;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.Game.Tests.ServerRoad;

public class ServerClientTests
{
    /// <summary>
    /// Entries read "ok label type" or "fail label code", so one list shows the outcome and the
    /// order together. The suppress value goes to each record and to the group, which keeps the two
    /// in agreement. No labels gives an empty group.
    /// </summary>
    private static CHitRecordsGroup Group(List<string> log, bool suppress, params string[] labels) =>
        new(null, labels.Select(label => new CHitRecord(
            suppress,
            hit => log.Add($"ok {label} {hit.GetType().Name}"),
            false,
            false,
            new TestPlainRequest(label),
            code => log.Add($"fail {label} {code}"))).ToArray(), suppress);

    private static void Answer(ServerRoad road, params IHit[] hits) =>
        road.Transport.Respond = _ => Task.FromResult<IPacketData>(new CResponsePacket(hits));

    private static void Send(ServerRoad road, CHitRecordsGroup group)
    {
        var send = road.Client.SendDataToServer(group);
        // The scripted answer is ready at once, so the task must be complete before any frame. The
        // frame that follows runs the callbacks, so this helper doesn't suit a held transport.
        Assert.True(send.IsCompleted);
        road.Frame();
    }

    [Fact]
    public void A_successful_answer_runs_the_callbacks_in_order_then_one_processed_signal_with_every_hit()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        Answer(road, new TestResponse(), new CRefreshTokenResponse());

        Send(road, Group(log, false, "a", "b"));

        // Answers are matched to records by position, not by type, so "b" gets the second hit
        // whatever its class.
        Assert.Equal(["ok a TestResponse", "ok b CRefreshTokenResponse"], log);
        var signal = Assert.Single(road.Processed);
        Assert.Equal(2, signal.Hits.Length);
        Assert.IsType<CRefreshTokenResponse>(signal.GetHitOrDefault<CRefreshTokenResponse>());
        Assert.Null(signal.GetHitOrDefault<CErrorResponse>());
    }

    [Fact]
    public void A_throwing_success_callback_is_logged_and_neither_stops_the_others_nor_the_signal()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        var records = new[]
        {
            new CHitRecord(false, _ => throw new InvalidOperationException("feature broke"), false, false, new TestPlainRequest("a"), null),
            new CHitRecord(false, _ => log.Add("ok b"), false, false, new TestPlainRequest("b"), null),
        };

        Send(road, new CHitRecordsGroup(null, records, false));

        Assert.Equal(["ok b"], log);
        Assert.Single(road.Processed);
        Assert.Contains(road.Logger.Lines, line => line.Text.Contains("feature broke"));
    }

    [Fact]
    public void Unanswered_records_fail_and_extra_answer_hits_are_ignored()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        // Two records with one answer leave "b" without a hit, so it fails alone. One record with
        // two answers drops the surplus. Neither case is an error for the whole group, and both
        // raise the processed signal.
        Answer(road, new TestResponse());
        Send(road, Group(log, false, "a", "b"));
        Answer(road, new TestResponse(), new TestResponse());
        Send(road, Group(log, false, "c"));

        Assert.Equal(["ok a TestResponse", "fail b DataTransferError", "ok c TestResponse"], log);
        Assert.Equal(2, road.Processed.Count);
    }

    [Fact]
    public void An_empty_answer_is_a_success_with_an_empty_processed_signal()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        // With no arguments the packet carries zero hits, which must not be taken for a failed
        // transfer.
        Answer(road);

        Send(road, Group(log, false));

        Assert.Empty(Assert.Single(road.Processed).Hits);
        Assert.Empty(road.Dialogs);
    }

    [Fact]
    public void An_error_answer_fails_every_record_and_opens_one_dialog_for_its_first_error_hit()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        // One error hit spoils the whole packet: "a" fails although its own answer at index 0 was
        // good. The dialog follows the first error in order, so the later CErrorResponse adds
        // nothing.
        Answer(road, new TestResponse(), new CTooManyRequestsResponse(), new CErrorResponse());

        Send(road, Group(log, false, "a", "b", "c"));

        Assert.Equal(["fail a Internal", "fail b Internal", "fail c Internal"], log);
        var dialog = Assert.Single(road.Dialogs);
        Assert.Equal([EDialogTag.TooManyRequests, EDialogTag.Error], dialog.Tags);
        Assert.Empty(road.Processed);
    }

    [Fact]
    public void A_suppressed_group_hands_an_error_hit_to_its_success_callback_and_opens_no_dialog()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        Answer(road, new CInvalidAuthResponse());

        Send(road, Group(log, true, "connect"));

        // With suppression the error hit arrives as a normal answer, so the caller's success
        // callback has to check its type.
        Assert.Equal(["ok connect CInvalidAuthResponse"], log);
        Assert.Single(road.Processed);
        Assert.Empty(road.Dialogs);
    }

    /// <summary>
    /// A code of -1 marks a case where no failure callback may run, and a null tag one where no
    /// dialog may open. Cancellation has both, as it is not reported as an error. Suppression
    /// removes only the dialog; the failure code still arrives.
    /// </summary>
    public static TheoryData<Exception, bool, EErrorCode, EDialogTag?> TransportFailures => new()
    {
        { new CTimeoutException("no answer in 15 s"), false, EErrorCode.Timeout, EDialogTag.ServerTimeout },
        { new CServerUnreachableException(), false, EErrorCode.ServerUnreachable, EDialogTag.ServerUnreachable },
        { new CServerWriteException(null), false, EErrorCode.DataTransferError, EDialogTag.ServerDataTransferError },
        { new InvalidDataException("frame of 3 bytes"), false, EErrorCode.DataTransferError, EDialogTag.ServerDataTransferError },
        { new CTimeoutException("no answer in 15 s"), true, EErrorCode.Timeout, null },
        { new OperationCanceledException(), false, (EErrorCode)(-1), null },
    };

    [Theory]
    [MemberData(nameof(TransportFailures))]
    public async Task A_transport_failure_becomes_a_failure_code_and_unless_suppressed_a_restart_dialog(
        Exception failure, bool suppress, EErrorCode code, EDialogTag? tag)
    {
        var road = new ServerRoad();
        var log = new List<string>();
        road.Transport.Respond = _ => Task.FromException<IPacketData>(failure);

        var send = road.Client.SendDataToServer(Group(log, suppress, "a"));
        // A transport exception must not fault the task; it completes with null, and the failure
        // travels through the callback.
        Assert.True(send.IsCompletedSuccessfully);
        Assert.Null(await send);
        road.Frame();

        Assert.Equal(code == (EErrorCode)(-1) ? [] : [$"fail a {code}"], log);
        Assert.Equal(tag is null ? [] : [EDialogTag.Error, tag.Value], road.Dialogs.SelectMany(dialog => dialog.Tags));
    }

    [Fact]
    public async Task A_game_reset_during_the_send_discards_the_answer()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        road.Transport.Hold = true;
        var send = road.Client.SendDataToServer(Group(log, false, "a"));

        // The reset comes before the release, so a good answer arrives for a game that is already
        // gone. It must leave no callback, signal or dialog behind.
        road.Services.ResetGame();
        road.Transport.ReleaseOne();
        road.Frame();

        Assert.True(send.IsCompletedSuccessfully);
        Assert.Null(await send);
        Assert.Empty(log);
        Assert.Empty(road.Processed);
        Assert.Empty(road.Dialogs);
    }

    [Fact]
    public void The_debug_log_of_a_hit_never_holds_its_token()
    {
        var road = new ServerRoad();
        var log = new List<string>();
        // Both values contain "secret", so the single search below covers the two of them in every
        // logged line.
        var records = new[] { new CHitRecord(false, null, false, false, new CRefreshTokenRequest("auth-secret", "token-secret"), null) };

        Send(road, new CHitRecordsGroup(null, records, false));

        Assert.DoesNotContain(road.Logger.Lines, line => line.Text.Contains("secret"));
    }
}
