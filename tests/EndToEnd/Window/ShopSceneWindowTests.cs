using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

public sealed class ShopSceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;

    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-shop-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    private static bool Near((float R, float G, float B) p, Color colour) =>
        MathF.Abs(p.R - colour.R) < 0.08f && MathF.Abs(p.G - colour.G) < 0.08f && MathF.Abs(p.B - colour.B) < 0.08f;

    private static bool White((float R, float G, float B) p) => p.R > 0.85f && p.G > 0.85f && p.B > 0.85f;

    [WindowFact]
    public void The_buy_buttons_show_a_red_coin_price_free_the_advert_icon_and_an_offer_with_its_buys_left_and_the_padlock_its_level()
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "shop", "--frames", "30", "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));
        var (coins, free, advert, offer) = (ShopScene.ButtonRects[0], ShopScene.ButtonRects[1], ShopScene.ButtonRects[2], ShopScene.ButtonRects[3]);

        // Every face is drawn.
        foreach (var face in ShopScene.ButtonRects)
            Assert.True(image.CountWhere(face, Scale, p => Near(p, ShopScene.ButtonColor)) > face.Width * face.Height * Scale * Scale * 0.4f, $"button at {face.X} not drawn");

        // The coin price: the coin and red digits, nothing white.
        Assert.True(image.CountWhere(coins, Scale, p => Near(p, ShopScene.CoinColor)) > 500, "no coin on the coin price");
        Assert.True(image.CountWhere(coins, Scale, p => Near(p, ShopScene.RedText)) > 150, "the unaffordable price is not red");
        Assert.Equal(0, image.CountWhere(coins, Scale, White));

        // "Free" in white, no coin, no icon; the advert icon, no text.
        Assert.True(image.CountWhere(free, Scale, White) > 150, "no free text");
        Assert.Equal(0, image.CountWhere(free, Scale, p => Near(p, ShopScene.CoinColor)));
        Assert.True(image.CountWhere(advert, Scale, p => Near(p, ShopScene.AdIconColor)) > 2000, "no advert icon");
        Assert.Equal(0, image.CountWhere(advert, Scale, White));

        // The offer: its price above and its buys left below, both white, in the two halves of the face.
        var upper = new Rect(offer.X, offer.Y + (offer.Height / 2f), offer.Width, offer.Height / 2f);
        var lower = new Rect(offer.X, offer.Y, offer.Width, offer.Height / 2f);
        Assert.True(image.CountWhere(upper, Scale, White) > 200, "no offer price");
        Assert.True(image.CountWhere(lower, Scale, White) > 100, "no buys-left line");

        // The teams button under the padlock and its level.
        var feature = ShopScene.FeatureRect;
        Assert.True(image.CountWhere(feature, Scale, p => Near(p, ShopScene.FeatureColor)) > 5000, "the locked feature is not shown");
        Assert.True(image.CountWhere(feature, Scale, p => Near(p, ShopScene.PadlockColor)) > 1500, "no padlock");
        Assert.True(image.CountWhere(new Rect(feature.X, feature.Y, feature.Width, 70f), Scale, White) > 150, "the opening level is not written");
    }
}
