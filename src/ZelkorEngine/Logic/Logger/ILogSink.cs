namespace ZelkorEngine.Logger;

/// <summary>Where the logger's lines go: the console by default, the platform's log in the client.</summary>
public interface ILogSink
{
    /// <summary>Writes one line at one of the written levels (Information, Warning or Error), with the exception when the line is one.</summary>
    void Write(ELogLevel level, string text, Exception? exception);
}
