/*
 * Checks the fade, the scale fade and the slide by stepping frames by hand, so that durations
 * become frame counts. The constructor builds a world with one menu object and its canvas group,
 * Make binds a strategy to that object, and Run steps the pump until the animation's task ends.
 * The tests then read the group's alpha and the object's position or scale. The test framework
 * creates a new instance per test, so changes to the clock or the object do not carry over.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.MenuManager;

/// <summary>The three menu animations on the test clock at 60 frames a second.</summary>
public sealed class StrategyTests
{
    private readonly TestFramePump _pump = new();
    private readonly GameObject _menu;
    private readonly CanvasGroup _group;

    public StrategyTests()
    {
        new World(_pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        _menu = new GameObject("menu", withRectTransform: true);
        _group = _menu.AddComponent<CanvasGroup>();
    }

    private static AnimationCurve Ramp(float from, float to) => AnimationCurve.Linear(0f, from, 1f, to);

    private T Make<T>(T strategy)
        where T : CBaseMenuStrategy
    {
        // One object serves as both transforms, so whatever a strategy moves, scales or fades can
        // be read from _menu and _group.
        strategy.Initialize(_menu.Transform, _menu.Transform);
        return strategy;
    }

    /// <summary>Frames stepped until the animation ended (0 when it ended inside the call), and how it ended.</summary>
    private (int Frames, Task Task) Run(ValueTask animation, int maxFrames = 200)
    {
        // A ValueTask may be consumed only once, so it is turned into a Task that can be polled
        // and handed back.
        var task = animation.AsTask();
        var frames = 0;
        while (!task.IsCompleted && frames < maxFrames)
        {
            _pump.Step();
            frames++;
        }

        // The task is returned without being awaited, so a cancelled or failed animation does not
        // throw here. At maxFrames it may still be unfinished.
        return (frames, task);
    }

    [Fact]
    public void A_quarter_second_fade_takes_about_fifteen_frames_and_ends_on_the_curve_at_one()
    {
        // The curve ends at 0.9 and not 1, so the last assertion tells the curve's end value from
        // a fixed full alpha.
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 0.9f));
        var blend = Make(new CBlendMenuStrategy { OpenAnim = new(curve, 0.25f) });

        var (frames, task) = Run(blend.Open(CancellationToken.None));

        Assert.True(task.IsCompletedSuccessfully);
        // 0.25 s at 60 frames a second is 15 frames; one more is allowed for rounding.
        Assert.InRange(frames, 15, 16);
        Assert.Equal(curve.Evaluate(1f), _group.Alpha);
    }

    [Fact]
    public void A_zero_duration_waits_no_frame_the_fades_land_on_the_end_value_and_the_slide_moves_nothing()
    {
        _menu.Transform.LocalPosition = new Vector3(5f, 6f, 7f);
        var blend = Make(new CBlendMenuStrategy { CloseAnim = new(Ramp(1f, 0.25f), 0f) });
        var slide = Make(new CMenuStrategySlideIn { OpenAnim = new(0f, Ramp(0f, 1f)) });

        var fade = blend.Close(CancellationToken.None);
        var move = slide.Open(CancellationToken.None);

        // No frame has been stepped, so both must have finished inside their calls.
        Assert.True(fade.IsCompletedSuccessfully && move.IsCompletedSuccessfully);
        Assert.Equal(0.25f, _group.Alpha);
        Assert.Equal(new Vector3(5f, 6f, 7f), _menu.Transform.LocalPosition);
    }

    [Fact]
    public void Double_time_scale_halves_a_fade_but_not_a_slide_on_real_time_which_ends_in_place()
    {
        _pump.Loop.Time.TimeScale = 2f;
        var blend = Make(new CBlendMenuStrategy { OpenAnim = new(Ramp(0f, 1f), 0.25f) });
        var slide = Make(new CMenuStrategySlideIn { OpenAnim = new(0.2f, Ramp(0f, 1f)), IgnoreTimeScale = true });

        var fadeFrames = Run(blend.Open(CancellationToken.None)).Frames;
        var slideFrames = Run(slide.Open(CancellationToken.None)).Frames;

        // At double speed 0.25 s of game time passes in 0.125 s, or 7.5 frames. The slide ignores
        // the scale and keeps its 0.2 s, which is 12 frames.
        Assert.InRange(fadeFrames, 7, 8);
        Assert.InRange(slideFrames, 12, 13);
        Assert.Equal(Vector3.Zero, _menu.Transform.LocalPosition);
    }

    [Fact]
    public void The_slide_starts_one_screen_height_below_with_the_first_frame_already_in()
    {
        var slide = Make(new CMenuStrategySlideIn { OpenAnim = new(0.2f, Ramp(0f, 1f)) });

        var task = slide.Open(CancellationToken.None);

        var height = UiSystem.For(_menu.World).ScreenSize.Y;
        // One frame is 1/60 s of 0.2 s, a twelfth of the way, so the menu stands eleven twelfths
        // of a screen height below its place.
        Assert.Equal(-height * (1f - (1f / 60f / 0.2f)), _menu.Transform.LocalPosition.Y, 3);
        Run(task);
    }

    [Fact]
    public void Cancelling_a_scale_fade_freezes_its_last_frame_and_ends_the_call_cancelled()
    {
        var scaleBlend = Make(new CScaleBlendMenuStrategy { OpenAnim = new(Ramp(0.5f, 1f), Ramp(0f, 1f), 0.25f) });
        using var cts = new CancellationTokenSource();

        var task = scaleBlend.Open(cts.Token).AsTask();
        _pump.Step(4);
        var (alpha, scale) = (_group.Alpha, _menu.Transform.LocalScale);
        cts.Cancel();
        // Twenty more frames would outlast the 15-frame fade, so a fade still running would show
        // in the values below.
        _pump.Step(20);

        Assert.True(task.IsCanceled);
        Assert.Equal((alpha, scale), (_group.Alpha, _menu.Transform.LocalScale));
        // Four of 15 frames give an alpha of about 0.27; the range leaves room for a frame either
        // way.
        Assert.InRange(alpha, 0.2f, 0.4f);
        // Scale runs from 0.5 to 1 while alpha runs from 0 to 1, so both must come from the same
        // moment: alpha 0.3 goes with scale 0.65.
        Assert.Equal(scale.X, 0.5f + (alpha * 0.5f), 4);
    }
}
