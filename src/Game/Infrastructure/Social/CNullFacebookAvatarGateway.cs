using Application.User;

namespace Infrastructure.Social;

/// <summary>
/// The avatar gateway of the desktop build: no social network is signed in here, so there is no picture to
/// fetch and a preload has nothing to start.
/// </summary>
public sealed class CNullFacebookAvatarGateway : IFacebookAvatarGateway
{
    public void PreloadAvatars(string[] socialIds, CancellationToken cancellationToken) =>
        ArgumentNullException.ThrowIfNull(socialIds);
}
