using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>A competitor of a leaderboard: points and the public profile of its row.</summary>
public sealed class CCompetitionUser
{
    /// <summary>The social id whose picture the editor loads for every competitor.</summary>
    public const string EditorTestFacebookUserId = "100000000000001";

    public CCompetitionUser(
        int points, string? nickname, EAvatarIcon avatar, EFrameIcon frame, string? encryptedUid, string? facebookUserId,
        long pointsChangeTime, string? teamName, ETeamLogo teamLogo, bool isOnline, EBadge badge)
    {
        Points = points;
        Nickname = nickname;
        Avatar = avatar;
        Frame = frame;
        EncryptedUid = encryptedUid ?? string.Empty;
        FacebookUserId = facebookUserId;
        PointsChangeTime = pointsChangeTime;
        TeamName = teamName;
        TeamLogo = teamLogo;
        IsOnline = isOnline;
        Badge = badge;
    }

    /// <summary>A record without a profile gives a nameless competitor with its points.</summary>
    public CCompetitionUser(CCompetitionUserDto dto)
        : this(dto.Points, dto.UserSocial?.NickName, dto.UserSocial?.Avatar ?? default, dto.UserSocial?.Frame ?? default,
            dto.UserSocial?.EncryptedUid, dto.UserSocial?.FacebookId, dto.PointsChangeTime, dto.UserSocial?.TeamName,
            dto.UserSocial?.TeamLogo ?? default, dto.UserSocial?.IsOnline ?? false, dto.UserSocial?.Badge ?? default)
    {
    }

    public int Points { get; }

    public string? Nickname { get; }

    public EAvatarIcon Avatar { get; }

    public EFrameIcon Frame { get; }

    public string EncryptedUid { get; }

    public string? FacebookUserId { get; }

    public long PointsChangeTime { get; }

    public string? TeamName { get; }

    public ETeamLogo TeamLogo { get; }

    public bool IsOnline { get; }

    public EBadge Badge { get; }

    /// <summary>The id to load the avatar with; the editor always loads its test picture.</summary>
    public string? GetFacebookUserId() => CPlatform.IsEditor ? EditorTestFacebookUserId : FacebookUserId;

    /// <summary>More points first, then the earlier change, then the uid by ordinal order.</summary>
    public static int CompareForLeaderboard(CCompetitionUser? a, CCompetitionUser? b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        if (a is null)
            return 1;
        if (b is null)
            return -1;
        var byPoints = b.Points.CompareTo(a.Points);
        if (byPoints != 0)
            return byPoints;
        var byTime = a.PointsChangeTime.CompareTo(b.PointsChangeTime);
        return byTime != 0 ? byTime : string.CompareOrdinal(a.EncryptedUid, b.EncryptedUid);
    }

    public static string[] GetFacebookIds(IReadOnlyList<CCompetitionUser>? competitors)
    {
        var ids = new string[competitors?.Count ?? 0];
        for (var i = 0; i < ids.Length; i++)
            ids[i] = competitors![i].GetFacebookUserId() ?? string.Empty;
        return ids;
    }
}
