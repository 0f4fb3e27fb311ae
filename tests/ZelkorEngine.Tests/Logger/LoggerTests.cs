/*
 * Checks what CLogger passes to its sink: which levels are written, how messages, exceptions and
 * null become text, and that the factory shares one logger. Four tests put a RecordingLogSink
 * behind the logger and read its lines afterwards. The last one uses the platform sink and listens
 * to the platform log's event instead.
 */
using Selk.Platform.Logging;
using ZelkorEngine.Logger;

namespace ZelkorEngine.Tests.Logger;

public class LoggerTests
{
    /// <summary>
    /// The levels do not form a threshold: Critical is dropped along with Trace, Debug and None.
    /// </summary>
    [Theory]
    [InlineData(ELogLevel.Trace, false)]
    [InlineData(ELogLevel.Debug, false)]
    [InlineData(ELogLevel.Information, true)]
    [InlineData(ELogLevel.Warning, true)]
    [InlineData(ELogLevel.Error, true)]
    [InlineData(ELogLevel.Critical, false)]
    [InlineData(ELogLevel.None, false)]
    public void Only_information_warning_and_error_are_written(ELogLevel level, bool written)
    {
        var sink = new RecordingLogSink();
        new CLogger(sink).LogLevel(level, "hello");

        // Checking the count first keeps the index below from being read on an empty list.
        Assert.Equal(written ? 1 : 0, sink.Lines.Count);
        if (written)
        {
            Assert.Equal((level, "hello", (Exception?)null), sink.Lines[0]);
        }
    }

    [Fact]
    public void An_exception_is_written_as_its_text_with_the_exception_attached()
    {
        var sink = new RecordingLogSink();
        var failure = new InvalidOperationException("broken");

        new CLogger(sink).LogError(failure);

        var line = Assert.Single(sink.Lines);
        Assert.Equal(ELogLevel.Error, line.Level);
        Assert.Equal(failure.ToString(), line.Text);
        Assert.Same(failure, line.Exception);
    }

    [Fact]
    public void A_message_wins_over_the_exception_and_null_messages_do_not_crash()
    {
        var sink = new RecordingLogSink();
        var logger = new CLogger(sink);

        // With both given, the message becomes the text and the exception is not passed on, so its
        // details do not reach the sink.
        logger.LogLevel(ELogLevel.Warning, "context", new InvalidOperationException("x"));
        // A null message still produces a line, with the text "null".
        logger.LogInfo(null);

        Assert.Equal(("context", (Exception?)null), (sink.Lines[0].Text, sink.Lines[0].Exception));
        Assert.Equal("null", sink.Lines[1].Text);
    }

    [Fact]
    public void Shortcuts_write_at_their_levels()
    {
        var sink = new RecordingLogSink();
        var logger = new CLogger(sink);

        logger.LogInfo(1);
        logger.LogWarning("w");
        logger.LogError("e");

        Assert.Equal([(ELogLevel.Information, "1"), (ELogLevel.Warning, "w"), (ELogLevel.Error, "e")], sink.Lines.Select(l => (l.Level, l.Text)));
    }

    [Fact]
    public void The_factory_hands_out_one_logger_for_every_key_and_type()
    {
        var factory = new CLoggerFactory();

        // Keys do not separate loggers: two strings and a type all lead to the same instance.
        Assert.Same(factory.GetLogger("a"), factory.GetLogger("b"));
        Assert.Same(factory.GetLogger("a"), factory.GetLogger(typeof(LoggerTests)));
    }

    [Fact]
    public void The_platform_sink_maps_levels_to_the_platform_log()
    {
        var log = new PlatformLog();
        var seen = new List<(LogLevel, string, Exception?)>();
        // The handler has to be attached before the first call, or that message would be missed.
        log.MessageLogged += (level, text, exception) => seen.Add((level, text, exception));
        var logger = new CLogger(new CPlatformLogSink(log));
        var failure = new InvalidOperationException("boom");

        logger.LogInfo("i");
        logger.LogWarning("w");
        logger.LogError("e");
        logger.LogError(failure);

        // Both error calls use LogError; the attached exception is what turns the second into
        // LogLevel.Exception.
        Assert.Equal(
            [(LogLevel.Log, "i", null), (LogLevel.Warning, "w", null), (LogLevel.Error, "e", null), (LogLevel.Exception, failure.ToString(), failure)],
            seen);
    }
}
