using Selk.Platform.Net;

namespace ZelkorEngine;

/// <summary>A platform request seen as the image downloader watches it.</summary>
public sealed class CCachedImageHttpRequest(HttpRequest request) : IImageHttpRequest
{
    /// <inheritdoc />
    public HttpRequestState State => request.State;

    /// <inheritdoc />
    public int Retries => request.Retries;

    /// <inheritdoc />
    public int MaxRetries => request.MaxRetries;

    /// <inheritdoc />
    public bool IsSuccess => request.Response?.IsSuccess ?? false;

    /// <inheritdoc />
    public string StatusMessage => request.Response?.Message ?? string.Empty;

    /// <inheritdoc />
    public byte[] Data => request.Response?.Data ?? [];
}
