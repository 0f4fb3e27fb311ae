namespace Selk.Platform.Net;

/// <summary>How a plain GET ended.</summary>
public enum PlainHttpResult
{
    /// <summary>A response with a status from 200 to 299.</summary>
    Success = 0,

    /// <summary>No response: the connection failed or broke.</summary>
    ConnectionError = 1,

    /// <summary>A response with another status.</summary>
    ProtocolError = 2,

    /// <summary>No response within the time-out.</summary>
    TimedOut = 3,
}
