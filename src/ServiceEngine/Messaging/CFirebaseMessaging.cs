/*
 * Attaches two logging handlers to a push-messaging backend, in debug builds only. Initialize
 * first awaits the Firebase initialization it was given and subscribes afterwards, so a failure
 * there reaches the caller with neither handler attached.
 */
using ServiceEngine.Firebase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Messaging;

/// <summary>Push messaging: in debug builds only, logs that a registration token came (never the token) and who sent each message.</summary>
public sealed class CFirebaseMessaging : IMessaging
{
    private readonly CFirebaseInitialization _initialization;
    private readonly IMessagingBackend _backend;
    private readonly ILogger _logger;
    private readonly CPlatformFlags _flags;

    public CFirebaseMessaging(CFirebaseInitialization initialization, IMessagingBackend backend, ILogger logger, CPlatformFlags flags)
    {
        _initialization = initialization;
        _backend = backend;
        _logger = logger;
        _flags = flags;
    }

    public async Task Initialize()
    {
        if (!_flags.IsDebug)
        {
            return;
        }

        await _initialization.InitializeAsync();
        // Subscriptions add up: a second completed call to Initialize would attach both handlers
        // again and log each event twice, so one call per instance is enough.
        _backend.TokenReceived += OnTokenReceived;
        _backend.MessageReceived += OnMessageReceived;
    }

    private void OnTokenReceived(string token) => _logger.LogInfo("Received Registration Token: ");

    private void OnMessageReceived(string from) => _logger.LogInfo("Received a new message from: " + from);
}
