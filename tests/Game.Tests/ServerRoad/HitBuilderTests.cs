/*
 * Exercises the fluent builder that wraps a request into a hit and sends it, either with callbacks
 * or as an awaitable. Each test makes its own ServerRoad, which joins the builder to a scripted
 * transport, services and a frame pump. Requests go in through GetBuilder, the transport's
 * Respond, Hold, ReleaseOne and FailOne decide the answer, and stepping frames lets callbacks and
 * awaited sends finish. The awaited tests cover success, server errors, transport failure and
 * reset, and each of them must end rather than hang.
 */
using Application.Signals;
using Application.ServerHitter;
using ServerData;
using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace Selk.Game.Tests.ServerRoad;

public class HitBuilderTests
{
    [Theory]
    [InlineData("token-1", "token-1")]
    [InlineData(null, null)]
    public void A_token_based_request_is_stamped_with_the_token_and_server_clock_of_the_send(string? token, string? stamped)
    {
        // The token and clock are set before the send, and a null token must pass through as null
        // instead of failing. The plain request shares the run to show that a hit without those
        // fields can also be sent.
        var road = new ServerRoad();
        road.Services.CommunicationToken = token;
        road.ServerTime.Init(5_000, 0);
        var hit = new TestTokenRequest("a");
        var plain = new TestPlainRequest("b");

        road.Builder.GetBuilder(hit).BuildAndSend();
        road.Builder.GetBuilder(plain).BuildAndSend();

        Assert.Equal((stamped, 5_000L), (hit.CommunicationToken, hit.ClientTime));
    }

    [Theory]
    [InlineData("immediately", true, false, false)]
    [InlineData("single", true, true, false)]
    [InlineData("suppress", true, true, true)]
    public void Each_option_setter_sets_the_flags_it_implies(string setter, bool immediately, bool single, bool suppress)
    {
        var road = new ServerRoad();
        var builder = road.Builder.GetBuilder(new TestPlainRequest());
        // The setters build on each other: single implies immediately, and suppress implies both.
        // A caller that suppresses error handling therefore also gets a hit that travels alone and
        // at once.
        _ = setter switch
        {
            "immediately" => builder.SetExecuteImmediately(),
            "single" => builder.SetSendAsSingleHit(),
            _ => builder.SetSuppressAutomaticErrorHandling(),
        };

        Assert.Equal((immediately, single, suppress), (builder.ExecuteImmediately, builder.SendAsSingleHit, builder.SuppressAutomaticErrorHandling));
    }

    [Fact]
    public void The_typed_success_callback_is_the_last_one_set_and_gets_null_for_another_answer_type()
    {
        var road = new ServerRoad();
        var seen = new List<string>();
        road.Builder.GetBuilder(new TestPlainRequest())
            .SetOnSuccess<TestResponse>(_ => seen.Add("first"))
            .SetOnSuccess<TestResponse>(response => seen.Add($"second {response is not null}"))
            .SetExecuteImmediately()
            .BuildAndSend();
        // The transport answers with a TestResponse, so a callback typed for CErrorResponse still
        // runs but receives null. Callbacks must allow for null when the answer is of another
        // type.
        road.Builder.GetBuilder(new TestPlainRequest())
            .SetOnSuccess<CErrorResponse>(response => seen.Add($"other {response is null}"))
            .SetExecuteImmediately()
            .BuildAndSend();
        road.Frame();

        Assert.Equal(["second True", "other True"], seen);
    }

    [Fact]
    public async Task An_awaited_send_runs_the_builder_callback_and_resumes_at_a_later_frame_with_the_answer()
    {
        var road = new ServerRoad();
        road.Transport.Hold = true;
        var calls = 0;
        var send = road.OnMainThread(() => road.Builder.GetBuilder(new TestPlainRequest())
            .SetOnSuccess<TestResponse>(_ => calls++)
            .SetExecuteImmediately()
            .BuildAndSendAsync<TestResponse>());
        // With the answer held, frames alone must not complete the task; only the release below
        // lets it finish.
        road.Frame(2);
        Assert.False(send.IsCompleted);

        road.Transport.ReleaseOne();
        road.Pump.StepUntil(() => send.IsCompleted);

        var result = await send;
        Assert.Equal(1, calls);
        Assert.NotNull(result.Response);
        Assert.Null(result.ErrorCode);
    }

    [Fact]
    public async Task An_awaited_send_in_the_error_state_ends_with_data_transfer_error()
    {
        var road = new ServerRoad();
        road.Transport.Respond = static _ => Task.FromResult<IPacketData>(new CResponsePacket([new CErrorResponse()]));
        // This first send receives the error answer and puts the road into its error state. The
        // awaited send after it isn't marked immediate, yet it must still end with a code instead
        // of waiting in the queue.
        road.Builder.GetBuilder(new TestPlainRequest()).SetExecuteImmediately().BuildAndSend();

        var send = road.OnMainThread(() => road.Builder.GetBuilder(new TestPlainRequest()).BuildAndSendAsync<TestResponse>());
        road.Pump.StepUntil(() => send.IsCompleted);

        Assert.Equal(EErrorCode.DataTransferError, (await send).ErrorCode);
    }

    [Fact]
    public async Task A_request_class_sent_back_as_the_answer_ends_an_awaited_send_as_a_data_transfer_error()
    {
        var road = new ServerRoad();
        // CConnectRequest is a hit but not an answer, so a well-formed packet can still carry the
        // wrong kind of content. The result is an error code, a null response and one dialog.
        road.Transport.Respond = static _ => Task.FromResult<IPacketData>(
            new CResponsePacket([new CConnectRequest(null, null, null, null, false)]));

        var send = road.OnMainThread(() => road.Builder.GetBuilder(new TestPlainRequest())
            .SetExecuteImmediately()
            .BuildAndSendAsync<TestResponse>());
        road.Pump.StepUntil(() => send.IsCompleted);

        var result = await send;
        Assert.Equal(EErrorCode.DataTransferError, result.ErrorCode);
        Assert.Null(result.Response);
        Assert.Contains(EDialogTag.ServerDataTransferError, Assert.Single(road.Dialogs).Tags);
    }

    [Fact]
    public async Task An_awaited_send_dropped_by_an_error_does_not_hang()
    {
        var road = new ServerRoad();
        road.Transport.Hold = true;
        road.Builder.GetBuilder(new TestPlainRequest()).SetExecuteImmediately().BuildAndSend();
        // This hit waits behind the held one and never reaches the transport itself. The failure
        // of the group in front has to complete its task too.
        var send = road.OnMainThread(() => road.Builder.GetBuilder(new TestPlainRequest()).BuildAndSendAsync<TestResponse>());

        road.Transport.FailOne(new InvalidDataException("broken frame"));
        road.Pump.StepUntil(() => send.IsCompleted);

        var result = await send;
        Assert.Equal(EErrorCode.DataTransferError, result.ErrorCode);
        Assert.Null(result.Response);
    }

    [Fact]
    public async Task A_game_reset_cancels_an_awaited_send()
    {
        var road = new ServerRoad();
        road.Transport.Hold = true;
        var send = road.OnMainThread(() => road.Builder.GetBuilder(new TestPlainRequest()).SetExecuteImmediately().BuildAndSendAsync<TestResponse>());

        // The transport is never released, so only the reset can end the task, and it ends as
        // cancelled rather than with an error code.
        road.Services.ResetGame();
        road.Pump.StepUntil(() => send.IsCompleted);

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => send);
    }
}
