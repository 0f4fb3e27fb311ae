namespace ServiceEngine.RemoteConfig;

/// <summary>The remote-configuration service itself.</summary>
public interface IRemoteConfigBackend
{
    /// <summary>How the last fetch ended.</summary>
    LastFetchStatus LastFetchStatus { get; }

    /// <summary>The keys of the activated values, in the service's order.</summary>
    IReadOnlyList<string> Keys { get; }

    /// <summary>Every activated key with its text.</summary>
    IEnumerable<KeyValuePair<string, string>> AllValues { get; }

    /// <summary>Fetches the values; a fetch younger than <paramref name="cacheExpiration"/> may answer from the cache.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the active ones.</summary>
    Task ActivateAsync();

    /// <summary>The activated text of a key; the empty text when it has none.</summary>
    string GetString(string key);
}
