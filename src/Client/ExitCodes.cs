namespace Selk.Client;

/// <summary>The process exit codes of the client.</summary>
public static class ExitCodes
{
    /// <summary>The run ended normally.</summary>
    public const int Success = 0;

    /// <summary>The run could not start or finish (no display, a screenshot not written).</summary>
    public const int Failure = 1;

    /// <summary>The command line was wrong.</summary>
    public const int Usage = 2;
}
