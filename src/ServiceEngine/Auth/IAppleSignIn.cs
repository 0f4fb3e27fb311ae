using ZelkorEngine;
namespace ServiceEngine.Auth;

/// <summary>Sign in with Apple.</summary>
public interface IAppleSignIn
{
    Task<SSignInResult> SignInAndGetToken();

    void SignOut();
}
