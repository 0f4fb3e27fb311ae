/*
 * Plays the wave over a label and times it in frames of 0.02 s. Run steps the pump until the
 * returned task completes and notes when one watched character reaches a factor of 1. The tests
 * compare those times with the expected schedule, then cover an empty text, a restart and a direct
 * write of scales.
 */
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The wave text on frames of 0.02 s: when each character is full size and when the run ends.</summary>
public sealed class WaveTextTests
{
    private readonly UiWidgets _ui = new(0.02f);

    private CTextWaveAnim Wave(string text)
    {
        var obj = UiWidgets.Object("wave");
        var label = obj.AddComponent<UiText>();
        label.FontSize = 30f;
        label.Text = text;
        var wave = obj.AddComponent<CTextWaveAnim>();
        wave.Text = label;
        return wave;
    }

    /// <summary>Steps until the run ends; answers the seconds at which character <paramref name="watched"/> first stood at full size and the run's end.</summary>
    private (double Full, double End) Run(CTextWaveAnim wave, int watched)
    {
        var run = wave.PlayAnim(CancellationToken.None);
        var start = _ui.World.Time.Time;
        var full = double.NaN;
        // The cap of 500 frames is 10 s, so a run that does not end fails the assertion below
        // instead of hanging.
        for (var frame = 0; frame < 500 && !run.IsCompleted; frame++)
        {
            _ui.Pump.Step();
            // The length check keeps an empty text from being indexed; in that case the first
            // value stays NaN.
            if (double.IsNaN(full) && wave.Factors.Length > watched && wave.Factors[watched] >= 1f)
            {
                full = _ui.World.Time.Time - start;
            }
        }

        Assert.True(run.IsCompletedSuccessfully);
        return (full, _ui.World.Time.Time - start);
    }

    [Fact]
    public void Ten_characters_grow_one_after_another_the_last_full_after_1_64_s_and_the_run_ends_at_2_s()
    {
        var wave = Wave("ABCDEFGHIJ");

        var (full, end) = Run(wave, 9);

        // Times are seen at frame ends, so the range leaves room for a frame or two after 1.64 s,
        // which is 82 frames.
        Assert.InRange(full, 1.63, 1.68);
        Assert.InRange(end, 2.0, 2.05);
        Assert.All(wave.Factors.ToArray(), f => Assert.Equal(1f, f));
    }

    [Fact]
    public void An_empty_text_runs_the_whole_duration_without_scaling_anything()
    {
        var wave = Wave(string.Empty);

        var (_, end) = Run(wave, 0);

        Assert.InRange(end, 2.0, 2.05);
        Assert.Equal(0, wave.Factors.Length);
    }

    [Fact]
    public void A_new_run_restarts_from_nothing_and_a_scale_of_zero_shrinks_each_quad_to_its_centre()
    {
        var wave = Wave("ABCDEFGHIJ");
        _ = wave.PlayAnim(CancellationToken.None);
        // Sixty frames are 1.2 s: the first character is already full while the run still has 0.8
        // s to go.
        _ui.Pump.Step(60);
        var before = wave.Factors[0];

        var again = wave.PlayAnim(CancellationToken.None);
        _ui.Pump.Step(2);
        var restarted = wave.Factors[0];
        // Ten zeros, one per character, collapse the quads, so two different corners of the first
        // one land on the same point.
        wave.UpdateTextScale(new float[10]);
        var mesh = wave.Text!.CanvasRenderer.Mesh.Vertices;

        Assert.Equal(1f, before);
        Assert.True(restarted < 0.5f);
        Assert.Equal(mesh[0].Position, mesh[2].Position);
        // Another 2.4 s is more than the 2 s a run takes, so the second run must have ended.
        _ui.Pump.Step(120);
        Assert.True(again.IsCompletedSuccessfully);
    }
}
