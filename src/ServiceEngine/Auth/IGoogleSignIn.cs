/*
 * Contract for signing in with Google asynchronously and signing out again.
 */
using ZelkorEngine;
namespace ServiceEngine.Auth;

/// <summary>Google sign-in.</summary>
public interface IGoogleSignIn
{
    Task<SSignInResult> SignInAndGetToken();

    void SignOut();
}
