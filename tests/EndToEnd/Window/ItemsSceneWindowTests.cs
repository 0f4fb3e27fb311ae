/*
 * Runs the items scene once and checks in its screenshot that each item is drawn where it should
 * stand and that the selected one alone is larger and outlined. ItemsScene.ScreenOf gives each
 * item's place on screen, and a square around it is counted twice, for pixels unlike the
 * background and for pixels in the outline's orange. The first loop fills both counts for the
 * whole row, because the second compares each item with the selected one, which may stand later in
 * the row.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;

namespace Selk.EndToEnd.Window;

public sealed class ItemsSceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-items-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [WindowFact]
    public void The_row_of_items_shows_the_selected_one_enlarged_and_only_it_outlined()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "items", "--frames", "40", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("did not load", result.Errors);

        var image = PngPixels.Load(_shot);
        var sky = new ItemsScene().Background;
        var drawn = new int[ItemsScene.Count];
        var outlined = new int[ItemsScene.Count];
        for (var i = 0; i < ItemsScene.Count; i++)
        {
            var centre = ItemsScene.ScreenOf(i, image.Width, image.Height, ItemsScene.FieldOfView);
            // The square is 140 × 140 = 19,600 pixels, so the 2,000 asked for below is about a
            // tenth of it.
            int left = (int)centre.X - 70, top = (int)centre.Y - 70;
            // The channel differences are summed: 0.05 on each gives 0.15 and counts as drawn,
            // while 0.03 on each gives 0.09 and passes as background.
            drawn[i] = ClientWindowTests.Count(image, left, left + 140, top, top + 140, p =>
                MathF.Abs(p.R - sky.R) + MathF.Abs(p.G - sky.G) + MathF.Abs(p.B - sky.B) > 0.12f);
            // The green range picks out orange: (0.95, 0.45, 0.1) matches, while a pure red or a
            // bright yellow falls outside it.
            outlined[i] = ClientWindowTests.Count(image, left, left + 140, top, top + 140, p => p.R > 0.85f && p.G is > 0.25f and < 0.65f && p.B < 0.25f);
            Assert.True(drawn[i] >= 2_000, $"only {drawn[i]} pixels of item {i} where it stands");
        }

        for (var i = 0; i < ItemsScene.Count; i++)
        {
            if (i == ItemsScene.Selected)
            {
                Assert.True(outlined[i] >= 150, $"the selected item shows only {outlined[i]} outline pixels");
                // The selected item must skip the checks below, as it could not be 1.2 times
                // larger than itself.
                continue;
            }

            Assert.True(outlined[i] == 0, $"item {i} shows {outlined[i]} outline pixels but is not selected");
            // An unselected item of 5,000 pixels requires more than 6,000 from the selected one.
            Assert.True(drawn[ItemsScene.Selected] > drawn[i] * 1.2f, $"the selected item covers {drawn[ItemsScene.Selected]} pixels, item {i} {drawn[i]}");
        }
    }
}
