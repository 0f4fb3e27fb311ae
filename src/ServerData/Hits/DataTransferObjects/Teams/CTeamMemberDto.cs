/*
 * Joins a player's shared profile to the facts that matter only inside the team, such as role and
 * help count.
 */
namespace ServerData.Dto;

/// <summary>A member of a team.</summary>
public sealed class CTeamMemberDto
{
    public CUserSocialDto? UserSocial { get; init; }

    /// <summary>
    /// Left unset, this reads as Member, the zero value, so a missing role cannot be told from a
    /// real one.
    /// </summary>
    public ETeamMemberRole Role { get; init; }

    public ETeamMemberActivity Activity { get; init; }

    public int HelpsCount { get; init; }

    public int Level { get; init; }

    public CTeamMemberDto()
    {
    }

    public CTeamMemberDto(
        CUserSocialDto? userSocial,
        ETeamMemberRole role,
        ETeamMemberActivity activity,
        int helpsCount,
        int level)
    {
        UserSocial = userSocial;
        Role = role;
        Activity = activity;
        HelpsCount = helpsCount;
        Level = level;
    }
}
