/*
 * Checks the restore menu at two moments by sampling single pixels and comparing them with the
 * colours of CRestoreEpisodeMenuTemplate. Two client runs, stopped at frames 60 and 250, give the
 * first opening with the bar hidden and the second with the bar part-way. Points are in reference
 * units from the bottom-left; SceneShots scales them by two thirds, flips the row and insists on a
 * 1260 × 600 image. Moving the layout therefore means moving these points too.
 */
using Selk.Platform.Maths;
using UI.Menus.RestoreEpisode;

namespace Selk.EndToEnd.Window;

public sealed class RestoreSceneWindowTests : IDisposable
{
    // Reference points of the template (panel centred, list under the bar or, with the bar hidden, in the middle).
    private const float TrackY = 615f;
    private const float MarkersY = 695f;
    /// <summary>
    /// Distance between neighbouring cards: the third card's point is 140 + 2 × 330 = 800, which is
    /// pixel column 533.
    /// </summary>
    private const float CardStride = 330f;

    private readonly string _cards = Path.Combine(Path.GetTempPath(), $"selk-restore-cards-{Guid.NewGuid():N}.png");
    private readonly string _bar = Path.Combine(Path.GetTempPath(), $"selk-restore-bar-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        File.Delete(_cards);
        File.Delete(_bar);
    }

    [WindowFact]
    public void The_cards_show_their_prices_then_the_bar_glides_past_a_claimable_milestone_while_the_bought_card_slides_out()
    {
        var cards = Shoot(60, _cards);
        var bar = Shoot(250, _bar);

        // First opening: the free opening task is open, so the bar is hidden and the list stands in the middle.
        Assert.True(Near(At(cards, 1400f, TrackY), CRestoreEpisodeMenuTemplate.PanelColor), "the bar shows while the opening task is open");
        for (var i = 0; i < 3; i++)
            Assert.True(Near(At(cards, 140f + (i * CardStride), 500f), CRestoreEpisodeMenuTemplate.CardColor), $"card {i} is missing");
        Assert.True(Near(At(cards, 205f, 290f), CRestoreEpisodeMenuTemplate.StarColor), "the first card shows no star price");
        Assert.True(Near(At(cards, 205f + CardStride, 290f), CRestoreEpisodeMenuTemplate.StarColor), "the second card shows no star price");
        // The same spot on the third card must show the button's own colour, which proves that no
        // star covers it.
        Assert.True(Near(At(cards, 205f + (2 * CardStride), 290f), CRestoreEpisodeMenuTemplate.BuyColor), "the free card shows a star price");
        Assert.False(Near(At(cards, 275f, 385f), CRestoreEpisodeMenuTemplate.CardColor), "the first card shows no icon");

        // Second opening, held: the bar part-way, the first milestone claimable, the second not, the crate, the bought card leaving.
        Assert.True(Near(At(bar, 1400f, TrackY), CRestoreEpisodeMenuTemplate.TrackColor), "the bar's track is missing");
        // The track is taken to run from 195 to 1555, so a quarter is 535, the same x as the first
        // milestone (875 - 340). The second, at 1079, stands at 65 percent.
        var filled = At(bar, 195f + (0.25f * 1360f), TrackY);
        // Ruling out both the empty track and the bare panel is enough, whatever colour the fill
        // has.
        Assert.False(Near(filled, CRestoreEpisodeMenuTemplate.TrackColor) || Near(filled, CRestoreEpisodeMenuTemplate.PanelColor), "the bar is not filled to a quarter");
        Assert.True(Near(At(bar, 875f - 340f + 30f, MarkersY), CRestoreEpisodeMenuTemplate.ClaimColor), "the first milestone is not claimable");
        Assert.True(Near(At(bar, 875f + 204f + 30f, MarkersY), CRestoreEpisodeMenuTemplate.RewardColor), "the second milestone does not show its reward");
        Assert.False(Near(At(bar, 1635f, 625f), CRestoreEpisodeMenuTemplate.PanelColor), "the final crate is missing");
        // The list stands 150 units lower once the bar shows, so the star sampled at 290 before is
        // now at 140.
        Assert.True(Near(At(bar, 205f + CardStride, 140f), CRestoreEpisodeMenuTemplate.StarColor), "the second place shows no card");
        Assert.True(Near(At(bar, 275f + (2 * CardStride), 300f), CRestoreEpisodeMenuTemplate.PanelColor), "the cards have not glided into the freed place");
        var leaving = At(bar, 150f, 500f);
        // The overlay mixes with the card beneath, so this asks for a green tint and not for an
        // exact colour.
        Assert.True(leaving.G > leaving.R + 0.1f && leaving.R < 0.9f, "the bought card is not leaving under its overlay");
    }

    private static PngPixels Shoot(int frames, string path) => SceneShots.Shoot("restore", frames, path);

    private static (float R, float G, float B) At(PngPixels image, float referenceX, float referenceY) => SceneShots.At(image, referenceX, referenceY);

    /// <summary>
    /// All three channels must be within the tolerance, so a negated check passes as soon as one
    /// channel is clearly off.
    /// </summary>
    private static bool Near((float R, float G, float B) p, Color colour) => SceneShots.Near(p, colour);
}
