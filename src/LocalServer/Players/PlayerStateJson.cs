namespace Selk.LocalServer.Players;

/// <summary>The stored text of a player state.</summary>
internal static class PlayerStateJson
{
    public static string Write(PlayerState state) => StoredJson.Write(state);

    public static PlayerState Read(string json) => StoredJson.Read<PlayerState>(json, "player state");
}
