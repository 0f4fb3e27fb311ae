using Selk.Platform.Audio;

namespace Selk.Platform.Motion.Tweens;

/// <summary>An audio source's volume; eases that overshoot are held within 0–1.</summary>
internal sealed class AudioVolumeProperty : TweenProperty<float>
{
    public static readonly AudioVolumeProperty Instance = new();

    public override float Get(object target) => ((AudioSource)target).Volume;

    public override void Set(object target, float value) => ((AudioSource)target).Volume = Math.Clamp(value, 0f, 1f);
}
