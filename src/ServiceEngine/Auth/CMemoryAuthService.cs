using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>
/// Keeps the sign-in id the server answered for this run, and no linked services, until the sign-in service is
/// built. The id is a secret: it is registered so that no service file carries it.
/// </summary>
public sealed class CMemoryAuthService : IAuthService
{
    private string? _authUid;

    /// <summary>The signed-in services of the last answer.</summary>
    public IReadOnlyList<EAuthType> LoggedServices { get; private set; } = [];

    public string? GetAuthUidOrDefault() => _authUid;

    public void InitAuth(string? userAuthUid, EAuthType[]? loggedServices)
    {
        CSecretRegistry.Register(userAuthUid);
        _authUid = userAuthUid;
        LoggedServices = loggedServices ?? [];
    }
}
