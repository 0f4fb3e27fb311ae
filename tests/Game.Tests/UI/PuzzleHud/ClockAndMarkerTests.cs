/*
 * Tests three HUD parts taken from a running level: the countdown text, the look for a difficulty
 * and the marker for low space. The first two are set and read at once, whereas the marker fades,
 * so its test steps frames between setting a count and reading the alpha.
 */
using System.Text.RegularExpressions;
using Application.TripleMatch.Level;
using ServerData.Configs.CoreGame;
using UI.PuzzleHud;
using UI.TripleMatch;

namespace Game.Tests.UI.PuzzleHud;

/// <summary>The countdown, its difficulty look and the low-space marker.</summary>
public sealed partial class ClockAndMarkerTests
{
    /// <summary>
    /// Strips rich-text tags, so the countdown is compared by its visible characters only.
    /// </summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    /// <summary>
    /// 75 seconds split into 1 minute and 15 seconds; 9 seconds keep a zero minute and a padded
    /// second digit.
    /// </summary>
    [Theory]
    [InlineData(75L, "1:15")]
    [InlineData(9L, "0:09")]
    public void The_countdown_shows_at_least_minutes_and_two_digit_seconds(long seconds, string shown)
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        t.Model.TimeLeft.Value = seconds;
        Assert.Equal(shown, Tags().Replace(t.Part<CCountdown>()._text!.Text, string.Empty));
    }

    [Fact]
    public void Normal_shows_the_normal_background_without_an_icon_and_none_leaves_the_previous_look()
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var look = t.Part<CDifficultyVisualHandler>();

        // Hard comes first so that None has a visible look to leave in place; starting with None
        // would prove nothing.
        look.Apply(ELevelDifficulty.Hard);
        var hard = (look._background!.Sprite == look._hardBackground, look._icon!.GameObject.ActiveSelf, look._icon.Sprite == look._hardIcon);
        look.Apply(ELevelDifficulty.None);
        var none = (look._background.Sprite == look._hardBackground, look._icon.GameObject.ActiveSelf);
        look.Apply(ELevelDifficulty.Normal);
        var normal = (look._background.Sprite == look._normalBackground, look._icon.GameObject.ActiveSelf);

        Assert.Equal((true, true, true), hard);
        Assert.Equal((true, true), none);
        Assert.Equal((true, false), normal);
    }

    [Fact]
    public void The_marker_lights_below_two_free_cells_with_short_fades_and_keeps_the_place_it_took_at_binding()
    {
        // Activated in the frame the HUD is made: the marker must still land on the panel once the canvas is fitted.
        var t = new HudLevel(true, 0, (ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var marker = t.Part<CLowOnSpaceMarker>();
        var place = t.Level.W.Bus.ProcessTask<CGetLowOnSpaceScreenSpacePositionRequest, CGetLowOnSpaceScreenSpacePositionResponse>()!.Position;
        var alphas = new List<float>();
        // The counts cross the limit both ways: 2 is dark, 1 and 0 are lit, and 3 is dark again.
        foreach (var free in new[] { 2, 1, 0, 3 })
        {
            marker.Binder.SetValue(free);
            // This runs ten frames, enough for a fade to end, so the alphas can be compared with
            // exactly 0 and 1.
            t.Seconds(0.15);
            alphas.Add(marker._group!.Color.A);
        }

        marker.Binder.SetValue(1);
        // Four frames catch the fade partway, which shows that the marker doesn't simply switch
        // on.
        t.Level.Frames(4);
        var midway = marker._group!.Color.A;
        // A second activation must not move the marker away from the place the bus request gave
        // earlier.
        t.Reactivate();

        Assert.Equal([0f, 1f, 1f, 0f], alphas);
        Assert.InRange(midway, 0.05f, 0.95f);
        Assert.Equal(place, marker.Transform.Position, new Vector3Comparer());
    }
}
