/*
 * Stores a competitor's points with the time they changed; the two are set independently, so
 * whoever builds the object must keep them in step.
 */
namespace ServerData.Dto;

/// <summary>One competitor and their points.</summary>
public sealed class CCompetitionUserDto
{
    public CUserSocialDto? UserSocial { get; init; }

    public int Points { get; init; }

    public long PointsChangeTime { get; init; }

    public CCompetitionUserDto()
    {
    }

    public CCompetitionUserDto(CUserSocialDto? userSocial, int points, long pointsChangeTime)
    {
        UserSocial = userSocial;
        Points = points;
        PointsChangeTime = pointsChangeTime;
    }
}
