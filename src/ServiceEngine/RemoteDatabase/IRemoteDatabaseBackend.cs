namespace ServiceEngine.RemoteDatabase;

/// <summary>The remote database service itself.</summary>
public interface IRemoteDatabaseBackend
{
    /// <summary>The raw JSON text of the node reached from the root one child per segment; empty when there is none.</summary>
    Task<string> GetValueAsync(string[] path, CancellationToken cancellationToken);
}
