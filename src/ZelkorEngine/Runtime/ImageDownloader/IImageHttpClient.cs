namespace ZelkorEngine;

/// <summary>The HTTP client with a response cache that the image downloader fetches through.</summary>
public interface IImageHttpClient
{
    /// <summary>True while the response cache is being trimmed.</summary>
    bool IsMaintenanceRunning { get; }

    /// <summary>Starts trimming the response cache to <paramref name="maxAge"/> and <paramref name="maxBytes"/>.</summary>
    void BeginMaintenance(TimeSpan maxAge, long maxBytes);

    /// <summary>Sends a GET of <paramref name="url"/> that the client may send again up to <paramref name="maxRetries"/> times.</summary>
    IImageHttpRequest Get(string url, int maxRetries);
}
