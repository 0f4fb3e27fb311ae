/*
 * Checks how CQuarnReadableException turns the source lines of a stack trace into links, and that
 * its ordinary text is that of the inner exception.
 */
namespace ZelkorEngine.Tests.Exceptions;

public class ReadableExceptionTests
{
    [Fact]
    public void Source_lines_become_links_and_other_lines_stay()
    {
        // The trace mixes a line with path and number, one without a source and one without a
        // number. Only the first becomes a link: its path is cut to start at Assets, and 42
        // becomes the line attribute.
        var inner = new FakeTraceException("boom", "Boom: boom\n   at Game.Tap() in C:\\Proj\\Assets\\Scripts\\Tap.cs:42\n   at Other.Call()\n   at X() in Assets\\NoLine.cs");

        var trace = new CQuarnReadableException(inner).GetQuarnFormatStacktrace();

        Assert.Equal(
            "boom\nBoom: boom\n   at Game.Tap() in <a href=\"Assets\\Scripts\\Tap.cs\" line=\"42\">Assets\\Scripts\\Tap.cs:42</a>\n   at Other.Call()\n   at X() in Assets\\NoLine.cs\n",
            trace);
    }

    [Fact]
    public void Outside_the_editor_the_text_is_the_inner_exceptions()
    {
        var inner = new InvalidOperationException("inner");
        var readable = new CQuarnReadableException(inner);

        Assert.Equal("inner", readable.Message);
        Assert.Same(inner, readable.InnerException);
        Assert.Equal(inner.ToString(), readable.ToString());
    }

    /// <summary>
    /// Overrides ToString so that the trace is a fixed text and not one produced by the runtime.
    /// </summary>
    private sealed class FakeTraceException(string message, string text) : Exception(message)
    {
        public override string ToString() => text;
    }
}
