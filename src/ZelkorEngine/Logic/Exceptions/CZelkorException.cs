/*
 * Lets one catch clause take every failure type derived from it.
 */
namespace ZelkorEngine;

/// <summary>The root of the engine's exceptions.</summary>
public class CZelkorException : Exception
{
    /// <summary>
    /// A null cause is accepted and leaves InnerException null.
    /// </summary>
    public CZelkorException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }

    public CZelkorException(string message)
        : base(message)
    {
    }
}
