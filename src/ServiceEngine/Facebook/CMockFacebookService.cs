using ZelkorEngine;
using Selk.Platform.UI;

namespace ServiceEngine.Facebook;

/// <summary>The editor's social login: answers at once with no user id and a fixed placeholder token; pictures still come from the real provider.</summary>
public sealed class CMockFacebookService : IFacebookService
{
    /// <summary>The placeholder token.</summary>
    public const string PlaceholderToken = "mock-facebook-access-token";

    private readonly CFacebookAvatarProvider _avatarProvider;

    public CMockFacebookService(CFacebookAvatarProvider avatarProvider) => _avatarProvider = avatarProvider;

    /// <inheritdoc />
    public void Initialize()
    {
    }

    /// <inheritdoc />
    public Task<SSignInResult> TryLogin(CancellationToken cancellationToken) => Task.FromResult(new SSignInResult(string.Empty, PlaceholderToken));

    /// <inheritdoc />
    public Task<Sprite?> GetUserSpriteOrDefault(string userId, CancellationToken cancellationToken) =>
        _avatarProvider.GetUserSpriteOrDefault(userId, cancellationToken);

    /// <inheritdoc />
    public void SendEvent(string eventName)
    {
    }
}
