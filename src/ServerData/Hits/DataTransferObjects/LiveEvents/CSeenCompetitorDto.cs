/*
 * Pairs a competitor's encrypted id with the points last seen for it; both are stored as given,
 * and the id may be null.
 */
namespace ServerData.Dto;

/// <summary>A competitor's points when the player last looked.</summary>
public sealed class CSeenCompetitorDto
{
    public string? EncryptedUid { get; init; }

    public int LastSeenPoints { get; init; }

    public CSeenCompetitorDto()
    {
    }

    public CSeenCompetitorDto(string? encryptedUid, int lastSeenPoints)
    {
        EncryptedUid = encryptedUid;
        LastSeenPoints = lastSeenPoints;
    }
}
