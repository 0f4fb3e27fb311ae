using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace Selk.Client.Scenes;

/// <summary>
/// The bundles showcase: the client serves a bundle to itself over loopback HTTP, downloads it into a fresh cache,
/// then shows its badge sprite in an image at the bottom-left, its diamond mesh with its material in the middle, and plays its
/// sound in a loop; a yellow square at the top-right is lit while the sound plays.
/// </summary>
internal sealed class BundlesScene : IClientScene
{
    /// <summary>Where the badge is drawn, in pixels from the bottom-left.</summary>
    internal static readonly Rect BadgeArea = new(60f, 60f, 192f, 192f);

    /// <summary>Where the playing-sound light is drawn, in pixels from the bottom-left of a 1260 × 600 window.</summary>
    internal static readonly Rect SoundLightArea = new(1260f - 80f, 600f - 80f, 40f, 40f);

    /// <summary>Colour of the playing-sound light.</summary>
    internal static readonly Color SoundLightColor = new(1f, 0.85f, 0.10f);

    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Sky = new(0.10f, 0.12f, 0.20f);

    /// <inheritdoc />
    public Color Background => Sky;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.BackgroundColor = Sky;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -7f);

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.95f, 0.92f, 0.88f);
        sun.Transform.Rotation = Rotations.Euler(35f, -25f, 0f);
        context.Render.Settings.AmbientLight = new Color(0.35f, 0.35f, 0.40f);

        var canvas = new GameObject("Showcase Canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        var driver = new GameObject("Bundle Showcase").AddComponent<BundleShowcaseDriver>();
        driver.Begin(context, new LoopbackHttpServer(), (RectTransform)canvas.Transform);
    }
}
