/*
 * Runs CTcpClient against a real loopback server, covering an exchange, refused connections,
 * silence, a missing address and the connection limit. The server reads one frame per connection,
 * records it, queues a gate and signals Received; it answers only when the test completes that
 * gate. Tests therefore wait on Received before taking a gate, which fixes the order of events
 * without sleeping. A TestTimeProvider records the requested delays, so retry and time-out rules
 * can be checked by their durations.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Net;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Tcp;

public class TcpClientTests
{
    private sealed class RawHit(int hitId) : IHit
    {
        public int HitId { get; } = hitId;
    }

    /// <summary>Sends a packet's first hit id as one byte and reads it back the same way.</summary>
    private sealed class ByteConvertor : ITcpDataConvertor
    {
        /// <summary>
        /// The cast keeps only the low byte, so hit ids in these tests must stay within 0 to 255.
        /// </summary>
        public byte[] SerializeRequest(IPacketData data) => [(byte)data.Hits[0].HitId];

        public IPacketData DeserializeResponse(byte[] data) => new CResponsePacket([new RawHit(data[0])]);

        public IPacketData DeserializeRequest(byte[] data) => throw new NotSupportedException();

        public byte[] SerializeResponse(IPacketData data) => throw new NotSupportedException();
    }

    private sealed record Limit(int? MaxConcurrentConnections) : IMaxConcurrentConnectionProvider;

    /// <summary>A loopback peer that reads one frame per connection and answers it when the test lets it.</summary>
    private sealed class TestServer : IAsyncDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which the Port property reads back once the
        /// listener has started.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource _stop = new();
        private readonly Task _loop;

        public TestServer(bool answer = true)
        {
            _listener.Start();
            _loop = Task.Run(() => LoopAsync(answer));
        }

        public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

        /// <summary>
        /// Records "received" and "answered" entries in the order they happen across all
        /// connections.
        /// </summary>
        public ConcurrentQueue<string> Events { get; } = new();

        public ConcurrentQueue<TaskCompletionSource> Gates { get; } = new();

        /// <summary>
        /// Released once per request, after its gate has been queued.
        /// </summary>
        public SemaphoreSlim Received { get; } = new(0);

        private async Task LoopAsync(bool answer)
        {
            while (!_stop.IsCancellationRequested)
            {
                TcpClient connection;
                try
                {
                    connection = await _listener.AcceptTcpClientAsync(_stop.Token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }

                // Not awaited, so the loop can accept a second connection while the first is still
                // held at its gate; the unlimited case depends on this.
                _ = Task.Run(() => ServeAsync(connection, answer));
            }
        }

        private async Task ServeAsync(TcpClient connection, bool answer)
        {
            using (connection)
            {
                var stream = connection.GetStream();
                var payload = await new CTcpReader().ReadAsync(stream, new TestRules());
                Events.Enqueue($"received {payload[0]}");
                // Asynchronous continuations keep SetResult in the test from running the rest of
                // this method on the test's own call stack.
                var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                // Queued before the release, so a test that has passed Received is sure to find a
                // gate.
                Gates.Enqueue(gate);
                Received.Release();
                if (!answer)
                {
                    // Holds the connection open without answering until disposal, so the client
                    // meets silence and not a closed peer. The continuation absorbs the
                    // cancellation.
                    await Task.Delay(Timeout.Infinite, _stop.Token).ContinueWith(_ => { });
                    return;
                }

                await gate.Task;
                // Recorded before the write, so the entry is already there when the client sees
                // its answer.
                Events.Enqueue($"answered {payload[0]}");
                // The answer is the received byte plus one, so a request of 41 comes back as 42
                // and cannot be mistaken for an echo.
                await new CTcpWriter(new RecordingLogger()).WriteAsync(
                    stream, [(byte)(payload[0] + 1)], new CPacketHeader(1, 1), new TestRules());
            }
        }

        public async ValueTask DisposeAsync()
        {
            // Cancelling first ends the pending accept with the exception that the loop treats as
            // its normal exit.
            _stop.Cancel();
            _listener.Stop();
            await _loop;
        }
    }

    /// <summary>
    /// A null limit means no limit on connections; the default of 1 makes sends go one after
    /// another.
    /// </summary>
    private static CTcpClient Client(int port, RecordingLogger logger, TestTimeProvider time, int? limit = 1, int timeout = 9999)
    {
        var endPoint = new CTcpEndPoint();
        endPoint.Init(EServerType.Develop, IPAddress.Loopback, port);
        return new CTcpClient(new Limit(limit), new TestRules(timeout), new ByteConvertor(), endPoint, logger, time);
    }

    private static IPacketData Packet(int hitId) => new CRequestPacket(null, [new RawHit(hitId)]);

    [Fact]
    public async Task An_exchange_writes_one_frame_and_returns_the_answer()
    {
        await using var server = new TestServer();
        var client = Client(server.Port, new RecordingLogger(), new TestTimeProvider());

        var sending = client.SendAsync<RawHit>(new RawHit(41));
        await server.Received.WaitAsync();
        Assert.True(server.Gates.TryDequeue(out var gate));
        gate.SetResult();

        Assert.Equal(42, (await sending).HitId);
    }

    [Fact]
    public async Task A_refusing_server_is_tried_three_times_four_seconds_apart_then_unreachable()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Starting and stopping a listener yields a port that nobody listens on, so connecting to
        // it is refused.
        listener.Stop();
        var logger = new RecordingLogger();
        var time = new TestTimeProvider();

        await Assert.ThrowsAsync<CServerUnreachableException>(() => Client(port, logger, time).SendAsync(Packet(1)));

        Assert.Equal(2, logger.Lines.Count(l => l.Level == ELogLevel.Information && l.Text.Contains("Server unreachable")));
        // Three attempts have two pauses between them, hence two 4-second delays and two log
        // lines, while the 5-second timer is requested once per attempt.
        Assert.Equal(2, time.Requested.Count(d => d == TimeSpan.FromSeconds(4)));
        Assert.Equal(3, time.Requested.Count(d => d == TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public async Task A_silent_server_times_out_after_one_attempt()
    {
        await using var server = new TestServer(answer: false);
        var time = new TestTimeProvider();

        var failure = await Assert.ThrowsAsync<CTimeoutException>(() =>
            Client(server.Port, new RecordingLogger(), time, timeout: 15).SendAsync(Packet(1)));

        Assert.Equal("Read timeout", failure.Message);
        // A single "received" entry shows that the request was sent once: a read time-out is not
        // retried, unlike a refused connection.
        Assert.Single(server.Events);
        Assert.DoesNotContain(TimeSpan.FromSeconds(4), time.Requested);
        Assert.Contains(TimeSpan.FromSeconds(15), time.Requested);
    }

    [Fact]
    public async Task A_send_without_an_address_fails_at_once_without_retries()
    {
        var logger = new RecordingLogger();
        // The end point is created but never given Init, so the client has no address to connect
        // to.
        var client = new CTcpClient(new Limit(1), new TestRules(), new ByteConvertor(), new CTcpEndPoint(), logger);

        var failure = await Assert.ThrowsAsync<CZelkorException>(() => client.SendAsync(Packet(1)));

        Assert.Contains("address is not set", failure.Message);
        Assert.Empty(logger.Lines);
    }

    [Theory]
    [InlineData(1, "received 1,answered 1,received 2,answered 2")]
    [InlineData(null, "received 1,received 2,answered 1,answered 2")]
    public async Task The_connection_limit_holds_a_second_send_until_the_first_has_finished(int? limit, string order)
    {
        await using var server = new TestServer();
        var client = Client(server.Port, new RecordingLogger(), new TestTimeProvider(), limit);

        var first = client.SendAsync(Packet(1));
        await server.Received.WaitAsync();
        var second = client.SendAsync(Packet(2));
        // Without a limit the second request reaches the server while the first is still
        // unanswered, so it can be awaited here; with a limit of 1 this wait would never end.
        if (limit is null)
        {
            await server.Received.WaitAsync();
        }

        Assert.False(second.IsCompleted);
        Assert.True(server.Gates.TryDequeue(out var firstGate));
        firstGate.SetResult();
        await first;
        // With a limit of 1 the second request arrives only once the first exchange has finished
        // and freed its place.
        if (limit is not null)
        {
            await server.Received.WaitAsync();
        }

        Assert.True(server.Gates.TryDequeue(out var secondGate));
        secondGate.SetResult();
        await second;

        Assert.Equal(order, string.Join(",", server.Events));
    }

    [Fact]
    public void The_end_point_reports_each_change()
    {
        var endPoint = new CTcpEndPoint();
        var changes = 0;
        endPoint.OnConfigChanged += _ => changes++;

        endPoint.Init(EServerType.Master, IPAddress.IPv6Loopback, 1);
        // Init raises the event three times, once for each of its values, and setting the port
        // alone adds one more, giving 4.
        Assert.Equal(3, changes);
        endPoint.Port = 2;
        Assert.Equal(4, changes);
    }
}
