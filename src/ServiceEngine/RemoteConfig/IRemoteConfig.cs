namespace ServiceEngine.RemoteConfig;

/// <summary>The game's face of the remote configuration.</summary>
public interface IRemoteConfig
{
    /// <summary>The key's active value, its default until fetched values are activated.</summary>
    CRemoteConfigValue GetValue(ERemoteConfigKey key);
}
