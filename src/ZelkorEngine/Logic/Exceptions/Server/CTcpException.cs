namespace ZelkorEngine;

/// <summary>A frame that breaks the transport rules, such as one announcing more data than allowed.</summary>
public class CTcpException : CZelkorException
{
    /// <summary>The message the frame reader gives for an oversized frame: announced length, then the allowed maximum.</summary>
    public const string DataLengthTooBigFormat = "Data length is too big. {0} > {1}";

    /// <summary>Creates the exception with a message and the failure that caused it.</summary>
    public CTcpException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
