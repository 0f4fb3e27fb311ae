namespace ZelkorEngine;

/// <summary>Root of the engine's exception family: programming errors and transport failures.</summary>
public class CZelkorException : Exception
{
    /// <summary>Creates the exception with a message and the failure that caused it.</summary>
    public CZelkorException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }

    /// <summary>Creates the exception with a message.</summary>
    public CZelkorException(string message)
        : base(message)
    {
    }
}
