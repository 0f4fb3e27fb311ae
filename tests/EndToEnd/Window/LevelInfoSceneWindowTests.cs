/*
 * Checks the level-info scene by its pixels: each test runs the client as a separate process up to
 * one chosen frame, loads the screenshot it wrote and counts pixels of the expected colours inside
 * boxes. Shoot does the run and the load, Around builds a box from its centre, and Near, Grey and
 * White decide which pixels count. Positions are in the scene's reference units from the
 * bottom-left, and Scale goes with each box to relate them to window pixels. Lower bounds leave
 * room for edges and text drawn on top, while an expected count of zero shows that a colour is
 * absent.
 */
using Selk.Client;
using Selk.Client.Scenes;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;
using UI.Menus.LevelInfo;
using UI.Menus.SuperFlashes;
using Builder = UI.Menus.LevelInfo.CLevelInfoMenuTemplateBuilder;

namespace Selk.EndToEnd.Window;

public sealed class LevelInfoSceneWindowTests : IDisposable
{
    // The scene is laid out at 1890 × 900 and the window is 1260 × 600: two thirds.
    private const float Scale = 2f / 3f;

    // The panel's centre while the banner shows above it, from the bottom-left.
    private static readonly (float X, float Y) Panel = (945f, 450f + Builder.PanelYWithBanner);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the GUID gives each test its own
    /// file and no run reads another's shot.
    /// </summary>
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-level-info-{Guid.NewGuid():N}.png");

    /// <summary>
    /// File.Delete does nothing when the file does not exist, so clean-up also works after a run
    /// that failed before writing the shot.
    /// </summary>
    public void Dispose() => File.Delete(_shot);

    /// <summary>
    /// Each channel must be within 0.08 on its own: against a green of 0.60, 0.67 passes and 0.69
    /// fails, however well red and blue fit.
    /// </summary>
    private static bool Near((float R, float G, float B) p, Color colour) =>
        MathF.Abs(p.R - colour.R) < 0.08f && MathF.Abs(p.G - colour.G) < 0.08f && MathF.Abs(p.B - colour.B) < 0.08f;

    /// <summary>
    /// Neighbouring channels may differ by just under 0.04, and the bounds on red keep out
    /// near-black and the white of labels, so no pixel counts as both Grey and White.
    /// </summary>
    private static bool Grey((float R, float G, float B) p) => MathF.Abs(p.R - p.G) < 0.04f && MathF.Abs(p.G - p.B) < 0.04f && p.R is > 0.2f and < 0.85f;

    private static bool White((float R, float G, float B) p) => p.R > 0.85f && p.G > 0.85f && p.B > 0.85f;

    /// <summary>
    /// Turns a centre and a size into a Rect, which starts at its lower-left corner: centre (945,
    /// 780) with size 880 × 90 starts at (505, 735).
    /// </summary>
    private static Rect Around(float x, float y, float width, float height) => new(x - (width / 2f), y - (height / 2f), width, height);

