/*
 * Fills the service parameters of the hit dispatcher, server client, error handler and hit
 * builder, so a single instance can be passed for several of them at once. Its members do nothing
 * or return fixed values, which keeps their cost out of the measurements. It can also take the
 * transport's place: the packet form of SendAsync then answers without a socket or a wait.
 */
using Application.User;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Selk.Bench.ServerRoad;

/// <summary>Quiet neighbours of the server road, and a transport that answers every request at once.</summary>
internal sealed class BenchRoadServices :
    ICommunicationTokenProvider, IUserValidator, IAuthService, ITranslation, IRestartGameHandler, IApplicationVersionProvider,
    ICtsProvider, ILogger, ITcpClient
{
    private readonly CancellationTokenSource _cts = new();

    public string? CommunicationToken => "token";

    public CancellationToken Token => _cts.Token;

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

    public string? GetAuthUidOrDefault() => "auth";

    public void InitAuth(string? userAuthUid, EAuthType[]? loggedServices)
    {
    }

    public ELanguageCode SystemLanguage => ELanguageCode.En;

    public ELanguageCode CurrentLanguage => ELanguageCode.En;

    public CEvent<ITranslation> OnLanguageChanged { get; } = new("translation");

    public void SetLanguage(ELanguageCode language)
    {
    }

    public string GetText(string key) => key;

    public string GetText(string key, params object[] args) => key;

    public void RestartGame(IRestartGameContext? context)
    {
    }

    public string GetVersion() => "1.0.0";

    /// <summary>
    /// The new source is cancelled along with _cts, while cancelling the new one leaves _cts
    /// untouched.
    /// </summary>
    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    public void LogLevel(ELogLevel level, object? message)
    {
    }

    public void LogLevel(ELogLevel level, Exception exception)
    {
    }

    public void Decorate(ILogger logger)
    {
    }

    /// <summary>
    /// Answers by count and not by content: a packet of 20 hits gets 20 refresh-token responses,
    /// whatever the hits asked for, and an empty packet gets an empty one.
    /// </summary>
    public Task<IPacketData> SendAsync(IPacketData data)
    {
        var hits = new IHit[data.Hits.Length];
        for (var i = 0; i < hits.Length; i++)
        {
            hits[i] = new ServerData.Hits.CRefreshTokenResponse();
        }

        // The task is already completed, so an await on it continues on the same thread without a
        // switch.
        return Task.FromResult<IPacketData>(new CResponsePacket(hits));
    }

    public Task<T> SendAsync<T>(IHit data) => throw new NotSupportedException("the server road sends packets only");
}
