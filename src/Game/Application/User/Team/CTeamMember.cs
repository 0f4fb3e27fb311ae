/*
 * Keeps one member's values, built either from a server record or from separate arguments. CTeam
 * finds members by EncryptedUid, calls Modify when a new record arrives and SetRole for a local
 * role change, and reads Level for the team score.
 */
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A member of a team; updated in place so views keep their object.</summary>
public sealed class CTeamMember
{
    private string? _facebookId;

    /// <summary>
    /// Goes through Modify so that a new member and an updated one read the record by the same
    /// rules.
    /// </summary>
    public CTeamMember(CTeamMemberDto dto)
    {
        Modify(dto);
    }

    public CTeamMember(
        string encryptedUid, ETeamMemberRole role, EAvatarIcon icon, EFrameIcon frame, string? nickName, int level, string? facebookId,
        int helpsCount, bool isOnline, ETeamMemberActivity activity, EBadge badge)
    {
        EncryptedUid = encryptedUid;
        Role = role;
        Icon = icon;
        Frame = frame;
        NickName = nickName;
        Level = level;
        _facebookId = facebookId;
        HelpsCount = helpsCount;
        IsOnline = isOnline;
        Activity = activity;
        Badge = badge;
    }

    public string EncryptedUid { get; private set; } = string.Empty;

    public ETeamMemberRole Role { get; private set; }

    public EAvatarIcon Icon { get; private set; }

    public EFrameIcon Frame { get; private set; }

    public string? NickName { get; private set; }

    public int Level { get; private set; }

    public int HelpsCount { get; private set; }

    public bool IsOnline { get; private set; }

    public ETeamMemberActivity Activity { get; private set; }

    public EBadge Badge { get; private set; }

    /// <summary>
    /// Takes the record as complete: each value is replaced, so a role set locally through SetRole
    /// lasts only until the next record for this member.
    /// </summary>
    public void Modify(CTeamMemberDto dto)
    {
        // Without a social part, an empty one stands in, so name, icons and online state fall back
        // to its defaults instead of keeping their old values.
        var social = dto.UserSocial ?? new CUserSocialDto();
        EncryptedUid = social.EncryptedUid ?? string.Empty;
        Role = dto.Role;
        Icon = social.Avatar;
        Frame = social.Frame;
        NickName = social.NickName;
        Level = dto.Level;
        _facebookId = social.FacebookId;
        HelpsCount = dto.HelpsCount;
        IsOnline = social.IsOnline;
        Activity = dto.Activity;
        Badge = social.Badge;
    }

    public void SetRole(ETeamMemberRole role) => Role = role;

    public string? GetFaceBookId() => _facebookId;
}
