using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData.Dto;

namespace Application.User;

/// <summary>Holds the current user for the whole run and supplies the communication token.</summary>
public sealed class CUserProvider : ICommunicationTokenProvider
{
    public const string OnUserChangedName = "UserProvider_OnUserChanged";

    private readonly List<Action<CUser>> _onUserChanged = [];

    /// <summary>The current user; null before the first build and after a reset.</summary>
    public CUser? User { get; private set; }

    public string? CommunicationToken => User?.Auth.CommunicationToken;

    public bool IsCommunicationInitialized => !string.IsNullOrEmpty(CommunicationToken);

    /// <summary>Raised with the new user after each build.</summary>
    public event Action<CUser> OnUserChanged
    {
        add => _onUserChanged.Add(value);
        remove => _onUserChanged.Remove(value);
    }

    public CUser CreateNewUserData(CUserDto dto, DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(dto);
        var user = container.Instantiate<CUser>();
        User = user;
        user.InitialSync(dto);
        var listeners = _onUserChanged.ToArray();
        for (var i = 0; i < listeners.Length; i++)
            listeners[i](user);
        return user;
    }

    /// <summary>Drops the user and every listener; the next build is announced only to those who subscribe again.</summary>
    public void Reset()
    {
        _onUserChanged.Clear();
        User = null;
    }
}
