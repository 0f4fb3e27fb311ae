namespace ServiceEngine.RemoteConfig;

/// <summary>Where fetched remote-configuration texts come from: each by its remote string key.</summary>
public interface IRemoteConfigFetcher
{
    /// <summary>Completes once the service can be asked.</summary>
    Task WaitForInitializationAsync(CancellationToken cancellationToken);

    /// <summary>Fetches the stored texts; a failure throws.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchAsync(CancellationToken cancellationToken);
}
