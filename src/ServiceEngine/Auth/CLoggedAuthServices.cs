using ZelkorEngine;

namespace ServiceEngine.Auth;

/// <summary>The outside services the server account is signed in with; replacing the set raises <see cref="OnAuthChanged"/>.</summary>
public sealed class CLoggedAuthServices
{
    private HashSet<EAuthType> _services = [];

    /// <summary>Raised whenever the set is replaced.</summary>
    public CEvent OnAuthChanged { get; } = new("LoggedAuthServices");

    public bool Contains(EAuthType type) => _services.Contains(type);

    public IReadOnlyCollection<EAuthType> Services => _services;

    /// <summary>Replaces the set, then raises <see cref="OnAuthChanged"/>.</summary>
    public void Replace(EAuthType[]? services)
    {
        _services = [.. services ?? []];
        OnAuthChanged.Invoke();
    }
}
