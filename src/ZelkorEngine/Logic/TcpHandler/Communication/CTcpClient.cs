/*
 * Sends one request to the game server over a fresh connection and returns the parsed answer.
 * SendAsync takes a slot of the semaphore, and ProcessSendCommandAsync turns the packet into bytes
 * and the reply back into a packet. Between the two, one PingDataAsync repeats failed attempts and
 * the other turns a cancelled read into a timeout, while AttemptAsync does the network work. The
 * steps signal each other through exception types, so changing which type a step throws changes
 * what is retried.
 */
using System.Net.Sockets;
using ZelkorEngine.Logger;

namespace ZelkorEngine.Tcp;

/// <summary>
/// One exchange per connection: serialize and pack, connect, write a frame, read a frame, unpack and parse.
/// Unreachable servers and failed writes are tried three times in all; a silent server times out.
/// </summary>
public sealed class CTcpClient : ITcpClient
{
    private const int RetryCount = 3;
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan ConnectWait = TimeSpan.FromSeconds(5);

    private readonly ITcpConnectionRules _connectionRules;
    private readonly ITcpDataConvertor _dataConvertor;
    private readonly CTcpReader _tcpReader;
    private readonly CTcpWriter _tcpWriter;
    private readonly CTcpEndPoint _tcpEndPoint;
    private readonly CSemaphoreSlim _semaphore;
    private readonly ILogger _logger;
    private readonly TimeProvider _timeProvider;

    public CTcpClient(
        IMaxConcurrentConnectionProvider maxConnectionsProvider, ITcpConnectionRules connectionRules,
        ITcpDataConvertor dataConvertor, CTcpEndPoint tcpEndPoint, ILogger logger)
        : this(maxConnectionsProvider, connectionRules, dataConvertor, tcpEndPoint, logger, TimeProvider.System)
    {
    }

    internal CTcpClient(
        IMaxConcurrentConnectionProvider maxConnectionsProvider, ITcpConnectionRules connectionRules,
        ITcpDataConvertor dataConvertor, CTcpEndPoint tcpEndPoint, ILogger logger, TimeProvider timeProvider)
    {
        _connectionRules = connectionRules;
        _dataConvertor = dataConvertor;
        _tcpEndPoint = tcpEndPoint;
        _logger = logger;
        _timeProvider = timeProvider;
        _tcpReader = new CTcpReader(timeProvider);
        _tcpWriter = new CTcpWriter(logger, timeProvider);
        _semaphore = new CSemaphoreSlim(maxConnectionsProvider.MaxConcurrentConnections);
    }

    public async Task<IPacketData> SendAsync(IPacketData data)
    {
        // The wait stands outside the try, so Release runs only for a slot that was taken. The
        // slot is held through the retries and their pauses too.
        await _semaphore.WaitAsync(CancellationToken.None).ConfigureAwait(false);
        try
        {
            return await ProcessSendCommandAsync(data).ConfigureAwait(false);
        }
        finally
        {
            _semaphore.Release();
        }
    }

    public async Task<T> SendAsync<T>(IHit data)
    {
        var answer = await SendAsync(new CRequestPacket(null, [data])).ConfigureAwait(false);
        if (answer.Hits.Length == 0)
        {
            throw new CZelkorException($"The server answered a {data.GetType().Name} with no hit");
        }

        // Only the first hit is looked at; further hits in the answer are ignored.
        return answer.Hits[0] is T hit
            ? hit
            : throw new CZelkorException(
                $"The server answered a {data.GetType().Name} with a {answer.Hits[0].GetType().Name}, "
                + $"not a {typeof(T).Name}");
    }

    private async Task<IPacketData> ProcessSendCommandAsync(IPacketData data)
    {
        // The request is serialized once, so each attempt sends the same bytes.
        var bytes = _dataConvertor.SerializeRequest(data);
        var answer = await PingDataAsync(bytes, RetryCount).ConfigureAwait(false);
        return _dataConvertor.DeserializeResponse(answer);
    }

    private async Task<byte[]> PingDataAsync(byte[] bytes, int retryCount)
    {
        // With a retryCount of 3 the loop makes two attempts, each followed by a pause, and the
        // last one runs below it so that its exception reaches the caller. A server that never
        // accepts takes up to 5 + 4 + 5 + 4 + 5 = 23 seconds. Exceptions of other types leave at
        // once.
        for (var i = 0; i < retryCount - 1; i++)
        {
            try
            {
                return await PingDataAsync(bytes).ConfigureAwait(false);
            }
            catch (Exception e) when (e is CServerUnreachableException or CServerWriteException)
            {
                _logger.LogLevel(ELogLevel.Information, e);
            }

            await Task.Delay(RetryPause, _timeProvider).ConfigureAwait(false);
        }

        return await PingDataAsync(bytes).ConfigureAwait(false);
    }

    private async Task<byte[]> PingDataAsync(byte[] bytes)
    {
        try
        {
            // A cancellation seen here comes from the read: ConnectAsync swallows its own, and one
            // during the write is wrapped in CServerWriteException.
            return await AttemptAsync(bytes).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            throw new CTimeoutException(CTimeoutException.ReadTimeoutMessage);
        }
    }

    private async Task<byte[]> AttemptAsync(byte[] bytes)
    {
        // The end point is read again on each attempt, so an address changed during a pause is
        // used by the next one.
        var address = _tcpEndPoint.IpAddress
            ?? throw new CZelkorException(
                "The game server's address is not set yet; fill the end point before the first send");
        var port = _tcpEndPoint.Port;

        // The socket must match the address family, or an IPv6 address could not be reached
        // through an IPv4 socket.
        using var connection = new TcpClient(address.AddressFamily);
        await ConnectAsync(connection, address, port).ConfigureAwait(false);
        // ConnectAsync returns normally after a refusal or a timeout, so this check is what
        // reports an unreachable server.
        if (!connection.Connected)
        {
            throw new CServerUnreachableException();
        }

        var stream = connection.GetStream();
        var header = new CPacketHeader(bytes.Length, _connectionRules.DataVersion);
        try
        {
            // Any failure in here, cancellation included, becomes a CServerWriteException and so
            // leads to another attempt while some are left.
            await _tcpWriter.WriteAsync(stream, bytes, header, _connectionRules).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            throw new CServerWriteException(e);
        }

        var payload = await _tcpReader.ReadAsync(stream, _connectionRules).ConfigureAwait(false);
        connection.Close();
        return payload;
    }

    private async Task ConnectAsync(TcpClient connection, System.Net.IPAddress address, int port)
    {
        // The token ends the connection attempt after ConnectWait, measured by the injected clock.
        using var wait = new CancellationTokenSource(ConnectWait, _timeProvider);
        try
        {
            await connection.ConnectAsync(address, port, wait.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or IOException)
        {
            // Refused and timed-out connections both show as a connection that is not established.
        }
    }
}
