using Newtonsoft.Json;

namespace Selk.LocalServer.Players;

/// <summary>The stored text of a state document: plain members only, so no type name ever comes from the file.</summary>
internal static class StoredJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Formatting = Formatting.None,
    };

    public static string Write<T>(T state) => JsonConvert.SerializeObject(state, Settings);

    public static T Read<T>(string json, string what) =>
        JsonConvert.DeserializeObject<T>(json, Settings)
        ?? throw new InvalidDataException($"A stored {what} is empty; the player store is damaged");
}
