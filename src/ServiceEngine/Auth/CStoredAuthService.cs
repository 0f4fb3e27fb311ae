using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>
/// Keeps the sign-in id the server answered in the key-value store (a file readable by its user only), so the next
/// start signs in as the same player, and the signed-in services of the last answer for the run. The id is a
/// secret: it is registered so that no log or service file carries it.
/// </summary>
public sealed class CStoredAuthService : IAuthService
{
    /// <summary>The key-value store's key of the sign-in id.</summary>
    public const string AuthUidKey = "Auth.UserAuthUid";

    /// <summary>The signed-in services of the last answer.</summary>
    public IReadOnlyList<EAuthType> LoggedServices { get; private set; } = [];

    public string? GetAuthUidOrDefault()
    {
        var stored = CPlayerPrefs.Get<string?>(AuthUidKey, null);
        if (string.IsNullOrEmpty(stored))
            return null;

        CSecretRegistry.Register(stored);
        return stored;
    }

    public void InitAuth(string? userAuthUid, EAuthType[]? loggedServices)
    {
        CSecretRegistry.Register(userAuthUid);
        if (string.IsNullOrEmpty(userAuthUid))
            CPlayerPrefs.DeleteKey(AuthUidKey);
        else
            CPlayerPrefs.Set(AuthUidKey, userAuthUid);
        CPlayerPrefs.Save();
        LoggedServices = loggedServices ?? [];
    }
}
