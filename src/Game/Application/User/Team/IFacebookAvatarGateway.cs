namespace Application.User;

/// <summary>Downloads other players' social pictures into a cache ahead of showing them.</summary>
public interface IFacebookAvatarGateway
{
    /// <summary>Starts or reuses one download per non-empty id and returns at once.</summary>
    void PreloadAvatars(string[] socialIds, CancellationToken cancellationToken);
}
