/*
 * Runs the bundles scene once for 60 frames and proves from one screenshot that the sprite, the
 * mesh and the sound of a bundle arrived. A picture cannot hold a sound, so the scene's indicator
 * light stands for it. Areas come from the scene's own constants, and the pixel counting is shared
 * with ClientWindowTests.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class BundlesWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-bundles-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_bundles_scene_shows_the_downloaded_sprite_and_mesh_and_plays_the_sound()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "bundles", "--frames", "60", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        // Checked apart from the exit code, because the client may report a failed load and still
        // finish normally.
        Assert.DoesNotContain("did not load", result.Errors);

        var image = PngPixels.Load(_shot);
        var badge = Rows(BundlesScene.BadgeArea, image.Height);
        var (left, right) = ((int)BundlesScene.BadgeArea.X, (int)BundlesScene.BadgeArea.XMax);
        var fill = ClientWindowTests.Count(image, left, right, badge.Top, badge.Bottom, p => IsNear(p, ShowcaseBundle.BadgeColor));
        var border = ClientWindowTests.Count(image, left, right, badge.Top, badge.Bottom, ClientWindowTests.IsNearWhite);
        Assert.True(fill >= 15_000, $"only {fill} badge-coloured pixels where the sprite is drawn");
        Assert.True(border >= 5_000, $"only {border} white pixels of the sprite's border");

        // The mesh is matched by shade, as lighting changes its brightness, within the middle
        // third of the width; the badge and the light are matched by fixed colour.
        var diamond = ClientWindowTests.Count(image, image.Width / 3, image.Width * 2 / 3, 0, image.Height, p => ClientWindowTests.IsShadeOf(p, ShowcaseBundle.DiamondColor));
        Assert.True(diamond >= 20_000, $"only {diamond} pixels of the mesh's material colour in the middle");

        var light = Rows(BundlesScene.SoundLightArea, image.Height);
        var lit = ClientWindowTests.Count(image, (int)BundlesScene.SoundLightArea.X, (int)BundlesScene.SoundLightArea.XMax, light.Top, light.Bottom, p => IsNear(p, BundlesScene.SoundLightColor));
        Assert.True(lit >= 1_000, $"only {lit} pixels of the playing-sound light, so the bundle's sound is not playing");
    }

    /// <summary>
    /// Turns an area with y upwards into image rows counted from the top. In a picture 600 high, an
    /// area from y 100 to 250 covers rows 350 to 500, so YMax gives the top.
    /// </summary>
    private static (int Top, int Bottom) Rows(Rect area, int height) => ((int)(height - area.YMax), (int)(height - area.Y));

    private static bool IsNear((float R, float G, float B) p, Color c) =>
        MathF.Abs(p.R - c.R) < 0.06f && MathF.Abs(p.G - c.G) < 0.06f && MathF.Abs(p.B - c.B) < 0.06f;
}
