using System.Numerics;
using Selk.Content.Naming;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// The content gallery: builds one triple-match item of every archetype and the first episode's home into bundles,
/// loads them through the bundle system and shows them through a plain model builder, the items in a grid on the
/// left and the home on the right.
/// </summary>
internal sealed class ContentGalleryScene : IClientScene
{
    /// <summary>Columns of the item grid.</summary>
    internal const int Columns = 5;

    /// <summary>Distance between item centres in world units.</summary>
    internal const float Spacing = 1.7f;

    /// <summary>Distance of the camera from the gallery's plane.</summary>
    internal const float CameraDistance = 14f;

    /// <summary>The camera's vertical field of view in degrees.</summary>
    internal const float FieldOfView = 40f;

    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Sky = new(0.12f, 0.13f, 0.18f);

    /// <summary>Where the home stands.</summary>
    internal static readonly Vector3 HomePosition = new(4.6f, -1.2f, 0f);

    /// <inheritdoc />
    public Color Background => Sky;

    /// <summary>A standard item of every archetype, in archetype order: the first whose first colour no earlier pick has, so the gallery shows many colours.</summary>
    internal static IReadOnlyList<ETripleMatchItem> Items { get; } = Pick();

    /// <summary>Where item <paramref name="index"/> stands.</summary>
    internal static Vector3 ItemPosition(int index) =>
        new(-8f + index % Columns * Spacing, 2.6f - index / Columns * Spacing * 1.2f, 0f);

    /// <summary>Where a point of the gallery's plane shows in a window of that size, in pixels from the top-left.</summary>
    internal static Vector2 ScreenOf(Vector3 world, int width, int height)
    {
        var half = CameraDistance * MathF.Tan(FieldOfView * MathF.PI / 360f);
        return new Vector2(width / 2f + world.X / half * height / 2f, height / 2f - world.Y / half * height / 2f);
    }

    private static List<ETripleMatchItem> Pick()
    {
        var standard = Enum.GetValues<ETripleMatchItem>().Where(i => i > ETripleMatchItem.None && (int)i < 200000).Select(i => (Item: i, Name: ItemNameParser.Parse(i.ToString()))).ToList();
        var used = new HashSet<string>(StringComparer.Ordinal);
        var picks = new List<ETripleMatchItem>();
        foreach (var archetype in Enum.GetValues<EItemArchetype>())
        {
            var candidates = standard.Where(c => c.Name.Archetype == archetype).ToList();
            var pick = candidates.FirstOrDefault(c => c.Name.ColourWords.Count > 0 && !used.Contains(c.Name.ColourWords[0]));
            pick = pick.Name is null ? candidates[0] : pick;
            used.UnionWith(pick.Name.ColourWords);
            picks.Add(pick.Item);
        }

        return picks;
    }

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.BackgroundColor = Sky;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -CameraDistance);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.95f, 0.93f, 0.88f);
        sun.Transform.Rotation = Rotations.Euler(40f, -30f, 0f);
        context.Render.Settings.AmbientLight = new Color(0.45f, 0.45f, 0.5f);

        new GameObject("Content Gallery").AddComponent<ContentGalleryDriver>().Begin(context);
    }
}
