namespace ZelkorEngine;

/// <summary>A frame the transport cannot accept.</summary>
public class CTcpException : CZelkorException
{
    public CTcpException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
