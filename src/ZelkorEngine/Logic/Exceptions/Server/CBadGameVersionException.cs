namespace ZelkorEngine;

/// <summary>A frame the transport cannot accept.</summary>
public class CBadGameVersionException : CZelkorException
{
    public CBadGameVersionException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
