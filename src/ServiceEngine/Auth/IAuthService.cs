using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>The player's server account id and the outside services it is signed in with.</summary>
public interface IAuthService
{
    /// <summary>Raised whenever the set of signed-in services is replaced.</summary>
    CEvent OnAuthChanged { get; }

    /// <summary>Whether the account is signed in with <paramref name="authType"/>.</summary>
    bool IsSignedIn(EAuthType authType);

    /// <summary>Signs in with an outside service and links it to the account; always completes normally, failures are logged.</summary>
    Task TrySignInAsync(EAuthType authType);

    /// <summary>The stored sign-in id of the player, or null when none is stored.</summary>
    string? GetAuthUidOrDefault();

    /// <summary>Takes the sign-in id and the signed-in services the server answered.</summary>
    void InitAuth(string? userAuthUid, EAuthType[]? loggedServices);

    /// <summary>Signs out of the outside service where it has a sign-out (Google); nothing for the others.</summary>
    void SignOut(EAuthType authType);
}
