using ServiceEngine.RemoteDatabase;

namespace Game.Tests.Startup;

/// <summary>A remote database of texts by path ("a/b"); it records every path read.</summary>
internal sealed class FakeRemoteDatabase : IRemoteDatabase
{
    public Dictionary<string, string> Values { get; } = new();

    public List<string> Reads { get; } = [];

    /// <summary>Runs at each read, before the answer.</summary>
    public Action? Reading { get; set; }

    public Task InitializeAsync() => Task.CompletedTask;

    public Task<string> TryGetValueAsync(string[] path)
    {
        var key = string.Join('/', path);
        Reads.Add(key);
        Reading?.Invoke();
        return Task.FromResult(Values.TryGetValue(key, out var text) ? text : string.Empty);
    }
}
