using System.Numerics;

namespace Selk.Content.Homes;

/// <summary>
/// The home of one episode as a data asset: its room, and per task where its models stand, where the camera looks
/// from, which models it has and the paths of its clips. The game's episode builder makes the scene tree from it.
/// </summary>
public sealed record EpisodeHomeData
{
    /// <summary>The data type id the home is stored under.</summary>
    public const string TypeId = "EpisodeHome";

    /// <summary>The episode's id name, "Episode01" and so on.</summary>
    public string Episode { get; init; } = "";

    /// <summary>Width, height and depth of the room.</summary>
    public Vector3 RoomSize { get; init; }

    /// <summary>The room's mesh path.</summary>
    public string RoomMesh { get; init; } = "";

    /// <summary>The material every model of the home uses.</summary>
    public string Material { get; init; } = "";

    /// <summary>The camera's overview point.</summary>
    public Vector3 CameraPosition { get; init; }

    /// <summary>The tasks in table order.</summary>
    public IReadOnlyList<EpisodeHomeTask> Tasks { get; init; } = [];
}
