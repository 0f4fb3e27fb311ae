/*
 * Pins the defaults of the tooltip and arrow signals and the chaining of their setters. The test
 * class is created anew for each test, so the constructor gives each one a fresh world with a
 * blank scene for the game objects it makes.
 */
using System.Numerics;
using Application.Signals;
using Application.Tutorial;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Game.Tests.Tutorial;

public sealed class TutorialSignalsTests
{
    public TutorialSignalsTests()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    [Fact]
    public void A_tooltip_without_setters_shows_no_continue_button_no_avatar_and_no_arrow()
    {
        var tooltip = new CShowTutorialTooltipSignal(new GameObject("Target").Transform, "Tutorial.Tap");

        // Comparing one tuple checks the defaults together. The cast gives null a type and keeps
        // two cases apart: an unset button offset is null, while an unset anchored offset is zero.
        Assert.Equal(
            (ETutorialTooltipArrowType.None, false, false, EShowTutorialTooltipWennaSide.None, Vector2.Zero, (Vector2?)null, 0f),
            (tooltip.ArrowType, tooltip.ShowContinueButton, tooltip.ShowAvatar, tooltip.WennaSide, tooltip.AnchoredOffset, tooltip.ContinueButtonOffset, tooltip.FontSize));
    }

    [Fact]
    public void Fluent_setters_fill_the_same_signal_in_one_expression()
    {
        var tooltip = new CShowTutorialTooltipSignal(new GameObject("Target").Transform, "Tutorial.Tap");
        var built = tooltip.SetAnchoredOffset(10f, -20f)
            .SetShowContinueButton(true)
            .SetArrowType(ETutorialTooltipArrowType.Left)
            .SetContinueButtonOffset(3, 4.5f)
            .SetShowAvatar(true, EShowTutorialTooltipWennaSide.Right)
            .SetFontSize(36f);

        // Same, not Equal: the setters must change and return the original signal, so a caller may
        // ignore the returned value without losing settings.
        Assert.Same(tooltip, built);
        Assert.Equal(
            (ETutorialTooltipArrowType.Left, true, true, EShowTutorialTooltipWennaSide.Right, new Vector2(10f, -20f), (Vector2?)new Vector2(3f, 4.5f), 36f),
            (built.ArrowType, built.ShowContinueButton, built.ShowAvatar, built.WennaSide, built.AnchoredOffset, built.ContinueButtonOffset, built.FontSize));

        var arrow = new CShowTutorialArrowSignal(new FixedTarget());
        Assert.Equal((Vector2.Zero, 0f, 0f), (arrow.AnchoredOffset, arrow.ClockwiseArrowRotation, arrow.DelayInSecsBeforeShow));
        // The setters run in a different order from the tuple below, and each value must still
        // land in its own property: 90 is the rotation and 0.5 the delay.
        Assert.Same(arrow, arrow.SetAnchoredOffset(1f, 2f).SetDelayBeforeShowInSecs(0.5f).SetClockwiseArrowRotation(90f));
        Assert.Equal((new Vector2(1f, 2f), 90f, 0.5f), (arrow.AnchoredOffset, arrow.ClockwiseArrowRotation, arrow.DelayInSecsBeforeShow));
    }

    private sealed class FixedTarget : ITutorialGraphicsTarget
    {
        /// <summary>
        /// A fixed point is enough, as the arrow test checks only the signal's own settings and
        /// does not read the position.
        /// </summary>
        public Vector3 GetScreenPosition() => Vector3.One;
    }
}
