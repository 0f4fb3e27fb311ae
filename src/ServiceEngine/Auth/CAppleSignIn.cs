using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>
/// Sign in with Apple. Only Apple's own platforms have the authentication manager; elsewhere (this desktop build)
/// there is none, and signing in fails with a clear error.
/// </summary>
public sealed class CAppleSignIn : IAppleSignIn
{
    /// <inheritdoc />
    public Task<SSignInResult> SignInAndGetToken() =>
        Task.FromException<SSignInResult>(new CZelkorException("Apple sign-in is not supported on this platform: it has no Apple authentication manager"));

    /// <inheritdoc />
    public void SignOut()
    {
    }
}
