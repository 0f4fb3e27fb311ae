/*
 * Lets tweens read and write a source's volume through one shared, stateless instance; writes get
 * the Volume setter's NaN check and clamp.
 */
using Selk.Platform.Motion.Tweens;

namespace Selk.Platform.Audio;

/// <summary>The volume of an audio source, for tweens.</summary>
internal sealed class AudioVolumeProperty : TweenProperty<float>
{
    public static readonly AudioVolumeProperty Instance = new();

    public override float Get(object target) => ((AudioSource)target).Volume;

    public override void Set(object target, float value) => ((AudioSource)target).Volume = value;
}
