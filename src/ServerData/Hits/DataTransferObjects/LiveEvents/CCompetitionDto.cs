/*
 * Groups the competitors with a point total and an id; PointsSum is passed in and stored, not
 * computed from the competitors' Points.
 */
namespace ServerData.Dto;

/// <summary>A competition and its competitors, the player among them.</summary>
public sealed class CCompetitionDto
{
    public CCompetitionUserDto[]? Competitors { get; init; }

    public int PointsSum { get; init; }

    public string? Uid { get; init; }

    public CCompetitionDto()
    {
    }

    public CCompetitionDto(CCompetitionUserDto[]? competitors, int pointsSum, string? uid)
    {
        Competitors = competitors;
        PointsSum = pointsSum;
        Uid = uid;
    }
}
