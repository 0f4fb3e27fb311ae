namespace Selk.Platform.Net;

/// <summary>Where a request of the cached HTTP client stands.</summary>
public enum HttpRequestState
{
    /// <summary>Sent and waiting for a connection slot.</summary>
    Queued = 0,

    /// <summary>Being exchanged with the server.</summary>
    Processing = 1,

    /// <summary>A response arrived (successful or not) or came from the cache.</summary>
    Finished = 2,

    /// <summary>Ended without a response: the connection failed, the body was too large or unreadable.</summary>
    Error = 3,

    /// <summary>Cancelled by its caller.</summary>
    Aborted = 4,

    /// <summary>No connection could be made in the connect time-out.</summary>
    ConnectionTimedOut = 5,

    /// <summary>The whole exchange took longer than the time-out.</summary>
    TimedOut = 6,
}
