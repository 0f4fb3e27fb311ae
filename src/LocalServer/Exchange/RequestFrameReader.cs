using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Exchange;

/// <summary>
/// Reads one request frame for the server: the first byte must come within a short time-out, the whole
/// frame within the connection's time-out, and the body's buffer grows only as its bytes arrive, so a
/// header that announces much and sends little holds little.
/// </summary>
internal sealed class RequestFrameReader
{
    private readonly ITcpConnectionRules _rules;
    private readonly TimeSpan _firstByteTimeout;

    public RequestFrameReader(ITcpConnectionRules rules, TimeSpan firstByteTimeout)
    {
        _rules = rules;
        _firstByteTimeout = firstByteTimeout;
    }

    /// <summary>
    /// The frame's payload. A <see cref="TimeoutException"/> when a time-out ended the wait, an
    /// <see cref="OperationCanceledException"/> when the stop did.
    /// </summary>
    public async Task<byte[]> ReadAsync(Stream stream, CancellationToken stop)
    {
        using var whole = CancellationTokenSource.CreateLinkedTokenSource(stop);
        whole.CancelAfter(TimeSpan.FromSeconds(_rules.TimeoutInSecs));
        var header = new byte[CPacketHeader.HeaderLength];
        using (var first = CancellationTokenSource.CreateLinkedTokenSource(whole.Token))
        {
            first.CancelAfter(_firstByteTimeout);
            try
            {
                await FillAsync(stream, header, 0, 1, first.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (!stop.IsCancellationRequested)
            {
                throw new TimeoutException($"no byte arrived within {_firstByteTimeout.TotalSeconds:0} s of the connection");
            }
        }

        try
        {
            return await ReadRestAsync(stream, header, whole.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!stop.IsCancellationRequested)
        {
            throw new TimeoutException($"the frame did not arrive within the read time-out of {_rules.TimeoutInSecs} s");
        }
    }

    private async Task<byte[]> ReadRestAsync(Stream stream, byte[] header, CancellationToken token)
    {
        await FillAsync(stream, header, 1, header.Length, token).ConfigureAwait(false);
        var parsed = new CPacketHeader(header);
        CTcpReader.ValidateHeader(parsed, _rules);
        var body = new byte[Math.Min(parsed.DataLength, ServerLimits.InitialBodyBuffer)];
        var filled = 0;
        while (filled < parsed.DataLength)
        {
            if (filled == body.Length)
            {
                Array.Resize(ref body, (int)Math.Min(parsed.DataLength, 2L * body.Length));
            }

            filled = await FillAsync(stream, body, filled, filled + 1, token, body.Length).ConfigureAwait(false);
        }

        return body;
    }

    // Reads until at least `needed` bytes are in, taking whatever arrives up to `limit`; returns the new fill.
    private static async Task<int> FillAsync(
        Stream stream, byte[] buffer, int filled, int needed, CancellationToken token, int? limit = null)
    {
        var end = limit ?? needed;
        while (filled < needed)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(filled, end - filled), token).ConfigureAwait(false);
            if (read == 0)
            {
                throw new CTcpException(
                    $"The connection was closed after {filled} of {end} bytes of a frame part; the peer ended the exchange early", null);
            }

            filled += read;
        }

        return filled;
    }
}
