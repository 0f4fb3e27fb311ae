using Selk.LocalServer.Players;
using ServerData.Configs.General;

namespace Selk.LocalServer.Teams;

/// <summary>The lives teammates send, banked until the player takes them, at most the bank's size.</summary>
internal static class LivesBank
{
    /// <summary>Banks a life from the sender; false, with nothing banked, when the bank is full.</summary>
    public static bool Add(PlayerState player, string senderName, long nowInMs)
    {
        if (player.LivesBank.Count >= CTeamConfig.MaxCountOfFreeLivesInBank)
        {
            return false;
        }

        player.LivesBank.Add(new BankedLife { Uid = Guid.NewGuid().ToString("N"), SenderName = senderName, AddTimeInMs = nowInMs });
        return true;
    }
}
