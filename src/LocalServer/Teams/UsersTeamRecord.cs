/*
 * Builds the team section of a user record from a player's state, copying its collections into
 * arrays and passing each gift through Gift, which also serves to convert a single gift.
 */
using Selk.LocalServer.Players;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Teams;

/// <summary>The player's own team state of the user record.</summary>
internal static class UsersTeamRecord
{
    public static CUsersTeamDto Build(PlayerState player) =>
        new(
            player.LastFreeLiveRequestTimeInMs,
            CTeamConfig.MinDelayBetweenTeamAutoRefreshInMs,
            player.TeamMessageTimes.ToArray(),
            player.AwaitingTeams.ToArray(),
            player.TeamGifts.Select(Gift).ToArray());

    /// <summary>
    /// What the gift contains is read from CTeamConfig and not from the stored gift, so gifts
    /// already held follow a change to that config.
    /// </summary>
    public static CGiftForTeammatesDto Gift(TeamGiftState gift) =>
        new(
            gift.Uid,
            new CUserSocialDto(gift.PurchaserEncryptedUid, gift.PurchaserName, null, default, gift.PurchaserFrame, gift.PurchaserAvatar, default, null, true),
            new CConsumableValueEntityDto(CTeamConfig.GiftForTeammates.Id, TeamAmounts.Of(CTeamConfig.GiftForTeammates)),
            gift.PurchaseTimeInMs);
}
