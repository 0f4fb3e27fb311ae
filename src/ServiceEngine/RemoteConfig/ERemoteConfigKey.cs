namespace ServiceEngine.RemoteConfig;

/// <summary>Keys of the remote configuration.</summary>
public enum ERemoteConfigKey
{
    UseGameBalancer = 16,
}
