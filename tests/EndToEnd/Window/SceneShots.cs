using Selk.Client;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

/// <summary>Screenshots of a showcase scene laid out at 1890 × 900 in the 1260 × 600 window, read in reference units.</summary>
internal static class SceneShots
{
    /// <summary>The window's size over the reference size: two thirds.</summary>
    public const float Scale = 2f / 3f;

    /// <summary>Runs the client on <paramref name="scene"/> and saves frame <paramref name="frames"/> to <paramref name="path"/>.</summary>
    public static PngPixels Shoot(string scene, int frames, string path)
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", scene, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", path);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        var image = PngPixels.Load(path);
        Assert.Equal((1260, 600), (image.Width, image.Height));
        return image;
    }

    /// <summary>The pixel at a reference point measured from the bottom-left.</summary>
    public static (float R, float G, float B) At(PngPixels image, float referenceX, float referenceY) =>
        image[(int)(referenceX * Scale), image.Height - 1 - (int)(referenceY * Scale)];

    /// <summary>True when each channel is within 0.06 of the colour's.</summary>
    public static bool Near((float R, float G, float B) p, Color colour) =>
        MathF.Abs(p.R - colour.R) < 0.06f && MathF.Abs(p.G - colour.G) < 0.06f && MathF.Abs(p.B - colour.B) < 0.06f;
}
