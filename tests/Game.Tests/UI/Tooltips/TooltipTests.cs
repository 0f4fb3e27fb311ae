/*
 * Tests the tooltip by sending it signals on a bus and stepping a frame pump by hand. The
 * constructor builds a root with a holder and a text, wires them up, and calls Inject, Construct
 * and Initialize in that order, after the holder and the text are constructed. A signal shows the
 * tooltip, which then rises, fades and hides as frames pass. Tests read the holder's alpha and
 * height and the root's active flag at chosen moments.
 */
using Selk.Game.Tests.Translation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.Tooltips;
using ZelkorEngine;

namespace Game.Tests.UI.Tooltips;

/// <summary>The tooltip's rise, fade and restart on unscaled time.</summary>
public sealed class TooltipTests
{
    private readonly TestFramePump _pump = new();
    private readonly CRootEventBus _bus = new();
    private readonly CSimpleTooltip _tooltip;
    private readonly CUiComponentGraphicGroup _holder;

    public TooltipTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var root = new GameObject("Tooltip", withRectTransform: true);
        var holder = new GameObject("Holder", withRectTransform: true);
        holder.Transform.SetParent(root.Transform, false);
        holder.AddComponent<Image>();
        _holder = holder.AddComponent<CUiComponentGraphicGroup>();
        _holder.Construct();
        var label = new GameObject("Text", withRectTransform: true);
        label.Transform.SetParent(holder.Transform, false);
        label.AddComponent<UiText>();
        _tooltip = root.AddComponent<CSimpleTooltip>();
        _tooltip.Holder = _holder;
        _tooltip.Text = label.AddComponent<CUiComponentText>();
        _tooltip.Text.Construct();
        // With this translation the label shows the key itself, so tests can compare the text with
        // the key they sent.
        _tooltip.Inject(_bus, new KeyRecordingTranslation());
        _tooltip.Construct();
        _tooltip.Initialize();
    }

    /// <summary>
    /// The height is read from the holder, as it is the holder that moves within the root.
    /// </summary>
    private float HolderY => _holder.Transform.LocalPosition.Y;

    /// <summary>
    /// Turns seconds into frames at 60 a second, so 0.5 becomes 30 steps; rounding stops a float
    /// such as 2.1 × 60 from losing a frame.
    /// </summary>
    private void Seconds(float s) => _pump.Step((int)MathF.Round(s * 60f));

    [Fact]
    public void A_tooltip_rises_50_fades_in_and_out_and_hides_after_2_8_seconds()
    {
        // Taken before any signal, to show that the tooltip starts hidden.
        var hidden = _tooltip.GameObject.ActiveSelf;
        _bus.Send(new CSignalTooltip("General.UnlockLevel", true, 12));
        Seconds(0.5f);
        var early = (_holder.Color.A, _tooltip.Text!.Text);
        // Brings the time to 2.6 s, inside the fade-out: alpha lies between 0.01 and 0.9, and the
        // height is close to its full 50.
        Seconds(2.1f);
        var fading = _holder.Color.A;
        var high = HolderY;
        // Brings the time to 2.9 s, just past the end at 2.8 s, when the height and the text must
        // be reset as well.
        Seconds(0.3f);

        Assert.False(hidden);
        Assert.Equal((1f, "General.UnlockLevel"), early);
        Assert.InRange(fading, 0.01f, 0.9f);
        Assert.InRange(high, 40f, 50f);
        Assert.False(_tooltip.GameObject.ActiveSelf);
        Assert.Equal(0f, HolderY);
        Assert.Equal(string.Empty, _tooltip.Text.Text);
    }

    [Fact]
    public void A_second_tooltip_a_second_later_restarts_from_the_start_with_its_text()
    {
        _bus.Send(new CSignalTooltip("first", false));
        Seconds(1f);
        _bus.Send(new CSignalTooltip("second", false));
        // Read before any frame passes, so the second signal has to put the holder back to 0 at
        // once.
        var restarted = HolderY;
        // This is 3 s after the first signal but 2 s after the second. Had the first run kept
        // going, it would have hidden the tooltip at 2.8 s.
        Seconds(2f);
        var stillShown = (_tooltip.GameObject.ActiveSelf, _tooltip.Text!.Text);
        Seconds(1f);

        Assert.Equal(0f, restarted);
        Assert.Equal((true, "second"), stillShown);
        Assert.False(_tooltip.GameObject.ActiveSelf);
    }

    [Fact]
    public void Time_scale_does_not_slow_the_tooltip()
    {
        // At scale 0 scaled time stands still, so the tooltip can finish within 3 s only by
        // counting unscaled time.
        _pump.Loop.Time.TimeScale = 0f;
        _bus.Send(new CSignalTooltip("paused", false));
        Seconds(3f);

        Assert.False(_tooltip.GameObject.ActiveSelf);
    }
}
