using Selk.Client;
using Selk.EndToEnd.Client;
using Selk.Platform.Maths;
using UI.TripleMatch;

namespace Selk.EndToEnd.Window;

public sealed class LevelHudSceneWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"selk-level-hud-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    private static bool Near((float R, float G, float B) p, Color c) => MathF.Abs(p.R - c.R) + MathF.Abs(p.G - c.G) + MathF.Abs(p.B - c.B) < 0.12f;

    private PngPixels Shoot(int frames)
    {
        var result = ClientProcess.Run(withoutDisplay: false, "--scene", "level-hud", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", _shot);
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("Exception", result.Errors);
        return PngPixels.Load(_shot);
    }

    [WindowFact]
    public void The_hud_stands_over_the_level_with_its_goals_the_hard_countdown_home_and_the_lit_marker()
    {
        var image = Shoot(165);
        var scale = image.Width / 1890f;
        var countdown = CTripleMatchHudTemplateBuilder.CountdownRect;
        var hard = image.CountWhere(new Rect(countdown.X + 120f, countdown.Y + 70f, 150f, 20f), scale, p => Near(p, CTripleMatchHudTemplateBuilder.HardColor));
        var home = image.CountWhere(new Rect(35f, 865f, 80f, 10f), scale, p => Near(p, new Color(0.95f, 0.55f, 0.20f)));
        var marker = image.CountWhere(new Rect(0f, 0f, 1890f, 900f), scale, p => Near(p, CTripleMatchHudTemplateBuilder.MarkerColor));
        var goals = CTripleMatchHudTemplateBuilder.GoalsRect;
        var goal = image.CountWhere(new Rect(goals.X + 10f, goals.YMax - 110f, 140f, 100f), scale, p => Near(p, CTripleMatchHudTemplateBuilder.GoalColor));

        Assert.True(hard > 500, $"only {hard} hard-background pixels on the countdown");
        Assert.True(home > 200, $"only {home} home-button pixels");
        Assert.True(marker > 1_000, $"only {marker} marker pixels");
        Assert.True(goal > 1_000, $"only {goal} pixels of the first goal's cell");
    }

    [WindowFact]
    public void The_showcase_player_owns_boosters_so_the_bar_shows_their_slots()
    {
        var image = Shoot(200);
        var scale = image.Width / 1890f;
        // The booster slots' orange frames stand in the lower right corner, one per owned booster.
        var slots = image.CountWhere(new Rect(1320f, 30f, 540f, 130f), scale, p => p.R > 0.9f && p.G > 0.55f && p.G < 0.85f && p.B < 0.4f);
        Assert.True(slots > 4_000, $"only {slots} booster-slot pixels");
    }

    [WindowFact]
    public void Low_time_tints_the_whole_screen_red_orange()
    {
        var image = Shoot(450);
        var scale = image.Width / 1890f;
        // The sky (0.86, 0.9, 0.96) turns red-orange: red above green even at the pulse's faintest.
        var reddish = image.CountWhere(new Rect(700f, 20f, 500f, 100f), scale, p => p.R > p.G && p.G < 0.88f && p.B < 0.93f);
        Assert.True(reddish > 10_000, $"only {reddish} tinted pixels at the bottom");
    }
}
