/*
 * Holds one gift as plain values that can be overwritten in place. CUserTeam calls Modify when a
 * record arrives for a uid it already holds, so the object in its list stays the same one.
 */
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A reward a teammate bought for everyone in the team.</summary>
public sealed class CGiftForTeammates
{
    public CGiftForTeammates(
        string uid, IValueEntity reward, string? purchaserNickName, string? purchaserEncryptedUid,
        EAvatarIcon purchaserIcon, EFrameIcon purchaserFrame, string? purchaserFacebookId, long timeStamp)
    {
        // Uid and Reward are set here too because the compiler does not look into Modify and would
        // warn about non-nullable properties left unset.
        Uid = uid;
        Reward = reward;
        Modify(uid, reward, purchaserNickName, purchaserEncryptedUid, purchaserIcon, purchaserFrame, purchaserFacebookId, timeStamp);
    }

    public string Uid { get; private set; }

    public IValueEntity Reward { get; private set; }

    public string? PurchaserNickName { get; private set; }

    public string? PurchaserEncryptedUid { get; private set; }

    public EAvatarIcon PurchaserIcon { get; private set; }

    public EFrameIcon PurchaserFrame { get; private set; }

    public string? PurchaserFacebookId { get; private set; }

    public long TimeStamp { get; private set; }

    /// <summary>
    /// Replaces all the values, so a null argument erases what was held; the caller must pass the
    /// full set.
    /// </summary>
    public void Modify(
        string uid, IValueEntity reward, string? purchaserNickName, string? purchaserEncryptedUid,
        EAvatarIcon purchaserIcon, EFrameIcon purchaserFrame, string? purchaserFacebookId, long timeStamp)
    {
        Uid = uid;
        Reward = reward;
        PurchaserNickName = purchaserNickName;
        PurchaserEncryptedUid = purchaserEncryptedUid;
        PurchaserIcon = purchaserIcon;
        PurchaserFrame = purchaserFrame;
        PurchaserFacebookId = purchaserFacebookId;
        TimeStamp = timeStamp;
    }
}
