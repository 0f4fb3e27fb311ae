using ZelkorEngine;
using Selk.Platform.UI;

namespace ServiceEngine.Facebook;

/// <summary>The social network's login service, its app events and its players' pictures.</summary>
public interface IFacebookService
{
    /// <summary>The social user id player records answer instead of their own in editor builds.</summary>
    public const string TestingUserId = "100000000000001";

    /// <summary>Starts the social network's client once.</summary>
    void Initialize();

    /// <summary>Signs in; an empty result when the player cancelled or the login failed.</summary>
    Task<SSignInResult> TryLogin(CancellationToken cancellationToken);

    /// <summary>The social picture of <paramref name="userId"/>; none when it cannot be had.</summary>
    Task<Sprite?> GetUserSpriteOrDefault(string userId, CancellationToken cancellationToken);

    /// <summary>Sends an app event without value or parameters.</summary>
    void SendEvent(string eventName);
}
