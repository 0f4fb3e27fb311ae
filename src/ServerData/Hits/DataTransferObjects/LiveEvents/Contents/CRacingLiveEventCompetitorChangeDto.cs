/*
 * Stores the points behind one encrypted id, as an entry of the CompetitorChanges array in
 * CRacingLiveEventSeenDataDto; the value is a total, not a computed difference.
 */
namespace ServerData.Dto;

/// <summary>A competitor's points as last seen.</summary>
public sealed class CRacingLiveEventCompetitorChangeDto
{
    public string? EncryptedUid { get; init; }

    public int Points { get; init; }

    public CRacingLiveEventCompetitorChangeDto()
    {
    }

    public CRacingLiveEventCompetitorChangeDto(string? encryptedUid, int points)
    {
        EncryptedUid = encryptedUid;
        Points = points;
    }
}
