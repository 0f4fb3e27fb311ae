/*
 * Holds one request in the Processing state until a test calls Answer or sets the state itself, as
 * the time-out case does.
 */
using Selk.Platform.Net;
using ZelkorEngine;

namespace Game.Tests.Images;

/// <summary>A request whose state and answer a test sets.</summary>
public sealed class FakeImageRequest(string url, int maxRetries) : IImageHttpRequest
{
    public string Url { get; } = url;

    public HttpRequestState State { get; set; } = HttpRequestState.Processing;

    public int Retries { get; set; }

    public int MaxRetries { get; } = maxRetries;

    public bool IsSuccess { get; set; }

    public string StatusMessage { get; set; } = string.Empty;

    public byte[] Data { get; set; } = [];

    public void Answer(int status, byte[] data)
    {
        IsSuccess = status is >= 200 and < 300;
        StatusMessage = status == 200 ? "OK" : "Not Found";
        Data = data;
        // Set last, so the status and data are already in place once the state reads Finished.
        State = HttpRequestState.Finished;
    }
}
