/*
 * Collects what a logger writes in a list, in call order, so that tests can read it back.
 */
using ZelkorEngine.Logger;

namespace ZelkorEngine.Tests.Logger;

/// <summary>Keeps every line a logger writes.</summary>
internal sealed class RecordingLogSink : ILogSink
{
    public List<(ELogLevel Level, string Text, Exception? Exception)> Lines { get; } = [];

    public void Write(ELogLevel level, string text, Exception? exception) => Lines.Add((level, text, exception));
}
