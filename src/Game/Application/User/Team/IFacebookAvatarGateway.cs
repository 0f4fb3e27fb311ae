using Selk.Platform.UI;

namespace Application.User;

/// <summary>Downloads other players' social pictures into a cache ahead of showing them, one download per id.</summary>
public interface IFacebookAvatarGateway
{
    /// <summary>Starts or reuses one download per non-empty id and returns at once.</summary>
    void PreloadAvatars(string[] socialIds, CancellationToken cancellationToken);

    /// <summary>The picture of the id, waiting for its download; none for an empty id or a failed download.</summary>
    Task<Sprite?> GetSpriteOrDefault(string? facebookId, CancellationToken cancellationToken);
}
