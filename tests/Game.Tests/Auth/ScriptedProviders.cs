/*
 * Plays every sign-in provider with one object, so TryLogin and SignInAndGetToken share the Answer
 * method, one scripted outcome and one login count.
 */
using ServiceEngine.Auth;
using ServiceEngine.Facebook;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Game.Tests.Auth;

/// <summary>The three sign-in providers answering as scripted, counting sign-outs.</summary>
internal sealed class ScriptedProviders : IFacebookService, IGoogleSignIn, IAppleSignIn
{
    public SSignInResult Result { get; set; } = new("1234567890123456", "provider-token");

    public Exception? Failure { get; set; }

    public int GoogleSignOuts { get; private set; }

    public int Logins { get; private set; }

    public void Initialize()
    {
    }

    public Task<SSignInResult> TryLogin(CancellationToken cancellationToken) => Answer();

    public Task<SSignInResult> SignInAndGetToken() => Answer();

    public Task<Sprite?> GetUserSpriteOrDefault(string userId, CancellationToken cancellationToken) => Task.FromResult<Sprite?>(null);

    public void SendEvent(string eventName)
    {
    }

    /// <summary>
    /// Both interfaces declare SignOut, so explicit implementations keep the Google call countable
    /// apart from the Apple one.
    /// </summary>
    void IGoogleSignIn.SignOut() => GoogleSignOuts++;

    void IAppleSignIn.SignOut()
    {
    }

    private Task<SSignInResult> Answer()
    {
        Logins++;
        // A scripted Failure comes back as a faulted task, not a throw at the call, and the
        // attempt is already counted.
        return Failure is null ? Task.FromResult(Result) : Task.FromException<SSignInResult>(Failure);
    }
}
