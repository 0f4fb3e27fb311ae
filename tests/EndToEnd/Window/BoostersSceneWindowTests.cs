/*
 * Takes three screenshots of the boosters scene, each from its own client run stopped at a chosen
 * frame: just before the magnet, while it holds goods, and while an event item flies. Colours are
 * judged by how many more matching pixels one picture has than an earlier one, so scenery of the
 * same colour cancels out. The goods under the magnet are instead measured one by one, through
 * Region.
 */
using System.Globalization;
using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class BoostersSceneWindowTests : IDisposable
{
    /// <summary>
    /// Half the side of the square measured around a point, in pixels: 24 × 24, or 576 in all.
    /// </summary>
    private const int Half = 12;

    private readonly string _before = Path.Combine(Path.GetTempPath(), $"selk-boosters-before-{Guid.NewGuid():N}.png");
    private readonly string _magnet = Path.Combine(Path.GetTempPath(), $"selk-boosters-magnet-{Guid.NewGuid():N}.png");
    private readonly string _flight = Path.Combine(Path.GetTempPath(), $"selk-boosters-flight-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        // File.Delete accepts a missing file, so this also works when a run failed before writing
        // its picture.
        File.Delete(_before);
        File.Delete(_magnet);
        File.Delete(_flight);
    }

    [WindowFact]
    public void The_magnet_holds_three_alike_and_a_collected_event_item_flies_with_its_trail()
    {
        // The frame numbers derive from the scene's own constants, so a change in its timing moves
        // the shots along with it.
        var before = Shoot(BoostersScene.MagnetFrame - 1, _before);
        var magnet = Shoot(BoostersScene.MagnetResumeFrame - 20, _magnet);
        var flight = Shoot(BoostersScene.FlightResumeFrame - 20, _flight);

        var red = Whole(magnet, IsMagnetRed) - Whole(before, IsMagnetRed);
        Assert.True(red > 400, $"the magnet adds only {red} red pixels");
        var held = new Vector3[3];
        for (var i = 0; i < 3; i++)
        {
            // For i = 0, 1, 2 the factor is -1, 0, 1: left, middle and right of the magnet, one
            // point spacing apart.
            var point = CMagnetBoosterHandler.MagnetPosition + new Vector3((i - 1) * CMagnetTemplate.PointSpacing, 0.2f - CMagnetTemplate.PointDrop, 0f);
            var region = Region(magnet, point);
            Assert.True(region.Drawn >= 300, $"only {region.Drawn} pixels of a good under magnet point {i}");
            held[i] = region.Mean;
        }

        // Neighbours are compared by mean colour, so the outer two can differ by at most the sum
        // of both limits, 0.24.
        Assert.True(Vector3.Distance(held[0], held[1]) < 0.12f && Vector3.Distance(held[1], held[2]) < 0.12f, $"the goods under the magnet differ: {held[0]}, {held[1]}, {held[2]}");
        var cyan = Whole(flight, IsEventItem) - Whole(magnet, IsEventItem);
        Assert.True(cyan > 150, $"the flying event item shows only {cyan} pixels");
        var trail = Whole(flight, IsTrail) - Whole(magnet, IsTrail);
        Assert.True(trail > 60, $"the trail shows only {trail} pixels");
    }

    private static PngPixels Shoot(int frames, string path)
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "boosters", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", path);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        // A client can log an error and still exit with success, so the log is checked separately.
        Assert.DoesNotContain("[Error]", run.Errors);
        return PngPixels.Load(path);
    }

    private static int Whole(PngPixels image, Func<(float R, float G, float B), bool> match) =>
        ClientWindowTests.Count(image, 0, image.Width, 0, image.Height, match);

    /// <summary>
    /// Projects a world point to the screen and measures the square around it. The mean covers all
    /// 576 pixels, backdrop included, so it reflects a good's outline as well as its colour. The
    /// point must lie at least 12 pixels inside the picture.
    /// </summary>
    private static (int Drawn, Vector3 Mean) Region(PngPixels image, Vector3 point)
    {
        var centre = ShelfScene.ScreenOf(point, image.Width, image.Height);
        var (left, top) = ((int)centre.X - Half, (int)centre.Y - Half);
        var drawn = ClientWindowTests.Count(image, left, left + (2 * Half), top, top + (2 * Half), p => !IsBackdrop(p));
        var sum = Vector3.Zero;
        for (var x = left; x < left + (2 * Half); x++)
        {
            for (var y = top; y < top + (2 * Half); y++)
            {
                var p = image[x, y];
                sum += new Vector3(p.R, p.G, p.B);
            }
        }

        return (drawn, sum / (4 * Half * Half));
    }

    private static bool IsBackdrop((float R, float G, float B) p) =>
        MathF.Abs(p.R - GoodsScene.Backdrop.R) < 0.04f && MathF.Abs(p.G - GoodsScene.Backdrop.G) < 0.04f && MathF.Abs(p.B - GoodsScene.Backdrop.B) < 0.04f;

    /// <summary>
    /// This and the next two matchers cannot overlap: their green and red ranges exclude each
    /// other, so no pixel is counted for two things.
    /// </summary>
    private static bool IsMagnetRed((float R, float G, float B) p) => p.R > 0.45f && p.G < 0.22f && p.B < 0.22f;

    private static bool IsEventItem((float R, float G, float B) p) => p.R < 0.3f && p.G > 0.55f && p.B > 0.55f;

    private static bool IsTrail((float R, float G, float B) p) => p.R > 0.8f && p.G > 0.7f && p.B < 0.5f;
}
