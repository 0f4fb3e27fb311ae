using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>
/// Google sign-in over the Google sign-in SDK. This desktop build has no such SDK, so signing in fails with a clear
/// error and signing out does nothing.
/// </summary>
public sealed class CGoogleSignIn : IGoogleSignIn
{
    /// <summary>The web client id the sign-in asks id tokens for.</summary>
    public string? WebClientId { get; private set; }

    /// <summary>Sets the sign-in configuration: this web client id, an id token and the profile requested.</summary>
    public void Configure(string webClientId) => WebClientId = webClientId;

    /// <inheritdoc />
    public Task<SSignInResult> SignInAndGetToken() =>
        Task.FromException<SSignInResult>(new CZelkorException("Google sign-in is not available on this platform: there is no Google sign-in SDK"));

    /// <inheritdoc />
    public void SignOut()
    {
    }
}
