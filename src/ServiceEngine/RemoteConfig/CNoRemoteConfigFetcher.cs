namespace ServiceEngine.RemoteConfig;

/// <summary>The desktop build has no remote-configuration service: it is ready at once and every fetch finds nothing.</summary>
public sealed class CNoRemoteConfigFetcher : IRemoteConfigFetcher
{
    private static readonly IReadOnlyDictionary<string, string> Nothing = new Dictionary<string, string>();

    public Task WaitForInitializationAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task<IReadOnlyDictionary<string, string>> FetchAsync(CancellationToken cancellationToken) => Task.FromResult(Nothing);
}
