/*
 * Stores the player's ids from the server and asks the avatar gateway to preload the picture of
 * the linked social account.
 */
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The player's public ids and social account id; syncing them preloads the player's own social picture.</summary>
public sealed class CIdentification
{
    private readonly IFacebookAvatarGateway _facebookAvatarGateway;
    private readonly ICtsProvider _ctsProvider;

    public CIdentification(IFacebookAvatarGateway facebookAvatarGateway, ICtsProvider ctsProvider)
    {
        _facebookAvatarGateway = facebookAvatarGateway;
        _ctsProvider = ctsProvider;
    }

    public string? PublicId { get; private set; }

    public string? PublicIdShort { get; private set; }

    public string? EncryptedUid { get; private set; }

    public string? FacebookUserId { get; private set; }

    public void InitialSync(CIdentificationDto? dto)
    {
        PublicId = dto?.PublicId;
        PublicIdShort = dto?.PublicIdShort;
        FacebookUserId = dto?.FacebookUserId;
        EncryptedUid = dto?.EncryptedUid;
        // The id has to be stored above first, because GetFacebookUserId reads the property. The
        // call is made even without a record, with an empty string in place of the missing id, and
        // carries the provider's token.
        _facebookAvatarGateway.PreloadAvatars([GetFacebookUserId() ?? string.Empty], _ctsProvider.Token);
    }

    public string? GetFacebookUserId() => FacebookUserId;

    /// <summary>
    /// Replaces the id without a new preload.
    /// </summary>
    public void SetFacebookUserId(string? id) => FacebookUserId = id;
}
