/*
 * Builds an episode's home from its config and task names. Design is the centre: it lays the tasks
 * out on a grid and returns the home data together with the meshes, keyed by the paths that data
 * names. Build writes both into a bundle and adds the material, clips and template, while Picture
 * renders the same design to a PNG, so the two agree. A change to the output needs a raised
 * ContentVersion.Current, or ContentOutput.Write keeps an existing folder whose files still
 * verify.
 */
using System.Numerics;
using Selk.Content.Drawing;
using Selk.Content.Homes;
using Selk.Content.Items;
using Selk.Content.Naming;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using ServerData.Bundles;
using ServerData.Configs.Episodes;

namespace Selk.Content.Building;

/// <summary>
/// The homes of Episode01 to Episode04, a remote bundle each: a room, and per task its models, placement, camera
/// point and clips, all described by one home data asset and a template for the game's episode builder. The 2D
/// base and finished pictures of each home go to the shared episode bundle.
/// </summary>
public static class EpisodeHomeBundles
{
    /// <summary>The part models every part task has.</summary>
    public static readonly IReadOnlyList<EEpisodePartId> PartModels = [EEpisodePartId.Model_A, EEpisodePartId.Model_B, EEpisodePartId.Model_C];

    /// <summary>The clips every task has, in playing order.</summary>
    public static readonly IReadOnlyList<string> ClipNames = ["Init", "Intro", "Main", "Outro", "Finalize"];

    /// <summary>The shader of home materials, with the episode properties set.</summary>
    public const string Shader = "Universal Render Pipeline/Lit";

    /// <summary>
    /// Width, height and depth, centred on the origin in X and Z. The task grid, the room mesh and
    /// the home data all read it, so they change size together.
    /// </summary>
    private static readonly Vector3 RoomSize = new(12f, 5f, 9f);

    /// <summary>The template path of a home.</summary>
    public static string TemplatePath(EEpisodeId episode) => $"Episodes/{episode}";

    /// <summary>The home data asset's path.</summary>
    public static string HomePath(EEpisodeId episode) => $"Episodes/{episode}/Home";

    /// <summary>The bundle id of an episode's home.</summary>
    public static EBundleId BundleOf(EEpisodeId episode) => Enum.Parse<EBundleId>(episode.ToString());

