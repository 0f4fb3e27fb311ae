namespace Selk.Platform.DependencyInjection;

/// <summary>A binding, resolution or injection failure; the message names the contract and the chain of types that led to it.</summary>
public sealed class DependencyResolutionException : Exception
{
    /// <summary>Creates the exception with a message and, optionally, the failure underneath.</summary>
    public DependencyResolutionException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
