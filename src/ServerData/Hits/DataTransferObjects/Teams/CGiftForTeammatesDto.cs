/*
 * Links a reward to the profile of the buyer who caused it. CUsersTeamDto holds these in the
 * player's own state, not in CTeamDto.
 */
namespace ServerData.Dto;

/// <summary>A gift that a teammate's purchase brings to the other members.</summary>
public sealed class CGiftForTeammatesDto
{
    public string? Uid { get; init; }

    /// <summary>
    /// May be null, so test it before reading the buyer's name or avatar.
    /// </summary>
    public CUserSocialDto? PurchaserSocial { get; init; }

    public IValueEntityDto? Reward { get; init; }

    public long PurchaseTime { get; init; }

    public CGiftForTeammatesDto()
    {
    }

    public CGiftForTeammatesDto(
        string? uid,
        CUserSocialDto? purchaserSocial,
        IValueEntityDto? reward,
        long purchaseTime)
    {
        Uid = uid;
        PurchaserSocial = purchaserSocial;
        Reward = reward;
        PurchaseTime = purchaseTime;
    }
}
