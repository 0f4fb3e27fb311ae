using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class HudSceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = SceneShots.Scale;

    private readonly string _before = Path.Combine(Path.GetTempPath(), $"selk-hud-before-{Guid.NewGuid():N}.png");
    private readonly string _after = Path.Combine(Path.GetTempPath(), $"selk-hud-after-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        File.Delete(_before);
        File.Delete(_after);
    }

    [WindowFact]
    public void The_shop_dims_the_hud_but_its_lifted_coin_counter_and_its_charge_counts_the_price_and_the_coins_down()
    {
        var before = Shoot(60, _before);
        var after = Shoot(300, _after);

        foreach (var image in new[] { before, after })
        {
            // The coin counter stands above the underlay in its own colour; the rest of the HUD is dimmed under it.
            Assert.True(Near(At(image, HudScene.CoinsRect.XMax - 30f, HudScene.CoinsRect.YMin + 10f), HudScene.CoinsColor), "the coin counter is not lifted above the shop");
            Assert.True(Dimmed(At(image, HudScene.LivesRect.X + 150f, HudScene.LivesRect.YMin + 8f), HudScene.LivesColor), "the lives counter is not under the shop's underlay");
            Assert.True(Dimmed(At(image, HudScene.LevelRect.X + 10f, HudScene.LevelRect.YMin + 8f), HudScene.LevelColor), "the level is not under the shop's underlay");
            Assert.True(Near(At(image, HudScene.ShopRect.X + 30f, HudScene.ShopRect.Y + 30f), HudScene.ShopColor), "the shop's panel is missing");

            // The bottom row: A in the first slot, C closing ranks into the second, B hidden, no third slot.
            var slot = HudScene.FirstButtonRect;
            Assert.True(Dimmed(At(image, slot.X + 10f, slot.Y + 10f), HudScene.ButtonColor), "no button in the first slot");
            Assert.True(Dimmed(At(image, slot.X + HudScene.ButtonStride + 10f, slot.Y + 10f), HudScene.ButtonColor), "no button in the second slot");
            Assert.False(Dimmed(At(image, slot.X + (2 * HudScene.ButtonStride) + 10f, slot.Y + 10f), HudScene.ButtonColor), "the locked button takes a slot");
        }

        // The charge wrote new figures on the price, on the lifted coin counter and on the ticking countdown.
        var price = HudScene.PriceRect;
        Assert.True(Differs(before, after, new Rect(price.X + 100f, price.Y + 10f, 190f, 90f)), "the price did not count down");
        var coins = HudScene.CoinsRect;
        Assert.True(Differs(before, after, new Rect(coins.X + 90f, coins.Y + 5f, coins.Width - 100f, 80f)), "the coin counter did not follow the owned coins");
        var lives = HudScene.LivesRect;
        Assert.True(Differs(before, after, new Rect(lives.X + 90f, lives.Y + 10f, 240f, 70f)), "the refill countdown did not tick");
    }

    private static PngPixels Shoot(int frames, string path) => SceneShots.Shoot("hud", frames, path);

    private static (float R, float G, float B) At(PngPixels image, float referenceX, float referenceY) => SceneShots.At(image, referenceX, referenceY);

    private static bool Near((float R, float G, float B) p, Color colour) => SceneShots.Near(p, colour);

    /// <summary>The colour darkened by the underlay: each channel well below the colour's own, in the colour's proportions.</summary>
    private static bool Dimmed((float R, float G, float B) p, Color colour)
    {
        var brightest = MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
        var factor = MathF.Max(p.R, MathF.Max(p.G, p.B)) / brightest;
        return factor is > 0.05f and < 0.8f
            && MathF.Abs(p.R - (colour.R * factor)) < 0.05f && MathF.Abs(p.G - (colour.G * factor)) < 0.05f && MathF.Abs(p.B - (colour.B * factor)) < 0.05f;
    }

    private static bool Differs(PngPixels first, PngPixels second, Rect area)
    {
        var changed = 0;
        for (var y = (int)(area.YMin * Scale); y < (int)(area.YMax * Scale); y++)
        {
            for (var x = (int)(area.XMin * Scale); x < (int)(area.XMax * Scale); x++)
            {
                var a = first[x, first.Height - 1 - y];
                var b = second[x, second.Height - 1 - y];
                if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.3f)
                    changed++;
            }
        }

        return changed > 20;
    }
}
