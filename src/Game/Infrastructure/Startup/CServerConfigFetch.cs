using Newtonsoft.Json;
using ServerData;
using ServiceEngine.RemoteDatabase;
using ZelkorEngine;

namespace Infrastructure.Startup;

/// <summary>Reads the game server's record of this application version from the remote database.</summary>
public sealed class CServerConfigFetch
{
    /// <summary>The remote database's key of the server records.</summary>
    public const string ServerConfigKey = "ServerConfig";

    private readonly IRemoteDatabase _remoteDatabase;
    private readonly IApplicationVersionProvider _versionProvider;

    public CServerConfigFetch(IRemoteDatabase remoteDatabase, IApplicationVersionProvider versionProvider)
    {
        _remoteDatabase = remoteDatabase;
        _versionProvider = versionProvider;
    }

    /// <summary>The key of <paramref name="version"/>'s record: its dots become underscores (1.2.3 gives 1_2_3).</summary>
    public static string VersionKey(string version) => version.Replace('.', '_');

    /// <summary>This version's record, none when the database holds nothing for it; a record that is not JSON throws.</summary>
    public async Task<CRemoteServerConfig?> FetchServerConfig()
    {
        var text = await _remoteDatabase.TryGetValueAsync([ServerConfigKey, VersionKey(_versionProvider.GetVersion())]);
        return string.IsNullOrWhiteSpace(text) ? null : JsonConvert.DeserializeObject<CRemoteServerConfig>(text);
    }
}