    /// <summary>The home of <paramref name="episode"/> as data, with the meshes it names.</summary>
    public static (EpisodeHomeData Home, IReadOnlyDictionary<string, MeshArrays> Meshes) Design(CEpisodeConfig episode)
    {
        var name = episode.Id.ToString();
        var root = $"Episodes/{name}";
        var meshes = new Dictionary<string, MeshArrays>(StringComparer.Ordinal) { [$"{root}/Room"] = Room(name) };
        var tasks = new List<EpisodeHomeTask>();
        // Tasks that are neither part nor plain tasks get no model, clips or entry in the home.
        // The order kept here decides each task's grid cell, so adding or removing a task can move
        // the others.
        var placed = episode.AllTasks.Where(t => EpisodeCatalog.IsPartTask(t) || EpisodeCatalog.IsPlainTask(t)).ToList();
        // Picks a column count that keeps cells roughly square on the 12 by 9 floor: 12 tasks give
        // sqrt(12 * 12 / 9) = 4 columns and, rounded up below, 3 rows. With no placed tasks it is
        // 0, but the loop that divides by it then never runs.
        var columns = (int)Math.Ceiling(Math.Sqrt(placed.Count * RoomSize.X / RoomSize.Z));
        for (var i = 0; i < placed.Count; i++)
        {
            var task = placed[i];
            var taskName = task.Id.ToString();
            var path = $"{root}/Tasks/{taskName}";
            var (column, row) = (i % columns, i / columns);
            var rows = (placed.Count + columns - 1) / columns;
            // Centres the task in its cell, leaving a margin of 1 between the grid and the room's
            // edges. In a 4 by 3 grid the first task lands at x = 0.125 * 10 - 5 = -3.75 and z = 7
            // / 6 - 3.5, about -2.33.
            var position = new Vector3((column + 0.5f) / columns * (RoomSize.X - 2) - (RoomSize.X - 2) / 2, 0.6f, (row + 0.5f) / rows * (RoomSize.Z - 2) - (RoomSize.Z - 2) / 2);
            var models = new Dictionary<string, string>(StringComparer.Ordinal);
            string kind;
            if (EpisodeCatalog.IsPartTask(task))
            {
                kind = "Part";
                for (var v = 0; v < PartModels.Count; v++)
                {
                    var modelPath = $"{path}/{PartModels[v]}";
                    // The same path goes into the mesh table and the task's Models; Picture looks
                    // meshes up by it, so the two must stay equal.
                    meshes[modelPath] = ItemModels.Build(Variant(taskName, v));
                    models[PartModels[v].ToString()] = modelPath;
                }
            }
            else
            {
                // The name's prefix, matched with case, decides the kind: Clear tasks get one
                // fixed rubble model, Show tasks a model parsed from their own name.
                kind = taskName.StartsWith("Clean", StringComparison.Ordinal) || taskName.StartsWith("Remove", StringComparison.Ordinal) ? "Clear" : "Show";
                var modelPath = $"{path}/{(kind == "Clear" ? "Clears" : "Shows")}";
                meshes[modelPath] = ItemModels.Build(kind == "Clear" ? ItemNameParser.Parse("RubbleBrownGray") : Variant(taskName, 0));
                models[kind == "Clear" ? "Clears" : "Shows"] = modelPath;
            }

            // The rotation is 0, 90, 180 or 270 degrees, taken from the name's hash so that it
            // stays the same from build to build. The camera point lies above the task and towards
            // +Z, the side the home's own camera is on.
            tasks.Add(new EpisodeHomeTask
            {
                Task = taskName,
                Kind = kind,
                Position = position,
                Rotation = StableHash.Of(taskName) % 4 * 90f,
                Scale = 1.2f,
                CameraPoint = position + new Vector3(0, 3f, 4.5f),
                Models = models,
                Clips = ClipNames.ToDictionary(clip => clip, clip => $"{path}/Clips/{clip}"),
            });
        }

        var home = new EpisodeHomeData
        {
            Episode = name,
            RoomSize = RoomSize,
            RoomMesh = $"{root}/Room",
            Material = $"{root}/Material",
            CameraPosition = new Vector3(0, 9f, 13f),
            Tasks = tasks,
        };
        return (home, meshes);
    }

    /// <summary>The home bundle of <paramref name="episode"/>.</summary>
    public static ContentBundle Build(CEpisodeConfig episode)
    {
        var id = BundleOf(episode.Id);
        var (home, meshes) = Design(episode);
        var writer = new BundleWriter(id.ToString(), (int)id);
        foreach (var (path, mesh) in meshes)
        {
            writer.AddMesh(path, mesh);
        }

        writer.AddMaterial(home.Material, new MaterialDefinition(Shader)
        {
            Colors = new Dictionary<string, Color> { ["_TintColor"] = Color.White, ["_TintColor_wave"] = Color.White },
            Vectors = new Dictionary<string, Vector4> { ["_CuttingPlane"] = new(0, 1, 0, -100) },
        });
        for (var i = 0; i < home.Tasks.Count; i++)
        {
            // Clips are made per task because their curves hold absolute scales, which depend on
            // the task's Scale.
            foreach (var (clip, path) in home.Tasks[i].Clips)
            {
                writer.AddData(path, MotionDataAssets.Clip, Clip(clip, home.Tasks[i].Scale));
            }
        }

        // The template refers only to the home data; meshes, material and clips are reached
        // through the paths stored in it.
        writer.AddData(HomePath(episode.Id), EpisodeHomeData.TypeId, home)
            .AddTemplate(TemplatePath(episode.Id), new TemplateDefinition(BuilderIds.Episode)
            {
                Strings = new Dictionary<string, string> { ["Episode"] = home.Episode },
                Numbers = new Dictionary<string, double> { ["Tasks"] = home.Tasks.Count, ["FieldOfView"] = 32 },
                References = new Dictionary<string, string> { ["Home"] = HomePath(episode.Id) },
            });
        return new ContentBundle(id, writer.Name, EBundleType.Remote, writer.Build()) { Flags = EAssetBundleFlag.Episode };
    }

