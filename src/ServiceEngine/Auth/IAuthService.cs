using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>The sign-in service.</summary>
public interface IAuthService
{
    /// <summary>The stored sign-in id of the player, or null when none is stored.</summary>
    string? GetAuthUidOrDefault();

    /// <summary>Takes the sign-in id and the signed-in services the server answered.</summary>
    void InitAuth(string? userAuthUid, EAuthType[]? loggedServices);
}
