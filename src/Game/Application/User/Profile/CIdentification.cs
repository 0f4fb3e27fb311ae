using ServerData.Dto;

namespace Application.User;

/// <summary>The player's public ids and social account id.</summary>
public sealed class CIdentification
{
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
    }

    public string? GetFacebookUserId() => FacebookUserId;

    public void SetFacebookUserId(string? id) => FacebookUserId = id;
}
