using Application.User;
using Selk.Platform.UI;

namespace Infrastructure.Social;

/// <summary>The avatar gateway of showcases and tests that sign in to no social network: there is no picture to fetch.</summary>
public sealed class CNullFacebookAvatarGateway : IFacebookAvatarGateway
{
    public void PreloadAvatars(string[] socialIds, CancellationToken cancellationToken) =>
        ArgumentNullException.ThrowIfNull(socialIds);

    public Task<Sprite?> GetSpriteOrDefault(string? facebookId, CancellationToken cancellationToken) => Task.FromResult<Sprite?>(null);
}
