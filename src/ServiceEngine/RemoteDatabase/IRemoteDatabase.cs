namespace ServiceEngine.RemoteDatabase;

/// <summary>The remote database: one node read by its path.</summary>
public interface IRemoteDatabase
{
    /// <summary>Waits for the platform; its failure reaches the caller.</summary>
    Task InitializeAsync();

    /// <summary>The node's raw JSON text; the empty text when it cannot be read in time. Never fails.</summary>
    Task<string> TryGetValueAsync(string[] path);
}
