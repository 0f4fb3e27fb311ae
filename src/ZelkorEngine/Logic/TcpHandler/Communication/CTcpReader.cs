/*
 * Reads a length-prefixed frame: a fixed-size header first, then as many payload bytes as that
 * header announces. The two-argument ReadAsync starts one time-out, reads the header, validates it
 * and only then reads the body, so a refused header leaves its payload unread in the stream.
 * Header and body both go through the four-argument ReadAsync, which loops until the requested
 * count has arrived. The steps are public too; code that calls them singly must keep that order
 * and supply its own cancellation token.
 */
using System.Buffers;
using System.Globalization;
using System.Net.Sockets;

namespace ZelkorEngine.Tcp;

/// <summary>Reads one frame (header, then payload) from a connection under a single time-out.</summary>
public sealed class CTcpReader
{
    private const int ReadAttempts = 3;
    private const int ReadRetryDelayInMs = 500;

    private readonly ArrayPool<byte> _pool;
    private readonly TimeProvider _timeProvider;

    public CTcpReader()
        : this(TimeProvider.System)
    {
    }

    internal CTcpReader(TimeProvider timeProvider)
    {
        _pool = ArrayPool<byte>.Shared;
        _timeProvider = timeProvider;
    }

    public async Task<byte[]> ReadAsync(Stream stream, ITcpConnectionRules tcpConfig)
    {
        // One source spans header, body and the pauses between retries, so a slow header leaves
        // less time for the body.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(tcpConfig.TimeoutInSecs), _timeProvider);
        var header = await ReadHeaderAsync(stream, timeout.Token).ConfigureAwait(false);
        ValidateHeader(header, tcpConfig);
        return await ReadBodyAsync(stream, header, timeout.Token).ConfigureAwait(false);
    }

    public async Task<CPacketHeader> ReadHeaderAsync(Stream stream, CancellationToken cancellationToken)
    {
        var buffer = _pool.Rent(CPacketHeader.HeaderLength);
        try
        {
            await ReadAsync(stream, buffer, CPacketHeader.HeaderLength, cancellationToken).ConfigureAwait(false);
            // A rented array may be longer than asked for, so only the first HeaderLength bytes
            // are handed over.
            return new CPacketHeader(buffer.AsSpan(0, CPacketHeader.HeaderLength));
        }
        finally
        {
            _pool.Return(buffer);
        }
    }

    public static void ValidateHeader(CPacketHeader header, ITcpConnectionRules tcpConfig)
    {
        // A length equal to the maximum is accepted. The length is checked before the version, so
        // a frame that fails on both is reported by its length.
        if (header.DataLength > tcpConfig.MaxDataLength)
        {
            throw new CTcpException(
                string.Format(CultureInfo.InvariantCulture, CTcpException.DataLengthTooBigFormat, header.DataLength, tcpConfig.MaxDataLength), null);
        }

        // Refused here so that a hostile header never reaches the allocation of the body.
        if (header.DataLength < 0)
        {
            throw new CTcpException(
                $"Data length is negative. {header.DataLength}; the peer sent a corrupt frame header", null);
        }

        if (header.Version != tcpConfig.DataVersion)
        {
            throw new CBadGameVersionException(
                string.Format(CultureInfo.InvariantCulture, CBadGameVersionException.BadVersionFormat, header.Version), null);
        }
    }

    public async Task<byte[]> ReadBodyAsync(Stream stream, CPacketHeader header, CancellationToken cancellationToken)
    {
        // Repeated because this method can be called without ValidateHeader; a negative size would
        // otherwise fail in the array allocation with an unrelated exception. Zero is valid: the
        // read loop never runs and an empty array is returned.
        if (header.DataLength < 0)
        {
            throw new CTcpException($"Data length is negative. {header.DataLength}", null);
        }

        var body = new byte[header.DataLength];
        await ReadAsync(stream, body, header.DataLength, cancellationToken).ConfigureAwait(false);
        return body;
    }

    public async Task ReadAsync(Stream stream, byte[] buffer, int length, CancellationToken cancellationToken)
    {
        // One stream read may deliver fewer bytes than requested. For a length of 10 with reads of
        // 4 and then 6, offset goes 0, 4, 10 and the loop ends.
        var offset = 0;
        while (offset < length)
        {
            cancellationToken.ThrowIfCancellationRequested();
            // The lambda captures this per-pass copy, so a repeated attempt writes to the same
            // position in the buffer.
            var start = offset;
            var read = await CRetryAsync.RetryAsync(
                () => stream.ReadAsync(buffer, start, length - start, cancellationToken),
                ReadAttempts, ReadRetryDelayInMs, IsTransientReadFailure, _timeProvider, cancellationToken)
                .ConfigureAwait(false);

            // A stream read of zero bytes means the peer closed its side: no more bytes will ever come,
            // so waiting for the time-out would only delay the same failure.
            if (read == 0)
            {
                throw new CTcpException(
                    $"The connection was closed after {offset} of {length} bytes; the peer ended the exchange early", null);
            }

            offset += read;
        }
    }

    private static bool IsTransientReadFailure(Exception e) => e is IOException or SocketException;
}