    /// <summary>
    /// The exit code is checked before the load, so a failed client reports its own errors and not
    /// a missing file. The size is checked because Scale holds only for a 1260 × 600 image.
    /// </summary>
    private PngPixels Shoot(int frame)
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "level-info", "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        var image = PngPixels.Load(_shot);
        Assert.Equal((1260, 600), (image.Width, image.Height));
        return image;
    }

    [WindowFact]
    public void The_level_info_menu_shows_a_hard_level_a_counted_a_plus_and_a_locked_booster_the_win_streak_and_the_banner()
    {
        var image = Shoot(LevelInfoScene.LevelInfoShownFrame);

        // The banner above the panel, the title on the hard background, Play in the hard look.
        Assert.True(image.CountWhere(Around(945f, 780f, 880f, 90f), Scale, p => Near(p, LevelInfoScene.BannerColor)) > 15_000, "the banner is missing");
        // The box is about 453 × 53 window pixels, some 24,000 in all, so a third of them must
        // have the hard colour; the title's white text takes up part of the rest.
        Assert.True(image.CountWhere(Around(Panel.X, Panel.Y + 270f, 680f, 80f), Scale, p => Near(p, Builder.TitleColors[1])) > 8_000, "the title is not on the hard background");
        Assert.True(image.CountWhere(Around(Panel.X, Panel.Y + 270f, 680f, 80f), Scale, White) > 200, "the title has no text");
        Assert.True(image.CountWhere(Around(Panel.X, Panel.Y - 240f, 360f, 100f), Scale, p => Near(p, Builder.PlayColors[1])) > 8_000, "Play is not in the hard look");
        Assert.True(image.CountWhere(Around(Panel.X, Panel.Y - 165f, 200f, 40f), Scale, p => Near(p, Builder.MarkerColor)) > 800, "the difficulty marker is missing");

        // Three buttons 190 apart: the first counted, the second "+" in green, the third grey under its lock with its level.
        var row = Panel.Y - 55f;
        // The strip lies 55 above the button's centre, clear of the badge, which is looked for 46
        // to the right of and 46 below that centre.
        Assert.True(image.CountWhere(Around(Panel.X - 190f, row + 55f, 130f, 30f), Scale, p => Near(p, Builder.BoosterColors[0])) > 500, "the first button is missing");
        Assert.True(image.CountWhere(Around(Panel.X - 190f + 46f, row - 46f, 60f, 50f), Scale, p => Near(p, Builder.BadgeColors[0])) > 300, "the count badge is missing");
        Assert.True(image.CountWhere(Around(Panel.X - 190f + 46f, row - 46f, 60f, 50f), Scale, White) > 40, "the count is missing");
        Assert.True(image.CountWhere(Around(Panel.X + 46f, row - 46f, 60f, 50f), Scale, p => Near(p, Builder.BadgeColors[1])) > 300, "the plus badge is missing");
        Assert.True(image.CountWhere(Around(Panel.X + 46f, row - 46f, 60f, 50f), Scale, White) > 12, "the plus is missing");
        Assert.True(image.CountWhere(Around(Panel.X + 190f, row + 55f, 130f, 30f), Scale, Grey) > 500, "the locked button is not grey");
        // Enough grey alone would also pass for a button that is only partly grey, so the unlocked
        // colour must be wholly absent from the same strip.
        Assert.Equal(0, image.CountWhere(Around(Panel.X + 190f, row + 55f, 130f, 30f), Scale, p => Near(p, Builder.BoosterColors[0])));
        Assert.True(image.CountWhere(Around(Panel.X + 190f, row - 55f, 140f, 36f), Scale, White) > 150, "the locked button reads no level");

        // The win streak of 2: two of three tiers filled, and the two bonuses of tier 2.
        var streak = Panel.Y + 120f;
        // This box ends 55 left of the panel's centre and the next, which must hold no fill,
        // starts 45 right of it, so neither count depends on the exact pixel where the fill stops.
        Assert.True(image.CountWhere(Around(Panel.X - 180f, streak, 250f, 30f), Scale, p => Near(p, new Color(0.98f, 0.60f, 0.10f))) > 1_500, "the first two tiers are not filled");
        Assert.Equal(0, image.CountWhere(Around(Panel.X + 100f, streak, 110f, 30f), Scale, p => Near(p, new Color(0.98f, 0.60f, 0.10f))));
        Assert.True(image.CountWhere(Around(Panel.X + 250f - 65f, streak + 22f, 70f, 70f), Scale, p => Near(p, Builder.BonusColors[0])) > 1_000, "the flash bonus is missing");
        Assert.True(image.CountWhere(Around(Panel.X + 250f + 65f, streak + 22f, 70f, 70f), Scale, p => Near(p, Builder.BonusColors[1])) > 1_000, "the clock bonus is missing");
    }

    [WindowFact]
    public void The_super_flashes_menu_shows_seven_of_ten_segments_in_colour()
    {
        var image = Shoot(LevelInfoScene.SuperFlashesShownFrame);

        // The row is centred on x 945; taking 2 units off each end leaves RowSize.X - 4 to be
        // shared equally by the ten segments.
        var left = 945f - (CSuperFlashesMenuTemplateBuilder.RowSize.X / 2f) + 2f;
        var width = (CSuperFlashesMenuTemplateBuilder.RowSize.X - 4f) / 10f;
        for (var i = 0; i < 10; i++)
        {
            // i + 0.5 gives the middle of segment i, and a box 20 narrower than the segment stays
            // 10 units clear of both neighbours, so their colours can't leak into the count.
            var segment = Around(left + (width * (i + 0.5f)), 470f, width - 20f, 50f);
            if (i < LevelInfoScene.SuperFlashesTier)
                Assert.True(image.CountWhere(segment, Scale, p => Near(p, CSuperFlashesMenuTemplateBuilder.SegmentColor)) > 600, $"segment {i} is not in colour");
            else
                Assert.True(image.CountWhere(segment, Scale, Grey) > 600, $"segment {i} is not grey");
        }

        Assert.True(image.CountWhere(Around(945f, 570f, 300f, 70f), Scale, p => Near(p, CSuperFlashesMenuTemplateBuilder.SegmentColor)) > 300, "the tier text is missing");
        Assert.True(image.CountWhere(Around(945f, 250f, 360f, 100f), Scale, p => Near(p, CSuperFlashesMenuTemplateBuilder.PlayColor)) > 8_000, "Play is missing");
    }

    [WindowFact]
    public void The_not_enough_coins_dialog_shows_its_coin_text_and_a_green_continue()
    {
        var image = Shoot(LevelInfoScene.DialogShownFrame);

        Assert.True(image.CountWhere(Around(945f, 540f, 140f, 140f), Scale, p => Near(p, UI.Dialogs.CNotEnoughCoinsDialogTemplateBuilder.CoinColor)) > 6_000, "the coin is missing");
        var button = UI.Dialogs.CNotEnoughCoinsDialogTemplateBuilder.Button;
        // The button's centre is relative to the middle of the scene, so (945, 450) is added to
        // get reference coordinates.
        Assert.True(image.CountWhere(Around(945f + button.Centre.X, 450f + button.Centre.Y, 360f, 100f), Scale, p => Near(p, UI.Menus.CMenuTemplateParts.ButtonLooks[1])) > 8_000, "Continue is not green");
        Assert.True(image.CountWhere(Around(945f + button.Centre.X, 450f + button.Centre.Y, 360f, 100f), Scale, White) > 200, "Continue has no label");
        // The menu test needs over 8,000 pixels of this colour in this same box; here there must
        // be none, so the menu's Play button can't be showing through beside the dialog.
        Assert.Equal(0, image.CountWhere(Around(Panel.X, Panel.Y - 240f, 360f, 100f), Scale, p => Near(p, Builder.PlayColors[1])));
    }
}
