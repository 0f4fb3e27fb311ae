using System.Text.Json.Nodes;
using ServiceEngine.RemoteDatabase;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop remote database: "remote-database.json" beside the client, or, when the data folder holds one,
/// that file instead. Read afresh off the main thread at every request.
/// </summary>
public sealed class CDesktopRemoteDatabase : IRemoteDatabaseBackend
{
    public const string FileName = "remote-database.json";

    private readonly string _shippedFile;
    private readonly string _dataFolderFile;

    public CDesktopRemoteDatabase(string clientFolder, string dataFolder)
    {
        _shippedFile = Path.Combine(clientFolder, FileName);
        _dataFolderFile = Path.Combine(dataFolder, FileName);
    }

    public Task<string> GetValueAsync(string[] path, CancellationToken cancellationToken) => Task.Run(() =>
    {
        JsonNode? node = CJsonLayerFile.ReadObject(_dataFolderFile) ?? CJsonLayerFile.ReadObject(_shippedFile);
        foreach (var segment in path)
        {
            cancellationToken.ThrowIfCancellationRequested();
            node = node is JsonObject parent && parent.TryGetPropertyValue(segment, out var child) ? child : null;
        }

        return node?.ToJsonString() ?? string.Empty;
    }, cancellationToken);
}
