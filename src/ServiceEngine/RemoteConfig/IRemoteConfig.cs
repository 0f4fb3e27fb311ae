namespace ServiceEngine.RemoteConfig;

/// <summary>The game's face of the remote configuration.</summary>
public interface IRemoteConfig
{
    /// <summary>Waits for the service, then for the first of a fetch and the time-out; failures are logged.</summary>
    Task TryFetchAsync(float timeoutInSeconds);

    /// <summary>After a successful fetch, replaces the values of the fetched keys; failures are logged.</summary>
    Task TryActivateFetchedDataAsync();

    /// <summary>The key's active value, its default until fetched values are activated.</summary>
    SRemoteConfigValue GetValue(ERemoteConfigKey key);
}
