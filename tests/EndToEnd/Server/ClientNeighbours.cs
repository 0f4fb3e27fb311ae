/*
 * Stands in for several services at once, so one instance can be bound under many interfaces and
 * inspected by a test afterwards. Most members do nothing or give a fixed answer; failures and
 * restart requests are recorded in Errors and Restarts, which tests expect to be empty after a
 * clean run.
 */
using System.Collections.Concurrent;
using Application.User;
using ServiceEngine.Auth;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.EndToEnd.Server;

/// <summary>The services around the server road that have no real form in a headless run, and a log that keeps errors.</summary>
internal sealed class ClientNeighbours :
    IUserValidator, IAuthService, IRestartGameHandler, ITranslation, IApplicationVersionProvider, ICtsProvider,
    IRemoteConfig, ILogSink
{
    /// <summary>
    /// Nothing in this class cancels the source, so a linked source ends only through its own
    /// cancellation.
    /// </summary>
    private readonly CancellationTokenSource _cts = new();

    /// <summary>
    /// A concurrent queue, because log lines can arrive from pool threads during an exchange.
    /// </summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    public List<IRestartGameContext?> Restarts { get; } = [];

    public CancellationToken Token => _cts.Token;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    public void PauseValidation(CLockObject lockObject)
    {
    }

    public void ResumeValidation(CLockObject lockObject)
    {
    }

    public CEvent OnAuthChanged { get; } = new("LoggedAuthServices");

    public bool IsSignedIn(EAuthType authType) => false;

    public Task TrySignInAsync(EAuthType authType) => Task.CompletedTask;

    public void SignOut(EAuthType authType)
    {
    }

    public string? GetAuthUidOrDefault() => null;

    public void InitAuth(string? userAuthUid, EAuthType[]? loggedServices)
    {
    }

    /// <summary>
    /// Only records the request; the client keeps running.
    /// </summary>
    public void RestartGame(IRestartGameContext? context) => Restarts.Add(context);

    public ELanguageCode SystemLanguage => ELanguageCode.En;

    public ELanguageCode CurrentLanguage => ELanguageCode.En;

    public CEvent<ITranslation> OnLanguageChanged { get; } = new("translation");

    public void SetLanguage(ELanguageCode language)
    {
    }

    /// <summary>
    /// Returning the key keeps results independent of translation tables.
    /// </summary>
    public string GetText(string key) => key;

    public string GetText(string key, params object[] args) => key;

    public string GetVersion() => "1.0.0";

    public Task TryFetchAsync(float timeoutInSeconds) => Task.CompletedTask;

    public Task TryActivateFetchedDataAsync() => Task.CompletedTask;

    /// <summary>
    /// The same text for each key, whatever type the reader expects.
    /// </summary>
    public SRemoteConfigValue GetValue(ERemoteConfigKey key) => new(key.ToString(), "false");

    public void Write(ELogLevel level, string text, Exception? exception)
    {
        if (level >= ELogLevel.Error)
        {
            // When there is an exception, its full text with the stack replaces the message, which
            // is dropped.
            Errors.Enqueue(exception?.ToString() ?? text);
        }
    }
}
