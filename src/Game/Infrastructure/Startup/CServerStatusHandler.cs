using System.Globalization;
using ServiceEngine.RemoteDatabase;

namespace Infrastructure.Startup;

/// <summary>Reads whether the game server is up from the remote database's "ServerStatus" record.</summary>
public sealed class CServerStatusHandler
{
    /// <summary>The remote database's key of the status record.</summary>
    public const string ServerStatusKey = "ServerStatus";

    private readonly IRemoteDatabase _remoteDatabase;

    public CServerStatusHandler(IRemoteDatabase remoteDatabase) => _remoteDatabase = remoteDatabase;

    /// <summary>True exactly when the record is the JSON number 1; a string, another number or nothing reads as down.</summary>
    public async Task<bool> GetServerStatusAsync()
    {
        var text = await _remoteDatabase.TryGetValueAsync([ServerStatusKey]);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var status) && status == 1;
    }
}
