/*
 * Keeps the player's several ids side by side; none is derived from another, not even the short
 * public id.
 */
namespace ServerData.Dto;

/// <summary>The player's ids.</summary>
public sealed class CIdentificationDto
{
    public string? PublicId { get; init; }

    public string? PublicIdShort { get; init; }

    public string? FacebookUserId { get; init; }

    public string? EncryptedUid { get; init; }

    public CIdentificationDto()
    {
    }

    /// <summary>
    /// Four strings in a row: a wrong order compiles and mixes up the ids.
    /// </summary>
    public CIdentificationDto(string? publicId, string? publicIdShort, string? facebookUserId, string? encryptedUid)
    {
        PublicId = publicId;
        PublicIdShort = publicIdShort;
        FacebookUserId = facebookUserId;
        EncryptedUid = encryptedUid;
    }
}