    /// <summary>The 2D picture of a home: the bare room, or with every task done (its first part model).</summary>
    public static byte[] Picture(CEpisodeConfig episode, bool finished, int size = 256)
    {
        var (home, meshes) = Design(episode);
        var parts = new List<(MeshArrays, Vector3, float, float)> { (meshes[home.RoomMesh], Vector3.Zero, 0f, 1f) };
        if (finished)
        {
            parts.AddRange(home.Tasks.Where(t => t.Kind != "Clear").Select(t => (meshes[t.Models.Values.First()], t.Position, t.Rotation, t.Scale)));
        }
        else
        {
            // The unfinished picture shows the rubble of the Clear tasks, which the finished one
            // leaves out in favour of the other tasks' models.
            parts.AddRange(home.Tasks.Where(t => t.Kind == "Clear").Select(t => (meshes[t.Models.Values.First()], t.Position, t.Rotation, t.Scale)));
        }

        return IconRasteriser.RenderPng(MeshMerge.Join(parts), size);
    }

    /// <summary>
    /// Keeps the parsed task name but replaces its colour words with two neighbours from the list,
    /// starting at a hashed index and moving 3 per variant. From start 6, variants 0 to 2 give
    /// Brown and White, Blue and Green, Purple and Orange. Three variants never share a colour; a
    /// fourth would wrap round onto the first pair.
    /// </summary>
    private static ItemName Variant(string taskName, int variant)
    {
        var parsed = ItemNameParser.Parse(taskName);
        var colours = new[] { "Red", "Blue", "Green", "Yellow", "Purple", "Orange", "Brown", "White" };
        var start = (int)(StableHash.Of(taskName) % colours.Length);
        return parsed with { ColourWords = [colours[(start + variant * 3) % colours.Length], colours[(start + variant * 3 + 1) % colours.Length]] };
    }

    /// <summary>
    /// Makes a floor and two walls, at -Z and -X, leaving the sides towards +X and +Z open for the
    /// camera. Normalising is turned off because task positions are in the room's own units.
    /// </summary>
    private static MeshArrays Room(string episode)
    {
        var wall = SpriteArt.HueOf(episode);
        var m = new ModelBuilder();
        m.Box(new Vector3(0, -0.1f, 0), new Vector3(RoomSize.X, 0.2f, RoomSize.Z), new Color32(196, 170, 130));
        m.Box(new Vector3(0, RoomSize.Y / 2, -RoomSize.Z / 2), new Vector3(RoomSize.X, RoomSize.Y, 0.2f), ItemPatterns.Mix(wall.ToColor32(), new Color32(255, 255, 255), 0.4f));
        m.Box(new Vector3(-RoomSize.X / 2, RoomSize.Y / 2, 0), new Vector3(0.2f, RoomSize.Y, RoomSize.Z), ItemPatterns.Mix(wall.ToColor32(), new Color32(255, 255, 255), 0.25f));
        return m.Build(normalise: false);
    }

    /// <summary>
    /// Animates all three scale axes with one curve. Init holds 0 to hide the model, and Intro
    /// grows it past its size and back: at scale 1.2 it peaks at 1.38 after 0.35 s. Finalize, like
    /// any unlisted name, takes the last arm and holds the full scale.
    /// </summary>
    private static ClipAssetData Clip(string name, float scale)
    {
        AnimationCurve curve = name switch
        {
            "Init" => AnimationCurve.Constant(0, 0.01f, 0f),
            "Intro" => new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.35f, scale * 1.15f), new Keyframe(0.5f, scale)),
            "Main" => new AnimationCurve(new Keyframe(0, scale), new Keyframe(0.2f, scale * 1.08f), new Keyframe(0.4f, scale)),
            "Outro" => AnimationCurve.EaseInOut(0, scale * 1.05f, 0.3f, scale),
            _ => AnimationCurve.Constant(0, 0.01f, scale),
        };
        // The last key's time sets the length, so retiming a curve needs no second change.
        var length = curve.Keys[^1].Time;
        return new ClipAssetData
        {
            Length = length,
            WrapMode = ClipWrapMode.Once,
            Curves = new[] { "x", "y", "z" }.Select(axis => new ClipCurve("", "Transform", $"localScale.{axis}", curve)).ToList(),
        };
    }
}
