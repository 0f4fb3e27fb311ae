/*
 * Checks that push messaging starts only in a debug build and that the registration token stays
 * out of the log. ScriptedMessaging stands for the backend: the service subscribes to its events
 * during Initialize, and Raise then fires both.
 */
using ServiceEngine.Messaging;
using ZelkorEngine;

namespace ServiceEngine.Tests.Desktop;

public sealed class MessagingTests
{
    [Fact]
    public void A_release_build_registers_nothing_and_a_debug_build_logs_the_token_arrival_but_never_the_token()
    {
        using var release = new ServiceRig();
        var releaseBackend = new ScriptedMessaging();
        // In a release build Initialize returns a completed task before any dependency check or
        // subscription.
        var releaseInit = new CFirebaseMessaging(release.Initialization, releaseBackend, release.Logger, release.Flags).Initialize();
        Assert.True(releaseInit.IsCompletedSuccessfully);
        Assert.Equal(0, release.Checker.CheckCount);
        Assert.False(releaseBackend.HasListeners);

        using var debug = new ServiceRig(CPlatformFlags.Release with { IsDebug = true });
        var backend = new ScriptedMessaging();
        debug.Finish(new CFirebaseMessaging(debug.Initialization, backend, debug.Logger, debug.Flags).Initialize());
        // The token is random, and the full comparison below shows the logged line ending right
        // after its colon.
        backend.Raise("token-" + Guid.NewGuid().ToString("N"), "sender-1");

        Assert.Equal(["Received Registration Token: ", "Received a new message from: sender-1"], debug.Logger.Infos);
    }

    private sealed class ScriptedMessaging : IMessagingBackend
    {
        public event Action<string>? TokenReceived;

        public event Action<string>? MessageReceived;

        /// <summary>
        /// An event is null while it has no handlers, so one non-null event is enough to prove a
        /// subscription.
        /// </summary>
        public bool HasListeners => TokenReceived is not null || MessageReceived is not null;

        public void Raise(string token, string from)
        {
            TokenReceived?.Invoke(token);
            MessageReceived?.Invoke(from);
        }
    }
}
