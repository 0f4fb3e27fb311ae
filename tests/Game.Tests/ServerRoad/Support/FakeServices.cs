/*
 * Answers the server road's calls to auth, analytics, translation, restart, update and
 * cancellation from one object. ServerRoad passes the same instance to several parameters of the
 * handler, dispatcher and builder, so a test steers and inspects them in one place. Settable
 * properties decide the answers, and the collections keep what was called. Token and
 * GetNewLinkedCts share one cancellation source, which ResetGame cancels and replaces.
 */
using System.Collections.Concurrent;
using Application.User;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;

namespace Selk.Game.Tests.ServerRoad;

/// <summary>The neighbours of the server road in one recording stand-in.</summary>
internal sealed class FakeServices :
    ICommunicationTokenProvider, IUserValidator, IAuthService, IAnalytics, ICrashlytics, ITranslation,
    IRestartGameHandler, IInAppUpdate, IApplicationVersionProvider, ICtsProvider
{
    private CancellationTokenSource _cts = new();

    public string? CommunicationToken { get; set; } = "token-1";

    public string? AuthUid { get; set; } = "auth-1";

    /// <summary>
    /// Being a set, it holds a lock once however often it is paused, and one resume removes it.
    /// </summary>
    public HashSet<CLockObject> ValidationLocks { get; } = [];

    public ConcurrentQueue<string> AnalyticsEvents { get; } = new();

    public ConcurrentQueue<string> CrashLog { get; } = new();

    public List<IRestartGameContext?> Restarts { get; } = [];

    public bool UpdateStarts { get; set; }

    public CancellationToken Token => _cts.Token;

    public void PauseValidation(CLockObject lockObject) => ValidationLocks.Add(lockObject);

    public void ResumeValidation(CLockObject lockObject) => ValidationLocks.Remove(lockObject);

    public CEvent OnAuthChanged { get; } = new("LoggedAuthServices");

    public bool IsSignedIn(EAuthType authType) => false;

    public Task TrySignInAsync(EAuthType authType) => Task.CompletedTask;

    public void SignOut(EAuthType authType)
    {
    }

    public string? GetAuthUidOrDefault() => AuthUid;

    /// <summary>
    /// Overwrites the id even with null; the list of services is ignored.
    /// </summary>
    public void InitAuth(string? userAuthUid, EAuthType[]? loggedServices) => AuthUid = userAuthUid;

    public Task InitializeAsync() => Task.CompletedTask;

    public void SetActiveAnalytics(bool isActive)
    {
    }

    public void SetUserId(string userId)
    {
    }

    /// <summary>
    /// Only the message is kept, in the same queue as the Log lines.
    /// </summary>
    public void LogException(Exception exception) => CrashLog.Enqueue(exception.Message);

    /// <summary>
    /// Records the event name and its HitName, as "name hit". Null parameters leave the name and a
    /// space, but a dictionary without HitName throws.
    /// </summary>
    public void SendData(string eventName, Dictionary<string, object?>? parameters) =>
        AnalyticsEvents.Enqueue($"{eventName} {parameters?["HitName"]}");

    public void SetUserProperty(string name, string? value)
    {
    }

    public void Log(string message) => CrashLog.Enqueue(message);

    public void SetCustomKey(string key, string value)
    {
    }

    public ELanguageCode SystemLanguage => ELanguageCode.En;

    public ELanguageCode CurrentLanguage => ELanguageCode.En;

    public CEvent<ITranslation> OnLanguageChanged { get; } = new("translation");

    public void SetLanguage(ELanguageCode language)
    {
    }

    public string GetText(string key) => key;

    /// <summary>
    /// Makes arguments visible to assertions: key "k" with "2s" becomes "k|2s".
    /// </summary>
    public string GetText(string key, params object[] args) => key + "|" + string.Join(",", args);

    public void RestartGame(IRestartGameContext? context) => Restarts.Add(context);

    public Task TryFlexibleUpdateAsync() => Task.CompletedTask;

    /// <summary>
    /// The task is already complete, so an await on it goes on without a frame.
    /// </summary>
    public Task<bool> TryImmediateUpdate() => Task.FromResult(UpdateStarts);

    public void TryFinishFlexibleUpdate()
    {
    }

    public string GetVersion() => "1.2.3";

    /// <summary>
    /// Linked to the source current at the time of the call, so a later ResetGame cancels it.
    /// </summary>
    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    /// <summary>What a game reset does to the game's token.</summary>
    public void ResetGame()
    {
        // Cancelling first reaches holders of the old token; the new source then gives later
        // callers a live one, since a cancelled source stays cancelled.
        _cts.Cancel();
        _cts = new CancellationTokenSource();
    }
}
