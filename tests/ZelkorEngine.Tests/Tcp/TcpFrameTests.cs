/*
 * Checks the wire format and its failure rules: an 8-byte header with version and length, followed
 * by the payload. Writer tests capture the frame in memory or make the write fail. Reader tests
 * feed a ScriptedStream whose chunks set how the bytes are split, where the peer closes and which
 * reads fail. Retry pauses are read from a TestTimeProvider.
 */
using System.Net.Sockets;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Tcp;

public class TcpFrameTests
{
    /// <summary>
    /// Takes the version first, as on the wire, while the CPacketHeader constructor takes the
    /// length first.
    /// </summary>
    private static byte[] Header(int version, int length)
    {
        var bytes = new byte[8];
        new CPacketHeader(length, version).SerializeInto(bytes);
        return bytes;
    }

    [Fact]
    public async Task A_ten_byte_payload_goes_out_as_one_eighteen_byte_frame()
    {
        var payload = Enumerable.Range(1, 10).Select(i => (byte)i).ToArray();
        var stream = new MemoryStream();

        await new CTcpWriter(new RecordingLogger()).WriteAsync(stream, payload, new CPacketHeader(10, 1), new TestRules());

        var frame = stream.ToArray();
        Assert.Equal(18, frame.Length);
        // The version comes before the length, each as four bytes with the lowest first.
        Assert.Equal(new byte[] { 1, 0, 0, 0, 10, 0, 0, 0 }, frame[..8]);
        Assert.Equal(payload, frame[8..]);
    }

    [Theory]
    [InlineData(2097152, 1, null, null)]
    [InlineData(2097153, 1, typeof(CTcpException), "Data length is too big. 2097153 > 2097152")]
    [InlineData(10, 2, typeof(CBadGameVersionException), "Bad communication data version. 2")]
    [InlineData(2097153, 2, typeof(CTcpException), "Data length is too big. 2097153 > 2097152")]
    [InlineData(-1, 1, typeof(CTcpException), "Data length is negative. -1")]
    [InlineData(int.MinValue, 2, typeof(CTcpException), "Data length is negative.")]
    public void Headers_are_checked_for_length_before_version(int length, int version, Type? error, string? message)
    {
        // The limit itself, 2097152, is allowed and one more is not. Rows with both a bad length
        // and version 2 expect the length error, which proves the order of the checks.
        var failure = Record.Exception(() => CTcpReader.ValidateHeader(new CPacketHeader(length, version), new TestRules()));

        if (error is null)
        {
            Assert.Null(failure);
            return;
        }

        Assert.IsType(error, failure);
        // Only the start is compared, so a row may leave out the number at the end of the message.
        Assert.StartsWith(message!, failure!.Message);
    }

    [Fact]
    public async Task A_header_in_three_pieces_is_assembled_and_the_body_follows()
    {
        var header = Header(1, 3);
        // The header arrives as 3, 3 and 2 bytes and the body as 2 and 1, so the reader must keep
        // asking until each part is complete.
        var stream = new ScriptedStream(header[..3], header[3..6], header[6..], new byte[] { 7, 8 }, new byte[] { 9 });

        var body = await new CTcpReader().ReadAsync(stream, new TestRules());

        Assert.Equal(new byte[] { 7, 8, 9 }, body);
    }

    [Fact]
    public async Task A_zero_length_frame_yields_an_empty_payload_without_a_body_read()
    {
        var stream = new ScriptedStream(Header(1, 0));

        var body = await new CTcpReader().ReadAsync(stream, new TestRules());

        Assert.Empty(body);
        // The one read is the header; a body read would have raised the count to 2.
        Assert.Equal(1, stream.Reads);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    public async Task A_peer_closing_mid_frame_fails_at_once_instead_of_waiting_for_the_time_out(int bytesSent)
    {
        // The full frame is 18 bytes: 4 stops inside the header, 8 right after it, and 12 after
        // four of the ten body bytes.
        var frame = Header(1, 10).Concat(new byte[10]).ToArray();
        // The reader asks for the header on its own and the script refuses chunks longer than the
        // request, so a longer frame is split at byte 8.
        var stream = bytesSent <= 8
            ? new ScriptedStream(frame[..bytesSent])
            : new ScriptedStream(frame[..8], frame[8..bytesSent]);

        var failure = await Assert.ThrowsAsync<CTcpException>(() => new CTcpReader().ReadAsync(stream, new TestRules()));

        Assert.Contains("closed", failure.Message);
    }

    [Fact]
    public async Task Read_failures_are_retried_twice_after_half_a_second_then_propagate()
    {
        var time = new TestTimeProvider();
        var header = Header(1, 1);
        var recovering = new ScriptedStream(new IOException("a"), new SocketException(), header, new byte[] { 5 });

        Assert.Equal(new byte[] { 5 }, await new CTcpReader(time).ReadAsync(recovering, new TestRules()));
        // Counted before the second reader runs, because that reader adds its own pauses to the
        // same time provider.
        Assert.Equal(2, time.Requested.Count(d => d == TimeSpan.FromMilliseconds(500)));

        // One attempt and two retries use up all three failures, and the last one is what the
        // caller sees.
        var failing = new ScriptedStream(new IOException("1"), new IOException("2"), new IOException("third"));
        var failure = await Assert.ThrowsAsync<IOException>(() => new CTcpReader(time).ReadAsync(failing, new TestRules()));
        Assert.Equal("third", failure.Message);
    }

    [Fact]
    public async Task Failures_other_than_io_are_not_retried()
    {
        // A valid header waits behind the failure, so a wrong retry would succeed and the missing
        // exception would expose it.
        var stream = new ScriptedStream(new InvalidOperationException("odd"), Header(1, 0));

        await Assert.ThrowsAsync<InvalidOperationException>(() => new CTcpReader().ReadAsync(stream, new TestRules()));
        Assert.Equal(1, stream.Reads);
    }

    [Fact]
    public async Task A_broken_pipe_while_writing_is_logged_with_both_lengths_and_propagates()
    {
        var logger = new RecordingLogger();
        var stream = new FailingWriteStream(new IOException("pipe", new SocketException(32)));

        await Assert.ThrowsAsync<IOException>(() =>
            new CTcpWriter(logger).WriteAsync(stream, new byte[100], new CPacketHeader(100, 1), new TestRules()));

        var line = Assert.Single(logger.Lines);
        Assert.Equal(ELogLevel.Error, line.Level);
        // The size is the 100 payload bytes plus the 8-byte header, and the text must match the
        // logged line letter for letter.
        Assert.Equal("Broken pipse - data was 100 bytes long with size 108", line.Text);
    }

    /// <summary>
    /// Both asynchronous write forms fail, so the test does not depend on which one the writer
    /// calls.
    /// </summary>
    private sealed class FailingWriteStream(Exception failure) : MemoryStream
    {
        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            Task.FromException(failure);

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
            ValueTask.FromException(failure);
    }
}
