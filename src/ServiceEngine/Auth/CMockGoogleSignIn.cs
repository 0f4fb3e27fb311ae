using ZelkorEngine;
namespace ServiceEngine.Auth;

/// <summary>The editor's Google sign-in: answers at once with no user id and a fixed placeholder token.</summary>
public sealed class CMockGoogleSignIn : IGoogleSignIn
{
    /// <summary>The placeholder token.</summary>
    public const string PlaceholderToken = "mock-google-id-token";

    /// <inheritdoc />
    public Task<SSignInResult> SignInAndGetToken() => Task.FromResult(new SSignInResult(string.Empty, PlaceholderToken));

    /// <inheritdoc />
    public void SignOut()
    {
    }
}
