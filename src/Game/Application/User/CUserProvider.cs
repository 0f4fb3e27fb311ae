using Selk.Platform.DependencyInjection;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>Holds the current user for the whole run and supplies the communication token.</summary>
public sealed class CUserProvider : ICommunicationTokenProvider
{
    public const string OnUserChangedName = "UserProvider_OnUserChanged";

    /// <summary>
    /// Not tied to the game reset: the provider outlives resets, and <see cref="Reset"/> drops the listeners at
    /// the point of the reset where the old user's listeners must go.
    /// </summary>
    public CUserProvider() => OnUserChanged = new CEvent<CUser>(OnUserChangedName);

    /// <summary>The current user; null before the first build and after a reset.</summary>
    public CUser? User { get; private set; }

    /// <summary>Raised with the new user after each build.</summary>
    public CEvent<CUser> OnUserChanged { get; }

    public string? CommunicationToken => User?.Auth.CommunicationToken;

    public bool IsCommunicationInitialized => !string.IsNullOrEmpty(CommunicationToken);

    public CUser CreateNewUserData(CUserDto dto, DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(dto);
        var user = container.Instantiate<CUser>();
        User = user;
        user.InitialSync(dto);
        OnUserChanged.Invoke(user);
        return user;
    }

    /// <summary>Drops the user and every listener; the next build is announced only to those who subscribe again.</summary>
    public void Reset()
    {
        OnUserChanged.Clear();
        User = null;
    }
}
