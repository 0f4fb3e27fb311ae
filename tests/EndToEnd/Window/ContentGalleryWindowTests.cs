/*
 * Opens the content gallery once and checks that something is drawn at each item's place, that the
 * items together show varied colours, and that the home is there. The scene supplies the item
 * list, the world positions and the projection to the screen, so new items are covered without a
 * change here. IsSky separates drawn pixels from background, and Hue sorts saturated ones into 12
 * buckets.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class ContentGalleryWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-content-gallery-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_gallery_shows_an_item_of_every_archetype_where_placed_in_many_colours_and_the_home()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "content-gallery", "--frames", "40", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("did not load", result.Errors);

        var image = PngPixels.Load(_shot);
        var hues = new HashSet<int>();
        for (var i = 0; i < ContentGalleryScene.Items.Count; i++)
        {
            var centre = ContentGalleryScene.ScreenOf(ContentGalleryScene.ItemPosition(i), image.Width, image.Height);
            // The square is 60 × 60 pixels around the item, 3600 in all, of which 200 must differ
            // from the sky.
            var (left, top) = ((int)centre.X - 30, (int)centre.Y - 30);
            var drawn = ClientWindowTests.Count(image, left, left + 60, top, top + 60, p => !IsSky(p));
            Assert.True(drawn >= 200, $"only {drawn} pixels of item {ContentGalleryScene.Items[i]} where it stands");
            for (var y = top; y < top + 60; y++)
            {
                for (var x = left; x < left + 60; x++)
                {
                    // Greys give null and are skipped, so shading alone cannot add to the variety
                    // of colours.
                    if (Hue(image[x, y]) is { } hue)
                    {
                        hues.Add(hue);
                    }
                }
            }
        }

        Assert.True(hues.Count >= 5, $"the items show only {hues.Count} of 12 hue buckets");

        var home = ContentGalleryScene.ScreenOf(ContentGalleryScene.HomePosition, image.Width, image.Height);
        // A block of 400 × 300 pixels, so a third of it must be covered.
        var room = ClientWindowTests.Count(image, (int)home.X - 200, (int)home.X + 200, (int)home.Y - 150, (int)home.Y + 150, p => !IsSky(p));
        Assert.True(room >= 40_000, $"only {room} pixels of the home");
    }

    private static bool IsSky((float R, float G, float B) p) =>
        MathF.Abs(p.R - ContentGalleryScene.Sky.R) < 0.04f && MathF.Abs(p.G - ContentGalleryScene.Sky.G) < 0.04f && MathF.Abs(p.B - ContentGalleryScene.Sky.B) < 0.04f;

    // The bucket of 30 degrees of a saturated pixel's hue, or null for greys.
    private static int? Hue((float R, float G, float B) p)
    {
        var max = MathF.Max(p.R, MathF.Max(p.G, p.B));
        var min = MathF.Min(p.R, MathF.Min(p.G, p.B));
        // Besides dropping greys, this keeps the division by d below away from zero.
        if (max - min < 0.25f)
        {
            return null;
        }

        var d = max - min;
        var h = max == p.R ? (p.G - p.B) / d : max == p.G ? 2 + (p.B - p.R) / d : 4 + (p.R - p.G) / d;
        // Adding 360 before the remainder lifts negative hues: (1, 0, 0.25) gives -15 degrees,
        // then 345, bucket 11. Pure blue gives 240, bucket 8.
        return (int)((h * 60 + 360) % 360 / 30);
    }
}
