/*
 * Plays a scripted peer for the frame reader: byte arrays are delivered as they stand, exceptions
 * become failed reads, and an exhausted script reads as end of stream.
 */
namespace ZelkorEngine.Tests.Tcp;

/// <summary>A read-only stream that answers each read with the next scripted chunk or failure.</summary>
internal sealed class ScriptedStream : Stream
{
    private readonly Queue<object> _script;

    public ScriptedStream(params object[] script)
    {
        _script = new Queue<object>(script);
    }

    /// <summary>
    /// Counts failed and end-of-stream reads too, so tests can prove that no retry or body read
    /// took place.
    /// </summary>
    public int Reads { get; private set; }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken)
    {
        Reads++;
        if (_script.Count == 0)
        {
            // Zero bytes is how a stream reports that the peer has closed.
            return Task.FromResult(0);
        }

        switch (_script.Dequeue())
        {
            case Exception e:
                return Task.FromException<int>(e);
            case byte[] chunk:
                // A chunk may be shorter than the request, which models a partial read, but a
                // longer one is a script mistake: the rest would be lost, so it fails loudly.
                if (chunk.Length > count)
                {
                    throw new InvalidOperationException($"script chunk of {chunk.Length} bytes, reader asked {count}");
                }

                chunk.CopyTo(buffer, offset);
                return Task.FromResult(chunk.Length);
            default:
                throw new InvalidOperationException("bad script entry");
        }
    }

    /// <summary>
    /// Shares the script and the counter with the asynchronous form.
    /// </summary>
    public override int Read(byte[] buffer, int offset, int count) =>
        ReadAsync(buffer, offset, count, CancellationToken.None).GetAwaiter().GetResult();

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
