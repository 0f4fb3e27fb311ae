using ZelkorEngine.Logger;

namespace Selk.EndToEnd.Server;

/// <summary>Writes every line to each of its sinks in order.</summary>
internal sealed class FanOutLogSink(params ILogSink[] sinks) : ILogSink
{
    public void Write(ELogLevel level, string text, Exception? exception)
    {
        foreach (var sink in sinks)
            sink.Write(level, text, exception);
    }
}
