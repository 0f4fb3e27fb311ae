/*
 * Records a competitor's avatar, frame and encrypted id for the snapshot in
 * CEliminationChallegeSeenDataDto, so that a competitor can still be drawn from the snapshot
 * without the current list.
 */
using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A road-trip competitor as last seen.</summary>
public sealed class CEliminationChallengeSeenCompetitorDto
{
    public EAvatarIcon Avatar { get; init; }

    public string? EncryptedUid { get; init; }

    public EFrameIcon Frame { get; init; }

    public CEliminationChallengeSeenCompetitorDto()
    {
    }

    public CEliminationChallengeSeenCompetitorDto(EAvatarIcon avatar, string? encryptedUid, EFrameIcon frame)
    {
        Avatar = avatar;
        EncryptedUid = encryptedUid;
        Frame = frame;
    }
}
