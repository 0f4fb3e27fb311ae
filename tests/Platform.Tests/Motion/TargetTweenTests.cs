/*
 * Tests tweens and clips that drive real properties: material values, image colour and fill, and
 * group alpha. The tweens last 0.2 s and are linear, so one 0.1 s step of the fixture's pump puts
 * them exactly halfway, where they are killed. A further step then shows that nothing moves any
 * more.
 */
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace Platform.Tests.Motion;

public sealed class TargetTweenTests
{
    [Fact]
    public void A_material_float_and_colour_tween_and_die_with_their_material_as_target()
    {
        var f = new TweenFixture();
        var material = new Material(Shader.Find("ZelkorGames/Particle"));
        var id = Shader.PropertyToID("_EffectAmount");
        material.TweenFloat(1f, id, 0.2f).SetEase(Ease.Linear);
        material.TweenColor(Color.Black, Shader.PropertyToID("_BaseColor"), 0.2f).SetEase(Ease.Linear);
        f.Pump.Step();
        Assert.Equal(0.5f, material.GetFloat(id), 3);
        Assert.True(Tweens.IsTweening(material));
        // Kill matches on the object that was tweened and returns the number of tweens ended, here
        // the float and the colour. It does not complete them, so the float stays at its halfway
        // value.
        Assert.Equal(2, Tweens.Kill(material));
        f.Pump.Step();
        Assert.Equal(0.5f, material.GetFloat(id), 3);
        Assert.False(Tweens.IsTweening(material));
    }

    [Fact]
    public void Widget_tweens_move_their_values_and_are_killed_by_graphic_or_group()
    {
        var f = new TweenFixture();
        var obj = new GameObject("widget", withRectTransform: true);
        var image = obj.AddComponent<Image>();
        var group = obj.AddComponent<CanvasGroup>();
        image.Color = Color.Black;
        image.FillAmount = 0f;
        // With setAlpha false the target's alpha of 0.2 is ignored: red, green and blue reach 0.5
        // while alpha stays at 1.
        image.TweenColor(Color.White with { A = 0.2f }, 0.2f, setAlpha: false).SetEase(Ease.Linear);
        image.TweenFill(1f, 0.2f).SetEase(Ease.Linear);
        group.TweenFade(0f, 0.2f).SetEase(Ease.Linear);
        f.Pump.Step();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), image.Color);
        Assert.Equal(0.5f, image.FillAmount, 3);
        Assert.Equal(0.5f, group.Alpha, 3);

        // The colour and fill tweens belong to the image and the fade to the group, though all
        // three components share one object. Killing by image therefore leaves the fade alive for
        // the next line to count.
        Assert.Equal(2, Tweens.Kill(image));
        Assert.Equal(1, Tweens.Kill(group));
        f.Pump.Step();
        Assert.Equal(0.5f, image.FillAmount, 3);
        Assert.Equal(0.5f, group.Alpha, 3);
    }

    [Fact]
    public void Clips_animate_graphic_colour_and_group_alpha()
    {
        var f = new TweenFixture();
        var obj = new GameObject("widget", withRectTransform: true);
        var image = obj.AddComponent<Image>();
        var group = obj.AddComponent<CanvasGroup>();
        var clip = new AnimationClip { Length = 1f }
            .AddCurve(new ClipCurve("", "Image", "color.a", AnimationCurve.Linear(0f, 1f, 1f, 0f)))
            .AddCurve(new ClipCurve("", "CanvasGroup", "alpha", AnimationCurve.Linear(0f, 0f, 1f, 1f)));
        // Sampling needs no player or frame. A quarter of the way along, the falling curve gives 1
        // - 0.25 = 0.75 and the rising one 0.25.
        clip.SampleAnimation(obj, 0.25f);
        Assert.Equal(0.75f, image.Color.A, 3);
        Assert.Equal(0.25f, group.Alpha, 3);
        Assert.Empty(f.Errors);
    }
}
