/*
 * Measures one refresh-token request against a local server at several depths, from a bare socket
 * to the client's full stack. Setup starts the server, connects once to obtain credentials, wires
 * the stack around the real TCP client and prepares the request frame and a sample answer. The raw
 * rows send that frame and share one receive buffer, so they must run one at a time. The
 * full-stack row has no game loop behind it, so it pumps the queue, client and dispatcher itself
 * until a callback sets a flag.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Application.ServerHitter;
using BenchmarkDotNet.Attributes;
using Infrastructure.TcpClient;
using Selk.Bench.LocalServer;
using Selk.LocalServer;
using ServerData;
using ServerData.Hits;
using ServiceEngine.Analytics;
using ServiceEngine.Crashlytics;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.Bench.ServerRoad;

/// <summary>
/// One hit's round trip to the local server through the client's own stack (hit builder, dispatcher,
/// server client, TCP client), pumped on this thread as fast as frames can go, against the reference: the
/// same request bytes sent raw on a new loopback connection and the answer frame read back. Two more rows
/// show where the rest goes: the same raw exchange made asynchronously from a pool thread (the stack's
/// hand-over and socket completions, no packet work), and the packet work alone (writing the request,
/// reading the answer).
/// </summary>
[MemoryDiagnoser]
public class ClientStackRoundTripBenchmark
{
    /// <summary>
    /// Wall-clock limit for one full-stack round trip, so a missing answer ends in an exception and
    /// not in an endless loop.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    private LocalGameServer _server = null!;
    private string _data = null!;
    private CHitBuilder _builder = null!;
    private CTcpClient _transport = null!;
    private CHitsDispatcher _dispatcher = null!;
    private CServerClient _client = null!;
    private CMainThreadActionsQueue _mainQueue = null!;
    private string _signIn = null!;
    private string _token = null!;
    private byte[] _frame = null!;
    /// <summary>
    /// Receive buffer reused by both raw exchanges; only the bytes up to the count they return
    /// belong to the latest answer.
    /// </summary>
    private byte[] _answer = null!;
    private byte[] _packedAnswer = null!;
    private ITcpDataConvertor _codec = null!;
    private bool _answered;
    private EErrorCode? _failed;

    [GlobalSetup]
    public void Setup()
    {
        (_server, _data) = BenchPeers.StartServer();
        var transport = BenchPeers.Client(_server.Port);
        _transport = transport;
        // Connecting comes first because it yields the user id and token that every later refresh
        // request carries.
        var connect = BenchPeers.Connect(transport);
        _signIn = connect.AuthData!.UserAuthUid!;
        _token = connect.User!.Auth!.CommunicationToken!;

        var services = new BenchRoadServices();
        var bus = new CRootEventBus();
        _mainQueue = new CMainThreadActionsQueue(services);
        var errorHandler = new CServerErrorHandler(services, new CNullInAppUpdate(), services, services, bus);
        _client = new CServerClient(errorHandler, services, transport, bus, services);
        _dispatcher = new CHitsDispatcher(
            services, _mainQueue, services, _client, services, new CNullCrashlytics(), new CNullAnalytics(), bus, services, services);
        _dispatcher.Reset();
        _builder = new CHitBuilder(services, _dispatcher, new CServerTime(), services);

        var payload = BenchPeers.Codec().SerializeRequest(new CRequestPacket(null, [new CRefreshTokenRequest(_signIn, _token)]));
        // The frame is the header followed by the payload, and the header is given the payload's
        // length without its own.
        _frame = new byte[CPacketHeader.HeaderLength + payload.Length];
        new CPacketHeader(payload.Length, 1).SerializeInto(_frame);
        payload.CopyTo(_frame, CPacketHeader.HeaderLength);
        _answer = new byte[64 * 1024];
        _codec = BenchPeers.Codec();
        // One real exchange captures a sample answer, so it needs the server, _frame and _answer
        // to be ready. The range below cuts off the header and copies the rest into a new array,
        // so later exchanges that overwrite _answer leave the sample intact.
        var answered = RawExchangeOnANewConnection();
        _packedAnswer = _answer[CPacketHeader.HeaderLength..answered];
    }

    [GlobalCleanup]
    public void Cleanup() => BenchPeers.StopServer(_server, _data);

    [Benchmark(Baseline = true)]
    public int RawExchangeOnANewConnection()
    {
        using var connection = new TcpClient();
        connection.Connect(IPAddress.Loopback, _server.Port);
        var stream = connection.GetStream();
        stream.Write(_frame);
        var read = 0;
        int last;
        // One read may deliver only part of the answer, so the pieces are appended. The loop ends
        // when a read returns 0, which means the server has closed its side; a connection left
        // open would keep it waiting.
        while ((last = stream.Read(_answer, read, _answer.Length - read)) > 0)
        {
            read += last;
        }

        return read;
    }

    [Benchmark]
    public int RawExchangeAsyncFromAPoolThread()
    {
        var exchange = Task.Run(ExchangeAsync);
        // Polls and yields as the full-stack row does, so both waits are alike. The task is
        // complete afterwards, and GetResult only hands over the count or rethrows the exchange's
        // exception.
        while (!exchange.IsCompleted)
        {
            Thread.Yield();
        }

        return exchange.GetAwaiter().GetResult();
    }

    [Benchmark]
    public IPacketData PacketWorkAlone()
    {
        // The bytes are dropped, as only the cost of writing them counts; the answer read next is
        // the sample kept by Setup.
        _codec.SerializeRequest(new CRequestPacket(null, [new CRefreshTokenRequest(_signIn, _token)]));
        return _codec.DeserializeResponse(_packedAnswer);
    }

    /// <summary>
    /// Skips the builder, dispatcher and server client. The calling thread blocks here, so the send
    /// has to complete without any of the frame pumps running.
    /// </summary>
    [Benchmark]
    public IPacketData TransportAlone() =>
        _transport.SendAsync(new CRequestPacket(null, [new CRefreshTokenRequest(_signIn, _token)])).GetAwaiter().GetResult();

    [Benchmark]
    public bool ThroughTheClientStack()
    {
        // Cleared before sending, since the previous run left _answered true and the loop below
        // would end at once.
        _answered = false;
        _failed = null;
        _builder.GetBuilder(new CRefreshTokenRequest(_signIn, _token))
            .SetExecuteImmediately()
            .SetOnSuccess<CRefreshTokenResponse>(answer => _answered = answer is not null)
            .SetOnFail(code => _failed = code)
            .BuildAndSend();
        var bound = Stopwatch.StartNew();
        while (!_answered && _failed is null)
        {
            // One frame: the same main-thread pumps a running client makes, in its order.
            _mainQueue.Run();
            _client.Tick();
            _dispatcher.Tick();
            Thread.Yield();
            if (bound.Elapsed > Bound)
            {
                throw new TimeoutException("the round trip did not end within its bound");
            }
        }

        // A failure code becomes an exception, so a failed trip cannot pass as a fast result.
        return _failed is null ? _answered : throw new InvalidOperationException($"the round trip failed: {_failed}");
    }

    private async Task<int> ExchangeAsync()
    {
        using var connection = new TcpClient();
        await connection.ConnectAsync(IPAddress.Loopback, _server.Port).ConfigureAwait(false);
        var stream = connection.GetStream();
        await stream.WriteAsync(_frame).ConfigureAwait(false);
        var read = 0;
        int last;
        while ((last = await stream.ReadAsync(_answer.AsMemory(read)).ConfigureAwait(false)) > 0)
        {
            read += last;
        }

        return read;
    }
}
