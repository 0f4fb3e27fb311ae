using ServiceEngine.RemoteConfig;

namespace Selk.Client.Scenes;

/// <summary>A showcase fetches no remote values: every key reads as 0.</summary>
internal sealed class ShowcaseRemoteConfig : IRemoteConfig
{
    public Task TryFetchAsync(float timeoutInSeconds) => Task.CompletedTask;

    public Task TryActivateFetchedDataAsync() => Task.CompletedTask;

    public SRemoteConfigValue GetValue(ERemoteConfigKey key) => new(key.ToString(), "0");
}
