using Selk.Platform.Maths;
using UI.TripleMatch;

namespace Selk.EndToEnd.Window;

/// <summary>The level HUD showcase, run once: its settled look, a goal leaving and the low-time tint.</summary>
public sealed class LevelHudSceneWindowTests(LevelHudShots shots) : IClassFixture<LevelHudShots>
{
    private const int Goals = 4;

    private static bool Near((float R, float G, float B) p, Color c, float within = 0.12f) => MathF.Abs(p.R - c.R) + MathF.Abs(p.G - c.G) + MathF.Abs(p.B - c.B) < within;

    // Goal cell i in reference units: the column hangs from the top of its bar.
    private static Rect GoalCell(int i)
    {
        var bar = CTripleMatchHudTemplateBuilder.GoalsRect;
        var cell = CTripleMatchHudTemplateBuilder.GoalCell;
        var top = bar.YMax - (i * (cell.Y + CTripleMatchHudTemplateBuilder.GoalSpacing));
        return new Rect(bar.Center.X - (cell.X / 2f), top - cell.Y, cell.X, cell.Y);
    }

    // Booster slot i in reference units, left to right along the row's middle.
    private static Rect Slot(int i)
    {
        var row = CTripleMatchHudTemplateBuilder.BoostersRect;
        var cell = CTripleMatchHudTemplateBuilder.BoosterCell;
        return new Rect(row.X + (i * (cell.X + CTripleMatchHudTemplateBuilder.BoosterSpacing)), row.Center.Y - (cell.Y / 2f), cell.X, cell.Y);
    }

    [WindowFact]
    public void The_settled_level_shows_four_goals_with_item_icons_the_hard_countdown_home_and_the_marker_on_the_panel()
    {
        var image = shots.Step("settled");
        var scale = image.Width / 1890f;
        var countdown = CTripleMatchHudTemplateBuilder.CountdownRect;
        var hard = image.CountWhere(new Rect(countdown.X + 120f, countdown.Y + 70f, 150f, 20f), scale, p => Near(p, CTripleMatchHudTemplateBuilder.HardColor));
        var home = image.CountWhere(new Rect(35f, 865f, 80f, 10f), scale, p => Near(p, new Color(0.95f, 0.55f, 0.20f)));
        Assert.True(hard > 500, $"only {hard} hard-background pixels on the countdown");
        Assert.True(home > 200, $"only {home} home-button pixels");

        // The marker stands on the top middle of the collecting panel, which is centred along the bottom.
        var marker = image.CountWhere(new Rect(875f, 110f, 140f, 60f), scale, p => Near(p, CTripleMatchHudTemplateBuilder.MarkerColor));
        Assert.True(marker > 1_200, $"only {marker} marker pixels over the panel's top middle");

        // Each goal's cell holds an icon drawn from the item's sprite: coloured, neither the cell nor a blank white.
        for (var i = 0; i < Goals; i++)
        {
            var cell = GoalCell(i);
            var body = image.CountWhere(cell, scale, p => Near(p, CTripleMatchHudTemplateBuilder.GoalColor));
            var icon = image.CountWhere(new Rect(cell.X + 10f, cell.Y + 20f, 64f, 80f), scale, p => !Near(p, CTripleMatchHudTemplateBuilder.GoalColor) && !Near(p, Color.White, 0.2f));
            Assert.True(body > 1_000, $"only {body} pixels of goal cell {i}");
            Assert.True(icon > 400, $"only {icon} icon pixels in goal cell {i}");
        }
    }

    [WindowFact]
    public void The_bar_shows_a_counted_a_plus_a_counted_and_a_locked_booster()
    {
        var image = shots.Step("settled");
        var scale = image.Width / 1890f;
        var icon = new Color(0.45f, 0.25f, 0.75f);
        int Count(int slot, Color c) => image.CountWhere(Slot(slot), scale, p => Near(p, c));

        // Magnet 2 and shuffle 3 show their icon; the undo, none owned, its greyed icon and the plus; the freeze its lock.
        Assert.True(Count(0, icon) > 1_500, $"only {Count(0, icon)} icon pixels on the magnet");
        Assert.True(Count(2, icon) > 1_500, $"only {Count(2, icon)} icon pixels on the shuffle");
        Assert.True(Count(1, CTripleMatchHudTemplateBuilder.PlusColor) > 300, $"only {Count(1, CTripleMatchHudTemplateBuilder.PlusColor)} plus pixels on the undo");
        Assert.True(Count(3, CTripleMatchHudTemplateBuilder.LockColor) > 1_000, $"only {Count(3, CTripleMatchHudTemplateBuilder.LockColor)} lock pixels on the freeze");
        Assert.True(Count(3, icon) < 100, "the locked freeze shows its icon");
    }

    [WindowFact]
    public void The_finished_goal_shows_its_checkmark_then_grows_out_of_its_cell_while_it_leaves()
    {
        var settled = shots.Step("settled");
        var checkmark = shots.Step("check");
        var leaving = shots.Step("recycle");
        var scale = leaving.Width / 1890f;
        var cell = GoalCell(0);
        var beside = new Rect(cell.XMax + 2f, cell.Y + 10f, 10f, cell.Height - 20f);
        bool IsCell((float R, float G, float B) p) => Near(p, CTripleMatchHudTemplateBuilder.GoalColor);

        var check = checkmark.CountWhere(cell, scale, p => Near(p, new Color(0.20f, 0.80f, 0.30f)));
        Assert.True(check > 1_000, $"only {check} checkmark pixels on the finished goal");
        Assert.True(settled.CountWhere(beside, scale, IsCell) < 10, "the resting cell already reaches beyond its place");
        Assert.True(leaving.CountWhere(beside, scale, IsCell) > 40, "the leaving cell has not grown beyond its place");
    }

    [WindowFact]
    public void Low_time_tints_the_screen_edges_red_orange()
    {
        var image = shots.Last;
        var scale = image.Width / 1890f;
        // Along the right edge the sky (0.86, 0.9, 0.96) turns red-orange: red above green even at the pulse's faintest.
        var reddish = image.CountWhere(new Rect(1780f, 200f, 65f, 550f), scale, p => p.R > p.G && p.G < 0.88f && p.B < 0.93f);
        Assert.True(reddish > 10_000, $"only {reddish} tinted pixels along the right edge");

        // The board's middle stays clear under the warning: its sky keeps its colour (the items there may shift a little).
        var area = new Rect(600f, 300f, 690f, 300f);
        bool IsSky((float R, float G, float B) p) => Near(p, new Color(0.86f, 0.9f, 0.96f), 0.05f);
        var middle = image.CountWhere(area, scale, IsSky);
        var settled = shots.Step("settled").CountWhere(area, scale, IsSky);
        Assert.True(middle >= settled * 0.5f, $"{middle} clear sky pixels in the middle under the tint, {settled} before it");
    }
}
