using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Rendering;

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
        Assert.Equal(2, Tweens.Kill(material));
        f.Pump.Step();
        Assert.Equal(0.5f, material.GetFloat(id), 3);
        Assert.False(Tweens.IsTweening(material));
    }
}
