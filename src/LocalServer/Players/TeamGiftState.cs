using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>A gift a teammate's purchase brought to the player, waiting for its claim.</summary>
internal sealed class TeamGiftState
{
    public string Uid { get; set; } = "";

    public string PurchaserEncryptedUid { get; set; } = "";

    public string PurchaserName { get; set; } = "";

    public EAvatarIcon PurchaserAvatar { get; set; }

    public EFrameIcon PurchaserFrame { get; set; }

    public long PurchaseTimeInMs { get; set; }
}
