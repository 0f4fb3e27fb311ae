namespace Selk.LocalServer.Players;

/// <summary>A life a teammate sent, waiting in the player's lives bank.</summary>
internal sealed class BankedLife
{
    public string Uid { get; set; } = "";

    public string SenderName { get; set; } = "";

    public long AddTimeInMs { get; set; }
}
