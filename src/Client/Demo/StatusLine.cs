using System.Globalization;
using Selk.Platform.Timing;

namespace Selk.Client.Demo;

/// <summary>The "NN fps · frame N" line, written into a reused buffer so no frame allocates text.</summary>
internal sealed class StatusLine
{
    private const double SampleSeconds = 0.5;

    private readonly char[] _buffer = new char[64];
    private int _length;
    private int _framesPerSecond;
    private int _sampleFrames;
    private double _sampleStart = double.NaN;

    /// <summary>The line as last written.</summary>
    public ReadOnlySpan<char> Text => _buffer.AsSpan(0, _length);

    /// <summary>The frame rate last measured, over half a second of real time.</summary>
    public int FramesPerSecond => _framesPerSecond;

    /// <summary>Counts this frame and rewrites the line.</summary>
    public void Update(FrameTime time)
    {
        if (double.IsNaN(_sampleStart))
        {
            _sampleStart = time.UnscaledTime;
        }

        _sampleFrames++;
        var elapsed = time.UnscaledTime - _sampleStart;
        if (elapsed >= SampleSeconds)
        {
            _framesPerSecond = (int)Math.Round(_sampleFrames / elapsed);
            _sampleFrames = 0;
            _sampleStart = time.UnscaledTime;
        }

        var span = _buffer.AsSpan();
        var at = 0;
        at += Write(span[at..], _framesPerSecond);
        at += Write(span[at..], " fps  ·  frame ");
        at += Write(span[at..], time.FrameCount);
        _length = at;
    }

    private static int Write(Span<char> to, int value) =>
        value.TryFormat(to, out var written, default, CultureInfo.InvariantCulture) ? written : 0;

    private static int Write(Span<char> to, ReadOnlySpan<char> text)
    {
        var count = Math.Min(text.Length, to.Length);
        text[..count].CopyTo(to);
        return count;
    }
}
