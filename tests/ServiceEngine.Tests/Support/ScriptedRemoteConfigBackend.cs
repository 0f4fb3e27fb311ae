/*
 * Plays the remote-configuration service with two sets of values: Service is what a test puts on
 * the server, _active what readers see. Only ActivateAsync copies the first to the second, so a
 * fetch alone changes no value.
 */
using ServiceEngine.RemoteConfig;

namespace ServiceEngine.Tests;

/// <summary>A remote-configuration service whose fetch ends when the test says so (or at once with <see cref="AnswerAtOnce"/>).</summary>
internal sealed class ScriptedRemoteConfigBackend : IRemoteConfigBackend
{
    private readonly List<KeyValuePair<string, string>> _active = [];
    private TaskCompletionSource _fetch = new();

    public List<KeyValuePair<string, string>> Service { get; } = [];

    public bool AnswerAtOnce { get; set; } = true;

    public List<TimeSpan> Expirations { get; } = [];

    public LastFetchStatus LastFetchStatus { get; set; } = LastFetchStatus.Success;

    public IReadOnlyList<string> Keys => _active.Select(p => p.Key).ToArray();

    public IEnumerable<KeyValuePair<string, string>> AllValues => _active;

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Expirations.Add(cacheExpiration);
        // Each fetch gets its own source, so EndFetch and FailFetch settle the latest one and
        // throw if it has already ended, as it has with AnswerAtOnce.
        _fetch = new TaskCompletionSource();
        if (AnswerAtOnce)
            _fetch.SetResult();
        return _fetch.Task;
    }

    public void EndFetch() => _fetch.SetResult();

    public void FailFetch(string message) => _fetch.SetException(new InvalidOperationException(message));

    public Task ActivateAsync()
    {
        _active.Clear();
        _active.AddRange(Service);
        return Task.CompletedTask;
    }

    /// <summary>
    /// For an unknown key FirstOrDefault gives a default pair whose Value is null, hence the
    /// fallback to an empty string.
    /// </summary>
    public string GetString(string key) => _active.FirstOrDefault(p => p.Key == key).Value ?? "";
}
