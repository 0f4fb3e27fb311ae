/*
 * Compares two runs of the effects scene, at frame 100 with coins in flight and the tooltip
 * rising, and at frame 300 when both should be gone. Coins counts coin-coloured pixels along the
 * flight path, while Is tests a single point. Both convert layout units with y upwards into pixels
 * of a 1260 × 600 window.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class EffectsSceneWindowTests : IDisposable
{
    private const float Scale = 2f / 3f;
    private const int WindowHeight = 600;

    /// <summary>The coins' corridor from the start to the counter, the counter left out.</summary>
    private static readonly Rect Corridor = new(120f, 80f, 1300f, 640f);

    private readonly string _mid = Path.Combine(Path.GetTempPath(), $"selk-effects-mid-{Guid.NewGuid():N}.png");
    private readonly string _after = Path.Combine(Path.GetTempPath(), $"selk-effects-after-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        File.Delete(_mid);
        File.Delete(_after);
    }

    [WindowFact]
    public void Coins_fly_from_the_start_to_the_counter_and_are_gone_after_while_the_tooltip_rises()
    {
        var mid = Shoot(100, _mid);
        var after = Shoot(300, _after);

        Assert.True(Coins(mid) > 3000, $"only {Coins(mid)} coin pixels mid-flight");
        // A few stray pixels are tolerated, so blended edges of other things do not fail the test.
        Assert.True(Coins(after) < 10, $"{Coins(after)} coin pixels left after the flight");
        var rest = EffectsScene.TooltipRect;
        var centre = rest.X + (rest.Width / 2f);
        // These two points work together: 20 units above the resting place must be covered and its
        // lowest strip free, so a tooltip that only grew taller fails.
        Assert.True(Is(mid, centre, rest.Y + rest.Height + 20f, EffectsScene.TooltipColor), "the tooltip has not risen above its place");
        Assert.False(Is(mid, centre, rest.Y + 8f, EffectsScene.TooltipColor), "the tooltip still covers its lowest line");
        Assert.True(Is(after, centre, rest.Y + (rest.Height / 2f), EffectsScene.BackgroundColor), "the tooltip stays after its time");
        // The counter's coin lies outside the corridor and must outlast the flight.
        Assert.True(Is(after, EffectsScene.CounterIconRect.X + 40f, EffectsScene.CounterIconRect.Y + 40f, EffectsScene.CoinColor), "the counter's coin is missing");
    }

    private static PngPixels Shoot(int frames, string path)
    {
        var run = ClientProcess.Run(withoutDisplay: false, "--scene", "effects", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", path);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Errors);
        return PngPixels.Load(path);
    }

    private static int Coins(PngPixels image)
    {
        var count = 0;
        for (var x = (int)(Corridor.X * Scale); x < (int)((Corridor.X + Corridor.Width) * Scale); x++)
        {
            // The flip swaps the ends: the corridor's upper edge gives the first row.
            for (var y = WindowHeight - (int)((Corridor.Y + Corridor.Height) * Scale); y < WindowHeight - (int)(Corridor.Y * Scale); y++)
            {
                if (Near(image[x, y], EffectsScene.CoinColor))
                    count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Takes layout units; the pixel must match within 0.08 on each channel.
    /// </summary>
    private static bool Is(PngPixels image, float referenceX, float referenceY, Color expected) =>
        Near(image[(int)(referenceX * Scale), WindowHeight - (int)(referenceY * Scale)], expected);

    private static bool Near((float R, float G, float B) c, Color expected) =>
        MathF.Abs(c.R - expected.R) < 0.08f && MathF.Abs(c.G - expected.G) < 0.08f && MathF.Abs(c.B - expected.B) < 0.08f;
}
