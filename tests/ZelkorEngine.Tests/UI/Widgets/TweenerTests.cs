/*
 * Switches a tweener on and off, pauses it, and passes it through its pool hooks, then reads its
 * sequence flags and its object's scale between frames. The helper assigns the strategy before it
 * calls Construct, and the tests enable the result themselves. They move time by stepping the
 * pump, so a step count times 0.05 gives the elapsed seconds.
 */
using System.Numerics;
using Selk.Platform.Assets;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The tweener's switches and the strategies' loops, on frames of 0.05 s.</summary>
public sealed class TweenerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test inherits another's clock
    /// or pump.
    /// </summary>
    private readonly UiWidgets _ui = new(0.05f);

    private static CTweener Tweener(CTweenStrategy strategy, string name = "marker")
    {
        var tweener = UiWidgets.Object(name).AddComponent<CTweener>();
        tweener.Strategy = strategy;
        tweener.Construct();
        return tweener;
    }

    [Fact]
    public void Enable_on_an_inactive_object_waits_for_it_and_disable_there_only_clears_the_wish()
    {
        var tweener = Tweener(new CPulseTweenStrategy { Duration = 0.2f });
        tweener.GameObject.SetActive(false);

        tweener.Enable();
        // Enable on an inactive object records the wish but builds no sequence; activating the
        // object is what starts it.
        var builtWhileInactive = tweener.CurrentSequence.IsActive;
        tweener.GameObject.SetActive(true);
        var startedOnActivation = tweener.CurrentSequence.IsPlaying;
        _ui.Pump.Step(2);
        var grown = tweener.Transform.LocalScale.X;
        tweener.GameObject.SetActive(false);
        var droppedWithObject = tweener.CurrentSequence.IsActive;
        // Deactivation drops the sequence and also puts the scale back to 1, so a half-grown pulse
        // does not stay on the object.
        var restScale = tweener.Transform.LocalScale.X;
        tweener.Disable();
        // Reactivating after Disable shows that the wish is gone: nothing starts this time.
        tweener.GameObject.SetActive(true);

        Assert.Equal((false, true, false), (builtWhileInactive, startedOnActivation, droppedWithObject));
        Assert.True(grown > 1f);
        Assert.Equal(1f, restScale);
        Assert.False(tweener.ShouldBeEnabled);
        Assert.False(tweener.CurrentSequence.IsActive);
    }

    [Fact]
    public void Markers_started_a_second_apart_pulse_in_step()
    {
        var strategy = new CMarkerPulseTweenStrategy { Size = new Vector3(1.5f, 1.5f, 1f), Duration = 0.35f };
        var first = Tweener(strategy, "first");
        var second = Tweener(strategy, "second");

        first.Enable();
        // Twenty frames are 1 s, which is no whole number of 0.35 s durations, so two pulses that
        // each counted from their own start would be out of step.
        _ui.Pump.Step(20);
        second.Enable();
        var samples = new List<(float, float)>();
        for (var i = 0; i < 6; i++)
        {
            _ui.Pump.Step();
            samples.Add((first.Transform.LocalScale.X, second.Transform.LocalScale.X));
        }

        Assert.All(samples, s => Assert.Equal(s.Item1, s.Item2, 3));
        // Guards against a trivial pass in which both markers match because neither moves.
        Assert.Contains(samples, s => s.Item1 > 1.05f);
    }

    [Fact]
    public void A_double_pulse_returns_to_the_scale_it_found()
    {
        var strategy = new DoublePulseTweenStrategy { TargetScale = new Vector3(3f, 3f, 1f), ScaleDuration = 0.1f, DelayBetweenScales = 0.5f };
        var tweener = Tweener(strategy);
        // The scale starts at 2 rather than 1, so a strategy that returned to a fixed scale of 1
        // would fail.
        tweener.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        tweener.Enable();
        _ui.Pump.Step(12);
        var pulsing = tweener.Transform.LocalScale.X;
        // The samples fall at 0.6 s, during a pulse, and at 1.0 s, when the scale is back at 2.
        _ui.Pump.Step(8);
        var between = tweener.Transform.LocalScale.X;

        Assert.True(pulsing > 2f);
        Assert.Equal(2f, between, 3);
    }

    [Fact]
    public void A_pooled_tweener_pauses_in_the_pool_and_goes_on_when_used_unless_paused_by_its_owner()
    {
        var tweener = Tweener(new CPulseTweenStrategy { Duration = 1f });
        tweener.InitPooling();
        tweener.Enable();
        tweener.OnPoolUse();

        var recycled = false;
        tweener.OnPoolRecycle(() => recycled = true);
        var inPool = tweener.CurrentSequence.IsPlaying;
        tweener.OnPoolUse();
        var used = tweener.CurrentSequence.IsPlaying;
        // A pause by the owner outlasts the trip through the pool, whereas the pause made by
        // recycling ends at the next use.
        tweener.Pause();
        tweener.OnPoolRecycle(null);
        tweener.OnPoolUse();
        var ownerPaused = tweener.CurrentSequence.IsPlaying;

        Assert.True(recycled);
        Assert.Equal((false, true, false), (inPool, used, ownerPaused));
        Assert.IsType<CPulseTweenStrategy>(Assert.Single(tweener.GetChildFrameworkComponents()));
    }
}
