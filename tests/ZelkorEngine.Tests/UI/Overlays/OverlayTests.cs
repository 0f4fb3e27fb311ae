/*
 * Runs two overlays on the world held in a field: signals sent over the bus make the manager show
 * floating texts, and a task switches the frame-rate counter on. Components are wired by hand with
 * Inject, Construct and Initialize, after which the pump advances time and the visible text,
 * position and alpha are read back.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.UI.Overlays;

/// <summary>Floating texts from their pool and the frame-rate counter on a stepped clock.</summary>
public sealed class OverlayTests
{
    private readonly LifeWorld _life = new LifeWorld().Boot();

    private static CUiComponentText TextChild(GameObject parent)
    {
        var obj = new GameObject("Text", withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        obj.AddComponent<UiText>();
        return obj.AddComponent<CUiComponentText>();
    }

    [Fact]
    public void Floating_texts_rise_fade_and_go_back_to_their_pool_after_their_fade()
    {
        var template = new GameObject("Floating", withRectTransform: true);
        template.AddComponent<CPooledObject>();
        // The template is completed and deactivated before the manager receives it, so the
        // template itself is not on display.
        template.AddComponent<CUiFloatingText>().Text = TextChild(template);
        template.SetActive(false);
        var manager = new GameObject("Manager").AddComponent<CUiFloatingTextsManager>();
        manager.FloatingTextTemplate = template.GetComponent<CUiFloatingText>();
        manager.Inject(_life.Bus, _life.Project.Resolve<CZelkorInstantiator>());
        manager.Initialize();

        _life.Bus.ProcessTask(new CShowFloatingTextSignal(new Vector2(200f, 300f), "+5", new Color(1f, 0f, 0f), 1f));
        _life.Bus.ProcessTask(new CShowFloatingTextSignal(new Vector2(400f, 300f), "+6", new Color(1f, 0f, 0f), 1f));
        // Copied to a list because ActiveTexts empties when the texts finish, while the test still
        // needs the first object.
        var shown = manager.ActiveTexts.ToList();
        var first = shown[0];
        var place = first.Transform.Position;
        _life.Pump.Step(30);
        var rising = (first.Text!.Transform.LocalPosition.Y, first.Text.Alpha, first.Text.Text);
        // Brings the total to 62 steps, just past one second at 60 frames a second, so both fades
        // are over.
        _life.Pump.Step(32);

        Assert.Equal(2, shown.Count);
        Assert.Equal(new Vector3(200f, 300f, 0f), place);
        Assert.InRange(rising.Y, 20f, 99f);
        Assert.InRange(rising.Alpha, 0.01f, 0.99f);
        Assert.Equal("+5", rising.Text);
        Assert.Empty(manager.ActiveTexts);
        Assert.Empty(manager.Pool.UsedObjects);
        // Going back to the pool clears the text but leaves the child at the top of its rise, 100
        // units up.
        Assert.Equal(string.Empty, first.Text.Text);
        Assert.Equal(100f, first.Text.Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_counter_shows_60_of_60_and_changes_only_by_half_a_frame_per_second_or_a_new_target()
    {
        var obj = new GameObject("Fps", withRectTransform: true);
        var text = TextChild(obj);
        text.Construct();
        var counter = obj.AddComponent<CFpsCounter>();
        counter.Inject(_life.Bus);
        counter.Construct();
        counter.Initialize();
        _life.Bus.ProcessTask(new CSetActiveFpsCounterTask(true));
        var time = _life.World.Time;
        time.TargetFrameRate = 60;

        // Long runs let the measured rate settle before the text is read.
        _life.Pump.Step(300);
        var steady = text.Text;
        // A rate of 59.7 is 0.3 away from the shown 60, less than half a frame per second, so the
        // text stays. At 59 the difference is 1 and it changes.
        _life.Pump.FrameSeconds = 1f / 59.7f;
        _life.Pump.Step(300);
        var slightlySlower = text.Text;
        _life.Pump.FrameSeconds = 1f / 59f;
        _life.Pump.Step(300);
        var slower = text.Text;
        // A new target refreshes the text although the measured rate stays at 59.
        time.TargetFrameRate = 30;
        _life.Pump.Step(10);

        Assert.Equal("60/60 fps", steady);
        Assert.Equal("60/60 fps", slightlySlower);
        Assert.Equal("59/60 fps", slower);
        Assert.Equal("59/30 fps", text.Text);
    }
}
