/*
 * Checks the win-streak panel in the level-info menu and the animator that shows the same panel
 * when a level is completed. The first tests open the menu for a stored streak and compare slider,
 * engine picture and bonuses, at rest and while animating. The overlay tests use Overlay to put
 * the panel under an animator, then sample its height over time.
 */
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Menus.LevelInfo;
using ZelkorEngine;

namespace Game.Tests.Menus.LevelInfo;

public sealed class WinStreakPanelTests
{
    // Streak: slider value, engine picture, the bonuses' texts (none when the list is hidden).
    public static TheoryData<int, float, int, string[]> Streaks => new()
    {
        { 0, 0f, 0, [] },
        { 1, 1f / 3f, 1, ["x1", "x1"] },
        { 2, 2f / 3f, 2, ["x2", "x2"] },
        { 3, 1f, 3, ["x3", "x3"] },
        { 4, 4f / 3f, 3, ["x3", "x3"] },
    };

    /// <summary>
    /// The slider value is the streak divided by 3 and is not capped: a streak of 4 gives 4/3. The
    /// picture and the bonuses stop at tier 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Streaks))]
    public void The_panel_shows_the_streak_as_tiers_the_engine_of_the_tier_and_its_bonuses(int streak, float value, int engine, string[] bonuses)
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30, winStreak: streak));
        var panel = w.OpenLevelInfo().WorldOfEngines!;

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(value, panel._slider!.Value, 4);
        Assert.Same(panel._engineSprite!.Sprites[engine], panel._engineSprite.GetComponent<CUiComponentImage>()!.Sprite);
        Assert.Equal(bonuses.Length > 0, panel._rewards!.GameObject.ActiveSelf);
        if (bonuses.Length > 0)
            Assert.Equal(bonuses, panel._rewards._rewardVisuals.Select(v => v._countText!.Text));
    }

    /// <summary>
    /// The stored streak of 2 does not matter here: the level alone keeps the panel off. OnInfo is
    /// called directly because an inactive panel has no button to click.
    /// </summary>
    [Fact]
    public void At_level_22_the_panel_is_off_and_its_info_opens_the_win_streak_page()
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(22, winStreak: 2));
        var panel = w.OpenLevelInfo().WorldOfEngines!;
        Assert.False(panel.GameObject.ActiveSelf);

        panel.OnInfo();
        Assert.Equal(["tutorial screen LevelInfoWorldOfEngines"], w.Journal);
    }

    [Fact]
    public void Animating_to_the_shown_streak_changes_nothing_and_to_another_slides_pulses_and_swaps_the_engine_after_its_clip()
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30, winStreak: 1));
        var panel = w.OpenLevelInfo().WorldOfEngines!;
        // The second tier's slider: empty at streak 1 and full at streak 2, so it shows the
        // movement between the two.
        var child = panel._slider!._childSliders[1];
        var visual = panel._rewards!._rewardVisuals[0];

        panel.AnimateSet(1);
        w.Pump.Step(3);
        Assert.Equal((0f, System.Numerics.Vector3.One), (child.Value, visual.Transform.LocalScale));

        panel.AnimateSet(2);
        w.Pump.Step(6);
        // Six frames in, the slide must be under way but not finished. The text and the new engine
        // have already switched, while the old engine's image keeps the sprite of tier 1 until its
        // clip ends.
        Assert.InRange(child.Value, 0.05f, 0.5f);
        Assert.NotEqual(System.Numerics.Vector3.One, visual.Transform.LocalScale);
        Assert.Equal("x2", visual._countText!.Text);
        Assert.Same(panel._engineSprite!.Sprites[2], panel._engineSprite.GetComponent<CUiComponentImage>()!.Sprite);
        Assert.Same(panel._engineSpriteOld!.Sprites[1], panel._engineSpriteOld.GetComponent<CUiComponentImage>()!.Sprite);
        w.Pump.Step(40);
        Assert.Equal(1f, child.Value, 3);
        Assert.Same(panel._engineSpriteOld.Sprites[2], panel._engineSpriteOld.GetComponent<CUiComponentImage>()!.Sprite);
    }

    // Level, stored streak: whether the panel slides in, and the streak it ends on.
    public static TheoryData<int, int?, bool, int> Overlays => new()
    {
        { 22, 1, false, 0 },
        { 30, 3, false, 0 },
        { 30, 1, true, 2 },
        { 30, null, true, 1 },
    };

    /// <summary>
    /// A streak of 1 ends on 2, and a missing one counts as 0 and ends on 1. At 3 the panel has no
    /// further tier to show and stays out. When it does not slide, the last value is not checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Overlays))]
    public void The_level_complete_panel_slides_in_and_moves_one_tier_on_or_stays_out_of_view(int level, int? streak, bool slides, int ends)
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(level, winStreak: streak));
        var animator = Overlay(w);
        // Read before Animate, which moves the panel out of view at once. The later heights are
        // measured against it.
        var home = animator.OriginalPosition;

        animator.Animate();
        Assert.Equal(home - CInGameWorldOfEnginesAnimator.OutOfViewOffset, animator.Transform.LocalPosition.Y, 2);
        w.Pump.Step(40);
        // Sampled while the panel should be resting in view; 100 frames later it must have left
        // again.
        var shown = animator.Transform.LocalPosition.Y;
        w.Pump.Step(100);

        Assert.Equal(slides ? home : home - CInGameWorldOfEnginesAnimator.OutOfViewOffset, shown, 1);
        Assert.Equal(home - CInGameWorldOfEnginesAnimator.OutOfViewOffset, animator.Transform.LocalPosition.Y, 1);
        if (slides)
            Assert.Equal(ends, animator.Panel!.CurrentWinStreak);
    }

    // The level-complete overlay's panel: the menu template's win-streak panel under the animator.
    private static CInGameWorldOfEnginesAnimator Overlay(LevelInfoWorld w)
    {
        // Only the panel is wanted from the whole menu. It is moved under the host before the
        // template is destroyed, or it would be destroyed with it.
        var template = CLevelInfoMenuTemplateBuilder.Build();
        var host = new GameObject("Overlay", withRectTransform: true);
        host.AddComponent<CInGameWorldOfEnginesAnimator>();
        template.GetComponentInChildren<CLevelInfoWorldOfEngines>(true)!.Transform.SetParent(host.Transform, false);
        // Set before copying, so that the copy starts at this height and not at zero.
        host.Transform.LocalPosition = new System.Numerics.Vector3(0f, 120f, 0f);
        var container = ProjectContext.Instance.Container;
        var overlay = container.Resolve<CZelkorInstantiator>().Instantiate(host, null, container).GetComponent<CInGameWorldOfEnginesAnimator>()!;
        EngineObject.Destroy(template);
        EngineObject.Destroy(host);
        // The test reads OriginalPosition as soon as this returns, so a frame passes here first.
        w.Pump.Step();
        return overlay;
    }
}
