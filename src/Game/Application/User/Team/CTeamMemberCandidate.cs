/*
 * Keeps one candidate's details, which CTeam refreshes through Modify when another record for the
 * same player arrives.
 */
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A pending request to join the team.</summary>
public sealed class CTeamMemberCandidate
{
    public CTeamMemberCandidate(CTeamMemberCandidateDto dto)
    {
        UserPublicId = dto.UserPublicId ?? string.Empty;
        Modify(dto);
    }

    /// <summary>
    /// Set only in the constructor and left out of Modify, because CTeam finds and removes
    /// candidates by it.
    /// </summary>
    public string UserPublicId { get; }

    public string? NickName { get; private set; }

    public long CreationTimeInMs { get; private set; }

    public EAvatarIcon Avatar { get; private set; }

    public EFrameIcon Frame { get; private set; }

    public string? FacebookId { get; private set; }

    public void Modify(CTeamMemberCandidateDto dto)
    {
        NickName = dto.NickName;
        CreationTimeInMs = dto.CreationTimeInMs;
        FacebookId = dto.FacebookId;
        Avatar = dto.Avatar;
        Frame = dto.Frame;
    }
}
