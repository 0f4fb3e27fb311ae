using Selk.LocalServer.Levels;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Teams;

/// <summary>The names and looks of the generated players of seeded teams and competitions: the same seed always gives the same player.</summary>
internal static class GeneratedPlayers
{
    private static readonly string[] FirstParts =
    [
        "Sunny", "Maple", "Pixel", "Cosy", "Lucky", "Misty", "Berry", "Clover", "Ginger", "Honey",
        "Jolly", "Nutmeg", "Pebble", "Rosy", "Willow", "Cocoa", "Daisy", "Fern", "Hazel", "Juniper",
    ];

    private static readonly string[] SecondParts =
    [
        "Fox", "Bee", "Otter", "Wren", "Lark", "Panda", "Robin", "Bear", "Finch", "Koala",
        "Puffin", "Owl", "Hare", "Seal", "Moth",
    ];

    /// <summary>A nickname for the seed, like "MapleOtter42".</summary>
    public static string NickName(ulong seed)
    {
        var random = new SplitMix(seed);
        return FirstParts[random.Below(FirstParts.Length)] + SecondParts[random.Below(SecondParts.Length)] + random.Below(100);
    }

    /// <summary>A stable id of the seed, in the form of the ids of this server's players.</summary>
    public static string Uid(string scope, ulong seed) => $"gen-{scope}-{seed:x16}";

    public static EAvatarIcon Avatar(ulong seed) => (EAvatarIcon)(1 + new SplitMix(seed ^ 0xA5A5).Below(12));

    public static EFrameIcon Frame(ulong seed) => (EFrameIcon)new SplitMix(seed ^ 0x5A5A).Below(4);
}
