/*
 * Replaces the services around the user model with in-memory doubles, so tests can choose the
 * inputs and read back what the model sent. The recording classes keep arguments of chosen calls
 * in public collections, while the fakes answer with fixed or settable values. ImmediateFramework
 * initializes a component as soon as it is handed over, but ticks nothing until a test calls Tick.
 * ManualCtsProvider gives out a token that its Reset cancels, whereas the token of FakeCtsProvider
 * can't be cancelled.
 */
using Application.Time;
using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData;
using ServiceEngine.Analytics;
using ServiceEngine.RemoteConfig;
using ZelkorEngine.Logger;
using ZelkorEngine;

namespace Game.Tests.User;

internal sealed class FakeServerTime : IServerTime
{
    public long Now { get; set; }

    public long GetTimestampInMs() => Now;

    public bool IsDayRefreshTime() => false;

    public long GetDayRefreshTimeInMs() => 0;

    public void Init(long serverTime, long dayRefreshTime) => Now = serverTime;
}

internal sealed class RecordingAnalytics : IAnalytics
{
    public Dictionary<string, string?> UserProperties { get; } = new();

    public List<(string Name, Dictionary<string, object?> Parameters)> Events { get; } = [];

    public Task InitializeAsync() => Task.CompletedTask;

    public void SetActiveAnalytics(bool isActive)
    {
    }

    /// <summary>
    /// Stored beside the ordinary properties under "user_aid", so a later SetUserProperty with that
    /// name would overwrite it.
    /// </summary>
    public void SetUserId(string userId) => UserProperties["user_aid"] = userId;

    public void SetUserProperty(string name, string? value) => UserProperties[name] = value;

    /// <summary>
    /// Copies the dictionary so that a caller reusing or changing its own one later can't alter the
    /// recorded event; null becomes an empty dictionary.
    /// </summary>
    public void SendData(string eventName, Dictionary<string, object?>? parameters) =>
        Events.Add((eventName, parameters is null ? new() : new Dictionary<string, object?>(parameters)));
}

internal sealed class RecordingCrashlytics : ICrashlytics
{
    public Dictionary<string, string> Keys { get; } = new();

    public List<string> Lines { get; } = [];

    public Task InitializeAsync() => Task.CompletedTask;

    public void SetUserId(string userId)
    {
    }

    public void LogException(Exception exception)
    {
    }

    public void Log(string message) => Lines.Add(message);

    public void SetCustomKey(string key, string value) => Keys[key] = value;
}

internal sealed class FakeRemoteConfig : IRemoteConfig
{
    public bool UseGameBalancer { get; set; }

    public Task TryFetchAsync(float timeoutInSeconds) => Task.CompletedTask;

    public Task TryActivateFetchedDataAsync() => Task.CompletedTask;

    /// <summary>
    /// Yields the text "true" just for the UseGameBalancer key while the property is set; any other
    /// key yields "false", whatever kind of value its reader expects.
    /// </summary>
    public SRemoteConfigValue GetValue(ERemoteConfigKey key) =>
        new(key.ToString(), key == ERemoteConfigKey.UseGameBalancer && UseGameBalancer ? "true" : "false");
}

internal sealed class RecordingDispatcher : IHitDispatcher
{
    public List<CHitRecord> Hits { get; } = [];

    public bool ErrorOccuredThisSession => false;

    public void Enqueue(CHitRecord hit) => Hits.Add(hit);

    /// <summary>
    /// Recorded hits are not removed here, so after the first Enqueue this stays true unless the
    /// test empties the list.
    /// </summary>
    public bool IsProcessingAnyData() => Hits.Count > 0;

    public void ResetErrorInSession()
    {
    }
}

internal sealed class RecordingLogSink : ILogSink
{
    public List<(ELogLevel Level, string Text)> Lines { get; } = [];

    public void Write(ELogLevel level, string text, Exception? exception) => Lines.Add((level, text));
}

/// <summary>Stands in for the lifecycle outside any scope: initializes at once and collects tickables.</summary>
internal sealed class ImmediateFramework : IFrameworkComponentProcessor
{
    public List<ITickable> Tickables { get; } = [];

    public void TryProcessZelkorComponent(object component, DiContainer container) => Process(component);

    public void Process(object component)
    {
        // A component that is both kinds joins the tick list before its Initialize runs, so
        // tickables processed from within Initialize come after it. Nothing filters duplicates:
        // processing an object twice initializes it twice.
        if (component is ITickable tickable)
            Tickables.Add(tickable);
        if (component is IInitializable initializable)
            initializable.Initialize();
    }

    public void Tick()
    {
        // Count is read again on each pass, so a tickable added during a tick still runs in that
        // tick; a foreach over the list would throw instead.
        for (var i = 0; i < Tickables.Count; i++)
            Tickables[i].Tick();
    }
}

/// <summary>A game token that a test cancels to stand for a reset.</summary>
internal sealed class ManualCtsProvider : ICtsProvider
{
    private CancellationTokenSource _source = new();

    public CancellationToken Token => _source.Token;

    /// <summary>
    /// A source taken before Reset is cancelled by it, while one taken afterwards follows the new
    /// game token.
    /// </summary>
    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_source.Token);

    public void Reset()
    {
        // Cancel comes before the swap, so callbacks it runs synchronously still see the cancelled
        // token through Token; later readers get a fresh one.
        _source.Cancel();
        _source = new CancellationTokenSource();
    }
}

internal sealed class RecordingAvatarGateway : IFacebookAvatarGateway
{
    public List<string[]> Preloads { get; } = [];

    public void PreloadAvatars(string[] socialIds, CancellationToken cancellationToken) => Preloads.Add(socialIds);

    public Task<Selk.Platform.UI.Sprite?> GetSpriteOrDefault(string? facebookId, CancellationToken cancellationToken) =>
        Task.FromResult<Selk.Platform.UI.Sprite?>(null);
}

internal sealed class FakeCtsProvider : ICtsProvider
{
    public CancellationToken Token => CancellationToken.None;

    public CancellationTokenSource GetNewLinkedCts() => new();
}
