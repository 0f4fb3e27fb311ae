namespace ZelkorEngine.Logger;

/// <summary>Writes information to the standard output and warnings and errors to the standard error stream.</summary>
public sealed class CConsoleLogSink : ILogSink
{
    /// <summary>The shared console sink.</summary>
    public static CConsoleLogSink Instance { get; } = new();

    /// <inheritdoc />
    public void Write(ELogLevel level, string text, Exception? exception)
    {
        switch (level)
        {
            case ELogLevel.Information:
                Console.Out.WriteLine(text);
                break;
            case ELogLevel.Warning:
                Console.Error.WriteLine("[Warning] " + text);
                break;
            default:
                Console.Error.WriteLine("[Error] " + text);
                break;
        }
    }
}
