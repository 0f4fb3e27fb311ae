using Newtonsoft.Json;

namespace Selk.LocalServer.Players;

/// <summary>The stored text of a player state: plain members only, so no type name ever comes from the file.</summary>
internal static class PlayerStateJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Formatting = Formatting.None,
    };

    public static string Write(PlayerState state) => JsonConvert.SerializeObject(state, Settings);

    public static PlayerState Read(string json) =>
        JsonConvert.DeserializeObject<PlayerState>(json, Settings)
        ?? throw new InvalidDataException("A stored player state is empty; the player store is damaged");
}
