/*
 * Joins header and payload into one rented buffer and sends it with a single stream write followed
 * by a flush. WriteAsync builds the frame and owns both rented buffers; WriteUnderTimeoutAsync
 * does the sending under a time-out of its own. A broken pipe is logged and rethrown, while other
 * failures pass to the caller unlogged.
 */
using System.Buffers;
using System.Net.Sockets;
using ZelkorEngine.Logger;

namespace ZelkorEngine.Tcp;

/// <summary>Writes one frame, header and payload in a single write, under the connection's time-out.</summary>
public sealed class CTcpWriter
{
    private const int BrokenPipeErrorCode = 32;

    private readonly ArrayPool<byte> _pool;
    private readonly ILogger _logger;
    private readonly TimeProvider _timeProvider;

    public CTcpWriter(ILogger logger)
        : this(logger, TimeProvider.System)
    {
    }

    internal CTcpWriter(ILogger logger, TimeProvider timeProvider)
    {
        _pool = ArrayPool<byte>.Shared;
        _logger = logger;
        _timeProvider = timeProvider;
    }

    public async Task WriteAsync(Stream stream, byte[] data, CPacketHeader header, ITcpConnectionRules connectionRules)
    {
        var fullDataLength = data.Length + CPacketHeader.HeaderLength;
        var frame = _pool.Rent(fullDataLength);
        var headerBuffer = _pool.Rent(CPacketHeader.HeaderLength);
        try
        {
            // The header goes out as the caller filled it, so its data length must already match
            // the payload: CTcpReader takes exactly that many bytes after the header.
            header.SerializeInto(headerBuffer);
            Buffer.BlockCopy(headerBuffer, 0, frame, 0, CPacketHeader.HeaderLength);
            Buffer.BlockCopy(data, 0, frame, CPacketHeader.HeaderLength, data.Length);
            try
            {
                await WriteUnderTimeoutAsync(stream, frame, fullDataLength, connectionRules.TimeoutInSecs)
                    .ConfigureAwait(false);
            }
            catch (Exception e) when (IsBrokenPipe(e))
            {
                _logger.LogLevel(
                    ELogLevel.Error,
                    $"Broken pipse - data was {data.Length} bytes long with size {fullDataLength}");
                throw;
            }
        }
        finally
        {
            // Returned only once the write has ended or failed, because the stream reads from the
            // frame while the write is pending.
            _pool.Return(headerBuffer);
            _pool.Return(frame);
        }
    }

    public async Task WriteUnderTimeoutAsync(Stream stream, byte[] data, int fullDataLength, int timeoutInSecs)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutInSecs), _timeProvider);
        // The slice matters: the rented frame can be longer than fullDataLength, and the bytes
        // beyond it are leftovers that must not be sent.
        await stream.WriteAsync(data.AsMemory(0, fullDataLength), timeout.Token).ConfigureAwait(false);
        await stream.FlushAsync(timeout.Token).ConfigureAwait(false);
    }

    /// <summary>
    /// Looks at the exception itself and then one level down, since network streams wrap a
    /// SocketException in an IOException. With no SocketException in either place the value is
    /// null, which matches neither pattern.
    /// </summary>
    private static bool IsBrokenPipe(Exception e) =>
        (e as SocketException ?? e.InnerException as SocketException) is { ErrorCode: BrokenPipeErrorCode }
        or { SocketErrorCode: SocketError.Shutdown };
}
