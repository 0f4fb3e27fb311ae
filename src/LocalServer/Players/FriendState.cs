using ServerData;

namespace Selk.LocalServer.Players;

/// <summary>One relation of the player's friend list, from the player's side.</summary>
internal sealed class FriendState
{
    public string EncryptedUid { get; set; } = "";

    public EFriendState State { get; set; }
}
