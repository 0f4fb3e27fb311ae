using Selk.Platform.Net;

namespace ZelkorEngine;

/// <summary>One GET of the image downloader, as the downloader watches it.</summary>
public interface IImageHttpRequest
{
    /// <summary>Where the request is.</summary>
    HttpRequestState State { get; }

    /// <summary>How often the client has sent it again.</summary>
    int Retries { get; }

    /// <summary>How often the client may send it again.</summary>
    int MaxRetries { get; }

    /// <summary>True when it finished with a success status.</summary>
    bool IsSuccess { get; }

    /// <summary>The response's status message, empty without a response.</summary>
    string StatusMessage { get; }

    /// <summary>The response body, empty without a response.</summary>
    byte[] Data { get; }
}
