using ServiceEngine.RemoteConfig;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>Remote values a test sets; any other key reads as 0.</summary>
internal sealed class SettableRemoteConfig : IRemoteConfig
{
    public Dictionary<ERemoteConfigKey, string> Values { get; } = [];

    public Task TryFetchAsync(float timeoutInSeconds) => Task.CompletedTask;

    public Task TryActivateFetchedDataAsync() => Task.CompletedTask;

    public SRemoteConfigValue GetValue(ERemoteConfigKey key) => new(key.ToString(), Values.GetValueOrDefault(key, "0"));
}
