namespace ZelkorEngine;

/// <summary>A frame whose data version differs from the one this client speaks.</summary>
public class CBadGameVersionException : CZelkorException
{
    /// <summary>The message the frame reader gives for a frame of another data version, with that version.</summary>
    public const string BadVersionFormat = "Bad communication data version. {0}";

    /// <summary>Creates the exception with a message and the failure that caused it.</summary>
    public CBadGameVersionException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
