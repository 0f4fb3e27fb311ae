using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>
/// Keeps the sign-in id the server answered for this run and the signed-in services, and links no outside service:
/// a sign-in completes at once without one. The id is a secret: it is registered so that no service file carries it.
/// </summary>
public sealed class CMemoryAuthService : IAuthService
{
    private readonly CLoggedAuthServices _logged = new();
    private string? _authUid;

    /// <summary>The signed-in services of the last answer.</summary>
    public IReadOnlyCollection<EAuthType> LoggedServices => _logged.Services;

    /// <inheritdoc />
    public CEvent OnAuthChanged => _logged.OnAuthChanged;

    /// <inheritdoc />
    public bool IsSignedIn(EAuthType authType) => _logged.Contains(authType);

    /// <inheritdoc />
    public Task TrySignInAsync(EAuthType authType) => Task.CompletedTask;

    /// <inheritdoc />
    public string? GetAuthUidOrDefault() => _authUid;

    /// <inheritdoc />
    public void InitAuth(string? userAuthUid, EAuthType[]? loggedServices)
    {
        CSecretRegistry.Register(userAuthUid);
        _authUid = userAuthUid;
        _logged.Replace(loggedServices);
    }

    /// <inheritdoc />
    public void SignOut(EAuthType authType)
    {
    }
}
