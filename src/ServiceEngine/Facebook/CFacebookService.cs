/*
 * Connects the game to the social network's client: logins and app events go to the injected
 * client, while pictures are delegated to the avatar provider. Initialize starts the client and
 * subscribes to advert successes, which OnAdSucceeded turns into app events carrying the revenue.
 * TryLogin turns the client's callback into a task by testing a flag on the frame loop.
 */
using Selk.Platform.Async;
using Selk.Platform.UI;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace ServiceEngine.Facebook;

/// <summary>The social network's login and app events over its client library; each advert impression is logged as "AdImpression".</summary>
public sealed class CFacebookService : IFacebookService
{
    private readonly IMainThreadActionsQueue _mainThreadActionsQueue;
    private readonly CFacebookAvatarProvider _avatarProvider;
    private readonly IEventBus _eventBus;
    private readonly ISocialSdk _sdk;
    private readonly FrameTasks _tasks;
    private bool _initializationStarted;

    public CFacebookService(IMainThreadActionsQueue mainThreadActionsQueue, CFacebookAvatarProvider avatarProvider, IEventBus eventBus, ISocialSdk sdk, FrameTasks tasks)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        _mainThreadActionsQueue = mainThreadActionsQueue;
        _avatarProvider = avatarProvider;
        _eventBus = eventBus;
        _sdk = sdk;
        _tasks = tasks;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        if (_sdk.IsInitialized || _initializationStarted)
            return;

        // Set before Init, since the client may still report itself uninitialized while starting;
        // a second call in that time would otherwise subscribe again and log each impression
        // twice.
        _initializationStarted = true;
        _eventBus.Subscribe<CAdSucceededSignal>(OnAdSucceeded);
        // Activation is queued for the main thread because the completion callback may arrive on
        // another one.
        _sdk.Init(() => _mainThreadActionsQueue.AddAction(() =>
        {
            if (_sdk.IsInitialized)
                _sdk.ActivateApp();
        }), static _ => { });
    }

    /// <inheritdoc />
    public async Task<SSignInResult> TryLogin(CancellationToken cancellationToken)
    {
        var done = false;
        string? token = null;
        string? userId = null;
        _sdk.LogInWithReadPermissions([], loggedIn =>
        {
            if (loggedIn)
                (token, userId) = _sdk.CurrentAccessToken;
            // Set last, so that the waiting loop finds the token and user id already stored.
            done = true;
        });
        await _tasks.WaitUntil(() => done, FrameTiming.Update, cancellationToken);
        // Registered before the caller receives it, so CSecretRegistry.Mask can hide it in logged
        // text.
        CSecretRegistry.Register(token);
        return token is null ? default : new SSignInResult(userId ?? string.Empty, token);
    }

    /// <inheritdoc />
    public Task<Sprite?> GetUserSpriteOrDefault(string userId, CancellationToken cancellationToken) =>
        _avatarProvider.GetUserSpriteOrDefault(userId, cancellationToken);

    /// <inheritdoc />
    public void SendEvent(string eventName) => _sdk.LogAppEvent(eventName, null, null);

    private void OnAdSucceeded(CAdSucceededSignal signal) =>
        _sdk.LogAppEvent("AdImpression", (float)signal.AdInfo.Revenue, new Dictionary<string, object>
        {
            ["fb_currency"] = "USD",
            ["fb_ad_type"] = signal.AdInfo.AdUnit,
        });
}
